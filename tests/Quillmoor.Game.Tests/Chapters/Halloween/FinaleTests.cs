using Quillmoor.Engine.Services;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Chapters.Halloween;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.Halloween;

/// <summary>The closing scene "finalhalloween": its save, the fade-in, the four skeletons and the end panel at 12 s.</summary>
[Collection(Frontend.Texts.TextTableCollection.Name)]
public sealed class FinaleTests
{
    [Fact]
    public void The_finale_saves_the_money_earned_comes_in_from_black_and_shows_the_end_panel_at_12_s_which_leads_to_the_main_menu()
    {
        using var host = LevelRun.Start(FinalHalloweenScene.Name, chapter: 666);
        VariblesGlobal.Money = 140;
        host.Step();

        // Saved as it opens: the money the chapter brought in is on disk before the main menu reads it.
        Assert.Equal(140, host.Platform.Services.Store.GetInt("Money"));
        Assert.NotNull(host.Scene.Find("PanelBlackWhite"));
        Assert.Equal(4, host.Scene.FindIncludingInactive("Skeleton").Count(s => !s.IsRemoved));

        host.StepSeconds(11.8f);
        Assert.Null(host.Scene.Find(HF_load.PanelName));
        host.StepSeconds(0.3f);
        Assert.NotNull(host.Scene.Find(HF_load.PanelName));
        Assert.Equal(VariblesGlobalText.Text143, host.Scene.Find("TextHelloween")!.Get<UiText>()!.Text);
        Assert.Equal(VariblesGlobalText.Text48, host.Scene.Find("MainMenuText")!.Get<UiText>()!.Text);
        Assert.Equal(VariblesGlobalText.Text49, host.Scene.Find("RateText")!.Get<UiText>()!.Text);

        host.Click("ButtonRateGame");
        host.Click("ButtonMainMenu");
        host.RunUntil(() => host.Scene.Name == "MainMenu", 5f, "the main menu");
        host.StepSeconds(1f);
        Assert.Equal(140, VariblesGlobal.Money);
    }
}
