using Quillmoor.Game.Chapters.GameSquid;
using Quillmoor.Game.Chapters.GameSquidRedLine;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.GameSquid;

/// <summary>The squid chapter won from the main menu with player inputs only, as Granny and as Grandpa, into the red-light game.</summary>
[Collection(Frontend.Texts.TextTableCollection.Name)]
public sealed class SquidPlaythroughTests
{
    [Theory]
    [InlineData("SelectGranny")]
    [InlineData("SelectGrandPa")]
    public void Four_boys_carried_into_the_cage_lead_on_to_the_red_light_game(string character)
    {
        var hunter = Hunter.FromMainMenu("_btnChapterSquid", GameSquidChapter.Scene, character);
        var host = hunter.Host;
        double start = host.Time;
        host.StepSeconds(0.9f);
        Assert.NotEqual("Mr.Dog: " + VariblesGlobalText.Text150, VariblesGlobal.infoboxText_V2);
        host.StepSeconds(0.2f);
        Assert.Equal("Mr.Dog: " + VariblesGlobalText.Text150, VariblesGlobal.infoboxText_V2);
        Assert.True(VariblesGlobal.PauseGame);
        host.RunUntil(() => !VariblesGlobal.PauseGame, 5.5f, "the opening's end");
        Assert.InRange(host.Time - start, 5.9, 6.4);
        Assert.Equal("0/4", host.Counter());

        // The boy who makes for the telephone first, before he gets there.
        SquidPlay.StopThePhoneBoy(hunter);
        Assert.Equal(("1/4", 1), (host.Counter(), host.CageFiguresShown()));
        // Out of the cage and in again empty-handed: nothing changes.
        hunter.Pilot.WalkTo(SquidPlay.BeforeTheCage, 0.8f);
        hunter.Pilot.WalkTo(SquidPlay.InTheCage, 0.6f);
        Assert.Equal(("1/4", 1), (host.Counter(), host.CageFiguresShown()));

        for (int caught = 2; caught <= 3; caught++)
        {
            Assert.True(SquidPlay.CatchOneIntoTheCage(hunter));
            Assert.Equal(($"{caught}/4", caught), (host.Counter(), host.CageFiguresShown()));
            Assert.Equal(1, VariblesGlobal.TimerBackState);
        }
        Assert.True(SquidPlay.CatchOneIntoTheCage(hunter));
        double full = host.Time;
        Assert.Equal(("4/4", 4), (host.Counter(), host.CageFiguresShown()));
        Assert.Equal(0, VariblesGlobal.TimerBackState);
        Assert.False(host.Has("IcoTimer"));

        host.RunUntil(() => host.Scene.Name == GameSquidRedLineChapter.Scene, 3f, "the red-light game");
        Assert.InRange(host.Time - full, 2.0, 2.5);
        host.Step(2);
        // The referee's game: no clock, the shot button, the count over eight and the opening countdown.
        Assert.Equal(("0/8", 0), (host.Counter(), VariblesGlobal.TimerBackState));
        Assert.True(host.Has("ButtonShot") && host.Has("TextShet"));
        Assert.False(host.Has("IcoTimer"));
        host.Dispose();
    }
}
