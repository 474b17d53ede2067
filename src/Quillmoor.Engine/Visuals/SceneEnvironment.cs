using Quillmoor.Engine.UI;

namespace Quillmoor.Engine.Visuals;

/// <summary>The scene-wide look: sky colour, ambient light, fog.</summary>
public sealed class SceneEnvironment
{
    public Color32 Sky { get; set; } = new(8, 10, 16);
    public Color32 Ambient { get; set; } = new(28, 30, 40);
    public Color32 FogColor { get; set; } = new(10, 12, 18);
    /// <summary>Exponential-squared fog density; 0 is clear.</summary>
    public float FogDensity { get; set; } = 0.04f;
}
