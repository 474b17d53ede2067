/*
 * Boots the real game setup with launch settings, runs one frame of the main menu, and checks that
 * the launch language beats the device's and that the launch server reaches SaveSettings.
 */
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Services;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Core;

public class LaunchSettingsTests
{
    [Fact]
    public void A_launch_language_stands_in_for_the_device_and_a_launch_server_becomes_the_save_address()
    {
        // The server address is static and would leak into other tests, so it is saved here and
        // put back in the finally block even when an assertion fails.
        var before = SaveSettings.ServerBase;
        try
        {
            GameBoot.Instance.ResetStatics();
            var platform = new Platform(ServiceSet.ForTests(device: new FakeDevice { SystemLanguage = "English" }))
            {
                Launch = new LaunchSettings(Language: "Russian", ServerUrl: "http://127.0.0.1:6001"),
            };
            GameBoot.Instance.Configure(platform);
            platform.LoadSceneNow("MainMenu");
            HeadlessHost.Around(platform).Step();

            // The device says English, so Russian here can only come from the launch settings.
            Assert.Equal("Russian", FindTextTable(platform).SelectLanguage);
            Assert.Equal("Удачной охоты!", VariblesGlobalText.Text1);
            Assert.Equal("http://127.0.0.1:6001", SaveSettings.ServerBase);
        }
        finally { SaveSettings.ServerBase = before; }
    }

    private static VariblesGlobalText FindTextTable(Platform platform) =>
        platform.CurrentScene.Objects.Select(o => o.Get<VariblesGlobalText>()).First(t => t is not null)!;
}
