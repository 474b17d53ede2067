using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>Something that can be taken only with a tool in hand; without it the press shows what is needed.</summary>
public abstract class ToolTarget : PickupItem
{
    public override float Reach => 3f;

    /// <summary>The held-item value of the tool.</summary>
    protected abstract string Tool { get; }

    protected abstract string Hint { get; }

    protected override bool PressAllowed()
    {
        if (VariblesGlobal.SelectObject == Tool) return true;
        Show(Hint);
        return false;
    }
}
