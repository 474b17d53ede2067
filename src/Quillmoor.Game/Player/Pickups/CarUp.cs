namespace Quillmoor.Game.Player.Pickups;

/// <summary>The car lift's up button.</summary>
public sealed class CarUp : CarJack
{
    protected override int VectorMove => 1;
}
