/*
 * Checks that DesktopDevice keeps one id per data folder and hands only web addresses to an
 * external opener program. Every call to Device builds a new object on the same folder, so an id
 * that repeats across calls must have come from disk. Trouble is expected as a single line in the
 * shared MemoryLog, not as an exception.
 */
using Quillmoor.Engine.Services;

namespace Quillmoor.Engine.Tests.Services;

public sealed class DesktopDeviceTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly MemoryLog log = new();

    public void Dispose() => temp.Dispose();

    private DataFolder Folder => DataFolder.Resolve(Path.Combine(temp.Path, "data"));

    /// <summary>
    /// The environment answers null to every name, so the settings of the machine running the tests
    /// play no part.
    /// </summary>
    private DesktopDevice Device(string opener = DesktopDevice.DefaultOpener) =>
        new(Folder, log, appVersion: "2.3.1", environment: _ => null, opener: opener);

    [Fact]
    public void The_device_id_is_made_once_and_outlives_clearing_the_save_store()
    {
        var first = Device().DeviceId;
        var store = FileKeyValueStore.Open(Folder, log);
        store.SetInt("Money", 1);
        store.Save();
        // With the store's file gone, an id that lived in it would change on the next read.
        File.Delete(store.Path);

        var again = Device().DeviceId;

        Assert.Equal(first, again);
        Assert.Matches("^[0-9a-f]{32}$", first);
        // Another folder gives another id, so the id does not depend on the machine alone.
        Assert.NotEqual(first, new DesktopDevice(DataFolder.Resolve(temp.File("other")), log).DeviceId);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_malformed_id_file_is_kept_aside_and_replaced_by_an_address_safe_id()
    {
        Folder.Ensure();
        var idFile = Folder.FilePath("device-id");
        // Characters such as & and = would change the meaning of a query string if this id were
        // put into an address.
        File.WriteAllText(idFile, "abc&data=1!2!3!");

        var id = Device().DeviceId;

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal("abc&data=1!2!3!", File.ReadAllText(idFile + ".damaged"));
        Assert.Contains("malformed", Assert.Single(log.Lines));
        // A further device must read the replacement back, which shows that it was stored.
        Assert.Equal(id, Device().DeviceId);
    }

    [Fact]
    public void An_id_that_cannot_be_stored_still_lasts_for_the_run()
    {
        File.WriteAllText(temp.File("blocker"), "");
        var device = new DesktopDevice(DataFolder.Resolve(Path.Combine(temp.File("blocker"), "data")), log);

        var id = device.DeviceId;
        Assert.Matches("^[0-9a-f]{32}$", id);
        // Asking twice must give the same id and still leave only one warning.
        Assert.Equal(id, device.DeviceId);
        Assert.Contains("this run only", Assert.Single(log.Lines));
    }

    [Fact]
    public void A_page_address_reaches_the_opener_as_one_untouched_argument()
    {
        if (OperatingSystem.IsWindows()) return;
        var record = temp.File("opened.txt");
        var opener = temp.File("opener.sh");
        // The script records the number of arguments and the first one, so a split address shows
        // as a count other than 1 and an expanded one as changed text.
        File.WriteAllText(opener, $"#!/bin/sh\nprintf '%s|%s\\n' \"$#\" \"$1\" >> '{record}'\n");
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // The address is full of characters a shell would act on; had one expanded it, a file
        // named "pwned" would appear.
        const string url = "https://example.org/a?b=1&c=$(touch${IFS}pwned);d='q'|e`id`";

        var device = Device(opener);
        // This address is refused, so it leaves the one log line and no line in the record.
        device.OpenUrl("file:///etc/passwd");
        device.OpenUrl(url);

        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!File.Exists(record) && DateTime.UtcNow < deadline) Thread.Sleep(20);
        // The shell creates the record before printf fills it, so the file's existence alone does
        // not mean the line is there.
        Thread.Sleep(100);
        Assert.Equal($"1|{url}", Assert.Single(File.ReadAllLines(record)));
        Assert.False(File.Exists(Path.Combine(Environment.CurrentDirectory, "pwned")));
        Assert.Contains("file:///etc/passwd", Assert.Single(log.Lines));
    }

    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("/privacy.html")]
    [InlineData("--help")]
    [InlineData("https://example.org/with space")]
    [InlineData("")]
    public void Only_web_addresses_are_opened(string url)
    {
        // The opener does not exist, so an attempt to start it would log "failed" instead; "Not
        // opening" shows the address was turned down first.
        Device(temp.File("no-such-opener")).OpenUrl(url);

        Assert.Contains("Not opening", Assert.Single(log.Lines));
    }

    [Fact]
    public void A_missing_opener_is_logged_not_thrown()
    {
        Device(temp.File("no-such-opener")).OpenUrl("https://example.org/");

        Assert.Contains("failed", Assert.Single(log.Lines));
    }
}
