/*
 * Checks smoke from bombs, volumes and the trigger that smokes the hiding places, and the lights
 * that fade out. A bomb bursts when it comes to rest or two seconds after being thrown, whichever
 * is first, and leaves a dark cloud and a smoke volume where it was. The volume drives out boys
 * who carry a BotValue record by setting its State to 510. Tests mostly let time pass frame by
 * frame and compare positions and elapsed seconds, so the order of waits and walks is part of what
 * they check.
 */
using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.GameBonus;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.World;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Tests.World;

public sealed class SmokeTests
{
    [Fact]
    public void A_smoke_bomb_that_comes_to_rest_bursts_within_a_few_frames_where_it_lies()
    {
        var level = WorldLevel.Start();
        var bomb = level.Scene.Spawn(SmokeTemplates.ThrownBomb, new Vector3(0f, 1.2f, -3f), Quaternion.Identity);
        var last = bomb.Position;
        int stillFrames = 0;
        double start = level.Time;

        // The limit of 3 s keeps a bomb that never bursts from looping forever; the check after
        // the loop then fails instead.
        while (bomb.Exists && level.Time - start < 3f)
        {
            last = bomb.Position;
            level.Step();
            // Counts the frames in a row without movement: a moving frame resets it to 0, and the
            // frame in which the bomb vanishes leaves it as it was. Still, still, gone gives 2.
            stillFrames = bomb.Exists && bomb.Position == last ? stillFrames + 1 : bomb.Exists ? 0 : stillFrames;
        }

        Assert.False(bomb.Exists);
        // Less than 2 s shows that coming to rest caused the burst, and not the time limit.
        Assert.True(level.Time - start < 2f, $"burst after {level.Time - start:0.00} s");
        Assert.InRange(stillFrames, 1, 3);
        Assert.True(last.Y < 0.3f);
        foreach (var made in new[] { "DarkSmoke", "SmokeS" })
            Assert.True(Vector3.Distance(level.Object(made).Position, last) < 0.05f, made);
        Assert.Equal(1, level.Played("SoundBreakBoutle"));
    }

    [Fact]
    public void A_smoke_bomb_that_never_stops_moving_bursts_two_seconds_after_the_throw()
    {
        var level = WorldLevel.Start();
        var bomb = level.Scene.Spawn(SmokeTemplates.ThrownBomb, new Vector3(-12f, 1.5f, -2f), Quaternion.Identity);
        // Drifting slowly through the air, as if it were still flying.
        var body = bomb.Get<RigidBody>()!;
        // Without gravity the bomb never lands, and the push keeps its position changing, so the
        // rule about coming to rest cannot apply and the time limit has to act.
        body.UseGravity = false;
        body.AddImpulse(new Vector3(1f, 0f, 0f));

        level.Wait(1.9f);
        Assert.True(bomb.Exists);
        // 1.9 s plus 0.12 s is 2.02 s, just past the limit.
        level.Wait(0.12f);
        Assert.False(bomb.Exists);
        Assert.NotNull(level.Scene.Find("SmokeS"));
    }

    [Fact]
    public void A_bomb_thrown_from_the_hand_bursts_into_smoke_and_its_cloud_where_it_ends_up()
    {
        var level = WorldLevel.Start().StandAt(new Vector3(0f, 0f, -8f)).LookAtPoint(new Vector3(0f, 0.5f, -2f)).Hold("buttleboom");
        double thrown = level.Time;

        level.Host.Click("IcoPunch");
        // The wait allows slightly more than the stricter 2.05 s checked below, which covers the
        // two seconds of flight and a few frames.
        level.Host.RunUntil(() => level.Scene.Find("SmokeS") is not null, 2.1f, "the smoke of the thrown bomb");

        Assert.True(level.Time - thrown <= 2.05f);
        Assert.Equal("", Quillmoor.Game.Core.VariblesGlobal.SelectObject);
        var smoke = level.Object("SmokeS").Position;
        Assert.True(Vector3.Distance(level.Object("DarkSmoke").Position, smoke) < 0.01f);
        Assert.InRange(smoke.Y, -0.05f, 0.5f);
    }

    // The volume re-arms its collider at creation: a boy standing where the smoke rises counts as entering.
    [Theory]
    [InlineData(true, 510)]
    [InlineData(false, 0)]
    public void Smoke_rising_on_a_boy_already_there_drives_him_out_at_once(bool boyRecord, int state)
    {
        var level = WorldLevel.Start();
        var boy = level.AddBot("Boy", new Vector3(2f, 0f, -4f), boyRecord);
        level.Step(2);

        level.Scene.Spawn(SmokeTemplates.SmokeVolume, new Vector3(2f, 0f, -4f), Quaternion.Identity);
        level.Step();

        // The boy without a record has no State to read, so the null result is taken as 0, and the
        // row shows that smoke copes with such a boy.
        Assert.Equal(state, boy.Get<BotValue>()?.State ?? 0);
    }

    [Fact]
    public void A_boy_walking_into_smoke_is_driven_out()
    {
        var level = WorldLevel.Start();
        level.Scene.Spawn(SmokeTemplates.SmokeVolume, new Vector3(2f, 0f, -4f), Quaternion.Identity);
        var boy = level.AddBot("Boy", new Vector3(6f, 0f, -4f));

        level.Walk(boy, new Vector3(2f, 0f, -4f), 1f);

        Assert.Equal(510, boy.Get<BotValue>()!.State);
    }

    [Fact]
    public void The_smoke_trigger_smokes_the_hiding_places_only_once_a_barricade_is_boarded_up()
    {
        var level = WorldLevel.Start().Wait(0.5f);

        CrossTrigger(level);
        Assert.Null(level.Scene.Find("SmokeS"));

        // Boarding up one barricade is enough to smoke both hiding places.
        level.Object("WoodBlock2").Get<GB_WoodBlock>()!._State = 1;
        // The pause is longer than the 0.3 s window, so the first crossing cannot cause the second
        // to be ignored.
        level.Wait(0.4f);
        CrossTrigger(level);
        var smoke = level.Scene.Objects.Where(o => o.Name == "SmokeS" && !o.IsRemoved).Select(o => o.Position).ToList();
        // Compares the whole list, so exactly two smokes must exist, in the order of the places
        // and at their exact positions.
        Assert.Equal(new[] { level.Object("SmokePlace1").Position, level.Object("SmokePlace2").Position }, smoke);
    }

    [Fact]
    public void Entries_into_the_smoke_trigger_closer_than_a_tap_window_are_ignored_and_do_not_restart_the_wait()
    {
        var level = WorldLevel.Start().Wait(0.5f);
        level.Object("WoodBlock1").Get<GB_WoodBlock>()!._State = 1;
        var trigger = level.Object("SmokeTrigger").Position;
        var boy = level.AddBot("Boy", trigger + new Vector3(3f, 0f, 0f));

        // A boy's entry takes the window; the player's entry right after it makes no smoke.
        level.Walk(boy, trigger, 0.1f);
        level.StandAt(trigger + new Vector3(0f, 0f, -3f)).Step();
        // This entry comes about 0.1 s after the boy's walk, well inside the 0.3 s window that his
        // entry opened.
        level.Walk(level.Rig, trigger + new Vector3(0f, WorldLevel.StandingHeight, 0f), 0.1f);
        Assert.Null(level.Scene.Find("SmokeS"));

        // Once 0.3 s have passed since the boy's entry, the player's next entry smokes.
        level.Wait(0.2f);
        // He has to step out before going back in, because standing inside the trigger does not
        // make a new entry.
        level.Walk(level.Rig, trigger + new Vector3(0f, WorldLevel.StandingHeight, -3f), 0.1f);
        level.Walk(level.Rig, trigger + new Vector3(0f, WorldLevel.StandingHeight, 0f), 0.1f);
        Assert.NotNull(level.Scene.Find("SmokeS"));
    }

    [Fact]
    public void A_fading_light_goes_out_over_its_lifetime_and_a_hidden_marker_draws_nothing()
    {
        var level = WorldLevel.Start();
        var lamp = level.Get<Light>("FadingLamp");
        float start = lamp.Intensity;

        level.Wait(6f);
        // About half the brightness is left after 6 s and none after 12.2 s, so the light dims
        // evenly over roughly 12 s instead of going out at the end.
        Assert.InRange(lamp.Intensity, start * 0.45f, start * 0.55f);
        level.Wait(6.2f);
        Assert.Equal(0f, lamp.Intensity);
        Assert.False(level.Get<MeshRenderer>("HiddenMarker").Enabled);
    }

    [Fact]
    public void A_light_without_a_lifetime_goes_out_in_a_tenth_of_a_second()
    {
        var level = WorldLevel.Start();
        var flash = VendingKit.FadingLight(level.Scene, "Flash", new Vector3(0f, 2f, 0f), 3f, 0f);
        level.Step();

        level.Wait(0.12f);

        Assert.Equal(0f, flash.Get<Light>()!.Intensity);
        // A lifetime of 0 is replaced by the shortest one allowed, which gives the fade a length
        // to run over; 0.12 s is just enough to see it finish.
        Assert.Equal(LightTimer.ShortestLifetime, flash.Get<LightTimer>()!.lifetime);
    }

    /// <summary>
    /// Takes the player through one full entry: placed 3 outside, given a frame there, walked in
    /// and walked out again. Ending outside lets the next call count as a new entry. The walks move
    /// the rig itself and so add StandingHeight, while StandAt is given the point without it.
    /// </summary>
    private static void CrossTrigger(WorldLevel level)
    {
        var trigger = level.Object("SmokeTrigger").Position;
        level.StandAt(trigger + new Vector3(0f, 0f, -3f)).Step();
        level.Walk(level.Rig, trigger + new Vector3(0f, WorldLevel.StandingHeight, 0f), 0.3f);
        level.Walk(level.Rig, trigger + new Vector3(0f, WorldLevel.StandingHeight, -3f), 0.3f);
    }
}
