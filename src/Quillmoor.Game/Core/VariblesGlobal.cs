/*
 * Keeps game state in public static fields that other classes read and write directly, with no
 * event or check on a write, so a reader sees a change only when it next looks. Some fields work
 * as a mailbox: the message boxes copy their text from here at creation, and the ad request points
 * raise flags and counters here. Starting values stand twice, in the field initialisers and in
 * Reset. A field that is added or given another start has to be changed in both places, or a reset
 * run begins differently from a fresh process.
 */
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Core;

/// <summary>
/// The game's shared state: every value that outlives a scene object or that the subsystems pass
/// to each other. Values keep their contents across scene loads; <see cref="Reset"/> gives the
/// values a fresh start of the app has.
/// </summary>
public static class VariblesGlobal
{
    // Scene and level.
    public static SceneObject? _Canvas;
    public static string sceneName = "";
    public static int SelectChapter;
    public static int GameMode;
    public static int SelectCharacter = 2;
    /// <summary>
    /// Empty means the player has picked nothing, and VariblesGlobalText.LanguageFor then falls
    /// back to the device language. With "" and a device on "ChineseSimplified" the result is
    /// "Chinese"; with "German" here the device is ignored.
    /// </summary>
    public static string SelectLanguage = "";
    public static bool PauseGame;
    public static int PropuskPromo;
    public static int MainMenuLoadCols;
    public static int GameOver;
    public static LossCause GameOverCause;
    public static float TimerBack;
    public static int TimerBackState;

    // The player's hands and body.
    public static string SelectObject = "";
    public static string SelectObjectOld = "";
    public static int ActionDropDown;
    public static float ClickBackPack;
    public static int IcoPunch;
    public static bool MeRun = true;
    public static int MeLand;
    public static int PlayerHide;
    public static int ShieldUp;
    public static int BlockScreebObjM;
    public static Material? MatGlobal;
    public static bool Moved;
    public static bool MouseLookControll = true;
    public static float Sensitivity = 0.4f;
    public static float EnergySpeed;
    public static int BankaEnergy;
    public static float BankaEnergyTime;

    // Level progress.
    public static int ColsDropBoys;
    public static int ColsMushrooms;
    public static int IndexObtacle;
    public static int Wrench;
    public static int RedCabel;
    public static int StateZonePolice;
    public static int ddIngredient;
    public static int ddBotle;
    public static int ddHalfTrap;
    public static int Nails;
    public static string CODEnumber = "";
    public static string CODEnumberEnter = "";
    public static int game2_vodavedro;
    public static int PumpkinEnergy;
    public static int Death;
    public static bool _DollSee;

    // Economy and saved goods.
    public static int Money;
    public static int buyBackPack;
    public static int buyEnergy;
    public static int buyTrap;
    public static int buyBottle;
    public static int buyIngredient;
    public static int IDSave;
    public static int AdmobNPA;

    // Messages.
    public static string infoboxText = "Test";
    public static string infoboxText2 = "";
    /// <summary>
    /// Has to be set before the box is created, because infoboxTextV2 copies it once in Create. A
    /// later write leaves boxes already on screen as they are.
    /// </summary>
    public static string infoboxText_V2 = "";

    // Network and advertising.
    public static int _StateInternet;
    /// <summary>
    /// Seconds that must run down to 0 before AdRequests.InGameRule lets a request through. It
    /// starts at the full 300, so the first request has to wait as well.
    /// </summary>
    public static float AdTimeLeft = 300f;
    /// <summary>
    /// Requests InGameRule has let through, counted in a float. The rule passes at 0 and at 1 and
    /// refuses from 2 on.
    /// </summary>
    public static float AdTimeCols;
    public static bool ShowADinter;
    /// <summary>
    /// Raised by AdRequests.ShowRewarded after it has spawned the loading panel, and only when
    /// _StateInternet is not 1.
    /// </summary>
    public static bool ShowADrewad;
    public static int AdmobInterShow;
    public static int _HandleRewardBasedVideoRewarded;
    public static string ADinter = AdUnits.Interstitial;
    public static string ADrewad = AdUnits.Rewarded;
    public static string ADapp = AdUnits.App;
    public static string ADbanner = AdUnits.Banner;

    // Written by their Parts and read by none; kept so that those writes have a home.
    public static int KickBot;
    public static int HideBanner;
    public static int ADcounter;
    public static string LoadScene = "";

    /// <summary>Every value as a fresh start of the app has it.</summary>
    public static void Reset()
    {
        // Only lets go of the reference; the scene object itself is not destroyed here.
        _Canvas = null;
        sceneName = "";
        SelectChapter = 0;
        GameMode = 0;
        SelectCharacter = 2;
        // Clears the pick but not the texts: the table keeps its wording until BuildTable or
        // ClearTable runs.
        SelectLanguage = "";
        PauseGame = false;
        PropuskPromo = 0;
        MainMenuLoadCols = 0;
        GameOver = 0;
        // The field has no initialiser and so starts at the enum's zero value; None must be that
        // member for both starts to agree.
        GameOverCause = LossCause.None;
        TimerBack = 0f;
        TimerBackState = 0;

        SelectObject = "";
        SelectObjectOld = "";
        ActionDropDown = 0;
        ClickBackPack = 0f;
        IcoPunch = 0;
        MeRun = true;
        MeLand = 0;
        PlayerHide = 0;
        ShieldUp = 0;
        BlockScreebObjM = 0;
        MatGlobal = null;
        Moved = false;
        MouseLookControll = true;
        Sensitivity = 0.4f;
        EnergySpeed = 0f;
        BankaEnergy = 0;
        BankaEnergyTime = 0f;

        ColsDropBoys = 0;
        ColsMushrooms = 0;
        IndexObtacle = 0;
        Wrench = 0;
        RedCabel = 0;
        StateZonePolice = 0;
        ddIngredient = 0;
        ddBotle = 0;
        ddHalfTrap = 0;
        Nails = 0;
        CODEnumber = "";
        CODEnumberEnter = "";
        game2_vodavedro = 0;
        PumpkinEnergy = 0;
        Death = 0;
        _DollSee = false;

        Money = 0;
        buyBackPack = 0;
        buyEnergy = 0;
        buyTrap = 0;
        buyBottle = 0;
        buyIngredient = 0;
        IDSave = 0;
        AdmobNPA = 0;

        infoboxText = "Test";
        infoboxText2 = "";
        infoboxText_V2 = "";

        _StateInternet = 0;
        // Together with the zeroed AdTimeCols below, this gives the run its two in-game requests
        // again, after a full wait.
        AdTimeLeft = 300f;
        AdTimeCols = 0f;
        ShowADinter = false;
        ShowADrewad = false;
        AdmobInterShow = 0;
        _HandleRewardBasedVideoRewarded = 0;
        // The unit ids are writable copies, so they are taken afresh from AdUnits in case a run
        // replaced them.
        ADinter = AdUnits.Interstitial;
        ADrewad = AdUnits.Rewarded;
        ADapp = AdUnits.App;
        ADbanner = AdUnits.Banner;

        KickBot = 0;
        HideBanner = 0;
        ADcounter = 0;
        LoadScene = "";
    }
}
