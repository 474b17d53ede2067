using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Game1;

/// <summary>
/// The broken floor in front of the back room: tapped with a board in the hands, the board is used
/// up, the new boards <see cref="Wood1"/> and <see cref="Wood2"/> show, and the warning volume and
/// the spot itself go (with the spot goes what kept everyone off the hole).
/// </summary>
public sealed class WoodFloorRepear : Behaviour, ITapHandler
{
    public const float Reach = 4f;
    public const string Board = "wood";

    public SceneObject? Wood1;
    public SceneObject? Wood2;
    public SceneObject? Player;
    public SceneObject? mG1TriggerNeedWood;
    public double clickTime = TapRule.NoPress;

    protected override void Create()
    {
        Player = Find(TapRule.PlayerRig);
        mG1TriggerNeedWood = Find("G1TriggerNeedWood");
        Wood1?.SetActive(false);
        Wood2?.SetActive(false);
    }

    public void OnTapPress()
    {
        if (!TapRule.Within(Player, Owner, Reach)) return;
        if (VariblesGlobal.SelectObject == Board) clickTime = Time.Now;
        else InfoBox.Show(this, VariblesGlobalText.Text85);
    }

    public void OnTapRelease()
    {
        if (Time.Since(clickTime) > TapRule.Window || !TapRule.Within(Player, Owner, Reach)) return;
        VariblesGlobal.ActionDropDown = 3;
        Wood1?.SetActive(true);
        Wood2?.SetActive(true);
        Destroy(mG1TriggerNeedWood);
        Destroy(Owner);
    }
}
