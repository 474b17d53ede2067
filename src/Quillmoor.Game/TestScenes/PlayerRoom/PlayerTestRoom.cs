using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Content.Levels;
using Quillmoor.Game.Content.Rig;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player;

namespace Quillmoor.Game.TestScenes.PlayerRoom;

/// <summary>
/// A lit room for trying the player out: walk on boards, flagstones and earth, look about, take,
/// swap, drop and stash every reusable item, drink the bought drinks, crouch, pull screws and cut
/// the cable. The level bootstrap runs as in any level.
/// </summary>
public static class PlayerTestRoom
{
    public const string Name = "PlayerTestRoom";

    /// <summary>The rig's origin at start: on the boards, 0.9 above them, looking north.</summary>
    public static readonly Vector3 Start = new(-0.5f, PlayerRig.Height / 2f, -4.5f);

    public const float StartPitch = 20f;

    public static void Build(Scene scene)
    {
        TestRoomShell.Build(scene);
        var shell = LevelShell.Build(scene, Start, Quaternion.Identity, TestRoomProps.ShopBox, TestRoomProps.CodeSign);
        // The view starts tilted down onto the stool in front.
        shell.Rig.RequireChild("FirstPersonCharacter").LocalRotation = Engine.Maths.Rotations.Euler(StartPitch, 0f, 0f);
        TestRoomProps.Build(scene, shell);
    }
}
