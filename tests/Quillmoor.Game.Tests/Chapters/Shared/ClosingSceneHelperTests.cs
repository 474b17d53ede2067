/*
 * Runs the small closing scenes of ChapterKitYard to check what happens on opening and when the
 * countdown ends. The first test goes online with a scripted server and a memory store, so that
 * the upload, the local save and the static values can be compared after one frame. The second
 * uses the finale that hides the display and never calls the opening helpers.
 */
using Quillmoor.Engine.Services;
using Quillmoor.Game.Core;
using Quillmoor.Game.Tests.Kit;

namespace Quillmoor.Game.Tests.Chapters.Shared;

public sealed class ClosingSceneHelperTests
{
    [Fact]
    public void A_closing_scene_asks_for_an_ad_saves_with_the_cloud_copy_before_using_the_goods_up_and_shows_the_win_panel_once()
    {
        var uploads = new List<string>();
        // Keeps only what follows "&data=", whose length is the 6 added to the index.
        var http = new ScriptedHttp().Respond(SaveSettings.ServerBase + LoadSave.SetPath, url =>
        {
            uploads.Add(url[(url.IndexOf("&data=", StringComparison.Ordinal) + 6)..]);
            return HttpResult.Success("stored");
        });
        var store = new MemoryKeyValueStore();
        var host = ChapterKitYard.Start(ChapterKitYard.Closing, ServiceSet.ForTests(store: store, http: http), online: true);
        // As the main menu left the run: the cloud copy fetched, the chapter played with goods bought.
        LoadSave.LoadFromInet = true;
        (VariblesGlobal.IDSave, VariblesGlobal.Money, VariblesGlobal.BankaEnergy, VariblesGlobal.buyBackPack) = (4, 77, 1, 1);
        (VariblesGlobal.buyEnergy, VariblesGlobal.buyTrap, VariblesGlobal.buyBottle, VariblesGlobal.buyIngredient) = (5, 2, 5, 4);

        host.Step();
        var canvas = host.Scene.FindCanvasObject();

        Assert.True(VariblesGlobal.ShowADinter);
        Assert.Same(canvas, host.Scene.Find("PanelLoadAd")!.Parent);
        Assert.Same(canvas, host.Scene.Find("PanelBlackWhite")!.Parent);
        // The list must hold exactly one upload. It carries 77 as the money and ends in 5, 2, 5,
        // 4, the goods as bought, although they are zero by the time of the check below: the save
        // has to come before the using up.
        Assert.Equal(["5!77!0!0.4!1!1!5!2!5!4!"], uploads);
        Assert.Equal((77, 2, 4), (store.GetInt("Money"), store.GetInt("buyTrap"), store.GetInt("buyIngredient")));
        Assert.Equal([0, 0, 0, 0], new[] { VariblesGlobal.buyEnergy, VariblesGlobal.buyTrap, VariblesGlobal.buyBottle, VariblesGlobal.buyIngredient });
        // What is not bought for a chapter stays.
        Assert.Equal((77, 1, 1), (VariblesGlobal.Money, VariblesGlobal.BankaEnergy, VariblesGlobal.buyBackPack));

        // One frame plus 8.9 s is still short of the 9 s hold; the next 0.2 s passes it.
        host.StepSeconds(Finale.Hold - 0.1f);
        Assert.Null(host.Scene.Find("PanelWin"));
        host.StepSeconds(0.2f);
        Assert.Same(canvas, host.Scene.Find("PanelWin")!.Parent);
        host.StepSeconds(2f);
        // Two more seconds show that the finished countdown adds no second panel and sends no
        // second save.
        Assert.Single(host.Scene.FindIncludingInactive("PanelWin"), o => !o.IsRemoved);
        Assert.Single(uploads);
    }

    [Fact]
    public void The_win_panel_brings_back_a_display_the_ending_had_switched_off()
    {
        var host = ChapterKitYard.Start(ChapterKitYard.DarkClosing);
        host.Step();
        Assert.False(host.CanvasShown());

        host.StepSeconds(Finale.Hold + 0.1f);

        Assert.True(host.CanvasShown());
        Assert.NotNull(host.Scene.Find("PanelWin"));
    }
}
