namespace Quillmoor.Engine.Behaviours;

using Quillmoor.Engine.Scenes;

/// <summary>
/// Anything that sits on a scene object: renderers, colliders, audio sources, UI widgets and
/// behaviours. A component has its own enabled flag, separate from its object's active flag.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

    /// <summary>The object this component sits on. Set when it is attached.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>Whether the component is switched on. A disabled renderer draws nothing, a disabled collider takes no part in physics.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            OnEnabledChanged();
        }
    }

    /// <summary>True once the component has been taken off its object (or the object removed).</summary>
    public bool IsRemoved { get; internal set; }

    /// <summary>Enabled, not removed, and the object is active in the hierarchy.</summary>
    public bool IsLive => enabled && !IsRemoved && Owner is { IsRemoved: false, ActiveInHierarchy: true };

    protected virtual void OnEnabledChanged() { }

    /// <summary>Called when the object goes from inactive to active in the hierarchy (platform components; behaviours use their activation hook).</summary>
    protected internal virtual void OnOwnerActivated() { }

    /// <summary>Called by the scene when this component joins a scene (attached to an object that is in one).</summary>
    protected internal virtual void OnAttached() { }

    /// <summary>Called at the end of the frame in which the component (or its object) was removed.</summary>
    protected internal virtual void OnTornDown() { }

    /// <summary>A shallow copy for cloning an object; the clone is attached to a new owner afterwards.</summary>
    protected internal virtual Component CloneForCopy()
    {
        var copy = (Component)MemberwiseClone();
        copy.Owner = null!;
        copy.IsRemoved = false;
        return copy;
    }

    public override string ToString() => Owner is null ? GetType().Name : $"{Owner.Path} ({GetType().Name})";
}
