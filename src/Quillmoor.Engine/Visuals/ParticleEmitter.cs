using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.UI;

namespace Quillmoor.Engine.Visuals;

public enum ParticleKind { Smoke, Fire, Sparks, Dust }

/// <summary>A particle effect at its object's position; the desktop simulates and draws it while the object is active.</summary>
public sealed class ParticleEmitter : Component
{
    public ParticleKind Kind { get; set; } = ParticleKind.Smoke;
    public Color32 Color { get; set; } = new(120, 120, 120, 160);
    /// <summary>Radius of the cloud in world units.</summary>
    public float Radius { get; set; } = 1f;
    public float Rate { get; set; } = 20f;
    public bool Loop { get; set; } = true;
    public float Duration { get; set; } = 5f;
    public float SimulationSpeed { get; set; } = 1f;
}
