using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Engine.Scenes;

/// <summary>
/// A named, tagged object of a scene: an active flag, a place in the hierarchy, a transform and
/// an ordered list of components. Inactive objects are inert: no calls, not found, not hit.
/// </summary>
public sealed partial class SceneObject
{
    public const string Untagged = "Untagged";

    private string name;
    private string tag = Untagged;
    private bool activeSelf = true;
    private SceneObject? parent;
    private readonly List<SceneObject> children = new();

    internal SceneObject(Scene scene, string name)
    {
        Scene = scene;
        this.name = name;
    }

    public Scene Scene { get; }

    /// <summary>Creation order within the scene; lookups return the lowest first.</summary>
    internal long Sequence { get; set; }

    /// <summary>True once the object has been removed (at once, or when its delayed removal came due).</summary>
    public bool IsRemoved { get; internal set; }

    /// <summary>True once the end-of-frame teardown has taken the object out of the scene.</summary>
    internal bool TornDown { get; set; }

    /// <summary>Still part of the current scene: not removed and its scene not replaced by a load.</summary>
    public bool Exists => !IsRemoved && Scene.IsCurrent;

    public string Name
    {
        get => name;
        set
        {
            if (name == value) return;
            var old = name;
            name = value ?? "";
            Scene.OnRenamed(this, old);
        }
    }

    public string Tag
    {
        get => tag;
        set
        {
            value = string.IsNullOrEmpty(value) ? Untagged : value;
            if (tag == value) return;
            var old = tag;
            tag = value;
            Scene.OnRetagged(this, old);
        }
    }

    public bool CompareTag(string t) => tag == t;

    public bool ActiveSelf => activeSelf;

    /// <summary>Active and every ancestor active.</summary>
    public bool ActiveInHierarchy { get; private set; } = true;

    public SceneObject? Parent => parent;
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>"Root/Child/Grandchild", for messages.</summary>
    public string Path => parent is null ? $"{Scene.Name}/{name}" : $"{parent.Path}/{name}";

    public void SetActive(bool active)
    {
        if (activeSelf == active) return;
        if (IsRemoved)
        {
            Scene.Platform.Services.Log.Write($"SetActive({active}) on removed object \"{Path}\" ignored");
            return;
        }
        activeSelf = active;
        RefreshActiveInHierarchy();
        Scene.FlushActivationHooks();
    }

    /// <summary>Puts the object under <paramref name="newParent"/> (null = scene root).</summary>
    /// <param name="keepWorldPose">3D objects keep where they are in the world; UI objects take their layout relative to the new parent.</param>
    public void SetParent(SceneObject? newParent, bool? keepWorldPose = null)
    {
        bool keep = keepWorldPose ?? !IsUi;
        if (newParent is not null && (!newParent.Exists || newParent.Scene != Scene))
        {
            // References kept across loads point at objects of a finished scene. Parenting under one
            // would lose the object, so it goes to the current canvas (UI) or the root instead.
            var fallback = IsUi ? Scene.FindCanvasObject() : null;
            Scene.Platform.Services.Log.Write($"\"{Path}\" parented under removed \"{newParent.name}\"; using {(fallback is null ? "the scene root" : "\"Canvas\"")}");
            newParent = fallback;
        }
        if (newParent == parent) return;
        for (var p = newParent; p is not null; p = p.parent)
            if (p == this) throw new InvalidOperationException($"\"{Path}\" cannot be parented under its own descendant \"{newParent!.Path}\"");

        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;

        if (parent is null) Scene.RemoveRoot(this); else parent.children.Remove(this);
        parent = newParent;
        if (parent is null) Scene.AddRoot(this); else parent.children.Add(this);
        InvalidateTransform();

        if (keep)
        {
            Position = worldPos;
            Rotation = worldRot;
            var ps = parent?.LossyScale ?? System.Numerics.Vector3.One;
            LocalScale = new(worldScale.X / Safe(ps.X), worldScale.Y / Safe(ps.Y), worldScale.Z / Safe(ps.Z));
        }
        RefreshActiveInHierarchy();
        Scene.FlushActivationHooks();
        static float Safe(float v) => MathF.Abs(v) < 1e-9f ? 1f : v;
    }

    /// <summary>The first descendant (depth first, in child order) with this name, active or not.</summary>
    public SceneObject? FindChild(string childName)
    {
        foreach (var c in children)
        {
            if (c.name == childName && !c.IsRemoved) return c;
            var deep = c.FindChild(childName);
            if (deep is not null) return deep;
        }
        return null;
    }

    /// <summary>Like <see cref="FindChild"/>, for a part that must be there: a missing one is a content error naming it.</summary>
    public SceneObject RequireChild(string childName) =>
        FindChild(childName) ?? throw new ContentException($"\"{Path}\" has no part \"{childName}\"");

    /// <summary>A direct child by position in the child list.</summary>
    public SceneObject Child(int index) => children[index];

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var c in children)
            foreach (var d in c.SelfAndDescendants())
                yield return d;
    }

    internal void RefreshActiveInHierarchy()
    {
        bool now = activeSelf && (parent?.ActiveInHierarchy ?? true) && !IsRemoved;
        if (now == ActiveInHierarchy) return;
        ActiveInHierarchy = now;
        if (now) Scene.OnBecameActive(this);
        else Scene.OnBecameInactive(this);
        foreach (var c in children.ToArray()) c.RefreshActiveInHierarchy();
    }

    internal void MarkRemovedRecursive()
    {
        IsRemoved = true;
        foreach (var comp in components) comp.IsRemoved = true;
        foreach (var c in children) c.MarkRemovedRecursive();
    }

    internal void DetachFromParentForTeardown()
    {
        if (parent is null) Scene.RemoveRoot(this); else parent.children.Remove(this);
        parent = null;
    }

    public override string ToString() => Path;
}
