using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.TestScenes.TestScena;

/// <summary>A bad bulb: the light wavers all the time and now and then drops out for a moment.</summary>
internal sealed class LampFlicker : Behaviour, IFrameStep
{
    public float BaseIntensity = 1.5f;

    /// <summary>How deep the steady waver goes, as a share of the base intensity.</summary>
    public float Calm = 0.12f;

    private Light? light;
    private float phase;

    protected override void Create()
    {
        light = Owner.Get<Light>();
        StartRoutine(Dropouts());
    }

    public void Step()
    {
        if (light is null) return;
        phase += Time.DeltaTime * Rng.Range(6f, 14f);
        float waver = 1f - Calm * (0.5f + 0.5f * MathF.Sin(phase) * MathF.Sin(phase * 0.37f + 1f));
        if (light.Intensity > BaseIntensity * 0.3f) light.Intensity = BaseIntensity * waver;
    }

    private IEnumerator<Wait> Dropouts()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(1.5f, 5f));
            int blinks = Rng.RangeInclusive(1, 3);
            for (int i = 0; i < blinks; i++)
            {
                if (light is not null) light.Intensity = BaseIntensity * 0.15f;
                yield return Wait.Seconds(Rng.Range(0.04f, 0.12f));
                if (light is not null) light.Intensity = BaseIntensity;
                yield return Wait.Seconds(Rng.Range(0.05f, 0.2f));
            }
        }
    }
}
