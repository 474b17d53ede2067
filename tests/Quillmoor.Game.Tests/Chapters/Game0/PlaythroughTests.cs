using Quillmoor.Engine.UI;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.Game0;

/// <summary>Whole games of chapter 0, from the main menu to the win panel and back, played through the controls only.</summary>
public sealed class PlaythroughTests
{
    [Theory]
    [InlineData("SelectGrandPa", "Hammer")]
    [InlineData("SelectGranny", "Bat")]
    public void Three_boys_in_the_boot_and_fifteen_mushrooms_win_the_chapter(string character, string weapon)
    {
        var play = Chapter0Script.FromMainMenu("SelectClassic", character);
        var host = play.Host;
        play.SkipOpening();

        play.Arm();
        host.Step(2);
        Assert.Equal(weapon, VariblesGlobal.SelectObject);
        Assert.True(play.Pilot.Shows("FPS_" + weapon.ToLowerInvariant()));
        Assert.True(play.Pilot.Shows("IcoPunch"));

        // The two hiders of the front yard crouch at the same bush; a struck boy gives the clock 400 s.
        float clock = VariblesGlobal.TimerBack;
        play.Catch("BoyHide2");
        Assert.InRange(VariblesGlobal.TimerBack - clock, 400f * play.BodiesLying - 30f, 400f * play.BodiesLying + 1f);
        play.PickUpBody();
        Assert.True(play.Pilot.Shows("FPS_BoyDrop"));
        Assert.NotNull(VariblesGlobal.MatGlobal);
        play.DeliverToCar();
        Assert.Equal("1/3", Label(play, "ColsBoysText"));
        while (play.BodiesLying > 0) play.CarryToCar();
        Assert.Equal($"{VariblesGlobal.ColsDropBoys}/3", Label(play, "ColsBoysText"));
        play.Rearm();
        if (play.Alive("BoyHide2b"))
        {
            play.Catch("BoyHide2b");
            play.CarryToCar();
            play.Rearm();
        }
        Assert.Equal(2, VariblesGlobal.ColsDropBoys);

        // The one who runs for the telephone is met there.
        play.GuardThePhone();
        play.CarryToCar();
        Assert.Equal(3, VariblesGlobal.ColsDropBoys);
        Assert.Equal(0, VariblesGlobal.TimerBackState);
        Assert.Null(host.Scene.Find("IcoTimer"));
        play.ClosePanel("PanelEndDop", "ButtonClose");

        // The garden's mushrooms; the one under the car needs the car lifted first.
        var car = host.Scene.Find("Car")!.Position;
        play.CollectMushrooms(15, at => System.Numerics.Vector3.Distance(at, car) > 3f);
        int money = VariblesGlobal.Money;
        play.Pilot.WalkTo("Car", 3f);
        play.Pilot.Tap("Car");
        host.RunUntil(() => host.Scene.Name == "Game0Win", 1f, "the closing scene");
        double closingFrom = host.Time;
        Assert.Equal(money + 20, VariblesGlobal.Money);
        Assert.Equal(0, VariblesGlobal.GameOver);

        // The closing sequence runs 15 s before the win panel.
        host.RunUntil(() => host.Scene.Find("PanelWin") is not null, 16f, "the win panel");
        Assert.InRange(host.Time - closingFrom, 15f - 0.05f, 15f + 0.05f);
        host.Click("ButtonMainMenu");
        host.RunUntil(() => host.Scene.Name == "MainMenu", 3f, "the main menu");
    }

    private static string Label(Chapter0Script play, string name) => play.Scene.Find(name)?.Get<UiText>()?.Text ?? "";
}
