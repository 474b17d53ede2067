namespace Quillmoor.Game.Characters;

/// <summary>
/// The skeleton king's state that outlives one king: the Halloween loader clears it when the
/// chapter starts. The king's behaviour joins this class (make it partial) when it is written.
/// </summary>
public partial class SkeletonKing
{
    public static int _GlobalState;
}
