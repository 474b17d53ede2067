using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.World;

/// <summary>
/// A passage. The one the player went through last is closed to agents (boys cannot follow the
/// player's way); an always-blocking passage is closed for good. Leaving a passage leaves the
/// dog's home marker where the player stepped out.
/// </summary>
public sealed class ObtacleTrigger : Behaviour, ITriggerHandler
{
    public SceneObject? Player;
    public SceneObject? PointDog;
    public bool AlwaysBlock;

    protected override void Create()
    {
        Player = Find(TapRule.PlayerRig);
        PointDog = Find("PointDog");
        if (Owner.Get<MeshRenderer>() is { } mesh) mesh.Enabled = false;
        if (!AlwaysBlock) SetObstacle(Owner, false);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.CompareTag("Player") || AlwaysBlock || Owner.Has<ObtacleTimer>()) return;
        VariblesGlobal.IndexObtacle += 1;
        SetObstacle(Owner, true);
        Owner.Add(new ObtacleTimer { IndexObtacle = VariblesGlobal.IndexObtacle });
    }

    public void OnTriggerExit(Collider other)
    {
        if (!other.Owner.CompareTag("Player") || PointDog is not { Exists: true } marker) return;
        marker.Position = other.Owner.Position - new Vector3(0f, 0.5f, 0f);
    }

    internal static void SetObstacle(SceneObject passage, bool on)
    {
        if (passage.Get<NavObstacle>() is { } obstacle) obstacle.Enabled = on;
    }
}
