using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Engine.Scenes;

// Creation passes, activation hooks and the handler lists the frame loop walks.
public sealed partial class Scene
{
    private readonly List<Behaviour> pendingCreation = new();
    private readonly List<Behaviour> creationBatch = new();
    private readonly List<IFrameStep> frameSteps = new();
    private readonly List<IFixedStep> fixedSteps = new();
    private readonly List<IAppPauseHandler> pauseHandlers = new();
    private readonly List<SceneObject> activatedScratch = new();
    private long nextBehaviourSequence;

    internal IReadOnlyList<IFrameStep> FrameSteps => frameSteps;
    internal IReadOnlyList<IFixedStep> FixedSteps => fixedSteps;
    internal IReadOnlyList<IAppPauseHandler> PauseHandlers => pauseHandlers;

    /// <summary>Behaviours added but not yet created (their object may still be inactive).</summary>
    public int PendingCreationCount => pendingCreation.Count;

    internal void OnComponentAdded(Component component)
    {
        if (component is Behaviour b)
        {
            b.Sequence = nextBehaviourSequence++;
            pendingCreation.Add(b);
        }
        if (component is IAdvancedComponent a) RegisterAdvanced(a);
        component.OnAttached();
    }

    /// <summary>
    /// Runs the creation step of every pending behaviour whose object is active, lower
    /// <see cref="Behaviour.CreationOrder"/> first, then in scene order; repeats while creation
    /// steps add more. Behaviours on inactive objects wait for their first activation.
    /// </summary>
    internal void RunCreationPass()
    {
        for (int guard = 0; guard < 64 && pendingCreation.Count > 0; guard++)
        {
            creationBatch.Clear();
            foreach (var b in pendingCreation)
                if (!b.IsRemoved && b.Owner.ActiveInHierarchy) creationBatch.Add(b);
            pendingCreation.RemoveAll(b => b.IsRemoved);
            if (creationBatch.Count == 0) return;
            creationBatch.Sort(static (a, b) => a.CreationOrder != b.CreationOrder
                ? a.CreationOrder.CompareTo(b.CreationOrder)
                : a.Sequence.CompareTo(b.Sequence));

            foreach (var b in creationBatch)
            {
                // An earlier creation step in this batch may have deactivated or removed this one.
                if (b.IsRemoved || !b.Owner.ActiveInHierarchy || b.Created) continue;
                pendingCreation.Remove(b);
                b.Created = true;
                RegisterHandlers(b);
                Faults.Guard(Platform, b, "creation step", b.Create);
                if (!b.IsRemoved && b.Owner.ActiveInHierarchy)
                    Faults.Guard(Platform, b, "activation hook", b.OnActivated);
            }
        }
    }

    private void RegisterHandlers(Behaviour b)
    {
        if (b is IFrameStep f) frameSteps.Add(f);
        if (b is IFixedStep fx) fixedSteps.Add(fx);
        if (b is IAppPauseHandler p) pauseHandlers.Add(p);
    }

    internal void UnregisterComponent(Component c)
    {
        if (c is IAdvancedComponent a) UnregisterAdvanced(a);
        if (c is Behaviour b) UnregisterHandlers(b);
    }

    internal void UnregisterHandlers(Behaviour b)
    {
        if (b is IFrameStep f) frameSteps.Remove(f);
        if (b is IFixedStep fx) fixedSteps.Remove(fx);
        if (b is IAppPauseHandler p) pauseHandlers.Remove(p);
    }

    internal void OnBecameActive(SceneObject obj) => activatedScratch.Add(obj);

    internal void OnBecameInactive(SceneObject obj)
    {
        foreach (var c in obj.Components)
            if (c is Behaviour b) Routines.StopAll(b);
    }

    /// <summary>Runs the activation hooks of created behaviours on objects that just became active, after the whole subtree has changed.</summary>
    internal void FlushActivationHooks()
    {
        if (activatedScratch.Count == 0) return;
        var list = activatedScratch.ToArray();
        activatedScratch.Clear();
        foreach (var obj in list)
        {
            if (obj.IsRemoved || !obj.ActiveInHierarchy) continue;
            foreach (var c in obj.Components.ToArray())
            {
                if (c.IsRemoved || !obj.ActiveInHierarchy) continue;
                if (c is Behaviour b) { if (b.Created) Faults.Guard(Platform, b, "activation hook", b.OnActivated); }
                else c.OnOwnerActivated();
            }
        }
    }
}
