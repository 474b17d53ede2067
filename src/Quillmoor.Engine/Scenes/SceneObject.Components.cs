using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.UI;

namespace Quillmoor.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<Component> components = new();

    public IReadOnlyList<Component> Components => components;

    /// <summary>UI objects carry a rect; they lay out relative to their canvas instead of keeping a world pose.</summary>
    public bool IsUi => rect is not null;

    private RectTransform? rect;

    /// <summary>The UI rect of this object (null for 3D objects).</summary>
    public RectTransform? Rect => rect;

    /// <summary>Attaches a component. A behaviour's creation step runs at the next creation pass, not inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null && component.Owner != this)
            throw new InvalidOperationException($"{component.GetType().Name} already sits on \"{component.Owner.Path}\"");
        component.Owner = this;
        components.Add(component);
        if (component is RectTransform r) rect = r;
        Scene.OnComponentAdded(component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first live component of this class (or a subclass), or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsRemoved) return t;
        return null;
    }

    public bool Has<T>() where T : class => Get<T>() is not null;

    public IEnumerable<T> GetAll<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsRemoved) yield return t;
    }

    /// <summary>The first component of this class on this object or any descendant, active or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        foreach (var o in SelfAndDescendants())
        {
            if (o.IsRemoved) continue;
            var c = o.Get<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>Takes a component off now: it receives no further calls and is torn down at the end of the frame.</summary>
    public void Remove(Component component, float delay = 0f)
    {
        if (component.Owner != this || component.IsRemoved) return;
        if (delay > 0f) { Scene.Removals.RemoveComponentLater(component, delay); return; }
        component.IsRemoved = true;
        Scene.Removals.QueueComponent(component);
    }

    internal void DetachComponent(Component component)
    {
        components.Remove(component);
        if (component == rect) rect = null;
    }
}
