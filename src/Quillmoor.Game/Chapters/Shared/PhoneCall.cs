using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Shared;

/// <summary>The phone box: a tap opens the phone panel (call the son, the shop or the police); the first call also asks for an ad.</summary>
public sealed class PhoneCall : Behaviour, ITapHandler
{
    public const float Reach = 4f;
    public const string PanelTemplate = "UI/PanelPhone";
    public const string PanelName = "PanelPhone";

    public SceneObject? Player;
    public double clickTime = TapRule.NoPress;
    public int _StateAD;

    protected override void Create() => Player = Find(TapRule.PlayerRig);

    public void OnTapPress() => TapRule.Press(this, Reach, ref clickTime);

    public void OnTapRelease()
    {
        if (!TapRule.Release(this, Reach, clickTime)) return;
        if (_StateAD == 0)
        {
            _StateAD = 1;
            _ShowAD();
        }
        var panel = Spawn(PanelTemplate, LoadGame._CanvasStatic is { Exists: true } canvas ? canvas : HudCanvas.Of(this));
        panel.Name = PanelName;
    }

    public void _ShowAD() => Interstitial.Request(this);
}
