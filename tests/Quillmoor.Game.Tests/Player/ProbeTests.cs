/*
 * Prints rather than asserts: it lists the UI graphics that catch raycasts on each canvas, front
 * to back, then clicks IcoSetup and prints whether PanelSetup is active, so only an exception can
 * fail it.
 */
using Quillmoor.Engine.Hosting;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Player;

public sealed class ProbeTests
{
    [Fact]
    public void Probe()
    {
        var host = HeadlessHost.Start(RoomBoot.Instance, "PlayerTestRoom", width: 1600, height: 900);
        host.StepSeconds(13f);
        foreach (var c in Engine.UI.CanvasLayout.CanvasesFrontToBack(host.Scene))
        {
            Console.WriteLine($"canvas {c.Path}");
            Engine.UI.CanvasLayout.Walk(c, 1600, 900, (o, r) => { foreach (var g in o.GetAll<Engine.UI.UiGraphic>()) if (g.RaycastTarget) Console.WriteLine($"  {o.Path} {g.GetType().Name} {r}"); });
        }
        host.Click("IcoSetup");
        Console.WriteLine($"panel {host.Scene.Find("PanelSetup") is not null} ad {VariblesGlobal.ShowADinter}");
    }
}
