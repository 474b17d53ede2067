using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>Every template of the front end: screens' shared pieces, the shop, the panels and the advertising covers.</summary>
public static class FrontendTemplates
{
    public static void Register(Templates templates)
    {
        CommonTemplates.Register(templates);
        templates.Add(PanelShopTemplate.Path, PanelShopTemplate.Build);
        ResultPanelTemplates.Register(templates);
        GamePanelTemplates.Register(templates);
        RewardAndFadeTemplates.Register(templates);
        AdTemplates.Register(templates);
    }
}
