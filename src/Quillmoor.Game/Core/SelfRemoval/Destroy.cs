using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Game.Core.SelfRemoval;

/// <summary>
/// Removes its object once <see cref="DestroyTimer"/> seconds of game time have run down.
/// Spawners attach it to titles, markers, bodies and money with the lifetime they want.
/// (Inside a behaviour, <c>Destroy(obj, delay)</c> still calls the engine's removal.)
/// </summary>
public sealed class Destroy : Behaviour, IFrameStep
{
    public float DestroyTimer;

    public void Step()
    {
        DestroyTimer -= Time.DeltaTime;
        if (DestroyTimer > 0f) return;
        Owner.SetActive(false);
        Scene.Destroy(Owner);
    }
}
