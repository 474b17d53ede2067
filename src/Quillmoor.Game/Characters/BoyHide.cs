using Quillmoor.Engine.Navigation;
using Quillmoor.Game.Chapters;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Characters;

/// <summary>
/// The hiding boy who, the first time he sees the player, runs for the telephone: reaching it
/// with a complete path calls the police, who arrive 5 s later and end the level.
/// </summary>
public sealed class BoyHide : HidingBoy
{
    public const float PhoneReach = 0.6f;
    public const float PoliceDelay = 5f;

    public float TimerCallPolice;

    protected override string PointTag => "HidePoint";

    // A fresh path object every frame: this kind never reuses one.
    protected override NavPath ReachabilityPath => new();

    protected override void OnNoPhoneCallPoint() => Log.Write("PhoneCallPoint null");

    protected override void FirstSighting()
    {
        SetDestination(ToGo);
        if (Find("SoundAttack")?.Get<MusicHorror>() is { } music) music.State = 1;
        FisrState = 1;
        bValue.State = BotState.RunToPhone;
    }

    // The destination stays as it was; the next free step tests the new target.
    protected override void TargetUnreachable()
    {
        AdvanceTarget();
        bValue.State = BotState.Free;
    }

    protected override HideDistances? HiddenDistances(HidingBoyRules rules) => rules.BoyHideHidden;

    // The dog's hold (4) has no step here: he walks on to where he was going.
    protected override void OtherState(int state)
    {
        switch (state)
        {
            case BotState.RunToPhone: State70(); break;
            case BotState.OnTheWayToPhone: State71(); break;
            case BotState.AtThePhone: State72(); break;
            case BotState.WaitingForPolice: State73(); break;
        }
    }

    private void State70()
    {
        if (PhoneCallPoint is not null)
        {
            Log.Write("State = 70, Run to Phone");
            SetAnimate("run");
            SetDestination(PhoneCallPoint);
            bValue.State = BotState.OnTheWayToPhone;
            TimerCallPolice = PoliceDelay;
        }
        else
        {
            Log.Write("State = 70, NO Phone");
            SetDestination(ToGo);
            bValue.State = BotState.Free;
        }
    }

    private void State71()
    {
        SetAnimate("run");
        bool reachable = PathComplete(PhoneCallPoint, new NavPath());
        if (DistanceTo(PhoneCallPoint) <= PhoneReach) bValue.State = BotState.AtThePhone;
        // Standing by the phone is not enough: he must be able to walk to it.
        if (reachable) return;
        SetDestination(ToGo);
        bValue.State = BotState.Free;
    }

    private void State72()
    {
        LevelLoss.Lose(LossCause.PhoneCall);
        SetAnimate("idle");
        var call = ChapterBook.Current.PoliceCall;
        if (call.Template is { } scene) Spawn(scene);
        if (call.ShowsPhoneCamera) PhoneCallPoint?.Get<PhonePolice>()?.ShowCamera();
        InfoBox.Show(this, VariblesGlobalText.Text34);
        bValue.State = BotState.WaitingForPolice;
    }

    private void State73()
    {
        TimerCallPolice -= Time.DeltaTime;
        if (TimerCallPolice > 0f) return;
        if (ChapterBook.Current.PoliceEnding is { } police) Spawn(police);
        bValue.State = BotState.PoliceCalled;
    }

    protected override void AnimationRequest()
    {
        if (bValue.Anim == "" || bValue.TimerAnim <= 0f) return;
        SetAnimate(bValue.Anim);
        bValue.Anim = "";
        bValue.TimerAnim -= Time.DeltaTime;
    }
}
