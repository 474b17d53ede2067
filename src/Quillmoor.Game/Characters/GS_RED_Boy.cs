using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Game.Characters;

public sealed class GS_RED_Boy : Behaviour
{
    public bool _Dead;
}
