/*
 * Shows a help message when the delivery box is tapped within Reach. The press hands clickTime to
 * TapRule by ref, and the release passes the value back so that TapRule decides whether the tap
 * counts.
 */
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>The delivery point explains itself when tapped from close by.</summary>
public sealed class boxShopInfo : Behaviour, ITapHandler
{
    public const float Reach = 7f;

    public SceneObject? Player;
    public double clickTime = TapRule.NoPress;

    protected override void Create() => Player = Find(TapRule.PlayerRig);

    public void OnTapPress() => TapRule.Press(this, Reach, ref clickTime);

    public void OnTapRelease()
    {
        if (TapRule.Release(this, Reach, clickTime)) this.ShowMessage(VariblesGlobalText.Text35);
    }
}
