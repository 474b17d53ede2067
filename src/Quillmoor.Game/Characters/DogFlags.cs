namespace Quillmoor.Game.Characters;

/// <summary>The animation flags of both dogs.</summary>
internal static class DogFlags
{
    public static readonly string[] All = { "isIdle", "isWalking", "isWalking2", "isAttacking", "isEat", "isDie", "isBark" };
}
