/*
 * Checks how the text table is built inside a running scene, how a reset empties it, and how
 * TextFiles rejects bad input. The scene test goes through the booted main menu, whereas the
 * others call the static methods directly. Building and resetting touch the process-wide table, so
 * the class shares the collection that runs alone.
 */
using System.Text;
using Quillmoor.Engine.Services;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Core;

namespace Quillmoor.Game.Tests.Frontend.Texts;

[Collection(TextTableCollection.Name)]
public sealed class TextTableComponentTests
{
    [Theory]
    [InlineData("", "Russian", "Russian", "Удачной охоты!")]
    [InlineData("", "ChineseTraditional", "Chinese", "Have a good hunt!")]
    [InlineData("", "Ukrainian", "Ukrainian", "Have a good hunt!")]
    [InlineData("German", "Russian", "German", "Waidmannsheil!")]
    [InlineData("Korean", "Japanese", "Korean", "Have a good hunt!")]
    public void A_scene_with_the_table_builds_it_at_its_start_for_the_choice_or_the_device_language(
        string chosen, string device, string applied, string text1)
    {
        var host = FixtureBoot.Start(FixtureBoot.MainMenu, device: new FakeDevice { SystemLanguage = device });
        // The panel's choice has to be in place before the first step, in which the component
        // builds the table.
        VariblesGlobal.SelectLanguage = chosen;
        host.Step();

        var table = host.Scene.Find("VariblesGlobalText")!.Get<VariblesGlobalText>()!;
        Assert.Equal(applied, table.SelectLanguage);
        Assert.Equal(text1, VariblesGlobalText.Text1);
        // The applied name is kept on the component only. An empty choice stays empty, so it still
        // means that the device language decides.
        Assert.Equal(chosen, VariblesGlobal.SelectLanguage);
    }

    [Fact]
    public void Until_the_first_build_of_a_run_every_key_is_empty()
    {
        // Fills the table first, so that the reset has texts to clear.
        VariblesGlobalText.BuildTable("Russian", "");
        GameStatics.Reset();

        Assert.All(Enumerable.Range(1, TextKeys.Count), key => Assert.Equal("", VariblesGlobalText.Get(key)));
    }

    /// <summary>
    /// "+5" would parse as the number 5 but is still refused, so a key has only one accepted
    /// spelling. A repeated key is an error, too, and neither text silently wins.
    /// </summary>
    [Theory]
    [InlineData("[1, 2]", "is not one object")]
    [InlineData("{\"0\": \"x\"}", "\"0\" is not an assigned key")]
    [InlineData("{\"116\": \"x\"}", "\"116\" is not an assigned key")]
    [InlineData("{\"+5\": \"x\"}", "\"+5\" is not an assigned key")]
    [InlineData("{\"5\": 5}", "key 5 is not a text")]
    [InlineData("{\"5\": \"a\", \"5\": \"b\"}", "key 5 appears twice")]
    public void A_damaged_text_file_names_the_file_and_the_entry(string json, string message)
    {
        var error = Assert.Throws<InvalidDataException>(() => TextFiles.Parse("klingon", new MemoryStream(Encoding.UTF8.GetBytes(json))));

        Assert.Contains("klingon.json", error.Message);
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void A_text_file_that_is_not_in_the_game_is_named()
    {
        var error = Assert.Throws<InvalidDataException>(() => TextFiles.Load("klingon"));
        Assert.Contains("klingon.json", error.Message);
    }
}
