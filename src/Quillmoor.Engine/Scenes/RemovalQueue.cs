using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Engine.Scenes;

/// <summary>
/// Removal is two-step: an object removed now is unfindable and inert at once, and its fields and
/// pose stay readable until the teardown at the end of the frame. Delayed removals run on game
/// time and still happen if the object was deactivated meanwhile; a scene load drops them all.
/// </summary>
internal sealed class RemovalQueue(Scene scene)
{
    private readonly List<SceneObject> toTearDown = new();
    private readonly List<Component> componentsToTearDown = new();
    private readonly List<(SceneObject Obj, double Due)> delayed = new();
    private readonly List<(Component Comp, double Due)> delayedComponents = new();

    public void RemoveNow(SceneObject obj)
    {
        if (obj.IsRemoved) return;
        bool wasActive = obj.ActiveInHierarchy;
        obj.MarkRemovedRecursive();
        if (wasActive)
            foreach (var o in obj.SelfAndDescendants())
                foreach (var c in o.Components)
                    if (c is Behaviour b) scene.Routines.StopAll(b);
        toTearDown.Add(obj);
    }

    public void RemoveLater(SceneObject obj, float delay) =>
        delayed.Add((obj, scene.Platform.Clock.Now + delay));

    public void QueueComponent(Component component)
    {
        if (component is Behaviour b) scene.Routines.StopAll(b);
        componentsToTearDown.Add(component);
    }

    public void RemoveComponentLater(Component component, float delay) =>
        delayedComponents.Add((component, scene.Platform.Clock.Now + delay));

    /// <summary>The end-of-frame slot: due delayed removals, then the teardown of everything removed.</summary>
    public void Flush()
    {
        double now = scene.Platform.Clock.Now;
        for (int i = 0; i < delayed.Count; i++)
        {
            var (obj, due) = delayed[i];
            if (due > now + 1e-9) continue;
            delayed.RemoveAt(i--);
            RemoveNow(obj);
        }
        for (int i = 0; i < delayedComponents.Count; i++)
        {
            var (comp, due) = delayedComponents[i];
            if (due > now + 1e-9) continue;
            delayedComponents.RemoveAt(i--);
            if (!comp.IsRemoved) { comp.IsRemoved = true; QueueComponent(comp); }
        }

        if (componentsToTearDown.Count > 0)
        {
            var comps = componentsToTearDown.ToArray();
            componentsToTearDown.Clear();
            foreach (var c in comps) TearDownComponent(c);
        }
        if (toTearDown.Count == 0) return;
        var list = toTearDown.ToArray();
        toTearDown.Clear();
        foreach (var obj in list)
        {
            if (obj.TornDown) continue;
            obj.DetachFromParentForTeardown();
            foreach (var o in obj.SelfAndDescendants().ToArray())
            {
                o.TornDown = true;
                scene.Forget(o);
                foreach (var c in o.Components.ToArray()) TearDownComponent(c, detach: false);
            }
        }
        scene.CompactObjects();
    }

    private void TearDownComponent(Component c, bool detach = true)
    {
        scene.UnregisterComponent(c);
        Faults.Guard(scene.Platform, c, "teardown", c.OnTornDown);
        if (detach) c.Owner.DetachComponent(c);
    }
}
