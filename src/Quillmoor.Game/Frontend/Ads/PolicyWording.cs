/*
 * Carries the twelve texts of the consent screen as one immutable record per language and picks a
 * record by language name. PolicyScene lays the screen out with the English record; when the
 * screen opens, PolicyLabels calls For with the applied language and overwrites the labels. Those
 * labels number thirteen, because Back serves both the partner panel and the refusal panel. The
 * record's parameters are all strings passed by position, so two texts in the wrong order still
 * compile and simply appear on the wrong labels. A new text needs a parameter, a value in each
 * language and an entry in PolicyLabels.
 */
namespace Quillmoor.Game.Frontend;

/// <summary>
/// What the consent screen says, in each language the game is translated into. These texts are
/// the screen's own, not entries of the shared text table, so they live here beside it.
/// </summary>
public sealed record PolicyWording(
    string AskTitle, string Ask, string Yes, string No, string Partners, string PolicyPage,
    string PartnersTitle, string PartnersText, string Back,
    string RefusedTitle, string Refused, string Ok)
{
    /// <summary>
    /// Serves both as the layout text and as the fallback, which is why it stands apart from the
    /// translations. For("English") finds no key in the dictionary and arrives here through the
    /// default, as does "Chinese", the name LanguageFor gives for the Chinese device variants. The
    /// arguments follow the record's parameter order: six for the question panel, then the partner
    /// title, partner text and Back, then the refusal title, refusal text and Ok. Changing the
    /// wording here changes what is shown for any language without a record of its own.
    /// </summary>
    public static readonly PolicyWording English = new(
        "Your data, your choice",
        "Quillmoor shows a short video when you ask for a gift of coins. May the advertising partners use " +
        "information about this device to choose videos that suit you? You can change your mind here at any time.",
        "Yes, please", "No, thank you", "Our partners", "Privacy policy",
        "Advertising partners",
        "The stand-in advertising service of this build. It runs on this computer, sends nothing anywhere and " +
        "keeps no record of you. Its videos are a countdown you may watch to the end or close.",
        "Back",
        "Understood",
        "You will see only videos that are not chosen for you. They are just as many, only less to your taste.",
        "OK");

    /// <summary>
    /// Keys are matched by ordinal comparison, so they must equal the text table's language names
    /// exactly: "german" or "de" would miss and give English. Each entry is a complete record,
    /// because the constructor demands all twelve texts, so a language cannot be half translated
    /// and fall back label by label. A repeated key would compile, since the indexer form of the
    /// initialiser just lets the later entry replace the earlier one. A null language is not
    /// treated as missing: the lookup in For throws on it. The dictionary is filled once, when the
    /// type is initialised, and nothing here changes it afterwards.
    /// </summary>
    private static readonly Dictionary<string, PolicyWording> Translations = new(StringComparer.Ordinal)
    {
        ["Russian"] = new(
            "Ваши данные — ваш выбор",
            "Quillmoor показывает короткое видео, когда вы просите подарок — монеты. Можно ли рекламным партнёрам " +
            "использовать сведения об этом устройстве, чтобы подбирать видео для вас? Передумать можно здесь в любой момент.",
            "Да, пожалуйста", "Нет, спасибо", "Наши партнёры", "Конфиденциальность",
            "Рекламные партнёры",
            "Рекламный сервис этой сборки — заглушка. Он работает на этом компьютере, ничего никуда не отправляет " +
            "и ничего о вас не хранит. Его видео — обратный отсчёт, который можно досмотреть до конца или закрыть.",
            "Назад",
            "Понятно",
            "Вы будете видеть только видео, подобранные не для вас. Их столько же, просто они меньше в вашем вкусе.",
            "ОК"),
        ["German"] = new(
            "Deine Daten, deine Wahl",
            "Quillmoor zeigt ein kurzes Video, wenn du um ein Münzgeschenk bittest. Dürfen die Werbepartner " +
            "Angaben über dieses Gerät nutzen, um passende Videos für dich auszuwählen? Du kannst das hier jederzeit ändern.",
            "Ja, gern", "Nein, danke", "Unsere Partner", "Datenschutz",
            "Werbepartner",
            "Der Platzhalter-Werbedienst dieser Version. Er läuft auf diesem Computer, sendet nichts und speichert " +
            "nichts über dich. Seine Videos sind ein Countdown, den du bis zum Ende ansehen oder schließen kannst.",
            "Zurück",
            "Verstanden",
            "Du siehst nur Videos, die nicht für dich ausgewählt sind. Es sind genauso viele, nur weniger nach deinem Geschmack.",
            "OK"),
        ["French"] = new(
            "Vos données, votre choix",
            "Quillmoor montre une courte vidéo quand vous demandez un cadeau de pièces. Les partenaires publicitaires " +
            "peuvent-ils utiliser des informations sur cet appareil pour choisir des vidéos à votre goût ? Vous pouvez changer d'avis ici à tout moment.",
            "Oui, volontiers", "Non, merci", "Nos partenaires", "Confidentialité",
            "Partenaires publicitaires",
            "Le service publicitaire de remplacement de cette version. Il tourne sur cet ordinateur, n'envoie rien " +
            "et ne garde aucune trace de vous. Ses vidéos sont un compte à rebours à regarder jusqu'au bout ou à fermer.",
            "Retour",
            "Compris",
            "Vous ne verrez que des vidéos qui ne sont pas choisies pour vous. Il y en aura autant, simplement moins à votre goût.",
            "OK"),
        ["Spanish"] = new(
            "Tus datos, tu decisión",
            "Quillmoor muestra un vídeo corto cuando pides un regalo de monedas. ¿Pueden los socios publicitarios usar " +
            "información de este dispositivo para elegir vídeos a tu gusto? Puedes cambiar de opinión aquí en cualquier momento.",
            "Sí, por favor", "No, gracias", "Nuestros socios", "Privacidad",
            "Socios publicitarios",
            "El servicio publicitario provisional de esta versión. Funciona en este ordenador, no envía nada a ningún " +
            "sitio y no guarda nada sobre ti. Sus vídeos son una cuenta atrás que puedes ver hasta el final o cerrar.",
            "Atrás",
            "Entendido",
            "Solo verás vídeos que no se eligen para ti. Serán igual de numerosos, solo que menos a tu gusto.",
            "OK"),
        ["Italian"] = new(
            "I tuoi dati, la tua scelta",
            "Quillmoor mostra un breve video quando chiedi un regalo di monete. I partner pubblicitari possono usare " +
            "informazioni su questo dispositivo per scegliere video adatti a te? Puoi cambiare idea qui in qualsiasi momento.",
            "Sì, grazie", "No, grazie", "I nostri partner", "Privacy",
            "Partner pubblicitari",
            "Il servizio pubblicitario sostitutivo di questa versione. Funziona su questo computer, non invia nulla " +
            "e non conserva dati su di te. I suoi video sono un conto alla rovescia da guardare fino alla fine o chiudere.",
            "Indietro",
            "Capito",
            "Vedrai solo video non scelti per te. Saranno altrettanti, solo meno di tuo gusto.",
            "OK"),
        ["Portuguese"] = new(
            "Seus dados, sua escolha",
            "O Quillmoor mostra um vídeo curto quando você pede um presente de moedas. Os parceiros de publicidade podem " +
            "usar informações deste dispositivo para escolher vídeos do seu gosto? Você pode mudar de ideia aqui a qualquer momento.",
            "Sim, por favor", "Não, obrigado", "Nossos parceiros", "Privacidade",
            "Parceiros de publicidade",
            "O serviço de publicidade provisório desta versão. Ele roda neste computador, não envia nada a lugar " +
            "nenhum e não guarda registro seu. Seus vídeos são uma contagem regressiva para assistir até o fim ou fechar.",
            "Voltar",
            "Entendido",
            "Você verá apenas vídeos que não foram escolhidos para você. São tantos quanto antes, só que menos ao seu gosto.",
            "OK"),
        ["Japanese"] = new(
            "あなたのデータ、あなたの選択",
            "Quillmoor では、コインのプレゼントを受け取るときに短い動画が流れます。広告パートナーがこのデバイスの情報を使って、" +
            "あなたに合った動画を選んでもよいですか？ いつでもここで変更できます。",
            "はい", "いいえ", "広告パートナー", "プライバシーポリシー",
            "広告パートナー",
            "このビルドの広告サービスは仮のものです。このコンピューターの中だけで動き、どこにも何も送らず、" +
            "あなたの記録も残しません。動画はカウントダウンで、最後まで見ることも閉じることもできます。",
            "戻る",
            "わかりました",
            "あなた向けに選ばれていない動画だけが表示されます。数は同じですが、好みには合いにくくなります。",
            "OK"),
        // No Latin word inside the Arabic sentences: a right-to-left line keeps its order simple that way.
        ["Arabic"] = new(
            "بياناتك، اختيارك",
            "تعرض اللعبة مقطع فيديو قصيرًا عندما تطلب هدية من العملات. هل يمكن لشركاء الإعلانات استخدام معلومات " +
            "عن هذا الجهاز لاختيار مقاطع تناسبك؟ يمكنك تغيير رأيك هنا في أي وقت.",
            "نعم، من فضلك", "لا، شكرًا", "شركاؤنا", "سياسة الخصوصية",
            "شركاء الإعلانات",
            "خدمة الإعلانات البديلة في هذا الإصدار. تعمل على هذا الحاسوب، ولا ترسل أي شيء إلى أي مكان، " +
            "ولا تحتفظ بأي سجل عنك. مقاطعها عدّ تنازلي يمكنك مشاهدته حتى النهاية أو إغلاقه.",
            "رجوع",
            "مفهوم",
            "سترى فقط مقاطع لم تُختر لك. عددها هو نفسه، لكنها أقل ملاءمة لذوقك.",
            "حسنًا"),
    };

    /// <summary>The wording for a language name as the text table uses it; English for a language without one.</summary>
    public static PolicyWording For(string language) => Translations.GetValueOrDefault(language, English);

    /// <summary>
    /// Yields the eight dictionary keys, from "Russian" to "Arabic". English is not among them
    /// because it is held outside the dictionary, so a caller that wants the full set of wordings
    /// has to add it. The result is a view of the dictionary's own keys rather than a copy, and a
    /// dictionary promises no particular order, so sort the names before showing them or comparing
    /// them as a list. For returns a translated record for each name given here and the English one
    /// for other names.
    /// </summary>
    public static IEnumerable<string> TranslatedLanguages => Translations.Keys;
}
