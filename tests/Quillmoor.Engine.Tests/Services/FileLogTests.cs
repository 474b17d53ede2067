/*
 * Exercises FileLog on real files inside a temporary folder that Dispose removes from use after
 * each test. Each message should reach both the file and the console writer handed to the
 * constructor, and the console must keep working when the file cannot be opened or has been
 * released. The tests that read the file first let the using block end, so the log has let go of
 * it.
 */
using System.Text;
using Quillmoor.Engine.Services;

namespace Quillmoor.Engine.Tests.Services;

public sealed class FileLogTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Messages_reach_the_file_as_UTF8_and_the_console_unchanged()
    {
        var console = new StringWriter();
        var path = folder.File("logs/quillmoor.log");
        using (var log = new FileLog(path, console))
        {
            log.Write("Не могу найти путь. 3");
            log.Write("second");
        }

        var lines = File.ReadAllLines(path, Encoding.UTF8);
        Assert.Equal(2, lines.Length);
        // The file line carries something before the message, so its end is compared, while the
        // console text must match whole.
        Assert.EndsWith(" Не могу найти путь. 3", lines[0]);
        Assert.EndsWith(" second", lines[1]);
        Assert.Equal(["Не могу найти путь. 3", "second"], console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        // 0xEF is the first byte of a UTF-8 byte order mark, which the file must not start with.
        Assert.NotEqual(0xEF, File.ReadAllBytes(path)[0]);
    }

    [Fact]
    public void A_log_whose_file_cannot_be_opened_writes_to_the_console_only()
    {
        File.WriteAllText(folder.File("blocker"), "");
        var console = new StringWriter();
        // The parent of this path is an ordinary file, so no folder can be made there and opening
        // fails.
        using var log = new FileLog(Path.Combine(folder.File("blocker"), "quillmoor.log"), console);

        log.Write("still heard");

        Assert.False(log.IsWritingFile);
        Assert.Contains("cannot be opened", console.ToString());
        Assert.Contains("still heard", console.ToString());
    }

    [Fact]
    public void A_large_log_from_earlier_runs_is_moved_aside_at_start()
    {
        var path = folder.File("quillmoor.log");
        // Each 'x' takes one byte in UTF-8, so the file is one byte over the limit.
        File.WriteAllText(path, new string('x', (int)FileLog.RotateAtBytes + 1));

        using (var log = new FileLog(path, new StringWriter())) log.Write("fresh");

        Assert.EndsWith(" fresh", Assert.Single(File.ReadAllLines(path)));
        Assert.True(new FileInfo(path + ".old").Length > FileLog.RotateAtBytes);
    }

    [Fact]
    public void Writing_after_the_file_is_released_does_not_throw()
    {
        var console = new StringWriter();
        var log = new FileLog(folder.File("quillmoor.log"), console);
        log.Dispose();

        log.Write("late message");

        Assert.Contains("late message", console.ToString());
    }
}
