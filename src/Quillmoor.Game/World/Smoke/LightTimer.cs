/*
 * Captures the light's intensity once at creation, then lowers it by a fixed rate each frame until
 * it is dark.
 */
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.World;

/// <summary>A light that fades out over <see cref="lifetime"/> seconds (a flash, a dying flame).</summary>
public sealed class LightTimer : Behaviour, IFrameStep
{
    public const float ShortestLifetime = 0.1f;

    public float lifetime;
    public float startIntensity;

    private Light? light;

    protected override void Create()
    {
        light = Owner.Get<Light>();
        startIntensity = light?.Intensity ?? 0f;
    }

    public void Step()
    {
        if (light is null || light.Intensity <= 0f) return;
        // Keeps the division below from meeting zero or a negative lifetime.
        if (lifetime <= 0f) lifetime = ShortestLifetime;
        // Linear: starting at 2 with lifetime 4, a 0.5 s frame removes 0.25.
        light.Intensity = MathF.Max(0f, light.Intensity - startIntensity * Time.DeltaTime / lifetime);
    }
}
