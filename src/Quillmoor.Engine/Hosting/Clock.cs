namespace Quillmoor.Engine.Hosting;

/// <summary>
/// Game time. The game runs at a fixed 60 frames per second: several rules count per frame
/// (turn speeds, sinking, the strike window), so the rate is part of the rules. The frame time is
/// capped so that a long wait (a blocking request, a scene load) never arrives as one huge step,
/// and the first frame after a scene load gets the nominal frame time. Time is kept in double
/// seconds, a nominal frame adding exactly a sixtieth, so that hours into a run a span of whole
/// frames is still the same span (see <see cref="Since"/>).
/// </summary>
public sealed class Clock
{
    public const int FrameRate = 60;
    public const float NominalFrameTime = 1f / FrameRate;

    /// <summary>Physics runs at the frame rate too: one fixed step per frame at full speed, none skipped, no interpolation needed.</summary>
    public const float FixedStepTime = 1f / FrameRate;

    /// <summary>The longest frame time a frame may receive.</summary>
    public const float MaxFrameTime = 1f / 3f;

    private const double NominalFrameSeconds = 1.0 / FrameRate;

    /// <summary>The resolution of <see cref="Since"/>: far below a frame, far above what double sums lose in a long run.</summary>
    private const int SinceDecimals = 6;

    private double time;
    private double fixedAccumulator;
    private bool nextFrameNominal = true;

    /// <summary>Game seconds since the platform started (keeps running across scene loads); a stamp for <see cref="Since"/>.</summary>
    public double Now => time;

    /// <summary>
    /// Game seconds since a stamp taken from <see cref="Now"/>, to the microsecond: twelve frames
    /// are 0.2 s (as a float, equal to <c>0.2f</c>) whenever they are measured, so a window that
    /// ends on a frame gives the same answer every time. Infinite for a stamp of negative infinity.
    /// </summary>
    public float Since(double stamp) => (float)Math.Round(time - stamp, SinceDecimals);

    /// <summary>Duration of the current frame, in seconds.</summary>
    public float DeltaTime { get; private set; }

    public float FixedDeltaTime => FixedStepTime;

    /// <summary>Frames begun since start; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    /// <summary>
    /// Starts a frame with the measured real time since the last one; returns the fixed steps to
    /// run. A frame reported at <see cref="NominalFrameTime"/> is exactly one sixtieth.
    /// </summary>
    internal int BeginFrame(float realElapsed)
    {
        bool nominal = nextFrameNominal || realElapsed == NominalFrameTime;
        double dt = nominal ? NominalFrameSeconds : Math.Clamp(realElapsed, 0f, MaxFrameTime);
        nextFrameNominal = false;
        DeltaTime = nominal ? NominalFrameTime : (float)dt;
        time += dt;
        FrameCount++;
        fixedAccumulator += dt;
        int steps = 0;
        while (fixedAccumulator >= FixedStepTime - 1e-7 && steps < 8)
        {
            fixedAccumulator -= FixedStepTime;
            steps++;
        }
        if (steps == 8) fixedAccumulator = 0;
        return steps;
    }

    /// <summary>After a scene load the next frame gets the nominal frame time, whatever the load took.</summary>
    internal void ResetAfterLoad() => nextFrameNominal = true;

    /// <summary>Starts a frame of the paused world: it is counted, and no game time passes.</summary>
    internal void BeginPausedFrame()
    {
        DeltaTime = 0f;
        FrameCount++;
    }
}
