using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Chapters.Game0;

public class HudNameTests
{
    // The opening hides the stick by finding "Fixed Joystick" and "Handle" by name: no prop may share those names.
    [Fact]
    public void The_opening_finds_the_movement_sticks_own_knob_and_hides_both_pictures()
    {
        using var host = HeadlessHost.Start(GameBoot.Instance, "Game0");
        host.Step(2);
        foreach (var name in new[] { "Fixed Joystick", "Handle" })
        {
            var all = host.Scene.FindIncludingInactive(name);
            Assert.Single(all);
            Assert.False(all[0].Get<UiImage>()!.Enabled, $"{name} still shows");
        }
    }
}
