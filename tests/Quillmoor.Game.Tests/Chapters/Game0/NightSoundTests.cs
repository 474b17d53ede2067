/*
 * Starts scenes without a display and checks their ambient sound in two ways: by reading the audio
 * sources of objects found by name, and by reading the platform's list of played clips with their
 * times and positions. Each test starts its own host and must step it at least once before it
 * looks anything up. The walking test also drives a pilot and compares layer volumes with the
 * mix's own constants, so retuning those constants moves the expected values with them.
 */
using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Hosting;
using Quillmoor.Game.Chapters.Game0;
using Quillmoor.Game.Content.Audio;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.Game0;

/// <summary>The ambient bed under the scenes: there from the first frame, sounding from its sources, trading outdoors for indoors at the door, with far calls now and then.</summary>
public sealed class NightSoundTests
{
    private static AudioSource Layer(HeadlessHost host, string name) => host.Scene.Find(name)!.Get<AudioSource>()!;

    [Theory]
    [InlineData("MainMenu")]
    [InlineData("Chapters")]
    [InlineData("SelectMode")]
    [InlineData("SelectCharacter")]
    [InlineData("PreLoadGame")]
    [InlineData("Policy")]
    [InlineData("Game0")]
    [InlineData("Game0Win")]
    [InlineData("Game1")]
    [InlineData("Game1Win")]
    [InlineData("Game2")]
    [InlineData("Game2Win")]
    public void Every_scene_lies_on_a_night_bed_from_its_first_frame(string scene)
    {
        using var host = LevelRun.Start(scene);
        // A single frame is enough: the bed must be sounding by then, and the far wood clip must
        // have been played within the first 0.1 s.
        host.Step();

        var wind = Layer(host, "BedWind");
        Assert.True(wind is { IsPlaying: true, Loop: true, Spatial: false } && wind.Volume > 0f, $"{scene}: no wind");
        Assert.Contains(host.Platform.Audio.Played, p => p.Clip == "FarWood" && p.Spatial && p.Time < 0.1);
    }

    [Fact]
    public void In_chapter_0_the_house_creaks_from_its_middle_a_clock_ticks_in_the_hall_and_the_fridge_hums_at_the_fridge()
    {
        using var host = LevelRun.Start(Game0Scene.Name);
        host.Step();

        // The hum is looked up as a child of the fridge, so a hum placed elsewhere in the scene
        // would fail here even if it sounded right.
        var hum = host.Scene.Find("Fridge")!.FindChild("BedHum")!.Get<AudioSource>()!;
        Assert.True(hum is { IsPlaying: true, Spatial: true });
        Assert.Equal("FridgeHum", hum.Clip!.Name);
        Assert.InRange(hum.MaxDistance, 4f, 10f);
        var house = Layer(host, "BedHouse");
        Assert.Equal("HouseSettle", house.Clip!.Name);
        Assert.True(Vector3.Distance(house.Owner.Position, Vector3.Zero) < 3f);
        Assert.Equal("ClockTick", Layer(host, "BedClock").Clip!.Name);
        // Only the names BedWood0 to BedWood9 are probed, and exactly six must exist; a source
        // numbered 10 or above would go unnoticed.
        Assert.Equal(6, Enumerable.Range(0, 10).Count(i => host.Scene.Find($"BedWood{i}") is not null));
    }

    [Fact]
    public void Walking_into_the_house_brings_the_house_up_and_the_night_down_and_out_again_the_other_way()
    {
        using var host = LevelRun.Start(Game0Scene.Name);
        var pilot = new Pilot(host);
        host.Step();
        host.RunUntil(() => !VariblesGlobal.PauseGame, 20f, "the end of the opening");
        host.StepSeconds(1f);
        var mix = host.Scene.Find(AmbientBed.ObjectName)!.Get<AmbientBedMix>()!;
        var wind = Layer(host, "BedWind");
        var house = Layer(host, "BedHouse");
        // These are the reference volumes for the rest of the test, so they must be read while the
        // mix still reports 0 inside.
        float windOutside = wind.Volume, houseOutside = house.Volume;
        Assert.Equal(0f, mix.Inside);

        pilot.WalkTo(new Vector3(0f, 0f, -2.5f), 0.6f);
        host.StepSeconds(AmbientBedMix.CrossfadeSeconds + 0.5f);
        Assert.Equal(1f, mix.Inside);
        Assert.Equal(windOutside * AmbientBedMix.OutdoorsInside, wind.Volume, 0.001);
        // Outdoors the house layer is already scaled down by IndoorsOutside, so dividing by that
        // factor gives its full indoor volume.
        Assert.Equal(houseOutside / AmbientBedMix.IndoorsOutside, house.Volume, 0.001);

        pilot.WalkTo(new Vector3(0f, 0f, -10f), 0.6f);
        host.StepSeconds(0.3f);
        // Shortly after the walk out the mix must lie strictly between its ends, which shows a
        // gradual change; one more full crossfade then brings the wind back to its first volume.
        Assert.InRange(mix.Inside, 0.01f, 0.99f);
        host.StepSeconds(AmbientBedMix.CrossfadeSeconds);
        Assert.Equal(windOutside, wind.Volume, 0.001);
    }

    [Fact]
    public void An_owl_or_a_far_dog_calls_now_and_then_from_far_round_the_grounds()
    {
        using var host = LevelRun.Start(Game0Scene.Name);
        host.StepSeconds(150f);

        var calls = host.Platform.Audio.Played.Where(p => p.Clip is "OwlCall" or "FarDog").ToList();
        // The fewest calls come when each gap is the longest, the most when each is the shortest,
        // plus one for the call that opens the row. Both divisions drop the remainder.
        Assert.InRange(calls.Count, 150 / (int)AmbientBedMix.CallsTo, 150 / (int)AmbientBedMix.CallsFrom + 1);
        // Zipping the list with itself shifted by one pairs each call with the next; 0.05 s is
        // allowed for frame rounding.
        Assert.All(calls.Zip(calls.Skip(1)), pair => Assert.True(pair.Second.Time - pair.First.Time >= AmbientBedMix.CallsFrom - 0.05));
        // From the middle of the estate, beyond its fences.
        var mix = host.Scene.Find(AmbientBed.ObjectName)!.Get<AmbientBedMix>()!;
        // Distance is measured on the ground plane, so the height of a call does not matter.
        var middle = new Vector2(mix.Middle.X, mix.Middle.Z);
        Assert.InRange(mix.CallDistance, 40f, 80f);
        Assert.All(calls, c => Assert.Equal(mix.CallDistance, Vector2.Distance(new Vector2(c.Position.X, c.Position.Z), middle), 1));
    }
}
