using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters;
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
        if (ChapterBook.Current.BoyHideRun is { } start) Start(start);
        FindOwnParts();
        CollectPoints("HideRunPoint", "HideRunPoint");
        BoyHideRunGhost = FindGhost("BoyHideRunGhost");
        SpeedFromMode();
    }

    // Grandpa is heard from farther away.
    private void Start(BoyHideRunRules start)
    {
        var points = start.FirstPoints;
        ToGo = Find(points.Count == 1 ? points[0] : points[Rng.RangeInclusive(1, points.Count) - 1]);
        DistanseRun = VariblesGlobal.SelectCharacter == 1 ? start.RunForGranny : start.RunForGranny + GrandpaExtraRun;
        DistansePoint = start.Point;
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
        if (PlayerWithin(DistanseRun)) SetDestination(Aim());
        MovementAnimation();
        if (Distance(Player, ToGo) > DistansePoint && PathComplete(ToGo, path))
        {
            if (DistanceTo(ToGo) > 1f) return;
            EnterSpot();
            return;
        }
        // While the player stays near, a new point is tried every frame until one lies far enough from him.
        AdvanceTarget();
        SetDestination(Aim());
    }

    /// <summary>
    /// Where he runs: to <see cref="Boy.ToGo"/> when it lies far enough from the player; while the
    /// search for such a point goes on, to the point farthest from the player. Running at each
    /// point tried in turn would turn him round every frame, and he would run on the spot.
    /// </summary>
    private SceneObject? Aim()
    {
        if (ToGo is null || Player is null || Distance(Player, ToGo) > DistansePoint) return ToGo;
        var farthest = ToGo;
        foreach (var point in respawns)
            if (Distance(Player, point) > Distance(Player, farthest)) farthest = point;
        return farthest;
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
        switch (ChapterBook.Current.BoyHideRun?.Wake)
        {
            case { PlayerWithin: { } reach }: StartWhenPlayerWithin(reach); break;
            case { }: bValue.State = BotState.Free; break;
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
