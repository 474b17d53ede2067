/*
 * Follows the timeline of the chapter's winning scene by stepping the host to just before and just
 * after each expected moment. Covered are the saving and using up of goods, Grandpa's start, the
 * win panel, the car's stop and the camera's aim. The steps within a test add up, so changing one
 * wait shifts every later check in it.
 */
using Quillmoor.Engine.Animation;
using Quillmoor.Game.Chapters.Game0;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.Game0;

public sealed class ClosingSceneTests
{
    [Fact]
    public void The_closing_saves_uses_the_goods_up_and_sets_Grandpa_off_at_eight_seconds_and_the_panel_at_fifteen()
    {
        var host = LevelRun.Start(Game0WinScene.Name);
        (VariblesGlobal.buyEnergy, VariblesGlobal.buyTrap, VariblesGlobal.buyBottle, VariblesGlobal.buyIngredient) = (5, 2, 5, 5);
        VariblesGlobal.Money = 77;
        host.Step();
        var camera = host.Scene.Find("FinalCamera")!;
        float startX = camera.Position.X;

        Assert.Equal(new[] { 0, 0, 0, 0 }, new[] { VariblesGlobal.buyEnergy, VariblesGlobal.buyTrap, VariblesGlobal.buyBottle, VariblesGlobal.buyIngredient });
        // Saved before the goods were used up.
        Assert.Equal((77, 2), (host.Platform.Services.Store.GetInt("Money"), host.Platform.Services.Store.GetInt("buyTrap")));
        Assert.Null(host.Scene.Find("GrandPA"));

        // 7.9 s and then 0.2 s more bracket the eighth second: no Grandpa before it, and Grandpa
        // there after it.
        host.StepSeconds(7.9f);
        Assert.Null(host.Scene.Find("GrandPA"));
        host.StepSeconds(0.2f);
        var pa = host.Scene.Find("GrandPA")!.Get<GrandPa>()!;
        host.Step(2);
        Assert.Equal(GrandPa.Walking, pa.State);

        // Brings the total to about 14.9 s, just short of the panel at fifteen.
        host.StepSeconds(6.8f);
        Assert.Null(host.Scene.Find("PanelWin"));
        // The camera drifts along -X at 1.2 a second, about -17.9 by now. Precision 0 compares
        // whole numbers, which leaves room for the few extra frames stepped above.
        Assert.Equal(-1.2f * 14.9f, camera.Position.X - startX, 0);
        host.StepSeconds(0.2f);
        Assert.NotNull(host.Scene.Find("PanelWin"));
        float stopped = camera.Position.X;
        host.StepSeconds(2f);
        Assert.Equal(stopped, camera.Position.X, 3);
    }

    [Fact]
    public void The_car_stops_at_the_gate_and_its_wheels_stop_turning()
    {
        var host = LevelRun.Start(Game0WinScene.Name);
        host.StepSeconds(4f);
        var car = host.Scene.Find("SportsCar")!;
        var wheel = host.Scene.Find("SportsCar_BackWheels")!.Get<Rotator>()!;
        Assert.True(wheel.speed > 0f);

        // Now about 8.2 s in; the check at 4 s showed the wheels turning, so the zeros below mean
        // they really stopped.
        host.StepSeconds(4.2f);

        Assert.False(car.Get<Animator>()!.Enabled);
        Assert.Equal(0f, wheel.speed);
        Assert.Equal(0f, host.Scene.Find("SportsCar_FrontRightWheel")!.Get<Rotator>()!.speed);
        Assert.Equal(Game0WinScene.CarStop.X, car.Position.X, 2);
    }

    [Fact]
    public void The_camera_keeps_its_eyes_on_the_car()
    {
        var host = LevelRun.Start(Game0WinScene.Name);
        foreach (float t in new[] { 1f, 5f, 10f })
        {
            // Steps only what is left up to t, so the waits are about 1, 4 and 5 s rather than 1,
            // 5 and 10.
            host.StepSeconds(t - (float)host.Time);
            var camera = host.Scene.Find("FinalCamera")!;
            var toCar = System.Numerics.Vector3.Normalize(host.Scene.Find("SportsCar")!.Position + System.Numerics.Vector3.UnitY - camera.Position);
            // Both vectors have length one, so a dot product above 0.99 keeps the view within
            // about 8 degrees of a point one unit above the car's position.
            Assert.True(System.Numerics.Vector3.Dot(camera.Forward, toCar) > 0.99f, $"at {t} s");
        }
    }
}
