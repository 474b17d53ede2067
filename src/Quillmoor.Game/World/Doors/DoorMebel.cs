namespace Quillmoor.Game.World;

/// <summary>A cupboard or wardrobe door: any tap within reach swings it.</summary>
public sealed class DoorMebel : SwingingDoor
{
    protected override string SwingSound => "Sound/doorOpen";
}
