/*
 * Drives SoundMixer by hand, with no sound device, and judges it by the samples it renders and the
 * voices it lists. Each test makes AudioSources in an empty headless scene, passes them to Sync
 * together with a listener, then calls Render for blocks of 2048 stereo frames at 44100 Hz. A
 * change to a source is seen by the mixer at the next Sync, so that call has to come between the
 * change and the check. The shared buffer holds just the latest block, so a test reads it before
 * rendering again. xUnit builds a new instance for each test case, so no voice or gain carries
 * over from one to the next.
 */
using System.Numerics;
using Quillmoor.Desktop.Audio;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;

namespace Quillmoor.Desktop.Tests.Audio;

/// <summary>The mixer follows the scene's sources as the frames run them: start, seek, one-shots, distance, side, and silence without a listener.</summary>
public sealed class SoundMixerTests
{
    private readonly HeadlessHost host;
    private readonly SoundMixer mixer = new(new ClipBank(), 44100);
    /// <summary>
    /// One block of interleaved stereo: frame i has its left sample at i * 2 and its right at i * 2
    /// + 1. At 44100 Hz the 2048 frames last about 46 ms.
    /// </summary>
    private readonly float[] buffer = new float[2048 * 2];
    /// <summary>
    /// Frames already inside the mixer that still come out after a change. Tests skip this many
    /// before they look for the change in the samples.
    /// </summary>
    private int Latency => mixer.LatencyFrames;
    /// <summary>
    /// The second vector is the listener's right-hand side, so a source at positive X belongs in
    /// the right ear.
    /// </summary>
    private static readonly SoundMixer.Listener AtOrigin = new(Vector3.Zero, Vector3.UnitX);

    public SoundMixerTests()
    {
        // The scene is loaded with an empty builder before the host goes around the platform, so
        // the sources in it are the ones a test makes.
        var platform = new Platform(ServiceSet.ForTests());
        platform.Scenes.Add("Sound", _ => { });
        platform.LoadSceneNow("Sound");
        host = HeadlessHost.Around(platform);
    }

    private AudioSource Source(string clip, Vector3 at, bool spatial = true, bool loop = false)
    {
        var o = host.Scene.CreateObject("S" + clip).At(at);
        // The range of 20 leaves the 15-unit case of the distance test within reach, where it is
        // to be quieter rather than cut off.
        return o.Add(new AudioSource { Clip = SoundCatalogClip(clip), Spatial = spatial, Loop = loop, MaxDistance = 20f });
    }

    private static AudioClip SoundCatalogClip(string name) => Game.Content.Audio.SoundCatalog.Clip(name);

    private (float Left, float Right) Loudness(IReadOnlyList<AudioSource> sources, SoundMixer.Listener? listener)
    {
        // Syncs once and renders three blocks, adding up absolute samples for each ear. The
        // results are sums over 6144 frames, not means, so they compare directly only with another
        // call of this method.
        mixer.Sync(sources, listener);
        float l = 0, r = 0;
        for (int k = 0; k < 3; k++)
        {
            mixer.Render(buffer, 2048);
            for (int i = 0; i < 2048; i++) { l += MathF.Abs(buffer[i * 2]); r += MathF.Abs(buffer[i * 2 + 1]); }
        }
        return (l, r);
    }

    [Fact]
    public void A_sound_on_the_right_is_louder_in_the_right_ear_and_fades_with_distance()
    {
        var near = Source("Siren", new Vector3(3, 0, 0), loop: true);
        near.Play();
        var (l, r) = Loudness(new[] { near }, AtOrigin);
        Assert.True(r > l * 2, $"left {l}, right {r}");

        // A second mixer starts its own voice for the source at the new place, so nothing rendered
        // at 3 units can leak into the far reading.
        var far = new SoundMixer(new ClipBank(), 44100);
        near.Owner.Position = new Vector3(15, 0, 0);
        far.Sync(new[] { near }, AtOrigin);
        far.Render(buffer, 2048);
        // Overwrites the first block, which leaves the start of the voice out of the measurement.
        far.Render(buffer, 2048);
        float farLoud = buffer.Sum(MathF.Abs);
        // r covers three blocks of the right ear, so r / 3 is its average block. Both ears of the
        // single far block together must stay below that.
        Assert.True(farLoud < r / 3, "15 units away must be much quieter than 3");
    }

    [Fact]
    public void Without_a_listener_the_world_is_silent()
    {
        var s = Source("Siren", new Vector3(1, 0, 0), loop: true);
        s.Play();
        var (l, r) = Loudness(new[] { s }, null);
        // Both sums are of absolute values, so their total is zero only if every sample is zero.
        Assert.Equal(0f, l + r);
    }

    [Fact]
    public void Setting_the_play_position_while_playing_moves_the_voice_there()
    {
        var music = Source("MusicHorror", Vector3.Zero, spatial: false, loop: true);
        music.Play();
        // The voice has to exist and be playing before the seek, or the test would only show where
        // a new voice starts.
        mixer.Sync(new[] { music }, AtOrigin);
        mixer.Render(buffer, 2048);
        music.Time = 24f;
        mixer.Sync(new[] { music }, AtOrigin);
        var voice = Assert.Single(mixer.Voices);
        // Position counts samples of the clip at SoundSynth.SampleRate, not device frames, so
        // dividing by that rate gives seconds. No Render follows the second Sync, so the voice has
        // not moved on from 24 s.
        Assert.Equal(24.0, voice.Position / Game.Content.Audio.SoundSynth.SampleRate, 2);
    }

    [Fact]
    public void While_the_world_is_paused_its_sounds_hold_still_and_silent_and_a_sound_started_meanwhile_plays()
    {
        var music = Source("MusicHorror", Vector3.Zero, spatial: false, loop: true);
        music.Play();
        mixer.Sync(new[] { music }, AtOrigin);
        mixer.Render(buffer, 2048);
        var voice = Assert.Single(mixer.Voices);

        mixer.Sync(new[] { music }, AtOrigin, paused: true);
        double held = voice.Position;
        mixer.Render(buffer, 2048);
        Assert.Equal(held, voice.Position);
        // What was already on its way to the speaker still arrives.
        Assert.Equal(0f, buffer.Skip(Latency * 2).Sum(MathF.Abs));

        // This source first appears while the mixer is paused, like a click in a pause panel. The
        // pause holds the voices that were already there, not the ones started during it.
        var panel = Source("Siren", Vector3.Zero, spatial: false);
        panel.PlayOneShot(SoundCatalogClip("FootstepWood2"));
        mixer.Sync(new[] { music, panel }, AtOrigin, paused: true);
        mixer.Render(buffer, 2048);
        // Single also demands that the one-shot added exactly one voice beside the held music.
        Assert.True(mixer.Voices.Single(v => v != voice).Position > 0, "the click plays");
        Assert.Equal(held, voice.Position);

        // The paused argument is left out here, which ends the pause for the held voice.
        mixer.Sync(new[] { music }, AtOrigin);
        mixer.Render(buffer, 2048);
        Assert.True(voice.Position > held, "the music goes on from where it held");
    }

    [Fact]
    public void Each_one_shot_starts_its_own_voice_once()
    {
        var rig = Source("Siren", Vector3.Zero);
        rig.PlayOneShot(SoundCatalogClip("FootstepWood2"));
        mixer.Sync(new[] { rig }, AtOrigin);
        // A second Sync with no new PlayOneShot must not start the same shot again.
        mixer.Sync(new[] { rig }, AtOrigin);
        // Play is never called on the source, so its own Siren clip adds no voice and the count is
        // of one-shots alone.
        Assert.Single(mixer.Voices);
        rig.PlayOneShot(SoundCatalogClip("FootstepWood3"));
        mixer.Sync(new[] { rig }, AtOrigin);
        // Nothing has been rendered in between, so the first shot has not played out and still
        // counts.
        Assert.Equal(2, mixer.Voices.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stopped_or_removed_source_fades_out_and_its_voice_ends(bool removed)
    {
        var s = Source("Siren", Vector3.Zero, spatial: false, loop: true);
        s.Play();
        mixer.Sync(new[] { s }, AtOrigin);
        mixer.Render(buffer, 2048);
        mixer.Render(buffer, 2048);
        float playing = Loudness(buffer, 0, 2048);

        // The two cases reach the mixer differently: a removed source is missing from the next
        // list, while a stopped one is still listed but no longer plays. Both must end in the same
        // fade.
        if (removed) s.Owner.Scene.Destroy(s.Owner); else s.Stop();
        mixer.Sync(removed ? Array.Empty<AudioSource>() : new[] { s }, AtOrigin);
        var fade = new float[4096 * 2];
        mixer.Render(fade, 2048);
        // The offset is in floats: 4096 floats are 2048 frames, so this block follows directly on
        // the first.
        mixer.Render(fade.AsSpan(4096), 2048);

        // Over the next buffer the sound goes from where it was to silence, not off at once.
        Assert.InRange(Loudness(fade, Latency, 256), playing * 0.6f, playing * 1.2f);
        // This window is centred on frame 1024 of the 2048-frame fade, where a straight fade would
        // stand at one half. The wide range leaves room for the sound's own ups and downs.
        Assert.InRange(Loudness(fade, Latency + 896, 256), playing * 0.3f, playing * 0.8f);
        // Over the last 64 frames a straight fade would drop from 64 / 2048, about 3%, to nothing,
        // which is under the 5% limit.
        Assert.True(Loudness(fade, Latency + 1984, 64) < playing * 0.05f, "still loud at the end of the fade");
        // The finished voice is looked for after one more Sync, once the fade has been rendered in
        // full.
        mixer.Sync(Array.Empty<AudioSource>(), AtOrigin);
        Assert.Empty(mixer.Voices);
    }

    /// <summary>Mean loudness of both ears over a run of stereo frames.</summary>
    private static float Loudness(float[] stereo, int from, int frames)
    {
        // The two ears are added and divided by the frame count: a steady 0.5 in both gives 1.0.
        // The tests use the result only in ratios.
        float sum = 0f;
        for (int i = from; i < from + frames; i++) sum += MathF.Abs(stereo[i * 2]) + MathF.Abs(stereo[i * 2 + 1]);
        return sum / frames;
    }

    [Fact]
    public void Restarting_a_source_restarts_its_sound()
    {
        var s = Source("SoundDevilLaugh", Vector3.Zero, spatial: false);
        s.Play();
        mixer.Sync(new[] { s }, AtOrigin);
        // Ten blocks are about 0.46 s, which takes the first voice well past its start.
        for (int i = 0; i < 10; i++) mixer.Render(buffer, 2048);
        s.Play();
        mixer.Sync(new[] { s }, AtOrigin);
        // With no Render since the restart, a position below one sample marks a voice at its
        // beginning. Contains allows the earlier voice to be listed beside it.
        Assert.Contains(mixer.Voices, v => v.Source == s && v.Position < 1);
    }

    [Fact]
    public void A_voice_plays_on_at_the_device_pace_when_frames_run_late_and_moves_only_when_sought()
    {
        var bed = Source("Wind", Vector3.Zero, spatial: false, loop: true);
        bed.Play();
        double last = -1;
        // The source's clock stands still (the frames are late), the device keeps asking for sound.
        for (int i = 0; i < 20; i++)
        {
            // The host is never stepped, so the source offers the same old time at each Sync. The
            // mixer must not pull the voice back to it.
            mixer.Sync(new[] { bed }, AtOrigin);
            mixer.Render(buffer, 2048);
            double at = Assert.Single(mixer.Voices).Position;
            Assert.True(at > last, $"the voice went back from {last} to {at} at buffer {i}");
            last = at;
        }
        bed.Time = 2f;
        mixer.Sync(new[] { bed }, AtOrigin);
        Assert.Equal(2.0, mixer.Voices[0].Position / Game.Content.Audio.SoundSynth.SampleRate, 2);
    }

    [Fact]
    public void Many_loud_sounds_at_once_are_held_under_full_scale_and_a_quiet_one_is_left_alone()
    {
        var quiet = Source("MusicHorror", Vector3.Zero, spatial: false, loop: true);
        quiet.Volume = 0.4f;
        quiet.Play();
        var peaks = new List<float>();
        for (int k = 0; k < 8; k++)
        {
            mixer.Sync(new[] { quiet }, AtOrigin);
            mixer.Render(buffer, 2048);
            // A gain of exactly 1 means that the limiter leaves the quiet mix untouched.
            Assert.Equal(1f, mixer.LimiterGain);
        }

        var loud = new[] { "MusicHorror", "Siren", "SoundBigCrash", "wallBreak", "Shoot", "SoundBoyStrah", "SoundDevilLaugh", "SoundDrink" }
            .Select(n => Source(n, Vector3.Zero, spatial: false, loop: true)).ToArray();
        foreach (var l in loud) l.Play();
        // Both extremes are gathered over all 20 blocks, about 0.93 s, because the mix and the
        // gain change from block to block.
        float loudest = 0f, lowestGain = 1f;
        for (int k = 0; k < 20; k++)
        {
            mixer.Sync(loud, AtOrigin);
            mixer.Render(buffer, 2048);
            loudest = MathF.Max(loudest, buffer.Max(MathF.Abs));
            lowestGain = MathF.Min(lowestGain, mixer.LimiterGain);
        }
        Assert.True(lowestGain < 0.9f, $"the limiter never acted (gain {lowestGain})");
        // The upper bound is the limiter's promise; the lower one fails a limiter that keeps it by
        // crushing the mix.
        Assert.InRange(loudest, 0.5f, Limiter.Ceiling);
    }

    [Fact]
    public void A_boy_crying_out_near_by_stands_out_of_the_chase_music_at_full()
    {
        var music = Source("MusicHorror", Vector3.Zero, spatial: false, loop: true);
        var wind = Source("NightWind", Vector3.Zero, spatial: false, loop: true);
        wind.Volume = 0.25f;
        music.Play();
        wind.Play();
        // Set before the first Sync, so the measured stretch begins 24 s into the music.
        music.Time = 24f;
        // RMS level in dB of both ears over 12 blocks, about 0.56 s. Voices play on between calls,
        // so two calls measure neighbouring stretches of the music, not the same one. A mean
        // square of 0.01 gives -20 dB.
        double Level(params AudioSource[] sources)
        {
            double sum = 0;
            for (int k = 0; k < 12; k++)
            {
                mixer.Sync(sources, AtOrigin);
                mixer.Render(buffer, 2048);
                foreach (var v in buffer) sum += v * (double)v;
            }
            return 10 * Math.Log10(sum / (12 * buffer.Length));
        }
        double chase = Level(music, wind);

        var cry = Source("SoundBoyStrah", new Vector3(2f, 0f, 3f));
        cry.MaxDistance = 25f;
        cry.Play();
        double withCry = Level(music, wind, cry);
        // 3 dB is about twice the power, so the cry must bring roughly as much as the music and
        // wind together.
        Assert.True(withCry >= chase + 3, $"the cry lifts the mix only from {chase:0.0} to {withCry:0.0} dBFS");
        Assert.True(buffer.Max(MathF.Abs) <= Limiter.Ceiling);
    }

    /// <summary>
    /// One test case for each name in the catalogue, so a newly added clip is covered without a
    /// change here.
    /// </summary>
    public static IEnumerable<object[]> Clips => Game.Content.Audio.SoundCatalog.Names.Select(n => new object[] { n });

    [Theory]
    [MemberData(nameof(Clips))]
    public void A_clip_reaches_the_speaker_with_nothing_above_16_kHz(string clip)
    {
        var s = Source(clip, Vector3.Zero, spatial: false);
        s.Play();
        mixer.Sync(new[] { s }, AtOrigin);
        // Length is in seconds. A 1 s clip gives 21 whole blocks plus 2, which cover the cut-off
        // fraction and the mixer's delay.
        int buffers = (int)(Game.Content.Audio.SoundCatalog.Clip(clip).Length * 44100 / 2048) + 2;
        var left = new float[buffers * 2048];
        for (int b = 0; b < buffers; b++)
        {
            mixer.Render(buffer, 2048);
            for (int i = 0; i < 2048; i++) left[b * 2048 + i] = buffer[i * 2];
        }
        var spectrum = new FrequencyContent(left, 44100);
        double under = spectrum.DecibelsUnderMainBand(16000);
        // 70 dB is an amplitude ratio of about 3000 to 1.
        Assert.True(under >= 70, $"{clip}: above 16 kHz only {under:0} dB under the 100 Hz–4 kHz band");
    }

    [Fact]
    public void The_players_volume_scales_every_voice_and_nothing_plays_at_zero()
    {
        var siren = Source("Siren", new Vector3(0, 0, 3), spatial: false, loop: true);
        siren.Play();
        var (full, _) = Loudness(new[] { siren }, AtOrigin);
        mixer.PlayerVolume = 0.5f;
        // Let the gain settle before measuring.
        Loudness(new[] { siren }, AtOrigin);
        var (half, _) = Loudness(new[] { siren }, AtOrigin);
        mixer.PlayerVolume = 0f;
        // This reading is thrown away: it still holds the gain on its way down and the sound
        // delayed inside the mixer.
        Loudness(new[] { siren }, AtOrigin);
        var (none, _) = Loudness(new[] { siren }, AtOrigin);

        // Half the volume should give about half the sum; the margin is there because the two
        // readings fall on different stretches of the siren.
        Assert.InRange(half / full, 0.35f, 0.65f);
        Assert.Equal(0f, none);
    }
}
