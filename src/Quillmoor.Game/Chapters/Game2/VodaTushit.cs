/*
 * Puts out the burning tree on a tap: the press is timed through TapRule, and the release acts
 * only if TapRule accepts it and the selected bucket is full. NabratVody fills it by setting
 * game2_vodavedro to 1, but also empties the hand, so the bucket must be picked up again first.
 */
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player;

namespace Quillmoor.Game.Chapters.Game2;

/// <summary>The burning tree: a full bucket puts the fire "FireTree" out, and the empty bucket is put down.</summary>
public sealed class VodaTushit : Behaviour, ITapHandler
{
    public const float Reach = 4f;
    public const string Fire = "FireTree";

    public SceneObject? Player;
    public double clickTime = TapRule.NoPress;

    protected override void Create()
    {
        Player = Find(TapRule.PlayerRig);
        Owner.Add(new ObjectDesk { Index = ObjectDesk.NoDescription });
    }

    public void OnTapPress() => TapRule.Press(this, Reach, ref clickTime);

    public void OnTapRelease()
    {
        if (!TapRule.Release(this, Reach, clickTime)) return;
        if (VariblesGlobal.SelectObject != "Vedro" || VariblesGlobal.game2_vodavedro != 1)
        {
            InfoBox.Show(this, VariblesGlobalText.Text127);
            return;
        }
        VariblesGlobal.game2_vodavedro = 0;
        VariblesGlobal.SelectObject = "";
        VariblesGlobal.ActionDropDown = 1;
        if (Find(Fire) is { } fire)
        {
            // Switched off before it is destroyed, so the way opens at once.
            fire.SetActive(false);
            Destroy(fire);
        }
        Spawn("Sound/SoundPotushitOgon");
    }
}
