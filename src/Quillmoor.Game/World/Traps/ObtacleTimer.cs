using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.World;

/// <summary>Marks the passage closed by one crossing; it opens the passage again as soon as the player has crossed another.</summary>
public sealed class ObtacleTimer : Behaviour, IFrameStep
{
    public int IndexObtacle = -1;

    public void Step()
    {
        if (IndexObtacle == VariblesGlobal.IndexObtacle) return;
        ObtacleTrigger.SetObstacle(Owner, false);
        Owner.Remove(this);
    }
}
