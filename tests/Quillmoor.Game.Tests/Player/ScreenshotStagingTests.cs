using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Chapters.Game0;

namespace Quillmoor.Game.Tests.Player;

/// <summary>The command line's staging of a screenshot: a boy's body or an item in the hands, an object kept in view, and a name that is not there.</summary>
public sealed class ScreenshotStagingTests
{
    private static HeadlessHost Game0With(LaunchSettings launch)
    {
        var host = HeadlessHost.Start(GameBoot.Instance, "Game0", beforeLoad: p => p.Launch = launch);
        VariblesGlobal._StateInternet = 1;
        new Chapter0Script(host).SkipOpening();
        return host;
    }

    [Fact]
    public void Once_in_play_the_named_boy_is_carried_and_the_named_partner_stays_in_front_of_the_eyes()
    {
        using var host = Game0With(new LaunchSettings(DebugWatch: "GrandMA", DebugCarry: "BoyHide2"));
        host.StepSeconds(2f);

        Assert.Equal("Boy", VariblesGlobal.SelectObject);
        Assert.Same(host.Scene.Find("BoyHide2")!.Get<BotValue>()!.Mat, VariblesGlobal.MatGlobal);
        var partner = host.Scene.Find("GrandMA")!;
        var eyes = host.Scene.Find("FirstPersonCharacter")!;
        var toPartner = partner.Position + new Vector3(0f, 1f, 0f) - eyes.Position;
        Assert.InRange((toPartner with { Y = 0f }).Length(), 2.9f, 3.1f);
        Assert.True(Vector3.Dot(Vector3.Normalize(toPartner), eyes.Forward) > 0.99f, "the partner is not in the middle of the view");
    }

    [Fact]
    public void An_item_named_to_carry_is_in_the_hand_and_out_of_the_world()
    {
        using var host = Game0With(new LaunchSettings(DebugCarry: "RedKey"));
        host.StepSeconds(1f);

        Assert.Equal("RedKey", VariblesGlobal.SelectObject);
        Assert.Null(host.Scene.Find("gm_RedKey"));
        Assert.NotNull(host.Scene.Find("FPS_RedKey"));
    }

    [Fact]
    public void A_name_that_is_not_in_the_level_is_logged_and_the_level_plays_on()
    {
        var log = new Engine.Services.MemoryLog();
        var host = HeadlessHost.Start(GameBoot.Instance, "Game0", services: Engine.Services.ServiceSet.ForTests(log: log),
            beforeLoad: p => p.Launch = new LaunchSettings(DebugWatch: "Nobody", DebugCarry: "NoBoy"));
        using var _ = host;
        VariblesGlobal._StateInternet = 1;
        new Chapter0Script(host).SkipOpening();
        host.StepSeconds(1f);

        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.Contains(log.Lines, l => l.Contains("--debug-watch: no \"Nobody\""));
        Assert.Contains(log.Lines, l => l.Contains("--debug-carry: no boy \"NoBoy\""));
    }
}
