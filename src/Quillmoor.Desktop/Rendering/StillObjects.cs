using Quillmoor.Engine.Scenes;

namespace Quillmoor.Desktop.Rendering;

/// <summary>Which objects kept their pose since the previous frame: only those are worth baking into shared meshes.</summary>
internal sealed class StillObjects
{
    private Dictionary<SceneObject, int> seen = new(ReferenceEqualityComparer.Instance);
    private Dictionary<SceneObject, int> previous = new(ReferenceEqualityComparer.Instance);

    public bool IsStill(SceneObject obj)
    {
        int version = obj.TransformVersion;
        seen[obj] = version;
        return previous.TryGetValue(obj, out int before) && before == version;
    }

    /// <summary>Objects not seen this frame are forgotten, so a removed object holds nothing.</summary>
    public void EndFrame()
    {
        (previous, seen) = (seen, previous);
        seen.Clear();
    }
}
