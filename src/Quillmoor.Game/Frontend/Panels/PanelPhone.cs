using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Chapters;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>The phone book: call the shop (not in the Halloween chapter), the police, or the son.</summary>
public sealed class PanelPhone : Behaviour
{
    protected override void Create()
    {
        VariblesGlobal.BlockScreebObjM = 1;
        this.SetLabel("PanelPhoneText", VariblesGlobalText.Text38);
        this.SetLabel("PanelPhoneBack", VariblesGlobalText.Text39);
        this.SetLabel("PanelPhoneShop", VariblesGlobalText.Text40);
        this.SetLabel("PanelPhonePolice", VariblesGlobalText.Text41);
    }

    public void sBack() => Close();

    public void callSon() => Close();

    public void callShop()
    {
        if (ChapterBook.Current.PhoneShopRefusal is { } refusal)
        {
            this.ShowMessage(refusal());
            return;
        }
        // The shop takes the screen block over from the phone.
        Spawn("UI/PanelShop", this.SceneCanvas()).Name = "PanelShop";
        Destroy(Find("PanelPhone") ?? Owner);
    }

    public void callPolice()
    {
        // The answer outlives the phone: it goes to the heads-up display, not the phone's own message place.
        Close();
        this.ShowMessage(VariblesGlobalText.Text81);
    }

    private void Close()
    {
        VariblesGlobal.BlockScreebObjM = 0;
        Destroy(Find("PanelPhone") ?? Owner);
    }
}
