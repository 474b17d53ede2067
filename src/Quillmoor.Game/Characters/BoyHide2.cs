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
        if (VariblesGlobal.sceneName != "GameSquid") return;
        DistansePoint = 40f;
        DistanseRun = 40f;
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

    protected override void SetHiddenDistances(string scene)
    {
        switch (scene)
        {
            case "Game0" or "Game1": DistansePoint = 4f; break;
            case "Game2": DistanseRun = 10f; DistansePoint = 9f; break;
            case "GameBonus": DistanseRun = 17f; DistansePoint = 17f; break;
            case "GameSquid": DistanseRun = 40f; DistansePoint = 40f; break;
        }
    }

    // The dog holds him where he stands, crouched, until something else is written into his record.
    protected override void OtherState(int state)
    {
        if (state != BotState.HeldByDog) return;
        TeleporteT(Owner.Position);
        SetAnimate("hide");
    }

    protected override void AnimationRequest() => PlayRequestHeldWhileFree();
}
