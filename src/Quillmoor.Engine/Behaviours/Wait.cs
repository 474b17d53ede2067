namespace Quillmoor.Engine.Behaviours;

/// <summary>What a routine waits for before it goes on. Waits run on game time.</summary>
public sealed class Wait
{
    internal enum Kind { NextFrame, Seconds, Until }

    internal Kind WaitKind { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    private Wait(Kind kind, float duration, Func<bool>? condition)
    {
        WaitKind = kind;
        Duration = duration;
        Condition = condition;
    }

    /// <summary>Resume in the next frame's routine pass.</summary>
    public static readonly Wait NextFrame = new(Kind.NextFrame, 0f, null);

    /// <summary>Resume once this many seconds of game time have passed (at the earliest next frame).</summary>
    public static Wait Seconds(float seconds) => new(Kind.Seconds, seconds, null);

    /// <summary>Resume in the first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Until, 0f, condition);
}
