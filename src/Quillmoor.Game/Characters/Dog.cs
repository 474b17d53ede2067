using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Characters;

/// <summary>
/// The player's dog. It waits where the level put it until the player taps it, then follows the
/// player, and goes home to "PointDog" in a straight line when the player cannot be reached.
/// Tapped while the player holds the evidence "Ulika", it takes it, picks a boy by name, runs him
/// down and holds him barking (his record's state 4) until the player strikes him.
/// </summary>
public sealed class Dog : CharacterBehaviour, IFrameStep, ITapHandler
{
    public const float TapReach = 4f;
    public const float NearPlayer = 4f;
    public const float FollowSpeed = 4f;
    public const float RunSpeed = 9f;
    public const float HoldReach = 2.1f;
    public const float VoiceReach = 5.1f;
    public const float VoiceSeconds = 5f;
    public const float RetrySeconds = 2f;
    public const float HomeStep = 0.1f;
    public const float HomeReach = 0.1f;
    public const string Evidence = "Ulika";

    /// <summary>The boys the dog can hunt, by object name, in the order it picks them.</summary>
    public static readonly string[] HuntedNames = { "Boy", "BoyHideRun", "BoyHide", "BoyHide2" };

    public const int Following = 0;
    public const int GoingHome = 1;
    public const int Picking = 2;
    public const int Hunting = 3;
    public const int Retrying = 31;
    public const int GoingHomeToRetry = 32;

    public SceneObject? Player;
    public SceneObject? PointDog;
    public SceneObject? Boy, BoyHideRun, BoyHide, BoyHide2;
    public SceneObject? Boytarget;
    public int State;
    public int StateDogonyaet;
    public bool ActivateDog;
    public double clickTime = TapRule.NoPress;
    public float TimerPopitka;
    public Vector3 PositionOld;
    public SceneObject? SoundGrowl;
    public SceneObject? SoundActivate;

    private NavPath path = new();

    protected override IReadOnlyList<string> AnimationFlags => DogFlags.All;

    protected override void Create()
    {
        PointDog = Find("PointDog");
        path = new NavPath();
        Player = Find(TapRule.PlayerRig);
        FindAgentAndAnimator();
        SoundGrowl?.SetActive(false);
        SoundActivate?.SetActive(false);
        PositionOld = Owner.Position;
    }

    public void OnTapPress()
    {
        if (TapRule.Within(Player, Owner, TapReach)) clickTime = Time.Now;
    }

    public void OnTapRelease()
    {
        if (Time.Since(clickTime) > TapRule.Window) return;
        if (!ActivateDog) SoundActivate?.SetActive(true);
        ActivateDog = true;
        if (VariblesGlobal.SelectObject != Evidence) return;
        VariblesGlobal.ActionDropDown = 3;
        State = Picking;
    }

    public void Step()
    {
        MovementAnimation();
        if (!ActivateDog) return;
        switch (State)
        {
            case Following:
                SoundGrowl?.SetActive(false);
                if (!Follow()) State = GoingHome;
                break;
            case GoingHome:
                GoHome(then: Following);
                break;
            case Picking:
                Pick();
                break;
            case Hunting:
                Hunt();
                break;
            case Retrying:
                if (!Follow()) State = GoingHomeToRetry;
                TimerPopitka -= Time.DeltaTime;
                if (TimerPopitka <= 0f) State = Hunting;
                break;
            case GoingHomeToRetry:
                GoHome(then: Retrying);
                break;
        }
    }

    // Walking pace and running pace tell apart by how far the dog moved in the frame, scaled by the frame time.
    private void MovementAnimation()
    {
        var now = Owner.Position;
        float d = Vector3.Distance(now, PositionOld) * Time.DeltaTime;
        SetAnimate(d == 0f ? "isIdle" : d <= 0.002f ? "isWalking2" : "isWalking");
        PositionOld = now;
    }

    /// <summary>Walks after the player, at a walk when close and running when far; false when the player cannot be reached.</summary>
    private bool Follow()
    {
        AgentSpeed = DistanceTo(Player) < NearPlayer ? FollowSpeed : RunSpeed;
        AgentEnabled = true;
        if (Player is not null) SetDestination(Player.Position);
        return PathComplete(Player, path = new NavPath());
    }

    // Straight at its home, off the navigation surface, so that it gets back even from where no path leads.
    private void GoHome(int then)
    {
        AgentEnabled = false;
        if (PointDog is null) return;
        var to = PointDog.Position - Owner.Position;
        float left = to.Length();
        if (left > 0f) Owner.Position += to / left * MathF.Min(HomeStep, left);
        if (DistanceTo(PointDog) < HomeReach) State = then;
    }

    private void Pick()
    {
        AgentSpeed = RunSpeed;
        Boy = Find(HuntedNames[0]);
        BoyHideRun = Find(HuntedNames[1]);
        BoyHide = Find(HuntedNames[2]);
        BoyHide2 = Find(HuntedNames[3]);
        Boytarget = Boy ?? BoyHideRun ?? BoyHide ?? BoyHide2;
        // With no boy of those names left there is no one to track; it goes back to its owner instead of waiting for good.
        State = Boytarget is null ? Following : Hunting;
    }

    private void Hunt()
    {
        if (Boytarget is not { Exists: true, ActiveInHierarchy: true })
        {
            State = Following;
            return;
        }
        float distance = DistanceTo(Boytarget);
        if (StateDogonyaet == 0 && distance < VoiceReach)
        {
            StateDogonyaet = 1;
            Destroy(Spawn("Sound/SoundDogVoice", Owner.Position), VoiceSeconds);
        }
        AgentSpeed = RunSpeed;
        SetDestination(Boytarget.Position);
        if (distance < HoldReach)
        {
            SetAnimate("isBark");
            BotValue.Of(Boytarget)?.HoldByDog();
            SoundGrowl?.SetActive(true);
        }
        if (PathComplete(Boytarget, path = new NavPath())) return;
        State = Retrying;
        TimerPopitka = RetrySeconds;
    }
}
