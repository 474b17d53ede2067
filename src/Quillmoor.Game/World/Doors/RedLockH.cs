using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters.Halloween;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.World;

/// <summary>
/// The red lock of the Halloween temple. It opens with the red key once the rescued partner
/// stands by the temple, and opening it ends the chapter.
/// </summary>
public sealed class RedLockH : Behaviour, ITapHandler
{
    public const float Reach = 3f;
    public const float PartnerNear = 10f;
    public static string ClosingScene => HalloweenChapter.Rules.WinScene!;

    public SceneObject? Player;
    public double clickTime = TapRule.NoPress;
    public int State;
    public SceneObject? _Grand;

    protected override void Create() => Player = Find(TapRule.PlayerRig);

    public void OnTapPress()
    {
        if (!TapRule.Within(Player, Owner, Reach)) return;
        if (_Grand is { Exists: true } partner && Vector3.Distance(partner.Position, Owner.Position) < PartnerNear)
        {
            clickTime = Time.Now;
            return;
        }
        // Granny must save grandpa, grandpa the granny.
        InfoBox.Show(this, VariblesGlobal.SelectCharacter == 1 ? VariblesGlobalText.Text139 : VariblesGlobalText.Text140);
    }

    public void OnTapRelease()
    {
        if (Time.Since(clickTime) <= TapRule.Window && TapRule.Within(Player, Owner, Reach)) TakeObject();
    }

    /// <summary>Tries the red key; it is not used up.</summary>
    public void TakeObject()
    {
        if (State != 0) return;
        if (VariblesGlobal.SelectObject != "RedKey")
        {
            InfoBox.Show(this, VariblesGlobalText.Text144);
            return;
        }
        State = 1;
        LoadFinish();
    }

    public void LoadFinish()
    {
        var panel = Spawn(ScreenActions.LoadingPanel, LoadGame._CanvasStatic is { Exists: true } canvas ? canvas : HudCanvas.Of(this));
        panel.Name = "PanelLoad";
        this.TryLoadScene(ClosingScene);
    }
}
