/*
 * Runs levels headless with LaunchSettings that name what to watch and what to carry, then reads
 * the outcome from the scene and from the VariblesGlobal statics. For Game0, Game0With hands over
 * the settings before the level loads, keeps the boys' materials after one frame and then skips
 * the opening. The tests step time, tap, or empty SelectObject themselves to move the staging on.
 * Distances are measured flat from the eyes, and boys are told apart by material.
 */
using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player;
using Quillmoor.Game.Tests.Chapters.Game0;

namespace Quillmoor.Game.Tests.Player;

/// <summary>The command line's staging of a screenshot: a boy's body or an item in the hands, an object kept in view, the steps from one to the next, and a name that is not there.</summary>
public sealed class ScreenshotStagingTests
{
    // The looks of the named boys, read before play starts and the staging takes them out of the level.
    private static HeadlessHost Game0With(LaunchSettings launch, out Engine.Visuals.Material?[] looks, params string[] boys)
    {
        var host = HeadlessHost.Start(GameBoot.Instance, "Game0", beforeLoad: p => p.Launch = launch);
        VariblesGlobal._StateInternet = 1;
        host.Step();
        // Keeps the order of the names, so looks[0] belongs to the first boy passed; with no names
        // the array is empty.
        looks = boys.Select(b => host.Scene.Find(b)!.Get<BotValue>()!.Mat).ToArray();
        new Chapter0Script(host).SkipOpening();
        return host;
    }

    [Fact]
    public void Once_in_play_the_named_boy_is_carried_and_the_named_partner_stays_in_front_of_the_eyes()
    {
        using var host = Game0With(new LaunchSettings(DebugWatch: "GrandMA", DebugCarry: "BoyHide2"), out var looks, "BoyHide2");
        host.StepSeconds(2f);

        Assert.Equal("Boy", VariblesGlobal.SelectObject);
        // SelectObject reads "Boy" whichever boy is carried, so only the shared material, compared
        // by reference, proves that this is BoyHide2.
        Assert.Same(looks[0], VariblesGlobal.MatGlobal);
        Assert.Null(host.Scene.Find("BoyHide2"));
        var partner = host.Scene.Find("GrandMA")!;
        var eyes = host.Scene.Find("FirstPersonCharacter")!;
        // The target is one unit above the partner's origin. The height counts for the view
        // direction below but is dropped for the distance.
        var toPartner = partner.Position + new Vector3(0f, 1f, 0f) - eyes.Position;
        // Put back in front of her once she or the player has moved off by more than the drift.
        Assert.InRange((toPartner with { Y = 0f }).Length(), 3f - 2 * ScreenshotStaging.Drift, 3f + 2 * ScreenshotStaging.Drift);
        // A dot product of 0.99 between unit vectors allows about 8 degrees between the view and
        // the partner.
        Assert.True(Vector3.Dot(Vector3.Normalize(toPartner), eyes.Forward) > 0.99f, "the partner is not in the middle of the view");
    }

    [Fact]
    public void Each_tap_on_the_world_moves_on_to_the_next_object_and_each_empty_hand_gets_the_next_boy()
    {
        // Commas separate the steps, a bar separates alternatives within one, and @ sets the
        // distance. "Nobody" is not in the level, so the first step falls to GrandMA at the 3
        // units used when no distance is given; the second keeps BoyHide2 at 2.
        using var host = Game0With(new LaunchSettings(DebugWatch: "Nobody|GrandMA, BoyHide2@2", DebugCarry: "Boy,BoyHide"), out var looks, "Boy", "BoyHide");
        host.StepSeconds(1f);
        var eyes = host.Scene.Find("FirstPersonCharacter")!;
        float Away(string name) => ((host.Scene.Find(name)!.Position - eyes.Position) with { Y = 0f }).Length();
        Assert.InRange(Away("GrandMA"), 3f - 2 * ScreenshotStaging.Drift, 3f + 2 * ScreenshotStaging.Drift);
        Assert.Same(looks[0], VariblesGlobal.MatGlobal);

        host.Tap("GrandMA");
        host.StepSeconds(0.5f);
        Assert.InRange(Away("BoyHide2"), 2f - 2 * ScreenshotStaging.Drift, 2f + 2 * ScreenshotStaging.Drift);
        // The last step stays.
        host.Tap("BoyHide2");
        host.StepSeconds(0.5f);
        Assert.InRange(Away("BoyHide2"), 2f - 2 * ScreenshotStaging.Drift, 2f + 2 * ScreenshotStaging.Drift);

        // Emptying the hand here plays the part of a delivery, and the next boy must be carried
        // within two frames. The second emptying finds the list used up, so the hand stays empty.
        VariblesGlobal.SelectObject = "";
        host.Step(2);
        Assert.Equal("Boy", VariblesGlobal.SelectObject);
        Assert.Same(looks[1], VariblesGlobal.MatGlobal);
        Assert.Null(host.Scene.Find("BoyHide"));
        VariblesGlobal.SelectObject = "";
        host.Step(2);
        Assert.Equal("", VariblesGlobal.SelectObject);
    }

    [Fact]
    public void Kept_in_a_drop_off_the_player_delivers_each_boy_of_the_list_once()
    {
        // Watching the trigger from 1 unit keeps the player inside the drop-off, so each boy is
        // delivered as he is handed over and the empty hand calls up the next.
        using var host = HeadlessHost.Start(GameBoot.Instance, "Game1",
            beforeLoad: p => p.Launch = new LaunchSettings(DebugWatch: "G1TriggerHostage@1", DebugCarry: "BoyHideRun,BoyHide2,BoyHide2b,Boy"));
        VariblesGlobal._StateInternet = 1;
        new Chapters.Game1.Chapter1Script(host).SkipOpening();
        host.StepSeconds(3f);

        // Four deliveries with an empty hand at the end show that the list ran to its end and did
        // not start again.
        Assert.Equal(4, VariblesGlobal.ColsDropBoys);
        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.All(new[] { "BoyHideRun", "BoyHide2", "BoyHide2b", "Boy" }, b => Assert.Null(host.Scene.Find(b)));
    }

    [Fact]
    public void An_item_named_to_carry_is_in_the_hand_and_out_of_the_world()
    {
        using var host = Game0With(new LaunchSettings(DebugCarry: "RedKey"), out _);
        host.StepSeconds(1f);

        Assert.Equal("RedKey", VariblesGlobal.SelectObject);
        // One item goes by three names: RedKey in SelectObject, gm_RedKey for the object in the
        // world and FPS_RedKey for the model in the hand.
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
        Assert.Contains(log.Lines, l => l.Contains("--debug-carry: no boy or item \"NoBoy\""));
    }
}
