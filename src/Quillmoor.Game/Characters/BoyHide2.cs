using Quillmoor.Game.Chapters;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Characters;

/// <summary>
/// The hiding boy who never calls the police; the dog can hold him, and he re-aims at once when
/// his target cannot be reached.
/// </summary>
public sealed class BoyHide2 : HidingBoy
{
    protected override string PointTag => "Hide2Point";

    protected override void AfterCreation()
    {
        if (ChapterBook.Current.HidingBoys.BoyHide2AtCreation is { } distances) Take(distances);
    }

    protected override void FirstSighting()
    {
        Log.Write("FisrState");
        FisrState = 1;
        SetDestination(ToGo);
    }

    protected override void TargetUnreachable()
    {
        Log.Write("Не могу найти путь. " + Index);
        AdvanceTarget();
        SetDestination(ToGo);
    }

    protected override HideDistances? HiddenDistances(HidingBoyRules rules) => rules.BoyHide2Hidden;

    // The dog holds him where he stands, crouched, until something else is written into his record.
    protected override void OtherState(int state)
    {
        if (state != BotState.HeldByDog) return;
        TeleporteT(Owner.Position);
        SetAnimate("hide");
    }

    protected override void AnimationRequest() => PlayRequestHeldWhileFree();
}
