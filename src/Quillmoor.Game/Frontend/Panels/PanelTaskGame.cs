using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Frontend;

/// <summary>The task panel opened from the heads-up task icon during a chapter.</summary>
public sealed class PanelTaskGame : Behaviour
{
    protected override void Create()
    {
        VariblesGlobal.BlockScreebObjM = 1;
        MissionLabels.Set(this);
        AdRequests.InGameRule(this);
    }

    public void sBack()
    {
        VariblesGlobal.BlockScreebObjM = 0;
        Destroy(Find("PanelTaskGame") ?? Owner);
    }
}
