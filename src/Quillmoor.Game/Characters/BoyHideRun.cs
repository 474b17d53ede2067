using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Characters;

/// <summary>
/// The running boy who hides inside furniture: at a reachable spot far enough from the player he
/// climbs in to its <see cref="HidePoint.PointEnd"/>; he bolts when an upright player comes within
/// his flight distance, but a crouching player can creep up to 5 of him.
/// </summary>
public sealed class BoyHideRun : RunningBoy
{
    public const float CrouchReach = 5f;
    public const float BoltSpeed = 3f;
    public const float UprightBoltSlowTime = 2f;
    public const int GrandpaExtraRun = 6;

    public SceneObject? BoyHideRunGhost;
    /// <summary>Where he climbed into his current spot; he comes out there again.</summary>
    public Vector3 EnterHidePos;

    protected override void Create()
    {
        BeginCreation();
        switch (VariblesGlobal.sceneName)
        {
            case "Game0": Start("HideRunPoint" + Rng.RangeInclusive(1, 4), 20, 30); break;
            case "Game1": Start("HideRunPointYu5", 10, 20); break;
            case "Game2": Start("HideRunPointFirst", 10, 20); break;
            case "GameBonus" or "GameSquid": Start("HideRunPoint3", 20, 30); break;
        }
        FindOwnParts();
        CollectPoints("HideRunPoint", "HideRunPoint");
        BoyHideRunGhost = FindGhost("BoyHideRunGhost");
        SpeedFromMode();
    }

    // Grandpa is heard from farther away.
    private void Start(string firstPoint, int runForGranny, int point)
    {
        ToGo = Find(firstPoint);
        DistanseRun = VariblesGlobal.SelectCharacter == 1 ? runForGranny : runForGranny + GrandpaExtraRun;
        DistansePoint = point;
    }

    /// <summary>Inside a spot his agent is off; then only his position is set.</summary>
    public override void TeleporteT(Vector3 position)
    {
        if (AgentEnabled)
        {
            base.TeleporteT(position);
            return;
        }
        Owner.Position = position;
    }

    protected override void StateStep(int state)
    {
        switch (state)
        {
            case BotState.Free:
                if (VariblesGlobal.GameMode != 0) BoyHideRunGhost?.SetActive(false);
                State0();
                break;
            case BotState.Trapped: StateTrapped(); break;
            case BotState.Stunned: StateTrap(); break;
            case BotState.Struck: StateStruck(); break;
            case BotState.Waiting: State50(); break;
            case BotState.Hidden: State66(); break;
            case BotState.SmokedOut: SmokedOutOfHiding(); break;
        }
    }

    public void State0()
    {
        if (FisrState == 0)
        {
            bValue.State = BotState.Waiting;
            FisrState = 1;
            return;
        }
        if (PlayerWithin(DistanseRun)) SetDestination(ToGo);
        MovementAnimation();
        if (Distance(Player, ToGo) > DistansePoint && PathComplete(ToGo, path))
        {
            if (DistanceTo(ToGo) > 1f) return;
            EnterSpot();
            return;
        }
        // While the player stays near, a new point is tried every frame until one lies far enough from him.
        AdvanceTarget();
        SetDestination(ToGo);
    }

    private void EnterSpot()
    {
        var spot = ToGo!.Get<HidePoint>();
        EnterHidePos = Owner.Position;
        TeleporteT(spot?.PointEnd?.Position ?? ToGo.Position);
        AgentEnabled = false;
        SetAnimate(spot?.AnimationSet ?? "hide");
        bValue.State = BotState.Hidden;
        ShowGhostInEasyMode(BoyHideRunGhost, true);
    }

    private void State50()
    {
        MovementAnimation("hide");
        switch (VariblesGlobal.sceneName)
        {
            case "Game0" or "Game1": bValue.State = BotState.Free; break;
            case "GameBonus": StartWhenPlayerWithin(25f); break;
            case "GameSquid": StartWhenPlayerWithin(35f); break;
        }
    }

    private void StartWhenPlayerWithin(float reach)
    {
        if (!PlayerWithin(reach)) return;
        SetDestination(ToGo);
        bValue.State = BotState.Free;
    }

    public void State66()
    {
        if (VariblesGlobal.MeRun && PlayerWithin(DistanseRun)) ComeOut(UprightBoltSlowTime);
        else if (!VariblesGlobal.MeRun && PlayerWithin(CrouchReach)) ComeOut(CreepOutSlowTime());
    }

    private float? CreepOutSlowTime() => VariblesGlobal.GameMode switch
    {
        0 => 9f,
        1 => 4f,
        2 => 2f,
        3 => 7f,
        _ => null,
    };

    private void ComeOut(float? slowTime)
    {
        SoundBoyStrah();
        AgentEnabled = true;
        AgentSpeed = BoltSpeed;
        TeleporteT(EnterHidePos);
        bValue.State = BotState.Free;
        if (slowTime is { } t) TimerRecover = t;
        ShowGhostInEasyMode(BoyHideRunGhost, false);
    }

    // Smoke is meant to drive boys out of hiding: one smoked inside a spot first climbs out where he went in.
    private void SmokedOutOfHiding()
    {
        if (!AgentEnabled)
        {
            AgentEnabled = true;
            TeleporteT(EnterHidePos);
            ShowGhostInEasyMode(BoyHideRunGhost, false);
        }
        StateSmokedOut();
    }

    protected override void AnimationRequest() => PlayRequestHeldWhileFree();
}
