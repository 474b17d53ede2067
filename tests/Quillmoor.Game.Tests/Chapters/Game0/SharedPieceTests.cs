/*
 * Tests pieces used in the chapter one at a time in the small yard scene: chase music, camera
 * zones, the car lift, rotators and the phone. Most tests set a component's public state directly,
 * step the host for a measured time, then read the outcome from the object. The times are chosen
 * just before, within or just after a change, so they depend on the durations in the components.
 * Each test starts a fresh yard and so does not rely on another having run.
 */
using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Chapters.Game0;

public sealed class SharedPieceTests
{
    private static (MusicHorror Music, AudioSource Audio) Music(HeadlessHost host)
    {
        var obj = host.Scene.Find("SoundAttack")!;
        return (obj.Get<MusicHorror>()!, obj.Get<AudioSource>()!);
    }

    [Fact]
    public void The_chase_music_waits_silently_at_twenty_four_seconds()
    {
        var host = ChapterYard.Start();
        host.StepSeconds(2f);
        var (_, audio) = Music(host);

        Assert.True(audio.IsPlaying);
        Assert.Equal(0f, audio.Volume);
        // After two seconds a freely running clip would stand near 26 s; staying at 24 shows that
        // it is held there while silent.
        Assert.InRange(audio.Time, 24f, 24.1f);
    }

    [Fact]
    public void A_boy_seen_again_and_again_keeps_the_music_up_and_it_fades_over_the_last_three_of_twelve_seconds()
    {
        var host = ChapterYard.Start();
        var (music, audio) = Music(host);

        music.State = MusicHorror.FadeIn;
        host.StepSeconds(1.05f);
        Assert.Equal(1f, audio.Volume);
        // Five rounds of four seconds make 20 s, longer than the twelve the music lasts. It stays
        // at full volume only because each new FadeIn starts the twelve seconds again.
        for (int i = 0; i < 5; i++)
        {
            host.StepSeconds(4f);
            music.State = MusicHorror.FadeIn;
            Assert.Equal(1f, audio.Volume);
        }

        host.StepSeconds(9f);
        Assert.InRange(audio.Volume, 0.95f, 1f);
        // This is 10.5 s after the last sighting, half way through the fade from 9 s to 12 s, so
        // the volume is about 0.5. The next wait passes 12 s and must end in silence.
        host.StepSeconds(1.5f);
        Assert.InRange(audio.Volume, 0.4f, 0.6f);
        host.StepSeconds(1.6f);
        Assert.Equal(0f, audio.Volume);
        Assert.Equal(MusicHorror.Silent, music.State);
    }

    [Fact]
    public void A_restart_plays_the_music_from_its_start_for_twenty_two_seconds()
    {
        var host = ChapterYard.Start();
        var (music, audio) = Music(host);

        music.State = MusicHorror.Restart;
        host.Step();
        Assert.Equal((1f, MusicHorror.Playing), (audio.Volume, music.State));
        Assert.InRange(audio.Time, 0f, 0.05f);
        // With 22 s in total and the last three fading, 20.5 s is 1.5 s into the fade, again about
        // 0.5.
        host.StepSeconds(20.5f);
        Assert.InRange(audio.Volume, 0.4f, 0.6f);
    }

    [Theory]
    [InlineData(0, 2, 1f)]
    [InlineData(1, 2, 5f)]
    [InlineData(2, 2, 3f)]
    [InlineData(3, 2, 10f)]
    public void A_boy_walking_into_a_cameras_zone_is_marked_for_a_time_by_difficulty(int mode, int character, float seconds)
    {
        var host = ChapterYard.Start(mode, character);
        var boy = WalkBoyIntoWatchZone(host);

        // The marker is checked 0.1 s before its time is up and 0.1 s after, which pins the
        // duration to within a few frames.
        host.StepSeconds(seconds - 0.1f);
        Assert.NotNull(boy.FindChild("BoyCameraR"));
        Assert.Equal(new Vector3(0f, 2f, 0f), boy.FindChild("BoyCameraR")!.LocalPosition);
        host.StepSeconds(0.2f);
        Assert.Null(boy.FindChild("BoyCameraR"));
    }

    [Fact]
    public void Grannys_cameras_mark_nobody()
    {
        // Mode 3 marks a boy for ten seconds when the character is 2, so the missing marker here
        // comes from the character alone.
        var host = ChapterYard.Start(mode: 3, character: 1);
        var boy = WalkBoyIntoWatchZone(host);

        host.Step(5);

        Assert.Null(boy.FindChild("BoyCameraR"));
    }

    /// <summary>
    /// The boy starts well outside the zone and is stepped there first; moving him afterwards makes
    /// a real entry, which the zone can notice. He needs the Bot tag and a body.
    /// </summary>
    private static SceneObject WalkBoyIntoWatchZone(HeadlessHost host)
    {
        host.Scene.Spawn(MyZoneControll.Template, new Vector3(-2f, 0f, 3f));
        var boy = host.Scene.CreateObject("Boy").At(-8f, 0f, 3f).Tagged("Bot");
        boy.Add(new Engine.Physics.CharacterBody { Radius = 0.3f, Height = 1.6f, Center = new Vector3(0f, 0.8f, 0f) });
        host.Step(2);
        boy.Position = new Vector3(-2f, 0f, 3f);
        host.Step(2);
        return boy;
    }

    [Theory]
    [InlineData(true, 0f, 0.4f)]
    [InlineData(true, 2.1f, 2.3f)]
    [InlineData(false, 0.3f, 0f)]
    [InlineData(false, 1f, 0.6f)]
    public void One_press_of_a_lift_button_moves_the_car_by_at_most_0_4_within_its_range(bool up, float startHeight, float endHeight)
    {
        // The heights are offsets from the car's resting place. From 2.1 a full press up would
        // reach 2.5 but stops at 2.3; from 0.3 a press down stops at 0 rather than -0.1.
        var host = ChapterYard.Start();
        var car = host.Scene.Find("Car")!;
        var lowest = car.Position;
        car.Position = lowest + new Vector3(0f, startHeight, 0f);

        var lift = host.Scene.Spawn(OpenDownCar.Template).Get<OpenDownCar>()!;
        (lift.Car, lift.VectorMove, lift.DefaultPosion) = (car, up ? 1 : 0, lowest);
        host.StepSeconds(2.2f);

        Assert.Equal(endHeight, car.Position.Y - lowest.Y, 2);
        // The lift object removes itself once its move is done, so each press needs a new one.
        Assert.True(lift.Owner.IsRemoved);
    }

    [Fact]
    public void A_rotator_turns_about_every_axis_it_is_told_and_reverse_cancels_forward()
    {
        var host = ChapterYard.Start();
        var wheel = host.Scene.CreateObject("Wheel");
        wheel.Add(new Rotator { speed = 90f, ForwardX = true });
        var still = host.Scene.CreateObject("Still");
        still.Add(new Rotator { speed = 90f, ForwardY = true, ReverseY = true });
        host.Step();
        float before = wheel.LocalEulerAngles.X;

        host.StepSeconds(0.5f);

        // Half a second at 90 degrees a second is 45 degrees, measured from the angle after the
        // first step and rounded to one decimal.
        Assert.Equal(45f, wheel.LocalEulerAngles.X - before, 1);
        Assert.Equal(Quaternion.Identity, still.LocalRotation);
    }

    [Fact]
    public void The_phone_asks_for_an_ad_on_the_first_call_only_and_opens_its_panel_every_time()
    {
        var host = ChapterYard.Start();
        VariblesGlobal._StateInternet = 0;
        var phone = host.Scene.Find("PhoneCall")!;
        phone.Add(new PhoneCall());
        host.Step();
        host.MoveRig(new Vector3(phone.Position.X + 2.5f, 0f, phone.Position.Z));
        host.Face("PhoneCall");

        host.Tap("PhoneCall");
        Assert.True(VariblesGlobal.ShowADinter);
        Assert.NotNull(host.Scene.Find("PanelPhone"));
        // The flag and both panels are cleared so that what is seen after the second tap can only
        // come from that tap.
        VariblesGlobal.ShowADinter = false;
        host.Scene.Destroy(host.Scene.Find("PanelPhone"));
        host.Scene.Destroy(host.Scene.Find("PanelLoadAd"));
        host.Step();
        host.Tap("PhoneCall");

        Assert.False(VariblesGlobal.ShowADinter);
        Assert.NotNull(host.Scene.Find("PanelPhone"));
    }
}
