/*
 * Checks the two kinds of message box on a running level. An ordinary box, from InfoBox.Show,
 * replaces the one on screen and lives 5 s, while second-style boxes, from InfoBox.ShowV2, stack
 * in rows and live side by side. Level supplies a started host and a behaviour to spawn from, and
 * a box needs a frame after it is requested before its text can be checked.
 */
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Core;

public sealed class MessageBoxTests
{
    [Fact]
    public void A_box_shows_its_text_on_the_canvas_renames_its_text_object_and_marks_itself_as_on_screen()
    {
        var (host, from) = Level();
        var box = InfoBox.Show(from, "You picked a trap.");
        host.Step();

        Assert.Equal("infobox", box.Name);
        Assert.Equal(host.Scene.FindCanvasObject(), box.Parent);
        Assert.Equal(InfoBox.OnScreenTag, box.Tag);
        // The text object is renamed once it is filled, so the template's name must no longer be
        // found under the box.
        Assert.Null(box.FindChild(InfoBox.TextObjectName));
        Assert.Equal("You picked a trap.", TextOf(box));
        Assert.NotNull(CanvasLayout.PixelRect(box, 1920, 1080));
    }

    [Theory]
    [InlineData(0)]   // both requested in the same frame
    [InlineData(1)]   // the second one frame later
    [InlineData(120)] // the second two seconds later
    public void A_new_message_replaces_the_one_on_screen_and_lives_its_full_5_s(int framesBetween)
    {
        var (host, from) = Level();
        var first = InfoBox.Show(from, "first");
        host.Step(framesBetween);
        var second = InfoBox.Show(from, "second");
        host.Step();

        Assert.True(first.IsRemoved);
        Assert.False(first.ActiveSelf);
        Assert.Equal(new[] { second }, host.Scene.FindAllWithTag(InfoBox.OnScreenTag));
        Assert.Equal("second", TextOf(second));

        // The 5 s count from the second box's own start: at 4.9 s it must still be there and 0.2 s
        // later gone, however old the first one was.
        host.StepSeconds(4.9f);
        Assert.True(second.Exists);
        host.StepSeconds(0.2f);
        Assert.False(second.Exists);
    }

    [Fact]
    public void A_box_spawned_before_any_message_shows_Test_and_a_box_without_a_new_text_repeats_the_last()
    {
        var (host, from) = Level();
        // Spawning the template directly skips Show, so the box falls back on the stored text,
        // which is "Test" on a fresh start.
        var box = from.Spawn(InfoBox.Template, host.Scene.FindCanvasObject());
        host.Step();
        Assert.Equal("Test", TextOf(box));

        InfoBox.Show(from, "Take it to the car.");
        host.Step();
        var again = from.Spawn(InfoBox.Template, host.Scene.FindCanvasObject());
        host.Step();
        Assert.Equal("Take it to the car.", TextOf(again));
    }

    [Fact]
    public void Second_style_boxes_live_together_in_their_own_rows_and_leave_the_ordinary_box_alone()
    {
        var (host, from) = Level();
        var ordinary = InfoBox.Show(from, "ordinary");
        var boxes = new List<SceneObject>();
        // The boxes are a second apart, so when the loop ends they are about 3, 2 and 1 s old and
        // all still alive.
        foreach (var text in new[] { "one", "two", "three" })
        {
            boxes.Add(InfoBox.ShowV2(from, text));
            host.StepSeconds(1f);
        }

        var canvas = host.Scene.FindCanvasObject();
        Assert.All(boxes, b => Assert.True(b.Exists && b.Parent == canvas));
        Assert.Equal(new[] { "one", "two", "three" }, boxes.Select(b => b.Get<infoboxTextV2>()!._Text!.Text));
        // Three different top edges prove that no two boxes share a row.
        var tops = boxes.Select(b => CanvasLayout.PixelRect(b, 1920, 1080)!.Value.Min.Y).ToArray();
        Assert.Equal(3, tops.Distinct().Count());
        Assert.True(ordinary.Exists);

        // Brings the first box to about 5.1 s, past its life, while the third is only at about 3.1
        // s.
        host.StepSeconds(2.1f);
        Assert.False(boxes[0].Exists);
        Assert.True(boxes[2].Exists);

        // The freed row is taken again by the next box.
        var next = InfoBox.ShowV2(from, "four");
        host.Step();
        // Row 0 was the first box's; the new one must take it although the higher rows are still
        // in use.
        Assert.Equal(0, next.Get<infoboxTextV2>()!.StackRow);
    }

    [Fact]
    public void An_ordinary_message_does_not_remove_second_style_boxes()
    {
        var (host, from) = Level();
        var v2 = InfoBox.ShowV2(from, "You broke the rules!");
        host.Step();
        InfoBox.Show(from, "ordinary");
        host.Step();

        Assert.True(v2.Exists);
    }

    [Fact]
    public void A_box_template_without_its_text_object_is_a_content_fault()
    {
        var host = FixtureBoot.Start("Game0");
        // Faults are counted instead of thrown, so the test can go on after the broken box. The
        // count of exactly 1 also shows that the level's own start raised none.
        host.Platform.RethrowFaults = false;
        host.Step();
        host.Scene.CreateObject("broken").Add(new infoboxText());
        host.Step();

        Assert.Equal(1, host.Platform.FaultCount);
    }

    /// <summary>
    /// Starts an untimed level and runs its first frame, so that the canvas and the bootstrap are
    /// ready. LoadGame serves as the behaviour the boxes are spawned from.
    /// </summary>
    private static (HeadlessHost Host, Behaviour From) Level()
    {
        var host = FixtureBoot.Start("Game0", mode: 0);
        host.Step();
        return (host, host.Scene.Find("LoadGame")!.Get<LoadGame>()!);
    }

    /// <summary>
    /// Looks under the renamed object first and then under the template's name, so it works before
    /// and after the box has filled its text.
    /// </summary>
    private static string TextOf(SceneObject box) =>
        (box.FindChild(InfoBox.ReadTextObjectName) ?? box.FindChild(InfoBox.TextObjectName))!.Get<UiText>()!.Text;
}
