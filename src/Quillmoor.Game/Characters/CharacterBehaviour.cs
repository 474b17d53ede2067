using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Characters;

/// <summary>
/// What every character shares: the navigation agent that moves it, the animation switch
/// <see cref="SetAnimate"/> over the kind's fixed set of flags, and the freeze <see cref="TeleporteT"/>.
/// </summary>
public abstract class CharacterBehaviour : Behaviour
{
    protected NavAgent? agent;
    protected Animator? animator;
    private readonly ReachabilityMemo reachability = new();

    /// <summary>The animation flag currently set; null before the first switch.</summary>
    public string? AnimT2;

    /// <summary>The kind's boolean animation flags, all cleared before one is set.</summary>
    protected abstract IReadOnlyList<string> AnimationFlags { get; }

    public NavAgent? Agent => agent;

    /// <summary>Finds the agent and the animator (on the object or inside its model).</summary>
    protected void FindAgentAndAnimator()
    {
        agent = Owner.Get<NavAgent>();
        animator = Owner.GetInChildren<Animator>();
    }

    public void SetAnimate(string name)
    {
        if (name == AnimT2) return;
        AnimT2 = name;
        if (animator is not null)
        {
            foreach (var flag in AnimationFlags) animator.SetBool(flag, false);
            animator.SetBool(name, true);
        }
        OnAnimationSet(name);
    }

    /// <summary>Called after the switch to a different flag; kinds whose footsteps follow the animation set their volume here, and kinds that start a cycle at a random point seek it here.</summary>
    protected virtual void OnAnimationSet(string name) { }

    /// <summary>Freezes the character at a place: the agent stops, drops its path, jumps there and keeps it as its goal.</summary>
    public virtual void TeleporteT(Vector3 position)
    {
        if (agent is not null)
        {
            agent.Stop();
            agent.ResetPath();
            agent.Warp(position);
            agent.SetDestination(position);
        }
        Owner.Position = position;
    }

    protected void SetDestination(Vector3 target) => agent?.SetDestination(target);

    protected void SetDestination(SceneObject? target)
    {
        if (target is not null) agent?.SetDestination(target.Position);
    }

    protected float AgentSpeed
    {
        set { if (agent is not null) agent.Speed = value; }
    }

    protected bool AgentEnabled
    {
        get => agent?.Enabled ?? false;
        set { if (agent is not null) agent.Enabled = value; }
    }

    /// <summary>Whether the agent can walk all the way to <paramref name="target"/> (a path with the status complete).</summary>
    protected bool PathComplete(SceneObject? target, NavPath path)
    {
        if (agent is null || target is null) return false;
        if (!agent.IsOnNavMesh)
        {
            agent.CalculatePath(target.Position, path);
            return path.Status == NavPathStatus.Complete;
        }
        var navigation = Scene.Navigation;
        var from = Owner.Position;
        if (reachability.TryRecall(target, from, navigation.ObstacleVersion, Time, out bool known)) return known;
        agent.CalculatePath(target.Position, path);
        bool complete = path.Status == NavPathStatus.Complete;
        // Read after the search, which brings the obstacle version up to date.
        reachability.Remember(target, from, navigation.ObstacleVersion, Time.Now, complete);
        return complete;
    }

    protected float DistanceTo(SceneObject? other) =>
        other is null ? float.PositiveInfinity : Vector3.Distance(Owner.Position, other.Position);

    protected static float Distance(SceneObject? a, SceneObject? b) =>
        a is null || b is null ? float.PositiveInfinity : Vector3.Distance(a.Position, b.Position);

    /// <summary>Deactivates the character's object and removes it.</summary>
    protected void RemoveSelf()
    {
        Owner.SetActive(false);
        Destroy(Owner);
    }
}
