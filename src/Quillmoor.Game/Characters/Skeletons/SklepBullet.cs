using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Characters;

/// <summary>A volume that swallows bullets: one that flies in stops there.</summary>
public sealed class SklepBullet : Behaviour, ITriggerHandler
{
    public const string BulletTag = "bullet";

    public void OnTriggerEnter(Collider other) => Swallow(this, other);

    public void OnTriggerExit(Collider other) { }

    /// <summary>Stops a bullet: deactivated, its collider gone. Returns false for anything else, and for a bullet already stopped.</summary>
    public static bool Swallow(Behaviour by, Collider other)
    {
        var bullet = other.Owner;
        if (!bullet.CompareTag(BulletTag) || !bullet.ActiveInHierarchy) return false;
        bullet.SetActive(false);
        bullet.Remove(other);
        by.Destroy(bullet);
        return true;
    }
}
