/*
 * Collect empties the lists of the previous frame, then sends Walk down from each root of the
 * scene to refill them. Walk carries the renderer list to fill as an argument: it starts as World
 * and switches to an overlay's own list at an object with a live overlay camera, for that object
 * and what hangs below it. The lists are reused, so they hold one frame's content only until the
 * next Collect.
 */
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// What one frame draws, gathered in one walk over the live hierarchy: renderers of the world,
/// lights, labels, particle emitters, and the overlay cameras with the renderers under them
/// (hand models are drawn by their overlay camera, not by the world camera).
/// </summary>
internal sealed class SceneSnapshot
{
    public List<MeshRenderer> World { get; } = new();
    public List<Light> Lights { get; } = new();
    public List<Label3D> Labels { get; } = new();
    public List<ParticleEmitter> Emitters { get; } = new();
    public List<AudioSource> AudioSources { get; } = new();
    public List<(Camera Camera, List<MeshRenderer> Renderers)> Overlays { get; } = new();
    private readonly List<List<MeshRenderer>> spareLists = new();

    public int Primitives => World.Count + Overlays.Sum(o => o.Renderers.Count);

    public void Collect(Scene scene)
    {
        World.Clear(); Lights.Clear(); Labels.Clear(); Emitters.Clear(); AudioSources.Clear();
        // Overlay lists are emptied and kept before Overlays forgets them, so Walk can hand them
        // out again without allocating.
        foreach (var (_, list) in Overlays) { list.Clear(); spareLists.Add(list); }
        Overlays.Clear();
        var roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++) Walk(roots[i], World);
    }

    private void Walk(SceneObject obj, List<MeshRenderer> into)
    {
        // Returning here skips the children as well, so a removed or UI object takes its whole
        // subtree out of the frame.
        if (!obj.ActiveInHierarchy || obj.IsRemoved || obj.IsUi) return;
        var comps = obj.Components;
        // This search runs before any renderer is added, so one listed ahead of the camera on the
        // same object still lands in the overlay's list.
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Camera { Overlay: true, Enabled: true, IsRemoved: false } cam)
            {
                var list = spareLists.Count > 0 ? Pop() : new List<MeshRenderer>();
                Overlays.Add((cam, list));
                into = list;
                break;
            }
        }
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.Enabled || c.IsRemoved) continue;
            switch (c)
            {
                case MeshRenderer r: into.Add(r); break;
                case Light l: Lights.Add(l); break;
                case Label3D t: Labels.Add(t); break;
                case ParticleEmitter e: Emitters.Add(e); break;
                case AudioSource a: AudioSources.Add(a); break;
            }
        }
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) Walk(children[i], into);
    }

    private List<MeshRenderer> Pop()
    {
        var l = spareLists[^1];
        spareLists.RemoveAt(spareLists.Count - 1);
        return l;
    }
}
