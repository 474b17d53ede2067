/*
 * Checks the sound content at three levels: the samples the synthesiser renders from a clip name,
 * the templates that play those clips in a running headless game, and the raw oscillators. The
 * catalogue is the reference for the first two, supplying the names to try and the lengths to
 * expect. The template tests spawn a sound, step the host past the clip's length and then look at
 * what the audio platform recorded. The oscillator test needs no host and measures a spectrum
 * instead.
 */
using Quillmoor.Game.Content.Audio;

namespace Quillmoor.Desktop.Tests.Content;

/// <summary>The synthesiser makes every catalogued clip: audible, in range, as long as the catalogue says, the same every time.</summary>
public sealed class SoundSynthTests
{
    public static IEnumerable<object[]> Clips => SoundCatalog.Names.Select(n => new object[] { n });

    [Theory]
    [MemberData(nameof(Clips))]
    public void Every_clip_is_audible_in_range_and_of_its_catalogued_length(string name)
    {
        var s = SoundSynth.Render(name);
        var clip = SoundCatalog.Clip(name);
        // Both lengths are rounded to one decimal before they are compared, so 1.96 s and 2.04 s
        // both count as 2.0 s.
        Assert.Equal(clip.Length, s.Length / (float)SoundSynth.SampleRate, 1);
        Assert.All(s, v => Assert.True(float.IsFinite(v) && MathF.Abs(v) <= 1f));
        // The squares are summed as doubles to keep small values exact enough. The limit of 0.005
        // lies about 46 dB below full scale.
        double rms = Math.Sqrt(s.Average(v => (double)v * v));
        Assert.True(rms > 0.005, $"{name} is nearly silent (rms {rms:0.0000})");
    }

    [Fact]
    public void The_same_name_always_gives_the_same_samples_and_variants_differ()
    {
        Assert.Equal(SoundSynth.Render("SoundKashel"), SoundSynth.Render("SoundKashel"));
        Assert.NotEqual(SoundSynth.Render("FootstepWood1"), SoundSynth.Render("FootstepWood2"));
    }

    [Fact]
    public void The_content_gets_what_it_names()
    {
        // The chase music waits at 24 s into its clip and must loop; sirens and phones loop too.
        var chase = SoundCatalog.Clip("MusicHorror");
        Assert.True(chase.Loop && chase.Length > 24f);
        Assert.True(SoundCatalog.Clip("MusicWin").Length > 24f);
        Assert.True(SoundCatalog.Clip("Siren").Loop && SoundCatalog.Clip("PhoneRing").Loop);
        Assert.Equal(16, SoundCatalog.FootstepSet().Count);
        // Find is tested against null here, whereas Clip throws for a name it does not know, as
        // the next test shows.
        foreach (var template in new[] { "SoundTake", "SoundComplete", "SoundPut", "SoundKick", "SoundKashel", "SoundDoor2", "SoundSkeletCrash",
                     "redline", "doorClose", "SoundTrapSet", "SoundTrapKill", "SoundPa", "SoundMetalHit", "SoundMa", "SoundDogVoice", "SoundBoyStrah",
                     "SoundBigCrash", "wallBreak", "greenline", "doorOpen", "SoundVending", "SoundSkrip2", "SoundSkrip1", "SoundSklepStone", "SoundSafe",
                     "SoundPotushitOgon", "SoundLockDoor", "SoundLes2", "SoundLes1", "SoundKnock", "SoundKick2", "SoundKeySlam", "SoundGetOut",
                     "SoundElectricalShoot", "SoundDrink", "SoundDevilLaugh", "SoundDeathZombie", "SoundClick", "SoundBreakWood", "SoundBreakPump",
                     "SoundBreakBoutle", "Shoot" })
            Assert.NotNull(SoundCatalog.Find(template));
    }

    [Fact]
    public void An_unknown_clip_name_is_a_content_error_naming_the_nearest_known_clip()
    {
        var e = Assert.Throws<Engine.Behaviours.ContentException>(() => SoundCatalog.Clip("SoundTak"));
        Assert.Contains("\"SoundTak\"", e.Message);
        Assert.Contains("nearest known: \"SoundTake\"", e.Message);
    }

    [Fact]
    public void An_unknown_clip_plays_a_short_blip_instead_of_failing()
    {
        var s = SoundSynth.Render("NoSuchSound");
        // At least 100 samples and at most one second, since the sample count divided by the rate
        // is the length in seconds.
        Assert.InRange(s.Length, 100, SoundSynth.SampleRate);
    }

    [Fact]
    public void A_loop_ends_where_it_begins()
    {
        foreach (var name in new[] { "AmbientCreaks", "SoundLes1", "FireCrackle", "SoundGrowl" })
        {
            var s = SoundSynth.Render(name);
            // The crossfaded seam: the last sample leads into the first without a jump larger than the sound's own motion.
            float seam = MathF.Abs(s[^1] - s[0]);
            // The step at the 99th percentile stands for the sound's own motion, so a few extreme
            // jumps do not loosen the limit. With 1000 samples this is index 990 of 999 steps; the
            // index stays in range only for clips of more than 100 samples.
            float typical = Enumerable.Range(1, s.Length - 1).Select(i => MathF.Abs(s[i] - s[i - 1])).OrderBy(v => v).ElementAt((int)(s.Length * 0.99));
            Assert.True(seam <= typical * 1.5f + 1e-3f, $"{name}: seam {seam}, typical step {typical}");
        }
    }
}

[Collection(GameHostCollection.Name)]
public sealed class SoundTemplateTests
{
    [Fact]
    public void Every_sound_template_is_a_catalogued_clip_and_every_catalogued_one_shot_has_its_template()
    {
        using var host = Engine.Hosting.HeadlessHost.Start(Game.Core.GameBoot.Instance, "TestScena");
        var paths = host.Platform.Templates.Paths.Where(p => p.StartsWith(SoundTemplates.Prefix, StringComparison.Ordinal));

        // Both lists are sorted because the order of registration does not matter. A missing,
        // extra or doubled template fails the comparison.
        Assert.Equal(SoundCatalog.OneShots.Select(r => SoundTemplates.Prefix + r.Name).Order(), paths.Order());
    }

    [Theory]
    [InlineData("SoundTake", false, 25f)]
    [InlineData("SoundKashel", true, 25f)]
    [InlineData("SoundSkrip1", true, 30f)]
    [InlineData("SoundLes1", true, 25f)]
    public void A_sound_template_is_heard_as_its_recipe_says_and_plays_once_even_a_looping_clip(string clip, bool spatial, float fadesWithin)
    {
        using var host = Engine.Hosting.HeadlessHost.Start(Game.Core.GameBoot.Instance, "TestScena");
        var sound = host.Scene.Spawn(SoundTemplates.Prefix + clip);
        var source = sound.Get<Engine.Audio.AudioSource>()!;

        // Looping can come from the clip or from the source, so both must be off. With either on,
        // the sound would not come to an end and the removal checked below would not follow.
        Assert.Equal((spatial, fadesWithin, false), (source.Spatial, source.MaxDistance, source.Clip!.Loop || source.Loop));
        // The extra 0.2 s leaves time after the last sample for the object to be removed. A count
        // of one then shows that the clip was not started again.
        host.StepSeconds(SoundCatalog.Clip(clip).Length + 0.2f);
        Assert.Equal(1, host.Platform.Audio.Count(clip));
        Assert.True(sound.IsRemoved);
    }

    [Fact]
    public void A_sound_template_plays_once_where_it_is_spawned_and_removes_itself()
    {
        using var host = Engine.Hosting.HeadlessHost.Start(Game.Core.GameBoot.Instance, "TestScena");
        var sound = host.Scene.Spawn("Sound/SoundKashel", new System.Numerics.Vector3(1, 0, 2));
        host.Step();
        // A single step is enough for the sound to start. The Z of 2 shows that the spawn position
        // reaches the audio platform unchanged.
        Assert.Contains(host.Platform.Audio.Played, p => p.Clip == "SoundKashel" && p.Spatial && p.Position.Z == 2);
        host.StepSeconds(SoundCatalog.Clip("SoundKashel").Length + 0.2f);
        Assert.True(sound.IsRemoved);
    }
}

/// <summary>The oscillators with edges keep their energy on their own harmonics instead of folding it back between them.</summary>
public sealed class OscillatorTests
{
    [Theory]
    [InlineData("saw", 1234.5f)]
    [InlineData("square", 1234.5f)]
    [InlineData("saw", 3210f)]
    public void A_saw_or_square_keeps_its_energy_on_its_harmonics(string wave, float hz)
    {
        int rate = SynthTools.Rate;
        var s = new float[rate * 2];
        // The step is the share of a cycle covered by one sample. The phase is left to grow past
        // 1, so the oscillators have to wrap it themselves.
        double step = hz / rate, ph = 0;
        for (int i = 0; i < s.Length; i++, ph += step) s[i] = wave == "saw" ? SynthTools.Saw(ph, step) : SynthTools.Square(ph, step);

        var spectrum = new Audio.FrequencyContent(s, rate);
        double harmonics = 0, between = 0;
        double bin = rate / (double)Audio.FrequencyContent.Size;
        // The scan starts at 50 Hz to leave out any constant offset, and stops a bin short of half
        // the rate so that the last band stays inside the spectrum.
        for (double f = 50; f < rate / 2.0 - bin; f += bin)
        {
            double p = spectrum.Band(f, f + bin);
            double nearest = Math.Round(f / hz) * hz;
            // A tone spreads over neighbouring bins, so five on either side belong to its
            // harmonic. For a 1234.5 Hz tone, 2500 Hz has its nearest harmonic at 2469 Hz. Below
            // half the tone's frequency the nearest multiple is 0, which is no harmonic, so that
            // energy counts as between.
            if (nearest > 0 && Math.Abs(f - nearest) <= 5 * bin) harmonics += p; else between += p;
        }
        // A saw taken straight from its phase scores about 11 dB here.
        double under = 10 * Math.Log10(harmonics / between);
        // 60 dB means that the harmonics hold a million times the power found between them.
        Assert.True(under >= 60, $"{wave} at {hz} Hz: the folded-back energy is only {under:0} dB under its harmonics");
    }
}
