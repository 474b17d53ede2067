using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Pickups;

/// <summary>The alarm's red cable: cut with the nippers, the police can no longer be called.</summary>
public sealed class RedCabel : ToolTarget
{
    protected override string Tool => "Kusachki";
    protected override string Hint => VariblesGlobalText.Text13;
    protected override bool TagsItself => false;

    public override void TakeObject()
    {
        Spawn("Sound/SoundComplete");
        Show(VariblesGlobalText.Text22);
        VariblesGlobal.RedCabel = 1;
        VariblesGlobal.StateZonePolice = 0;
        Destroy(Owner);
    }
}
