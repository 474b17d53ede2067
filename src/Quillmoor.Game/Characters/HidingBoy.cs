using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Characters;

/// <summary>
/// The hiding boy's design, shared by <see cref="BoyHide"/> and <see cref="BoyHide2"/>: he walks
/// from hide point to hide point, crouches at each and leaves when the player comes close.
/// </summary>
public abstract class HidingBoy : Boy
{
    public const float SightingReach = 25f;

    public SceneObject? PhoneCallPoint;
    public SceneObject? BoyHideGhost;
    public int SpeedBot = 8;
    public float DistanseRun;
    public float DistansePoint;

    protected abstract string PointTag { get; }

    protected override float NormalSpeed => SpeedBot;

    /// <summary>The first sighting of the player within 25.</summary>
    protected abstract void FirstSighting();

    /// <summary>What the boy does when the path to his target is partial or invalid.</summary>
    protected abstract void TargetUnreachable();

    /// <summary>This kind's distances while hidden, from the chapter's rules; null keeps the ones he has.</summary>
    protected abstract HideDistances? HiddenDistances(HidingBoyRules rules);

    protected void Take(HideDistances distances)
    {
        if (distances.Run is { } run) DistanseRun = run;
        DistansePoint = distances.Point;
    }

    /// <summary>The path object of the reachability test of the free step.</summary>
    protected virtual Engine.Navigation.NavPath ReachabilityPath => path;

    protected override void Create()
    {
        BeginCreation();
        FindOwnParts();
        // Looked up before the renaming, so the first target is whatever bears this name now.
        ToGo = Find(PointTag + "1");
        CollectPoints(PointTag, PointTag);
        PhoneCallPoint = Find("PhoneCallPoint");
        if (PhoneCallPoint is null) OnNoPhoneCallPoint();
        BoyHideGhost = GhostHint.Find(this, "BoyHideGhost");
        AgentSpeed = SpeedBot;
        AfterCreation();
    }

    protected virtual void OnNoPhoneCallPoint() { }

    protected virtual void AfterCreation() { }

    protected override void StateStep(int state)
    {
        switch (state)
        {
            case BotState.Free: State0(); break;
            case BotState.Trapped: StateTrapped(); break;
            case BotState.Stunned: StateTrap(); break;
            case BotState.Struck: StateStruck(); break;
            case BotState.Hidden: State66(); break;
            case BotState.SmokedOut: StateSmokedOut(); break;
            default: OtherState(state); break;
        }
    }

    /// <summary>The kind's own codes (the dog's hold, the telephone call).</summary>
    protected virtual void OtherState(int state) { }

    public void State0()
    {
        if (FisrState == 0)
        {
            if (PlayerWithin(SightingReach)) FirstSighting();
            return;
        }

        MovementAnimation();

        if (DistanceTo(ToGo) <= 1f)
        {
            SetAnimate("hide");
            bValue.State = BotState.Hidden;
            if (VariblesGlobal.GameMode == 3) BoyHideGhost?.SetActive(true);
        }

        if (ChapterBook.Current.HidingBoys.FleeOnTheWay && PlayerWithin(DistanseRun))
        {
            SoundBoyStrah();
            if (Distance(Player, ToGo) >= DistansePoint) SetDestination(ToGo);
            else
            {
                // The new target is aimed at by a later flight step, not in this frame.
                AdvanceTarget();
                SoundBoyStrah();
                bValue.State = BotState.Free;
            }
        }

        if (PathComplete(ToGo, ReachabilityPath)) return;
        TargetUnreachable();
    }

    public void State66()
    {
        if (HiddenDistances(ChapterBook.Current.HidingBoys) is { } distances) Take(distances);
        if (!PlayerWithin(DistansePoint)) return;
        // Where boys do not flee on the way, nothing sends him on from here: he stands up where he hid.
        AdvanceTarget();
        SoundBoyStrah();
        bValue.State = BotState.Free;
    }
}
