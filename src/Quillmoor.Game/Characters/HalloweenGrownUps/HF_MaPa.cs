using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Maths;

namespace Quillmoor.Game.Characters;

/// <summary>
/// The partner hunting skeletons: picks the nearest skeleton no one else has picked, walks up to
/// it and smashes it; a new skeleton comes out of the next spawn place, and a second later the hunt goes on.
/// </summary>
public sealed class HF_MaPa : CharacterBehaviour, IFrameStep
{
    public const int Hunt = 0;
    public const int Fight = 1;

    public const float StrikeReach = 2f;
    public const float NoneFound = 10000f;

    public Skeleton? _Skelet;
    public int State;
    public float _Distanse = NoneFound;

    protected override IReadOnlyList<string> AnimationFlags => ElderFlags.Staged;

    protected override void Create() => FindAgentAndAnimator();

    public void Step()
    {
        if (!TargetExists() && State == Hunt) Choose();
        if (!TargetExists()) return;
        var target = _Skelet!.Owner.Position;
        SetDestination(target);
        if (State == Hunt)
        {
            SetAnimate("walk");
            if (Vector3.Distance(Owner.Position, target) <= StrikeReach)
            {
                AnimT2 = null;
                SetAnimate("attack");
                StartRoutine(Strike());
                State = Fight;
            }
        }
        if (State != Fight) return;
        TeleporteT(Owner.Position);
        var to = target - Owner.Position;
        to.Y = 0f;
        if (to.LengthSquared() > 1e-8f) Owner.Rotation = Rotations.LookRotation(to);
    }

    // The best distance starts afresh with every search: a target lost in the meantime would
    // otherwise leave only skeletons nearer than it was acceptable.
    private void Choose()
    {
        _Skelet = null;
        _Distanse = NoneFound;
        foreach (var bot in FindAllWithTag(BotSteering.BotTag))
        {
            if (bot.Get<Skeleton>() is not { _MeSelect: false } skeleton) continue;
            float d = Vector3.Distance(Owner.Position, bot.Position);
            if (d >= _Distanse) continue;
            _Skelet = skeleton;
            _Distanse = d;
        }
        if (_Skelet is not null) _Skelet._MeSelect = true;
    }

    private bool TargetExists() => _Skelet is { Owner.IsRemoved: false };

    public IEnumerator<Wait> Strike()
    {
        yield return Wait.Seconds(1f);
        if (!TargetExists())
        {
            _Distanse = NoneFound;
            State = Hunt;
            yield break;
        }
        _Skelet!._DestroySkelet(1);
        _Skelet = null;
        yield return Wait.Seconds(1f);
        State = Hunt;
        _Distanse = NoneFound;
    }
}
