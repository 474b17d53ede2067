/*
 * Checks the counters and the task panel against what happens in play. One test plays chapter 0
 * through Chapter0Script, delivers a boy, picks two mushrooms and reads the texts after each step.
 * The other starts scenes without mushrooms and checks which counters are left out. Both find the
 * texts and pictures by object name, so renaming such an object in the scene breaks them.
 */
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;
using Quillmoor.Game.TestScenes.PlayerRoom;
using Quillmoor.Game.Tests.Player;

namespace Quillmoor.Game.Tests.Chapters.Game0;

/// <summary>What the player can read of the chapter's progress: the counters at the top and the task panel.</summary>
public sealed class HudProgressTests
{
    /// <summary>
    /// Inactive objects are searched too, so a hidden text can still be read. Single fails the test
    /// when no object, or more than one, is left under the name once removed ones are skipped.
    /// </summary>
    private static UiText Text(HeadlessHost host, string name) => host.Scene.FindIncludingInactive(name).Single(o => !o.IsRemoved).Get<UiText>()!;

    /// <summary>
    /// A missing object, one without a picture and a disabled picture all count as not shown.
    /// </summary>
    private static bool PictureShown(HeadlessHost host, string name) => host.Scene.Find(name)?.Get<UiImage>() is { Enabled: true };

    [Fact]
    public void Boys_and_mushrooms_are_counted_from_the_start_and_the_task_panel_shows_each_missions_progress()
    {
        var play = Chapter0Script.Playing();
        var host = play.Host;

        Assert.Equal("0/3", Text(host, "ColsBoysText").Text);
        Assert.Equal("0/15", Text(host, "ColsMushroomsText").Text);
        Assert.True(PictureShown(host, "IcoBoys") && PictureShown(host, "IcoMushrooms"));

        // The boy who runs for the telephone once he sees the player in the garden is met there first.
        play.Arm();
        play.GuardThePhone();
        play.CarryToCar();
        Assert.Equal("1/3", Text(host, "ColsBoysText").Text);
        play.CollectMushrooms(2, at => at.Z > 6f && at.X < 15f);
        host.Step();
        Assert.Equal("2/15", Text(host, "ColsMushroomsText").Text);

        host.PressAction("Task", 2);
        Assert.Equal("1/3", Text(host, "TaskProgressText").Text);
        Assert.Equal("2/15", Text(host, "TaskProgress2Text").Text);
        Assert.Equal("Resume", Text(host, "BtnStartText").Text);
        host.PressAction("Settings", 2);
        Assert.Null(host.Scene.Find("PanelTaskGame"));
    }

    /// <summary>
    /// A null boys value stands for a scene without a drop-off, where the count is an empty text
    /// and its picture is hidden.
    /// </summary>
    [Theory]
    [InlineData("GameSquidRedLine", "0/8")]
    [InlineData(PlayerTestRoom.Name, null)]
    public void Without_mushrooms_there_is_no_mushroom_count_and_without_a_drop_off_no_boys_count(string scene, string? boys)
    {
        var host = PlayerRoom.Start(scene: scene).Host;

        Assert.Equal(boys ?? "", Text(host, "ColsBoysText").Text);
        Assert.Equal(boys is not null, PictureShown(host, "IcoBoys"));
        Assert.False(PictureShown(host, "IcoMushrooms"));
        Assert.False(Text(host, "ColsMushroomsText").Enabled);

        host.PressAction("Task", 2);
        // The first progress row exists just when there are boys to deliver; the second belongs to
        // the mushrooms, so it is missing in both scenes.
        Assert.Equal(boys is not null, host.Scene.Find("TaskProgress") is not null);
        if (boys is not null) Assert.Equal(boys, Text(host, "TaskProgressText").Text);
        Assert.Null(host.Scene.Find("TaskProgress2"));
    }
}
