using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Characters;

/// <summary>
/// The running boy: he waits at his start, then runs between spawn points, crouching in the open
/// at each until the player comes within his flight distance again.
/// </summary>
public class BoyRun : RunningBoy
{
    public SceneObject? BoyGhost;

    protected override float SecondTrapStun => 0.5f;

    protected override void Create()
    {
        BeginCreation();
        FindOwnParts();
        if (ChapterBook.Current.BoyRun is { } start) Start(start);
        CollectPoints("SpawnPoint", "Point");
        BoyGhost = FindGhost("BoyGhost");
        SpeedFromMode();
    }

    private void Start(BoyRunRules start)
    {
        ToGo = Find(start.FirstPoint);
        DistanseRun = start.Run;
        DistansePoint = start.Point;
    }

    protected override void StateStep(int state)
    {
        switch (state)
        {
            case BotState.Free: State0(); break;
            case BotState.Trapped: StateTrapped(); break;
            case BotState.Stunned: StateTrap(); break;
            case BotState.Struck: StateStruck(); break;
            case BotState.Waiting: State50(); break;
            case BotState.Hidden: State66(); break;
            case BotState.SmokedOut: StateSmokedOut(); break;
        }
    }

    public void State0()
    {
        if (FisrState == 0)
        {
            bValue.State = BotState.Waiting;
            FisrState = 1;
        }
        else
        {
            if (Index < respawns.Count) ToGo = respawns[Index];
            if (PlayerWithin(DistanseRun))
            {
                SoundBoyStrah();
                // Too close to the player: the next point becomes the target on the next frame.
                if (Distance(Player, ToGo) >= DistansePoint) SetDestination(ToGo);
                else AdvanceIndex();
            }
            if (!PathComplete(ToGo, path))
            {
                AdvanceTarget();
                SetDestination(ToGo);
            }
        }
        MovementAnimation();
        if (ToGo is not null && DistanceTo(ToGo) <= 1f) bValue.State = BotState.Hidden;
    }

    private void State50()
    {
        MovementAnimation();
        if (PlayerWithin(DistanseRun))
        {
            SoundBoyStrah();
            SetDestination(ToGo);
        }
        if (ChapterBook.Current.BoyRun is not { } start) return;
        if (DistanceTo(ToGo) <= 1f) SetAnimate("hide");
        if (!PlayerWithin(start.WakeReach ?? DistanseRun, ToGo)) return;
        if (start.WakeSetsOff) SetDestination(ToGo);
        bValue.State = BotState.Free;
    }

    private void State66()
    {
        SetAnimate("hide");
        ShowGhostInEasyMode(BoyGhost, true);
        if (!PlayerWithin(DistanseRun)) return;
        // The free step then picks a point at least his safety distance away from the player.
        SoundBoyStrah();
        ShowGhostInEasyMode(BoyGhost, false);
        bValue.State = BotState.Free;
    }

    // A seat's request plays in every state for its time; the seat clears it when he leaves.
    protected override void AnimationRequest()
    {
        if (bValue.Anim == "" || bValue.TimerAnim <= 0f) return;
        SetAnimate(bValue.Anim);
        bValue.TimerAnim -= Time.DeltaTime;
    }
}
