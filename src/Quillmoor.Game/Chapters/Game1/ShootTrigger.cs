using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Characters;

namespace Quillmoor.Game.Chapters.Game1;

/// <summary>The volume in front of the stun-gun boy: the player stepping in orders him to aim and shoot.</summary>
public sealed class ShootTrigger : Behaviour, ITriggerHandler
{
    public SceneObject? Player;
    public SceneObject? BoyShoot;

    protected override void Create()
    {
        Player = Find("FPSController");
        BoyShoot = Find("BoyShoot");
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.CompareTag("Player")) return;
        if (BotValue.Of(BoyShoot) is { } shooter) shooter.State = Characters.BoyShoot.Aiming;
    }

    public void OnTriggerExit(Collider other) { }
}
