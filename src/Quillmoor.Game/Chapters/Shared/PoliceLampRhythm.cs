using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Chapters.Shared;

/// <summary>
/// How police lamps flash: red alone at first, then every 0.3 s the colours swap. A lamp that is
/// on is active, light and glass; one that is off is not. A missing lamp is passed over.
/// </summary>
public static class PoliceLampRhythm
{
    public const float Period = 0.3f;

    /// <summary>Red on, blue off: how the lamps start.</summary>
    public static void Start(IEnumerable<SceneObject?> reds, IEnumerable<SceneObject?> blues) => Show(reds, blues, redOn: true);

    /// <summary>
    /// Adds the frame time; at 0.3 s it starts over and swaps the lamps: with <paramref name="state"/>
    /// 0 blue comes on, with 1 red, and the state flips.
    /// </summary>
    public static void Advance(ref float timer, ref int state, float deltaTime, IEnumerable<SceneObject?> reds, IEnumerable<SceneObject?> blues)
    {
        timer += deltaTime;
        if (timer < Period) return;
        timer = 0f;
        Show(reds, blues, redOn: state == 1);
        state = state == 1 ? 0 : 1;
    }

    private static void Show(IEnumerable<SceneObject?> reds, IEnumerable<SceneObject?> blues, bool redOn)
    {
        foreach (var lamp in reds) lamp?.SetActive(redOn);
        foreach (var lamp in blues) lamp?.SetActive(!redOn);
    }
}
