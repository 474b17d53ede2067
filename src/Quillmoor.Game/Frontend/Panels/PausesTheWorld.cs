using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// On a panel that stops the game while it is open (the settings): the world, the boys and the
/// level clock stand still from the panel's creation until it is closed.
/// </summary>
public sealed class PausesTheWorld : Behaviour
{
    protected override void Create() => Platform.Pause.HoldWhile(Owner);
}
