using System.Numerics;
using Xunit.Abstractions;
using Quillmoor.Desktop.Tests.Content;
using Quillmoor.Game.Chapters.Game0;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Desktop.Tests.Audio;

/// <summary>
/// A minute of "Game0" as a player hears it through the real mixer: the opening, standing in the
/// front yard, walking into the kitchen, and a chase. The night must never fall silent, never
/// sink too low, never clip, and the chase music must rise over the bed.
/// </summary>
[Collection(GameHostCollection.Name)]
public sealed class Game0MixTests(ITestOutputHelper output)
{
    private const float Minute = 60f;
    /// <summary>Set to a file path to keep the recording, for a spectrogram.</summary>
    private const string KeepRecordingIn = "QUILLMOOR_MIX_WAV";

    [Fact]
    public void A_minute_of_Game0_never_falls_silent_never_clips_and_the_chase_rises_over_the_bed()
    {
        using var host = LevelRun.Start(Game0Scene.Name, character: 2);
        using var mix = new MixRecorder(host, Minute);
        var pilot = new Pilot(host);
        var music = host.Scene.Find("SoundAttack")!.Get<MusicHorror>()!;
        var musicSource = music.Owner.Get<Quillmoor.Engine.Audio.AudioSource>()!;
        // In play, once the opening's music has faded, each frame is heard as the bed alone or as the chase at full.
        var bed = new List<(int From, int To)>();
        var chase = new List<(int From, int To)>();
        mix.Heard = span =>
        {
            if (VariblesGlobal.PauseGame || host.Scene.Find("PromoCamera") is not null) return;
            if (music.State == MusicHorror.Silent && musicSource.Volume == 0f) bed.Add(span);
            else if (musicSource.Volume >= 1f) chase.Add(span);
        };

        // The opening plays through, then the player stands a while in the front yard,
        host.Step();
        host.RunUntil(() => !VariblesGlobal.PauseGame, 20f, "the end of the opening");
        host.StepSeconds(6f);
        // walks in through the front door to the kitchen and stands by the fridge,
        pilot.WalkTo(new Vector3(6f, 0f, -1.2f), 0.8f, maxSeconds: 20f);
        host.StepSeconds(3f);
        // and goes after the nearest boy until he is seen, if none has been yet.
        if (music.State == MusicHorror.Silent)
        {
            var boy = host.Scene.FindAllWithTag("Bot").OrderBy(b => Vector3.Distance(b.Position, pilot.Rig.Position)).First();
            pilot.TryWalkTo(boy.Position, 1.5f, Minute - 10f - (float)host.Time, until: () => music.State != MusicHorror.Silent);
        }
        host.StepSeconds(MathF.Max(1f, Minute - (float)mix.Seconds));

        if (Environment.GetEnvironmentVariable(KeepRecordingIn) is { Length: > 0 } path) mix.WriteWav(path);

        var sound = mix.Samples;
        Assert.True(mix.Seconds >= Minute, $"only {mix.Seconds:0.0} s recorded");
        double silence = Levels.LongestSilence(sound, MixRecorder.Rate);
        Assert.True(silence <= 0.5, $"{silence:0.00} s of digital silence");
        var (quietestAt, quietest) = Levels.QuietestWindow(sound, MixRecorder.Rate, 2f);
        Assert.True(quietest >= -45, $"the 2 s from {quietestAt:0.0} s are at {quietest:0.0} dBFS");
        Assert.True(Levels.Peak(sound) < 1f, "a sample clipped");

        double bedSeconds = Levels.Seconds(bed, MixRecorder.Rate), chaseSeconds = Levels.Seconds(chase, MixRecorder.Rate);
        Assert.True(bedSeconds >= 5 && chaseSeconds >= 3, $"heard {bedSeconds:0.0} s of the bed alone and {chaseSeconds:0.0} s of the chase");
        double bedDb = Levels.Rms(sound, bed), chaseDb = Levels.Rms(sound, chase);
        output.WriteLine($"bed alone {bedSeconds:0.0} s at {bedDb:0.0} dBFS, chase {chaseSeconds:0.0} s at {chaseDb:0.0} dBFS; " +
            $"quietest 2 s at {quietestAt:0.0} s: {quietest:0.0} dBFS; peak {Levels.Peak(sound):0.000}; longest silence {silence:0.000} s");
        Assert.True(chaseDb >= bedDb + 10, $"the chase ({chaseDb:0.0} dBFS) does not rise over the bed ({bedDb:0.0} dBFS)");
    }
}
