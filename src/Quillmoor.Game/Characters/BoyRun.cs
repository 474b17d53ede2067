using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Characters;

/// <summary>
/// The running boy: he waits at his start, then runs between spawn points, crouching in the open
/// at each until the player comes within his flight distance again.
/// </summary>
public sealed class BoyRun : RunningBoy
{
    public const float Game1StartReach = 7f;

    public SceneObject? BoyGhost;

    protected override float SecondTrapStun => 0.5f;

    protected override void Create()
    {
        BeginCreation();
        FindOwnParts();
        switch (VariblesGlobal.sceneName)
        {
            case "Game0": Start("Point1", 26, 30); break;
            case "Game1" or "Game2": Start("BoyRunPoint1", 17, 18); break;
            case "halloween": Start("Point1", 17, 18); break;
            case "GameBonus": Start("Point1", 26, 30); break;
            case "GameSquid": Start("Point1", 34, 37); break;
        }
        CollectPoints("SpawnPoint", "Point");
        BoyGhost = FindGhost("BoyGhost");
        SpeedFromMode();
    }

    private void Start(string firstPoint, int run, int point)
    {
        ToGo = Find(firstPoint);
        DistanseRun = run;
        DistansePoint = point;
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
        switch (VariblesGlobal.sceneName)
        {
            case "Game1":
                if (DistanceTo(ToGo) <= 1f) SetAnimate("hide");
                if (PlayerWithin(Game1StartReach, ToGo)) bValue.State = BotState.Free;
                break;
            case "Game0" or "Game2" or "halloween" or "GameBonus" or "GameSquid":
                if (DistanceTo(ToGo) <= 1f) SetAnimate("hide");
                if (PlayerWithin(DistanseRun, ToGo))
                {
                    SetDestination(ToGo);
                    bValue.State = BotState.Free;
                }
                break;
        }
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
