using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Services;
using Raylib_cs;
using Camera = Quillmoor.Engine.Visuals.Camera;

namespace Quillmoor.Desktop.Audio;

/// <summary>
/// The sound device: one raylib audio stream, kept topped up by a thread of its own so that a
/// long frame on the main thread never lets the speaker run dry. After every frame the main
/// thread hands the scene's sources to the mixer; the pump thread renders from what it was last
/// handed. With <c>--mute</c>, or when the machine has no audio device, the game runs silently
/// after one log line.
/// </summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    public const int OutputRate = 44100;
    public const int BufferFrames = 2048;

    /// <summary>How often the pump looks for a drained buffer: well inside one buffer's 46 ms.</summary>
    private static readonly TimeSpan PumpInterval = TimeSpan.FromMilliseconds(4);

    private readonly ILog log;
    private readonly ClipBank clips = new(background: true);
    private readonly SoundMixer? mixer;
    private readonly float[] buffer = new float[BufferFrames * 2];
    private readonly object mixing = new();
    private readonly Thread? pump;
    private volatile bool stopping;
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
        pump = new Thread(Pump) { Name = "Sound pump", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        pump.Start();
    }

    public bool IsOpen => open;

    /// <summary>The player's master volume, 0 … 1.</summary>
    public float Volume
    {
        set { if (mixer is not null) mixer.PlayerVolume = value; }
    }

    /// <summary>Follows the frame's sources; while the world is paused its sounds hold where they are.</summary>
    public void Update(Scene scene, IReadOnlyList<AudioSource> sources, bool paused = false)
    {
        if (mixer is null) return;
        var listener = ListenerOf(scene);
        lock (mixing) mixer.Sync(sources, listener, paused);
        foreach (var fault in clips.TakeFaults()) log.Write(fault);
    }

    private void Pump()
    {
        while (!stopping)
        {
            try
            {
                lock (mixing) TopUp();
            }
            catch (Exception e)
            {
                // A fault in one buffer costs that buffer, not the game's sound for the rest of the run.
                log.Write($"Sound: a buffer failed to mix ({e.GetType().Name}: {e.Message})");
            }
            Thread.Sleep(PumpInterval);
        }
    }

    private void TopUp()
    {
        for (int guard = 0; guard < 4 && Raylib.IsAudioStreamProcessed(stream); guard++)
        {
            mixer!.Render(buffer, BufferFrames);
            fixed (float* p = buffer) Raylib.UpdateAudioStream(stream, p, BufferFrames);
        }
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
        stopping = true;
        pump?.Join();
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
