/*
 * Moves the player rig straight into trigger zones of the test yard and reads what they change:
 * the police state, warnings, sounds and the count of delivered boys. MoveRig is expected to let
 * the zone react before it returns, so most checks follow it directly. The state lives in the
 * static VariblesGlobal, which some tests set beforehand to stand for earlier play, such as a cut
 * cable or a carried boy.
 */
using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Chapters.Game0;

public sealed class ZoneTests
{
    private static readonly Vector3 Outside = new(0f, 0f, -4f);
    /// <summary>
    /// The zone centres are brought down to ground level, since the rig stands on the floor; the
    /// outer point is also moved to z -4, where it must lie outside the inner zone.
    /// </summary>
    private static readonly Vector3 InOuter = ChapterYard.OuterZone with { Y = 0f, Z = -4f };
    private static readonly Vector3 InInner = ChapterYard.InnerZone with { Y = 0f };

    [Fact]
    public void Walking_through_Zoes_zones_steps_the_police_state_up_and_back_down()
    {
        var host = ChapterYard.Start();
        var states = new List<int>();

        // The inner zone lies within the outer one, so stepping back from it gives 1 rather than
        // 0.
        foreach (var at in new[] { InOuter, InInner, InOuter, Outside })
        {
            host.MoveRig(at);
            states.Add(VariblesGlobal.StateZonePolice);
        }

        Assert.Equal(new[] { 1, 2, 1, 0 }, states);
    }

    [Fact]
    public void Each_zone_warns_as_it_is_entered()
    {
        var host = ChapterYard.Start();

        host.MoveRig(InOuter);
        Assert.Equal("Keep quiet! Or Zoe will call the police.", VariblesGlobal.infoboxText);
        host.MoveRig(InInner);
        Assert.Equal("You are in the area where you must not make noise!", VariblesGlobal.infoboxText);
    }

    [Fact]
    public void The_get_out_shout_plays_on_the_first_entry_into_the_inner_zone_only()
    {
        var host = ChapterYard.Start();

        // Three entries must give one shout, so leaving the inner zone may not arm it again.
        for (int i = 0; i < 3; i++)
        {
            host.MoveRig(InInner);
            host.MoveRig(InOuter);
        }

        Assert.Equal(1, host.Platform.Audio.Count("SoundGetOut"));
    }

    [Fact]
    public void With_the_cable_cut_the_zones_say_nothing_and_leave_the_state_at_zero()
    {
        var host = ChapterYard.Start();
        VariblesGlobal.RedCabel = 1;
        // The text is emptied first, so that any warning from a zone would show up in the check
        // below.
        VariblesGlobal.infoboxText = "";

        host.MoveRig(InOuter);
        host.MoveRig(InInner);

        Assert.Equal(0, VariblesGlobal.StateZonePolice);
        Assert.Equal("", VariblesGlobal.infoboxText);
        Assert.Equal(0, host.Platform.Audio.Count("SoundGetOut"));
    }

    [Fact]
    public void A_player_already_standing_in_the_outer_zone_is_noticed_when_it_starts()
    {
        var host = HeadlessHost.Start(ChapterYard.Instance, ChapterYard.Scene);
        // The rig is placed before the first step, so the player never crosses the border; the
        // zone has to find him already inside.
        host.Scene.Find("FPSController")!.Position = InOuter;
        host.Step(3);

        Assert.Equal(1, VariblesGlobal.StateZonePolice);
    }

    [Fact]
    public void Carrying_a_boy_into_the_walk_in_drop_off_counts_him_as_the_car_would()
    {
        var host = ChapterYard.Start();
        VariblesGlobal.SelectObject = "Boy";

        host.MoveRig(ChapterYard.BarnAt with { Y = 0f });

        Assert.Equal(1, VariblesGlobal.ColsDropBoys);
        Assert.Equal(3, VariblesGlobal.ActionDropDown);
        Assert.Equal("1/3", host.Label("ColsBoysText"));
    }

    [Theory]
    [InlineData(15, true)]
    [InlineData(14, false)]
    public void The_walk_in_drop_off_wins_with_the_third_boy_and_fifteen_mushrooms(int mushrooms, bool wins)
    {
        // Two boys are already delivered and the third is in hand. With 14 mushrooms he is still
        // counted, but the scene does not change.
        var host = ChapterYard.Start();
        (VariblesGlobal.ColsDropBoys, VariblesGlobal.ColsMushrooms, VariblesGlobal.SelectObject) = (2, mushrooms, "Boy");

        host.MoveRig(ChapterYard.BarnAt with { Y = 0f });
        host.Step();

        Assert.Equal(wins, host.Scene.Name == "Game0Win");
        Assert.Equal(3, VariblesGlobal.ColsDropBoys);
    }

    [Fact]
    public void The_house_creaks_at_most_once_every_thirty_seconds()
    {
        var host = ChapterYard.Start();
        var inside = ChapterYard.AmbientAt with { Y = 0f };
        // The wait carries the test past thirty seconds from the start, so the first entry is free
        // to creak.
        host.StepSeconds(31f);

        host.MoveRig(inside);
        host.MoveRig(Outside);
        host.StepSeconds(10f);
        host.MoveRig(inside);
        host.MoveRig(Outside);
        int afterTen = Creaks(host);
        // With the ten seconds before, this makes 31 s since the first creak, just over the limit,
        // so the next entry creaks again.
        host.StepSeconds(21f);
        host.MoveRig(inside);

        Assert.Equal(1, afterTen);
        Assert.Equal(2, Creaks(host));
    }

    /// <summary>
    /// Either of two clips may be the creak, so their counts are added.
    /// </summary>
    private static int Creaks(HeadlessHost host) => host.Platform.Audio.Count("SoundSkrip1") + host.Platform.Audio.Count("SoundSkrip2");
}
