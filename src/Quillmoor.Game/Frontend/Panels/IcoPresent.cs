using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>The gift icon: opens the gift offer, and announces the coins once a video paid out. Offline there is no gift.</summary>
public sealed class IcoPresent : Behaviour, IFrameStep
{
    public const string RewardMessage = "Money +10";

    protected override void Create()
    {
        VariblesGlobal._HandleRewardBasedVideoRewarded = 0;
        if (VariblesGlobal._StateInternet == 1) this.HideAndRemove(Owner);
    }

    public void ShowRewad() => Spawn("UI/PanelRewad", this.HudCanvas());

    public void Step()
    {
        // The main menu's probe may answer after the icon was created; an offline answer still takes the gift away.
        if (VariblesGlobal._StateInternet == 1)
        {
            this.HideAndRemove(Owner);
            return;
        }
        if (VariblesGlobal._HandleRewardBasedVideoRewarded != 1) return;
        VariblesGlobal._HandleRewardBasedVideoRewarded = 0;
        this.ShowMessage(RewardMessage);
    }
}
