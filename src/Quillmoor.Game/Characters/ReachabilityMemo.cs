using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Characters;

/// <summary>
/// The answer of a character's last full path search: whether its target could be reached. The
/// characters ask every frame, but the answer only changes when an obstacle is switched or moved
/// (the navigation's obstacle version) or the character or target moves to another part of the
/// level, so it is taken again while none of that happened and it is at most a quarter second old.
/// </summary>
internal sealed class ReachabilityMemo
{
    public const float MaxAge = 0.25f;
    public const float StartTolerance = 1.5f;
    public const float TargetTolerance = 0.1f;

    private SceneObject? target;
    private Vector3 targetAt;
    private Vector3 from;
    private int obstacleVersion;
    private double at = double.NegativeInfinity;
    private bool complete;

    public bool TryRecall(SceneObject target, Vector3 from, int obstacleVersion, Clock clock, out bool complete)
    {
        complete = this.complete;
        return target == this.target
               && obstacleVersion == this.obstacleVersion
               && clock.Since(at) <= MaxAge
               && Vector3.DistanceSquared(from, this.from) <= StartTolerance * StartTolerance
               && Vector3.DistanceSquared(target.Position, targetAt) <= TargetTolerance * TargetTolerance;
    }

    public void Remember(SceneObject target, Vector3 from, int obstacleVersion, double now, bool complete)
    {
        this.target = target;
        targetAt = target.Position;
        this.from = from;
        this.obstacleVersion = obstacleVersion;
        at = now;
        this.complete = complete;
    }
}
