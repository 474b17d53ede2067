/*
 * Checks the counting in HostageRoom through the Cage of ChapterKitYard, which records its entries
 * and how often it filled. Deliver moves the rig out and back in with a boy in hand, and the tests
 * then read the label, the captives, the timer and the sound count. The count is kept in static
 * values, so each test starts a new host.
 */
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Chapters.Shared;

public sealed class HostageRoomTests
{
    private static HeadlessHost StartAtTheCage()
    {
        var host = ChapterKitYard.Start(ChapterKitYard.CageScene);
        host.Step();
        return host;
    }

    private static string CountLabel(HeadlessHost host) => host.Scene.Find("ColsBoysText")!.Get<UiText>()!.Text;

    /// <summary>
    /// One character per captive, x when Find returns it and - when it does not; after two boys
    /// this reads "xx--".
    /// </summary>
    private static string CaptivesShown(HeadlessHost host) =>
        string.Concat(Enumerable.Range(1, 4).Select(i => host.Scene.Find("Captive" + i) is null ? '-' : 'x'));

    /// <summary>Carries a boy in from outside the cage.</summary>
    private static void Deliver(HeadlessHost host)
    {
        // Going out first makes each delivery a new entry, since the previous one left the rig
        // inside. The boy has to be in hand before the move in, because the cage reacts on
        // entering.
        host.MoveRig(ChapterKitYard.Outside);
        VariblesGlobal.SelectObject = "Boy";
        host.MoveRig(ChapterKitYard.Inside);
        // The hands are emptied by the player controller the fixture does not have.
        VariblesGlobal.SelectObject = "";
    }

    [Fact]
    public void Each_boy_carried_in_is_counted_over_four_and_shows_as_one_more_captive_and_the_fourth_stops_the_clock()
    {
        var host = StartAtTheCage();
        var cage = host.Scene.Find("Cage")!.Get<Cage>()!;
        Assert.Equal(("0/4", "----"), (CountLabel(host), CaptivesShown(host)));
        Assert.NotNull(host.Scene.Find("IcoTimer"));

        var seen = new List<(string, string, int)>();
        for (int i = 0; i < 4; i++)
        {
            Deliver(host);
            // Recorded after each delivery, so the comparison below covers the whole course: the
            // timer state stays 1 for three boys and drops to 0 with the fourth.
            seen.Add((CountLabel(host), CaptivesShown(host), VariblesGlobal.TimerBackState));
            Assert.Equal(3, VariblesGlobal.ActionDropDown);
        }

        Assert.Equal([("1/4", "x---", 1), ("2/4", "xx--", 1), ("3/4", "xxx-", 1), ("4/4", "xxxx", 0)], seen);
        Assert.Equal(4, host.Platform.Audio.Count("SoundComplete"));
        Assert.Null(host.Scene.Find("IcoTimer"));
        Assert.Equal((1, 1), (cage.State, cage.Filled));
    }

    [Fact]
    public void Walking_in_empty_handed_changes_nothing_and_a_fifth_boy_is_counted_but_fills_nothing_again()
    {
        var host = StartAtTheCage();
        var cage = host.Scene.Find("Cage")!.Get<Cage>()!;

        host.MoveRig(ChapterKitYard.Inside);
        Assert.Equal((0, "0/4", "----", 1), (VariblesGlobal.ColsDropBoys, CountLabel(host), CaptivesShown(host), cage.Entries));
        Assert.Equal(0, host.Platform.Audio.Count("SoundComplete"));

        for (int i = 0; i < 5; i++) Deliver(host);

        // The label goes on past the goal to 5/4, while there are only four captives to show.
        Assert.Equal(("5/4", "xxxx"), (CountLabel(host), CaptivesShown(host)));
        Assert.Equal(1, cage.Filled);
        // One empty-handed entry and five deliveries make six; Filled stays at 1 because
        // TakeCaptives returned true only once.
        Assert.Equal(6, cage.Entries);
    }
}
