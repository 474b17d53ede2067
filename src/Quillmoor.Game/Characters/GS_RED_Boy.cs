using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters.GameSquidRedLine;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Characters;

/// <summary>
/// A runner of the red-light game: he races for the line at z = 3 while the doll looks away and
/// freezes when she watches. The one she chose as the rule breaker (<see cref="_Dead"/>) walks on
/// a moment after the others froze; if the player has not shot him by the next green light, the
/// rule is broken and the game starts over. Over the line he walks on out of the race.
/// </summary>
public sealed class GS_RED_Boy : CharacterBehaviour, IFrameStep
{
    private static readonly string[] RunnerFlags = { "walk", "idle" };

    public const int Racing = 0, Frozen = 1, StillWalking = 2, RuleBroken = 3, Deciding = 11, Done = 1000, Finished = 1001;
    public const float LineZ = 3f, WalkOffZ = -30f;
    public const float LineReach = 1f;
    public const float HintSeconds = 2f;
    public static readonly Vector3 HintAt = new(0f, 2f, 0f);

    public int _State;
    public bool _Dead;
    public Vector3 _GoTo;
    public float _DeadTimerWalk;
    public SceneObject? _Point;

    protected override IReadOnlyList<string> AnimationFlags => RunnerFlags;

    /// <summary>How long the rule breaker walks on after the others froze, by difficulty.</summary>
    public static float WalkOnFor(int gameMode) => gameMode switch { 0 => 1.4f, 2 => 0.4f, 3 => 1.1f, _ => 0.5f };

    protected override void Create()
    {
        FindAgentAndAnimator();
        AnimT2 = "";
        SetAnimate("idle");
        var at = Owner.Position;
        _GoTo = new Vector3(at.X, at.Y, LineZ);
    }

    /// <summary>A new animation starts at a random point of its cycle, so the row does not step in time.</summary>
    protected override void OnAnimationSet(string name) => animator?.Play("Base Layer." + name, Rng.Value());

    public void Step()
    {
        switch (_State)
        {
            case Racing: Race(); break;
            case StillWalking:
                _DeadTimerWalk -= Time.DeltaTime;
                if (_DeadTimerWalk > 0f) break;
                TeleporteT(Owner.Position);
                _State = Frozen;
                break;
            case Frozen:
                SetAnimate("idle");
                if (!VariblesGlobal._DollSee) _State = Deciding;
                break;
            case Deciding:
                _State = _Dead ? RuleBroken : Racing;
                break;
            case RuleBroken:
                InfoBox.ShowV2(this, VariblesGlobalText.Text151);
                Restart();
                _State = Done;
                break;
            case Finished:
                SetAnimate("walk");
                Owner.Tag = "Untagged";
                break;
        }
    }

    private void Race()
    {
        if (!VariblesGlobal._DollSee)
        {
            SetDestination(_GoTo);
            if (Vector3.Distance(Owner.Position, _GoTo) < LineReach)
            {
                var at = Owner.Position;
                _GoTo = new Vector3(at.X, at.Y, WalkOffZ);
                SetDestination(_GoTo);
                GSR_Doll._ColsBoysFinish += 1;
                _State = Finished;
            }
            else SetAnimate("walk");
            return;
        }
        if (!_Dead)
        {
            TeleporteT(Owner.Position);
            _State = Frozen;
            return;
        }
        _DeadTimerWalk = WalkOnFor(VariblesGlobal.GameMode);
        if (VariblesGlobal.GameMode == 0)
        {
            _Point = Spawn("Objects/BoyCameraR", Owner);
            _Point.LocalPosition = HintAt;
            Destroy(_Point, HintSeconds);
        }
        _State = StillWalking;
    }

    /// <summary>The game starts over: he leaves the race, and 2.2 s later the scene loads again.</summary>
    public void Restart()
    {
        Owner.Tag = "Untagged";
        StartRoutine(RedLineRestart.Routine(this));
    }
}
