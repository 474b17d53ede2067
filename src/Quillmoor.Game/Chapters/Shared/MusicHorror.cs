using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Game.Chapters.Shared;

// Placeholder for the chase music fader of "SoundAttack" until the chapters bring the real one:
// only the state that boys and the look ray write.
public sealed class MusicHorror : Behaviour
{
    public int State;
}
