using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Chapters.Shared;

/// <summary>Lays out a chapter's ambient sound volumes: a box that rays pass through, carrying a <see cref="soundbg"/>.</summary>
public static class AmbientVolume
{
    /// <param name="chapter">What it plays: 1 the old house's creaks, 2 the forest's sounds.</param>
    public static SceneObject Add(SceneObject parent, string name, int chapter, Vector3 centre, Vector3 size)
    {
        var volume = parent.AddChild(name).At(centre);
        volume.Add(new BoxCollider { Size = size, IsTrigger = true, IgnoreRays = true });
        volume.Add(new soundbg { NChapter = chapter });
        return volume;
    }
}
