/*
 * Lays out the consent screen's three panels on one canvas and stores them in the UI_policy
 * component, whose methods the buttons call. Object names are a contract with PolicyLabels, which
 * looks labels up by name when the screen opens and replaces the English text. Renaming a panel or
 * a handler therefore means changing the matching entry there.
 */
using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>"Policy": the consent question, the partner list and the confirmation after a refusal.</summary>
public static class PolicyScene
{
    public const string Name = "Policy";

    public static void Build(Scene scene)
    {
        MenuBackdrop.Build(scene, new Vector3(2f, 1.6f, -6f), new Vector3(0, 2.4f, 12f), 55f);
        var canvas = MenuScreen.Canvas(scene);
        // Created before the panels because each button needs this component as its target.
        var policy = scene.CreateObject("Consent").With(new UI_policy()).With(new PolicyLabels()).Get<UI_policy>()!;
        // Laid out in English; PolicyLabels puts the player's language in when the screen opens.
        var w = PolicyWording.English;

        policy.Panel1 = Panel(canvas, "Panel1", w.AskTitle, w.Ask);
        Button(policy.Panel1, policy, nameof(UI_policy.btnYes), w.Yes, ButtonStyle.Primary, 0, 0);
        Button(policy.Panel1, policy, nameof(UI_policy.btnNo), w.No, ButtonStyle.Secondary, 1, 0);
        Button(policy.Panel1, policy, nameof(UI_policy.btnShowParntners), w.Partners, ButtonStyle.Quiet, 0, 1);
        Button(policy.Panel1, policy, nameof(UI_policy.btnPolicyWeb), w.PolicyPage, ButtonStyle.Quiet, 1, 1);

        policy.Panel2 = Panel(canvas, "Panel2", w.PartnersTitle, w.PartnersText);
        Button(policy.Panel2, policy, nameof(UI_policy.btnPanel2Back), w.Back, ButtonStyle.Secondary, 0, 1, centred: true);

        policy.Panel3 = Panel(canvas, "Panel3", w.RefusedTitle, w.Refused);
        Button(policy.Panel3, policy, nameof(UI_policy.btnPanel3Agree), w.Ok, ButtonStyle.Primary, 0, 0, centred: true);
        Button(policy.Panel3, policy, nameof(UI_policy.btnPanel3Back), w.Back, ButtonStyle.Secondary, 0, 1, centred: true);
    }

    /// <summary>
    /// Returns the card's parent, not the card, so the stored panel is the object that holds the
    /// whole card. The labels are named from the panel, as in "Panel1Title" and "Panel1Text".
    /// </summary>
    private static SceneObject Panel(SceneObject canvas, string name, string title, string text)
    {
        var card = UiBuild.Card(canvas, name, 0.5f, 0.5f, 1300, 760);
        var panel = card.Parent!;
        UiBuild.Label(card, name + "Title", title, UiTheme.TitleSize - 6, 0.5f, 0f, 1160, 100, 0, 40, UiTheme.Gold, bold: true);
        var body = UiBuild.Label(card, name + "Text", text, UiTheme.BodySize + 2, 0.5f, 0f, 1120, 260, 0, 160, align: TextAlign.Left);
        body.Get<UiText>()!.VerticalAlign = 0f;
        return panel;
    }

    /// <summary>
    /// The op string is used three ways: as the button's object name, as the UI_policy method it
    /// calls, and, with "Text" added, as the label name, so "btnYes" gives "btnYesText".
    /// </summary>
    private static void Button(SceneObject panel, UI_policy policy, string op, string text, ButtonStyle style, int column, int row, bool centred = false)
    {
        var fill = panel.RequireChild(panel.Name + "Fill");
        // Buttons are 540 wide, so centres at -290 and 290 leave a gap of 40 between the columns.
        // A centred button ignores its column.
        float x = centred ? 0 : (column == 0 ? -290 : 290);
        // Offsets count up from the card's bottom edge: row 1 sits at -60, and row 0 one button
        // height plus one gap above it.
        UiBuild.Button(fill, op, policy, op, 0.5f, 1f, 540, UiTheme.ButtonHeight, x, -60 - (1 - row) * (UiTheme.ButtonHeight + UiTheme.Gap),
            style, op + "Text", text, UiTheme.BodySize + 2);
    }
}
