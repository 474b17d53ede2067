using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>Puts the consent screen's wording in the player's language when the screen opens.</summary>
public sealed class PolicyLabels : Behaviour
{
    public override int CreationOrder => CreationOrders.ScreenWording;

    protected override void Create()
    {
        var w = PolicyWording.For(VariblesGlobalText.AppliedLanguage(Platform));
        (string Label, string Text)[] labels =
        {
            ("Panel1Title", w.AskTitle), ("Panel1Text", w.Ask),
            ("btnYesText", w.Yes), ("btnNoText", w.No), ("btnShowParntnersText", w.Partners), ("btnPolicyWebText", w.PolicyPage),
            ("Panel2Title", w.PartnersTitle), ("Panel2Text", w.PartnersText), ("btnPanel2BackText", w.Back),
            ("Panel3Title", w.RefusedTitle), ("Panel3Text", w.Refused), ("btnPanel3AgreeText", w.Ok), ("btnPanel3BackText", w.Back),
        };
        // Right-to-left wording needs nothing more: text layout starts such a paragraph at the right edge.
        foreach (var (label, text) in labels) this.SetLabel(label, text);
    }
}
