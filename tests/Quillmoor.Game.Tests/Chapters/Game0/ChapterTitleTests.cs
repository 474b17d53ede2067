/*
 * Walks from the chapter list through mode, character and briefing into chapter 0, and compares
 * the number on the card with the title shown after the opening. The language is set before the
 * first scene loads, so that scene and the later ones run under it.
 */
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Services;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Chapters.Game0;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Chapters.Game0;

/// <summary>The number on the chapter card the player clicks is the number of the title the chapter opens with, in the player's language.</summary>
public sealed class ChapterTitleTests
{
    [Theory]
    [InlineData("English", "CHAPTER 1")]
    [InlineData("Russian", "ГЛАВА 1")]
    [InlineData("Arabic", "الفصل 1")]
    [InlineData("Japanese", "第1章")]
    public void Chapter_0_opens_with_the_number_of_the_card_that_chose_it(string language, string title)
    {
        using var host = HeadlessHost.Start(GameBoot.Instance, "Chapters", services: ServiceSet.ForTests(),
            beforeLoad: p => p.Launch = new LaunchSettings(language));
        // The value ChapterYard also uses for a check that found no network, which keeps an
        // interstitial from covering the buttons.
        VariblesGlobal._StateInternet = 1;
        host.Step();
        string card = host.Scene.Require("btnChapter0Mark").Get<UiText>()!.Text;

        // Each pair is a button and the scene it must lead to; "StartGame" comes twice, on two
        // different screens.
        foreach (var (button, next) in new[] { ("btnChapter0", "SelectMode"), ("StartGame", "SelectCharacter"), ("SelectGrandPa", "PreLoadGame"), ("StartGame", Game0Scene.Name) })
        {
            host.StepSeconds(0.3f);
            host.Click(button);
            host.RunUntil(() => host.Scene.Name == next, 5f, $"\"{next}\" after \"{button}\"");
        }
        host.RunUntil(() => host.Scene.Find("Chapter0Text") is not null, 25f, "the chapter's title after its opening");

        Assert.Equal("1", card);
        Assert.Equal(title, host.Scene.Require("Chapter0Text").Get<UiText>()!.Text);
    }
}
