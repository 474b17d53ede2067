using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Game.Player;

// Interim copy of the look label (index and text) until the player controller is merged; the
// world objects only attach it.
public sealed class ObjectDesk : Behaviour
{
    public int Index;
    public string Desk = "";
}
