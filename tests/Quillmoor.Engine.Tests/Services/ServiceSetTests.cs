/*
 * Checks the two ready-made service sets: one for tests, held in memory, and one for the desktop,
 * kept in a data folder. The desktop test opens the same folder twice in turn, disposing the first
 * set before the second starts, to show what survives a restart.
 */
using Quillmoor.Engine.Services;

namespace Quillmoor.Engine.Tests.Services;

public sealed class ServiceSetTests
{
    [Fact]
    public void Test_services_touch_no_disk_or_network_and_ads_answer_at_once()
    {
        using var services = ServiceSet.ForTests();
        var initialized = false;

        services.Ads.Initialize(() => initialized = true);
        // The callback arrives through event delivery, and no Advance is needed because this set's
        // advertising has no waiting time.
        services.Ads.DeliverPendingEvents();
        services.Ads.RewardedVideo.LoadAd(AdRequest.Plain, "unit");

        Assert.True(initialized);
        Assert.True(services.Ads.RewardedVideo.IsLoaded());
        Assert.True(services.Http.Get("http://save.test/").IsNetworkError);
        Assert.IsType<MemoryKeyValueStore>(services.Store);
        Assert.IsType<MemoryLog>(services.Log);
    }

    [Fact]
    public void Desktop_services_keep_the_save_the_id_and_the_log_in_the_data_folder_across_runs()
    {
        using var temp = new TempFolder();
        string firstId;
        using (var run = ServiceSet.ForDesktop(temp.Path, new DesktopServiceOptions { AppVersion = "1.2.3" }))
        {
            run.Store.SetInt("Money", 30);
            run.Store.SetFloat("Sensitivity", 0.4f);
            run.Log.Write("first run");
            firstId = run.Device.DeviceId;
            Assert.Equal("1.2.3", run.Device.AppVersion);
        }

        using (var run = ServiceSet.ForDesktop(temp.Path))
        {
            Assert.Equal((30, 0.4f), (run.Store.GetInt("Money"), run.Store.GetFloat("Sensitivity")));
            Assert.Equal(firstId, run.Device.DeviceId);
        }
        // The log is read after the second run has closed, so this also shows that a new run keeps
        // the earlier lines.
        Assert.Contains("first run", File.ReadAllText(temp.File("quillmoor.log")));
    }
}
