/*
 * Runs the partner as a state machine that Step advances through _State. Create gathers the points
 * and picks the first goal; strolling then goes round SetOff, Walking, Pausing and Choosing.
 * OnTriggerEnter breaks in from whatever state he is in with Stopping, which leads through Turning
 * to Fighting, and the end of a fight leads back to SetOff. _Skeleton links the two halves: the
 * trigger sets it, and it is cleared once the target is gone or smashed.
 */
using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Characters;

/// <summary>
/// The partner on Halloween night: strolls between the "MaPa" points, never the same point twice
/// in a row, and when a skeleton comes into reach turns to it and smashes it; a new skeleton then
/// comes out of the next spawn place.
/// </summary>
public sealed class HG_MaPaBot : CharacterBehaviour, IFrameStep, ITriggerHandler
{
    private static readonly string[] Flags = { "idle", "walk", "attack", "die", "search" };

    public const int SetOff = 0;
    public const int Walking = 1;
    public const int Pausing = 2;
    public const int Choosing = 3;
    public const int Stopping = 4;
    public const int Turning = 5;
    public const int Fighting = 51;

    public const float ArrivalReach = 1.2f;
    public const float TurnRate = 32f;
    public const float FacingEnough = 20f;

    public int _State;
    public List<SceneObject> _Respawns = new();
    public Vector3 _PositionGo;
    public float TimerPause;
    public int OldIndex;
    public Skeleton? _Skeleton;
    public float _TimerState51;

    private NavPath path = new();
    private SceneObject? goal;

    protected override IReadOnlyList<string> AnimationFlags => Flags;

    protected override void Create()
    {
        FindAgentAndAnimator();
        _Respawns = new List<SceneObject>(FindAllWithTag("MaPa"));
        if (_Respawns.Count > 0)
        {
            // OldIndex remembers the starting point, so the first call of Choose already has to
            // draw a different one.
            OldIndex = Rng.Range(0, _Respawns.Count);
            goal = _Respawns[OldIndex];
            _PositionGo = goal.Position;
            SetDestination(_PositionGo);
        }
        path = new NavPath();
    }

    // Only an ordinary skeleton is fought: the king and the skeleton boys carry the same tag.
    public void OnTriggerEnter(Collider other)
    {
        var body = other.Owner;
        if (!body.CompareTag(BotSteering.BotTag) || body.Get<Skeleton>() is not { } skeleton) return;
        // The newest skeleton replaces the present target, even in mid-fight; as Stopping leads
        // through Turning again, the second before the blow then starts afresh.
        _Skeleton = skeleton;
        _State = Stopping;
    }

    public void OnTriggerExit(Collider other) { }

    public void Step()
    {
        switch (_State)
        {
            case SetOff:
                SetAnimate("walk");
                SetDestination(_PositionGo);
                _State = Walking;
                break;
            case Walking:
                SetAnimate("walk");
                // Height counts in this distance, and exactly 1.2 is not yet an arrival.
                if (Vector3.Distance(Owner.Position, _PositionGo) >= ArrivalReach) break;
                SetAnimate("idle");
                TimerPause = 1f;
                _State = Pausing;
                break;
            case Pausing:
                TimerPause -= Time.DeltaTime;
                if (TimerPause <= 0f) _State = Choosing;
                break;
            case Choosing:
                if (Choose()) _State = SetOff;
                break;
            case Stopping:
                TeleporteT(Owner.Position);
                _State = Turning;
                break;
            case Turning:
                // False means that the target is gone and _State is already SetOff, so nothing
                // more may be set here.
                if (!TurnToTheSkeleton(out float off)) break;
                if (off >= FacingEnough) break;
                _TimerState51 = 1f;
                _State = Fighting;
                break;
            case Fighting:
                Fight();
                break;
        }
        // Tested on each step that ends in Walking, including the one that has just left SetOff.
        // When the goal cannot be reached he draws another point; a draw that fails leaves him in
        // Walking, and the next step tests and draws again.
        if (_State != Walking || goal is null || PathComplete(goal, path)) return;
        SetAnimate("idle");
        if (Choose()) _State = SetOff;
    }

    private void Fight()
    {
        if (!TurnToTheSkeleton(out _)) return;
        SetAnimate("attack");
        // Runs down only while the skeleton exists, and he keeps turning to it meanwhile: at 0.02
        // s a frame the blow falls after about 50 frames.
        _TimerState51 -= Time.DeltaTime;
        if (_TimerState51 > 0f) return;
        _Skeleton!._DestroySkelet(1);
        // The fight leaves _PositionGo alone, so SetOff sends him to the point chosen last, not to
        // a new one.
        _State = SetOff;
        _Skeleton = null;
    }

    /// <summary>Turns towards the skeleton at the partner's own height; false (and back to strolling) when it is gone.</summary>
    private bool TurnToTheSkeleton(out float angleOff)
    {
        // The widest angle there can be, so a missing skeleton never passes for one he is facing.
        angleOff = 180f;
        if (_Skeleton is not { Owner.IsRemoved: false } skeleton)
        {
            _State = SetOff;
            _Skeleton = null;
            return false;
        }
        var to = skeleton.Owner.Position - Owner.Position;
        to.Y = 0f;
        // Closer than 0.0001 on the flat there is no direction to normalise (a zero vector would
        // give NaN), so he counts as facing it and keeps his rotation.
        if (to.LengthSquared() < 1e-8f)
        {
            angleOff = 0f;
            return true;
        }
        var facing = Owner.Forward with { Y = 0f };
        var turned = Rotations.RotateTowards(facing, Vector3.Normalize(to), TurnRate * Time.DeltaTime);
        Owner.Rotation = Rotations.LookRotation(turned);
        // Measured after this frame's turn: with FacingEnough at 20, an angle of 19 lets the fight
        // start and 20 does not.
        angleOff = Rotations.Angle(to, turned);
        return true;
    }

    // A draw equal to the last choice is dropped; another comes next frame.
    private bool Choose()
    {
        if (_Respawns.Count == 0) return false;
        int i = Rng.Range(0, _Respawns.Count);
        // With three points and OldIndex 1, a draw of 0 or 2 is taken, while 1 gives false and
        // leaves the goal untouched. Callers keep their state on false, which is what brings the
        // next draw.
        if (i == OldIndex) return false;
        OldIndex = i;
        goal = _Respawns[i];
        _PositionGo = goal.Position;
        SetDestination(_PositionGo);
        return true;
    }
}
