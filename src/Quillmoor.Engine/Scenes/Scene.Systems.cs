using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Engine.Scenes;

/// <summary>A platform component the frame loop advances in the late slot (agents, animators, audio sources).</summary>
public interface IAdvancedComponent
{
    /// <summary>Lower phases advance first: navigation 0, animation 1, audio 2.</summary>
    int AdvancePhase { get; }
    void Advance(float deltaTime);
}

public sealed partial class Scene
{
    private readonly List<IAdvancedComponent> advanced = new();
    private bool advancedSorted = true;

    internal void RegisterAdvanced(IAdvancedComponent c)
    {
        advanced.Add(c);
        advancedSorted = false;
    }

    internal void UnregisterAdvanced(IAdvancedComponent c) => advanced.Remove(c);

    internal void RunLateSystems(float dt)
    {
        if (!advancedSorted)
        {
            // Stable: within a phase, attach order.
            var sorted = advanced.Select((c, i) => (c, i)).OrderBy(t => t.c.AdvancePhase).ThenBy(t => t.i).Select(t => t.c).ToList();
            advanced.Clear();
            advanced.AddRange(sorted);
            advancedSorted = true;
        }
        int count = advanced.Count;
        for (int i = 0; i < count; i++)
        {
            var c = advanced[i];
            var comp = (Component)c;
            if (!comp.IsLive) continue;
            try { c.Advance(dt); }
            catch (Exception e) { Faults.Report(Platform, comp, "advance", e); }
        }
    }
}
