using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.GameSquidRedLine;

/// <summary>A broken rule starts the red-light game over: the loading panel at 2 s, the scene again 0.2 s later.</summary>
public static class RedLineRestart
{
    public const float PanelAt = 2f, LoadAfter = 0.2f;

    public static IEnumerator<Wait> Routine(Behaviour from)
    {
        yield return Wait.Seconds(PanelAt);
        from.Spawn("UI/PanelLoad", VariblesGlobal._Canvas);
        yield return Wait.Seconds(LoadAfter);
        from.LoadScene(GameSquidRedLineChapter.Scene);
    }
}
