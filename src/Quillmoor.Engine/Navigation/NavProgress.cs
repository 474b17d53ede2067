namespace Quillmoor.Engine.Navigation;

/// <summary>
/// Watches a walking agent's distance left along its path: when it has not shrunk by a little
/// for <see cref="StuckSeconds"/>, the agent is stuck (something keeps putting it back, another
/// agent stands in its way, it turns between two corners) and must find another way.
/// </summary>
internal sealed class NavProgress
{
    public const float StuckSeconds = 2.5f;

    // Shrinking by less than this is walking on the spot.
    private const float Gain = 0.2f;

    private float best = float.PositiveInfinity;
    private float idle;

    /// <summary>Ways out tried since the agent last got nearer.</summary>
    public int Attempts { get; private set; }

    /// <summary>A new goal, or none: everything starts over.</summary>
    public void Reset()
    {
        best = float.PositiveInfinity;
        idle = 0f;
        Attempts = 0;
    }

    /// <summary>The path changed for a reason of its own (an obstacle, a way out tried): its length counts from here.</summary>
    public void Rebase(float remaining)
    {
        best = remaining;
        idle = 0f;
    }

    /// <summary>True once the agent has got no nearer for <see cref="StuckSeconds"/>; the watch then counts a try and starts over.</summary>
    public bool Stuck(float remaining, float deltaTime)
    {
        if (remaining < best - Gain || float.IsPositiveInfinity(best))
        {
            if (remaining < best - Gain && !float.IsPositiveInfinity(best)) Attempts = 0;
            best = remaining;
            idle = 0f;
            return false;
        }
        idle += deltaTime;
        if (idle < StuckSeconds) return false;
        idle = 0f;
        best = remaining;
        Attempts++;
        return true;
    }
}
