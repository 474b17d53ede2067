using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.Chapters.GameSquid;

/// <summary>The squid chapter's opening: the dog's message at 1 s, and at 6 s the intro's end as the skip button would end it.</summary>
public sealed class GS_Promo : Behaviour
{
    public const float MessageAt = 1f;
    public const float EndAt = 6f;
    public const string Speaker = "Mr.Dog: ";

    public PropuskPromo? _PropuskPromo;

    protected override void Create()
    {
        _PropuskPromo ??= Find("BtnPropusk")?.Get<PropuskPromo>();
        StartRoutine(Message());
        StartRoutine(EndOfIntro());
    }

    private IEnumerator<Wait> Message()
    {
        yield return Wait.Seconds(MessageAt);
        InfoBox.ShowV2(this, Speaker + VariblesGlobalText.Text150);
    }

    private IEnumerator<Wait> EndOfIntro()
    {
        yield return Wait.Seconds(EndAt);
        // Skipped earlier, the button is gone and the intro over.
        if (_PropuskPromo is { Owner.IsRemoved: false } skip) skip._PropuskPromoV2();
    }
}
