using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.UI;

namespace Quillmoor.Engine.Visuals;

/// <summary>A point light at its object's position.</summary>
public sealed class Light : Component
{
    public Color32 Color { get; set; } = new(255, 200, 140);
    public float Intensity { get; set; } = 1f;
    public float Range { get; set; } = 8f;
}
