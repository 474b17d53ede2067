/*
 * Swaps two lamps on a frame timer, with the single flag RedOn deciding both, so that whenever
 * Show runs one is set lit and the other dark.
 */
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Chapters.Game0;

/// <summary>The flashing roof lamps of the police car: red and blue take turns every 0.3 s.</summary>
public sealed class PoliceLamps : Behaviour, IFrameStep
{
    public const float Period = 0.3f;

    public SceneObject? Red;
    public SceneObject? Blue;
    public float Timer;
    public bool RedOn = true;

    protected override void Create() => Show();

    public void Step()
    {
        Timer += Time.DeltaTime;
        if (Timer < Period) return;
        // The overshoot is dropped, so a step swaps once at most: a 1 s frame flips the lamps
        // once, not three times.
        Timer = 0f;
        RedOn = !RedOn;
        Show();
    }

    private void Show()
    {
        Set(Red, RedOn);
        Set(Blue, !RedOn);
    }

    private static void Set(SceneObject? lamp, bool on)
    {
        if (lamp?.Get<Light>() is { } light) light.Intensity = on ? 2.2f : 0f;
        if (lamp?.Get<MeshRenderer>() is { } glass) glass.Enabled = on;
    }
}
