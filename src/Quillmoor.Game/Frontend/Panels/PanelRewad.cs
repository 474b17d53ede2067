/*
 * Shows the gift offer and blocks the screen while it is open. Watching or closing both lift the
 * block and remove the panel; watching then also asks for the video. The payout comes back through
 * a shared flag, which IcoPresent checks each frame to show the coin message.
 */
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>The gift offer: watch a rewarded video for coins, or close.</summary>
public sealed class PanelRewad : Behaviour
{
    public UiText? TextTitle;
    public UiText? Text;
    public UiText? TextClose;
    public UiText? TextWatch;

    protected override void Create()
    {
        VariblesGlobal.BlockScreebObjM = 1;
        Set(TextTitle, VariblesGlobalText.Text119);
        Set(Text, VariblesGlobalText.Text120);
        Set(TextClose, VariblesGlobalText.Text39);
        Set(TextWatch, VariblesGlobalText.Text121);
    }

    public void _ShowRewad()
    {
        // Cleared before the request, so an earlier payout cannot be taken for this one.
        VariblesGlobal._HandleRewardBasedVideoRewarded = 0;
        Close();
        AdRequests.ShowRewarded(this);
    }

    public void _Close() => Close();

    private void Close()
    {
        VariblesGlobal.BlockScreebObjM = 0;
        this.HideAndRemove(Owner);
    }

    private static void Set(UiText? label, string text)
    {
        // A label that was not assigned is skipped.
        if (label is not null) label.Text = text;
    }
}
