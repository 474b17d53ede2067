using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Characters;

/// <summary>
/// The heap of bones a smashed skeleton leaves: head and ribcage are thrown backwards, the seven
/// bones tumble, lie still from 2 s before the end, and the heap sinks into the ground until it is gone.
/// </summary>
public sealed class SkeletCrash : Behaviour, IFrameStep
{
    public const string Path = "SkeletCrash";
    public const float SinkSpeed = 0.3f;

    public SceneObject? _Head, _Body, _BodyDown, _HandLeft, _HandRight, _LegLeft, _LegRight;
    public float _TimerLeft = 4f;
    public int _State;

    private IEnumerable<SceneObject?> Bones => new[] { _Head, _Body, _BodyDown, _HandLeft, _HandRight, _LegLeft, _LegRight };

    protected override void Create()
    {
        int f = Rng.RangeInclusive(180, 399);
        var back = -Owner.Forward * f;
        _Head?.Get<RigidBody>()?.AddForce(back);
        _Body?.Get<RigidBody>()?.AddForce(back);
    }

    public void Step()
    {
        _TimerLeft -= Time.DeltaTime;
        if (_TimerLeft <= 2f && _State == 0)
        {
            _State = 1;
            foreach (var bone in Bones)
                if (bone?.Get<RigidBody>() is { } body) body.IsKinematic = true;
        }
        if (_TimerLeft <= 0f && _State == 1)
        {
            _State = 2;
            Owner.SetActive(false);
            Destroy(Owner);
            return;
        }
        if (_State > 0) Owner.Position -= new System.Numerics.Vector3(0f, SinkSpeed * Time.DeltaTime, 0f);
    }
}
