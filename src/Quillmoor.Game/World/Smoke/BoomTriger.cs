using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters.GameBonus;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.World;

/// <summary>
/// The bonus chapter's smoke trigger: once a barricade is boarded up (its <c>_State</c> 1), the
/// player walking in fills the hiding places with smoke. Entries closer together than a tap window are ignored and do
/// not restart the wait.
/// </summary>
public sealed class BoomTriger : Behaviour, ITriggerHandler
{
    public List<SceneObject> _SmokeCoors = new();
    public GB_WoodBlock? _GB_WoodBlock1;
    public GB_WoodBlock? _GB_WoodBlock2;
    public double clickTime;

    protected override void Create() => clickTime = Time.Now;

    public void OnTriggerEnter(Collider other)
    {
        if (Time.Since(clickTime) < TapRule.Window) return;
        clickTime = Time.Now;
        if (!Boarded(_GB_WoodBlock1) && !Boarded(_GB_WoodBlock2)) return;
        if (!other.Owner.CompareTag("Player")) return;
        foreach (var place in _SmokeCoors)
            if (place.Exists) Spawn("Objects/SmokeS", place.Position, Quaternion.Identity);
    }

    public void OnTriggerExit(Collider other) { }

    private static bool Boarded(GB_WoodBlock? block) => block is { _State: 1 };
}
