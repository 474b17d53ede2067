namespace Quillmoor.Game.Player.Pickups;

/// <summary>The car lift's down button.</summary>
public sealed class CarDown : CarJack
{
    protected override int VectorMove => 0;
}
