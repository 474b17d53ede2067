using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;
using Raylib_cs;
using Camera = Quillmoor.Engine.Visuals.Camera;

namespace Quillmoor.Desktop.Audio;

/// <summary>
/// The sound device: one raylib audio stream fed from the mixer after every frame. With
/// <c>--mute</c>, or when the machine has no audio device, the game runs silently after one log line.
/// </summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    public const int OutputRate = 44100;
    public const int BufferFrames = 2048;

    private readonly ILog log;
    private readonly ClipBank clips = new(background: true);
    private readonly SoundMixer? mixer;
    private readonly float[] buffer = new float[BufferFrames * 2];
    private AudioStream stream;
    private readonly bool open;

    public AudioOutput(ILog log, bool mute)
    {
        this.log = log;
        if (mute)
        {
            log.Write("Sound is off (--mute)");
            return;
        }
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Write("No audio device: the game plays silently");
            return;
        }
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        stream = Raylib.LoadAudioStream(OutputRate, 32, 2);
        Raylib.PlayAudioStream(stream);
        mixer = new SoundMixer(clips, OutputRate);
        open = true;
    }

    public bool IsOpen => open;

    /// <summary>The player's master volume, 0 … 1.</summary>
    public float Volume
    {
        set { if (mixer is not null) mixer.PlayerVolume = value; }
    }

    /// <summary>Follows the frame's sources and tops up the stream's buffers; while the world is paused its sounds hold where they are.</summary>
    public void Update(Scene scene, IReadOnlyList<AudioSource> sources, bool paused = false)
    {
        if (mixer is null) return;
        mixer.Sync(sources, ListenerOf(scene), paused);
        for (int guard = 0; guard < 4 && Raylib.IsAudioStreamProcessed(stream); guard++)
        {
            mixer.Render(buffer, BufferFrames);
            fixed (float* p = buffer) Raylib.UpdateAudioStream(stream, p, BufferFrames);
        }
        foreach (var fault in clips.TakeFaults()) log.Write(fault);
    }

    /// <summary>The enabled listener on the drawing camera's object; none means silence.</summary>
    internal static SoundMixer.Listener? ListenerOf(Scene scene)
    {
        var cam = Camera.Active(scene);
        if (cam?.Owner.Get<AudioListener>() is not { Enabled: true }) return null;
        return new SoundMixer.Listener(cam.Owner.Position, cam.Owner.Right);
    }

    public void Dispose()
    {
        if (!open) return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
