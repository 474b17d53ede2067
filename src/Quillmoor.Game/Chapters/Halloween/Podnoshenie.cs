using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player;

namespace Quillmoor.Game.Chapters.Halloween;

/// <summary>
/// An offering place before the vault: a golden pumpkin laid on it lights its two rings and counts
/// towards opening the vault. Nothing stops a second golden pumpkin being laid on the same place.
/// </summary>
public sealed class Podnoshenie : Behaviour, ITapHandler
{
    public const float Reach = 3f;

    public SideSklep? _SideSklep;
    public SceneObject? _GoldPumpkin;
    public Material? _Gold, _Dark;
    public SceneObject? _Kolco1, _Kolco2;
    public SceneObject? Player;
    public double clickTime = TapRule.NoPress;
    public SceneObject? _SoundIn;
    public ObjectDesk? _ObjectDesk;

    protected override void Create()
    {
        _ObjectDesk = Owner.Get<ObjectDesk>() ?? Owner.Add(new ObjectDesk { Index = ObjectDesk.NoDescription });
        _ObjectDesk.Index = ObjectDesk.NoDescription;
        _ObjectDesk.Desk = VariblesGlobalText.Text138;
        Player = Find(TapRule.PlayerRig);
        _GoldPumpkin?.SetActive(false);
        Rings(_Dark);
    }

    private void Rings(Material? look)
    {
        if (look is null) return;
        foreach (var ring in new[] { _Kolco1, _Kolco2 })
            if (ring?.Get<MeshRenderer>() is { } r) r.Material = look;
    }

    public void OnTapPress() => TapRule.Press(this, Reach, ref clickTime);

    public void OnTapRelease()
    {
        if (!TapRule.Release(this, Reach, clickTime) || VariblesGlobal.SelectObject != "GoldPumpkin") return;
        VariblesGlobal.ActionDropDown = 3;
        Rings(_Gold);
        _GoldPumpkin?.SetActive(true);
        _SideSklep?._OpenDoor();
        if (_SoundIn is not null) Scene.Clone(_SoundIn);
        if (_ObjectDesk is { IsRemoved: false })
        {
            _ObjectDesk.Enabled = false;
            Owner.Remove(_ObjectDesk);
        }
    }
}
