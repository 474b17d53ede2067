using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player;

namespace Quillmoor.Game.Chapters.Game1;

/// <summary>
/// The shield knocked out of the player's hands by the stun gun lands where the player was thrown
/// to: it is laid at "FPSspawnshoot" once, and the process ends when the player takes the shield up
/// again (or the shield is gone), so that a shield carried off and put down elsewhere stays there.
/// </summary>
public sealed class G1MoveShield : Behaviour, IFrameStep
{
    /// <summary>How far under the thrown player's spawn point the shield is laid; it settles on the floor from there.</summary>
    public const float BelowSpawn = 0.43f;
    public const string ShieldName = "gm_shield";

    public SceneObject? FPSspawnshoot;
    public int State;

    protected override void Create() => FPSspawnshoot = Find("FPSspawnshoot");

    public void Step()
    {
        bool inHands = VariblesGlobal.SelectObject == HeldItems.Shield;
        var shield = Find(ShieldName);
        if (State == 0)
        {
            // The controller puts the knocked-out shield back into the world on its next frame.
            if (inHands && shield is null) return;
            if (shield is null || FPSspawnshoot is null)
            {
                Destroy(Owner);
                return;
            }
            var at = FPSspawnshoot.Position;
            shield.Position = new Vector3(at.X, at.Y - BelowSpawn, at.Z);
            State = 1;
            return;
        }
        if (inHands || shield is null) Destroy(Owner);
    }
}
