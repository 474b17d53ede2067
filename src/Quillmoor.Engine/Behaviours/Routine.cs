namespace Quillmoor.Engine.Behaviours;

/// <summary>A running timed routine, owned by the behaviour that started it.</summary>
public sealed class Routine
{
    internal Routine(Behaviour owner, IEnumerator<Wait> body)
    {
        Owner = owner;
        Body = body;
    }

    public Behaviour Owner { get; }
    internal IEnumerator<Wait> Body { get; }
    internal Wait? Current { get; set; }
    internal double WaitStartedAt { get; set; }
    internal long WaitStartedFrame { get; set; }

    /// <summary>Finished, stopped, or dropped because its object was deactivated, removed or its scene replaced.</summary>
    public bool IsDone { get; internal set; }

    public void Stop() => IsDone = true;
}
