using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.UI;

namespace Quillmoor.Engine.Visuals;

/// <summary>Text drawn in the world at its object's pose (signs, floating names). Size is the letter height in world units.</summary>
public sealed class Label3D : Component
{
    public string Text { get; set; } = "";
    public Color32 Color { get; set; } = Color32.White;
    public float Size { get; set; } = 0.25f;
    /// <summary>Always turns to face the camera.</summary>
    public bool Billboard { get; set; }
}
