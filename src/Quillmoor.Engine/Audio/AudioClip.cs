namespace Quillmoor.Engine.Audio;

/// <summary>
/// A sound clip by name and length. The samples are not kept here: the desktop asks the game's
/// synthesiser for them on first use, and headless runs never make them.
/// </summary>
public sealed record AudioClip(string Name, float Length, bool Loop = false)
{
    public override string ToString() => Name;
}
