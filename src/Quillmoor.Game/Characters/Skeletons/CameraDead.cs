using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Characters;

/// <summary>
/// The falling view of a knocked-out player. The skeleton that struck usually takes it away
/// sooner; if not, it wakes the player when its time is up.
/// </summary>
public sealed class CameraDead : Behaviour, IFrameStep
{
    public const string Path = "CameraDead";

    public float DestroyTimer = 7f;

    public void Step()
    {
        DestroyTimer -= Time.DeltaTime;
        if (DestroyTimer > 0f) return;
        VariblesGlobal.PlayerHide = 0;
        Owner.SetActive(false);
        Destroy(Owner);
    }
}
