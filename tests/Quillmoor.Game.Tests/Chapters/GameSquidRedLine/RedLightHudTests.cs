/*
 * Lays out the red-light scene's buttons in screen pixels and compares them pair by pair, so that
 * a press can belong to one button only.
 */
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Chapters.GameSquidRedLine;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.GameSquidRedLine;

/// <summary>The red-light game's heads-up display as the player meets it.</summary>
[Collection(Frontend.Texts.TextTableCollection.Name)]
public sealed class RedLightHudTests
{
    [Fact]
    public void No_button_on_the_screen_lies_over_another()
    {
        var host = LevelRun.Start(GameSquidRedLineChapter.Scene, mode: 1, seed: 11, chapter: 4);
        using var _ = host;
        host.StepSeconds(1f);
        int width = host.Platform.Screen.Width, height = host.Platform.Screen.Height;
        // Keeps buttons that are active, enabled and at least partly on the screen; one without a
        // rectangle or wholly outside is dropped.
        var buttons = host.Scene.Objects.Where(o => o.ActiveInHierarchy && o.Get<UiButton>() is { Enabled: true })
            .Select(o => (o.Name, Rect: CanvasLayout.PixelRect(o, width, height)))
            .Where(b => b.Rect is { } r && r.Max.X > 0 && r.Max.Y > 0 && r.Min.X < width && r.Min.Y < height)
            .Select(b => (b.Name, Rect: b.Rect!.Value)).ToList();
        // Guards against an empty list, with which the loops below would pass without comparing
        // anything.
        Assert.Contains(buttons, b => b.Name == "ButtonRestart");
        // The inner loop starts one further on, so each pair is compared once: three buttons give
        // three pairs.
        for (int i = 0; i < buttons.Count; i++)
            for (int j = i + 1; j < buttons.Count; j++)
                Assert.False(Overlaps(buttons[i].Rect, buttons[j].Rect), $"\"{buttons[i].Name}\" {buttons[i].Rect} lies over \"{buttons[j].Name}\" {buttons[j].Rect}");
    }

    /// <summary>
    /// Strict comparisons let edges touch: spans of 0 to 100 and 100 to 200 do not overlap.
    /// </summary>
    private static bool Overlaps(UiRect a, UiRect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
