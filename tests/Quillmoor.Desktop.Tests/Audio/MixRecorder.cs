using Quillmoor.Desktop.Audio;
using Quillmoor.Desktop.Rendering;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Desktop.Tests.Audio;

/// <summary>
/// Listens to a headless game as the window would: after every frame it gathers the scene's
/// sources, follows them with the real mixer from the real listener, and renders as much sound
/// as the frame lasted into one long stereo recording at the device's rate.
/// </summary>
internal sealed class MixRecorder : IDisposable
{
    public const int Rate = 44100;

    private readonly HeadlessHost host;
    private readonly SoundMixer mixer = new(new ClipBank(), Rate);
    private readonly SceneSnapshot snapshot = new();
    private readonly float[] recording;
    private readonly float[] buffer = new float[Rate * 2];
    private double owed;

    public MixRecorder(HeadlessHost host, float seconds)
    {
        this.host = host;
        recording = new float[(int)(seconds * Rate) * 2 + Rate * 2];
        host.Platform.Draw = Listen;
    }

    /// <summary>After each game frame: the stereo frames it added to the recording.</summary>
    public Action<(int From, int To)>? Heard { get; set; }

    /// <summary>Stereo frames recorded so far.</summary>
    public int Frames { get; private set; }
    public double Seconds => Frames / (double)Rate;
    public float LimiterGain => mixer.LimiterGain;

    /// <summary>The recording so far, interleaved left and right.</summary>
    public ReadOnlySpan<float> Samples => recording.AsSpan(0, Frames * 2);

    private void Listen(Scene scene)
    {
        snapshot.Collect(scene);
        mixer.Sync(snapshot.AudioSources, AudioOutput.ListenerOf(scene), host.Platform.Pause.IsPaused);
        owed += host.Platform.Clock.DeltaTime * Rate;
        int frames = (int)(owed / 2) * 2;
        frames = Math.Min(frames, recording.Length / 2 - Frames);
        if (frames <= 0) return;
        owed -= frames;
        mixer.Render(buffer, frames);
        buffer.AsSpan(0, frames * 2).CopyTo(recording.AsSpan(Frames * 2));
        Frames += frames;
        Heard?.Invoke((Frames - frames, Frames));
    }

    /// <summary>Writes the recording as a 16-bit stereo WAV file, to be looked at with a spectrogram.</summary>
    public void WriteWav(string path)
    {
        using var file = File.Create(path);
        using var w = new BinaryWriter(file);
        int bytes = Frames * 4;
        w.Write("RIFF"u8); w.Write(36 + bytes); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)2); w.Write(Rate); w.Write(Rate * 4); w.Write((short)4); w.Write((short)16);
        w.Write("data"u8); w.Write(bytes);
        foreach (var v in Samples) w.Write((short)Math.Clamp(MathF.Round(v * 32767f), -32768, 32767));
    }

    public void Dispose() => host.Platform.Draw = null;
}
