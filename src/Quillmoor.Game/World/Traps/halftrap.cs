using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend;
using Quillmoor.Game.Player;

namespace Quillmoor.Game.World;

// The game's own all-lower-case name.
#pragma warning disable CS8981

/// <summary>One half of a trap; two make a trap at the workbench. The count outlives the level.</summary>
public sealed class halftrap : Behaviour, ITapHandler
{
    public const float Reach = 4f;

    public SceneObject? Player;
    public float clickTime = TapRule.NoPress;

    protected override void Create()
    {
        Player = Find(TapRule.PlayerRig);
        Owner.Add(new ObjectDesk { Desk = "", Index = 9999 });
    }

    public void OnTapPress()
    {
        if (TapRule.Within(Player, Owner, Reach)) clickTime = Time.Now;
    }

    public void OnTapRelease()
    {
        if (Time.Now - clickTime <= TapRule.Window && TapRule.Within(Player, Owner, Reach)) TakeObject();
    }

    public void TakeObject()
    {
        VariblesGlobal.ddHalfTrap += 1;
        InfoBox.Show(this, VariblesGlobalText.Text129);
        Owner.SetActive(false);
        Destroy(Owner);
    }
}
