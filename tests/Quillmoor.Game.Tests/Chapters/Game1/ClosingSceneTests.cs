/*
 * Runs the closing scene on its own, without playing the chapter first, and follows it along its
 * timeline. Goods and money are set before the first step, because that step both saves and uses
 * up. Later checks sit just around the scene's own time constants, LifeAt and PanelAt.
 */
using System.Numerics;
using Quillmoor.Game.Chapters.Game1;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.Game1;

public sealed class ClosingSceneTests
{
    [Fact]
    public void The_closing_saves_uses_the_goods_up_rolls_the_door_up_past_2_46_and_stops_it_and_shows_the_win_panel()
    {
        var host = LevelRun.Start(Game1WinScene.Name, chapter: 1);
        (VariblesGlobal.buyEnergy, VariblesGlobal.buyTrap, VariblesGlobal.buyBottle, VariblesGlobal.buyIngredient) = (5, 2, 5, 5);
        VariblesGlobal.Money = 55;
        host.Step();
        Assert.Equal(new[] { 0, 0, 0, 0 }, new[] { VariblesGlobal.buyEnergy, VariblesGlobal.buyTrap, VariblesGlobal.buyBottle, VariblesGlobal.buyIngredient });
        // The store still has 2 traps while the live count is 0, so the save comes before the
        // goods are used up.
        Assert.Equal((55, 2), (host.Platform.Services.Store.GetInt("Money"), host.Platform.Services.Store.GetInt("buyTrap")));
        Assert.True(VariblesGlobal.PauseGame);

        var door = host.Scene.Find("DoorDoor")!;
        var boy = host.Scene.Find("BoyRunAway")!;
        var boyAt = boy.Position;
        host.StepSeconds(Game1WinScene.LifeAt + 0.1f);
        Assert.False(VariblesGlobal.PauseGame);

        // This stops about 0.2 s short of PanelAt, and the next 0.3 s carries the scene just past
        // it.
        host.StepSeconds(Game1WinScene.PanelAt - Game1WinScene.LifeAt - 0.3f);
        Assert.Null(host.Scene.Find("PanelWin"));
        host.StepSeconds(0.3f);
        Assert.NotNull(host.Scene.Find("PanelWin"));
        host.StepSeconds(3f);

        // Seconds later the door is still within 0.01 of its top, which shows that it stopped.
        Assert.InRange(door.Position.Y, G1WAction.DoorTop, G1WAction.DoorTop + 0.01f);
        Assert.True(Vector3.Distance(boy.Position, boyAt) > 5f, "the boy stayed where he was");
        var pa = host.Scene.Find("GrandPA")!;
        Assert.Equal(GrandPa.Searching, pa.Get<GrandPa>()!.State);
    }
}
