using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.GameBonus;

/// <summary>
/// A barricade across a forest track: until a board is nailed on, its two boards show as
/// see-through outlines and the bots walk the track; tapped with a board in the hand it is
/// built, once, and the track is shut to them.
/// </summary>
public sealed class GB_WoodBlock : Behaviour, ITapHandler
{
    public const float Reach = 4f;

    public NavObstacle? _NavMeshObstacle;
    public Material? _WoodMat;
    public Material? _ProzMat;
    public MeshRenderer? _Wood1;
    public MeshRenderer? _Wood2;
    public SceneObject? _BlockDestroyWood;
    public SceneObject? Player;
    public double clickTime = TapRule.NoPress;
    public int _State;

    protected override void Create()
    {
        Player = Find(TapRule.PlayerRig);
        if (_NavMeshObstacle is not null) _NavMeshObstacle.Enabled = false;
        Boards(_ProzMat);
    }

    public void OnTapPress()
    {
        if (!TapRule.PlayerWithin(this, Reach) || _State == 1) return;
        if (VariblesGlobal.SelectObject is "wood" or "wood2") clickTime = Time.Now;
        else InfoBox.Show(this, VariblesGlobalText.Text149);
    }

    public void OnTapRelease()
    {
        if (!TapRule.Release(this, Reach, clickTime)) return;
        // The press is used: a second release within the window must not take another board.
        clickTime = TapRule.NoPress;
        Spawn("Sound/SoundTake");
        _State = 1;
        VariblesGlobal.ActionDropDown = 3;
        if (_NavMeshObstacle is not null) _NavMeshObstacle.Enabled = true;
        Boards(_WoodMat);
        if (_BlockDestroyWood is { Exists: true } debris)
        {
            debris.SetActive(false);
            Destroy(debris);
        }
    }

    private void Boards(Material? look)
    {
        if (look is null) return;
        if (_Wood1 is not null) _Wood1.Material = look;
        if (_Wood2 is not null) _Wood2.Material = look;
    }
}
