/*
 * Checks that FileKeyValueStore brings values back unchanged, replaces its file only through a
 * finished temp file, and copes with files it cannot use. Open builds a new store on the same path
 * each time, so what it returns has come from disk. Two kinds of bad file are told apart: damaged
 * content is moved aside to a ".damaged" name and the store starts empty, while something that may
 * not be read stays in place and saving is refused. MemoryLog collects the messages both leave.
 */
using System.Globalization;
using System.Text;
using Quillmoor.Engine.Services;

namespace Quillmoor.Engine.Tests.Services;

public sealed class FileKeyValueStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly MemoryLog log = new();

    private string StorePath => folder.File("store.txt");

    public void Dispose() => folder.Dispose();

    private FileKeyValueStore Open() => new(StorePath, log);

    /// <summary>
    /// The cases favour what a text format loses easily: extreme and special floats, a minus sign
    /// on zero, and tabs, line breaks and backslashes, in keys as well as in values.
    /// </summary>
    public static TheoryData<string, object> Values => new()
    {
        { "Money", 0 }, { "IDSave", -1 }, { "max", int.MaxValue }, { "min", int.MinValue },
        { "Sensitivity", 0.4f }, { "tiny", 1e-30f }, { "third", 1f / 3f }, { "negative zero", -0f },
        { "nan", float.NaN }, { "infinity", float.PositiveInfinity }, { "largest", float.MaxValue },
        { "empty", "" }, { "russian", "Не могу найти путь. 3" }, { "breaks", "line\nbreak\r\nand\ttab" },
        { "escapes", @"back\slash \t \n \\" }, { "key\twith\nbreaks\\", "value" }, { "ключ", "значение" },
    };

    [Theory, MemberData(nameof(Values))]
    public void A_saved_value_reads_back_the_same_from_a_new_store_on_the_file(string key, object value)
    {
        var writer = Open();
        switch (value)
        {
            case int number: writer.SetInt(key, number); break;
            case float number: writer.SetFloat(key, number); break;
            case string text: writer.SetString(key, text); break;
        }
        writer.Save();

        var reader = Open();
        object read = value switch
        {
            int => reader.GetInt(key),
            float => reader.GetFloat(key),
            _ => reader.GetString(key),
        };
        // Floats are compared by their bits, because -0f equals 0f and a lost sign would otherwise
        // go unnoticed.
        if (value is float expected) Assert.Equal(BitConverter.SingleToInt32Bits(expected), BitConverter.SingleToInt32Bits((float)read));
        else Assert.Equal(value, read);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Writes_reach_the_file_on_save_and_on_dispose_but_not_before()
    {
        var store = Open();
        store.SetInt("Money", 7);
        // The second store sees only the file, so the unsaved 7 must be missing from it.
        Assert.False(Open().HasKey("Money"));

        store.Save();
        Assert.Equal(7, Open().GetInt("Money"));

        store.SetInt("Money", 8);
        // Dispose writes the pending 8 without a call to Save.
        store.Dispose();
        Assert.Equal(8, Open().GetInt("Money"));
        Assert.False(File.Exists(store.TempPath));
    }

    [Fact]
    public void Floats_are_written_with_a_decimal_point_under_a_comma_culture()
    {
        var previous = CultureInfo.CurrentCulture;
        // German writes 0.4 as "0,4", so a number formatted by the current culture would show
        // here. The finally block restores the culture for whatever runs next on this thread.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var store = Open();
            store.SetFloat("Sensitivity", 0.4f);
            store.Save();

            var text = File.ReadAllText(StorePath);
            // The tab before and the line end after pin down the whole field, so 0.4000001 would
            // not pass.
            Assert.Contains("\t0.4\n", text);
            Assert.DoesNotContain("0,4", text);
            Assert.Equal(0.4f, Open().GetFloat("Sensitivity"));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void A_save_cut_off_mid_write_leaves_the_previous_file_in_force()
    {
        var store = Open();
        store.SetInt("Money", 40);
        store.Save();
        // A half-written temp file stands in for an interrupted save. The store's own file still
        // says 40, and that must win over the 99.
        File.WriteAllText(store.TempPath, "quillmoor-store 1\ni\tMoney\t99");

        var reopened = Open();
        Assert.Equal(40, reopened.GetInt("Money"));
        Assert.Empty(log.Lines);

        // Both stores run in one process and so share a temp path; this save has to write over the
        // leftover and then clear it away.
        reopened.SetInt("Money", 41);
        reopened.Save();
        Assert.Equal(41, Open().GetInt("Money"));
        Assert.False(File.Exists(store.TempPath));
    }

    /// <summary>
    /// One bad line condemns the whole file: "truncated entry" holds a sound Money line before the
    /// broken one, yet the store must start without it.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles => new()
    {
        { "empty file", [] },
        { "no header", Encoding.UTF8.GetBytes("i\tMoney\t5\n") },
        { "garbage", Encoding.UTF8.GetBytes("quillmoor-store 1\n\u0001\u0002 not an entry\n") },
        { "truncated entry", Encoding.UTF8.GetBytes("quillmoor-store 1\ni\tMoney\t5\nf\tSensi") },
        { "number that is not one", Encoding.UTF8.GetBytes("quillmoor-store 1\ni\tMoney\tfive\n") },
        { "comma decimal", Encoding.UTF8.GetBytes("quillmoor-store 1\nf\tSensitivity\t0,4\n") },
        { "unknown escape", Encoding.UTF8.GetBytes("quillmoor-store 1\ns\tName\tbad\\q\n") },
        { "unknown type tag", Encoding.UTF8.GetBytes("quillmoor-store 1\nx\tMoney\t5\n") },
        { "not UTF-8", [.. Encoding.UTF8.GetBytes("quillmoor-store 1\ns\tName\t"), 0xC3, 0x28, (byte)'\n'] },
    };

    [Theory, MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_logged_once_kept_aside_and_the_store_starts_empty(string damage, byte[] content)
    {
        File.WriteAllBytes(StorePath, content);

        var store = Open();

        Assert.False(store.HasKey("Money"), damage);
        var line = Assert.Single(log.Lines);
        Assert.Contains("damaged", line);
        // Raw bytes are compared because some cases are not valid text. With the original path
        // empty, the file has been moved and not copied.
        Assert.Equal(content, File.ReadAllBytes(StorePath + ".damaged"));
        Assert.False(File.Exists(StorePath));

        // The store stays usable after the damage, and its next save creates a fresh file.
        store.SetInt("Money", 1);
        store.Save();
        Assert.Equal(1, Open().GetInt("Money"));
    }

    [Fact]
    public void A_second_damaged_file_does_not_replace_the_first_one_kept_aside()
    {
        File.WriteAllText(StorePath, "first damage");
        // Opening is what moves the file aside, so the path is free for the second damaged one.
        Open();
        File.WriteAllText(StorePath, "second damage");
        Open();

        Assert.Equal("first damage", File.ReadAllText(StorePath + ".damaged"));
        Assert.Equal("second damage", File.ReadAllText(StorePath + ".2.damaged"));
    }

    [Fact]
    public void Only_the_newest_five_damaged_copies_are_kept_and_each_one_removed_is_logged()
    {
        // Seven damaged files against a limit of five means that the first two copies go, each
        // with a log line.
        for (var round = 1; round <= 7; round++)
        {
            File.WriteAllText(StorePath, $"damage {round}");
            Open();
        }

        // The contents tell the copies apart, as the names alone do not show their age, and
        // sorting is needed because GetFiles promises no order.
        var kept = Directory.GetFiles(folder.Path, "store.txt*.damaged").Select(File.ReadAllText).Order();
        Assert.Equal(["damage 3", "damage 4", "damage 5", "damage 6", "damage 7"], kept);
        Assert.Equal(2, log.Lines.Count(line => line.Contains("removed the oldest damaged copy")));
        // The copy without a number was the first one made, so it must be among those removed.
        Assert.Contains(log.Lines, line => line.Contains(StorePath + ".damaged (the newest 5"));
    }

    /// <summary>
    /// A missing final line end is accepted when the last entry is complete, unlike the cut-off
    /// entry among the damaged files, which has no value field.
    /// </summary>
    public static TheoryData<string, string> HandEdits => new()
    {
        { "byte-order mark", "\uFEFFquillmoor-store 1\ni\tMoney\t150\nf\tSensitivity\t0.4\n" },
        { "CRLF line ends", "quillmoor-store 1\r\ni\tMoney\t150\r\nf\tSensitivity\t0.4\r\n" },
        { "both, no final line end", "\uFEFFquillmoor-store 1\r\ni\tMoney\t150\r\nf\tSensitivity\t0.4" },
    };

    [Theory, MemberData(nameof(HandEdits))]
    public void A_file_saved_by_a_text_editor_still_reads(string edit, string text)
    {
        // The byte-order mark is already part of the text, so the encoding is told not to add one.
        File.WriteAllText(StorePath, text, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));

        var store = Open();

        Assert.Equal((150, 0.4f), (store.GetInt("Money"), store.GetFloat("Sensitivity")));
        Assert.True(log.Lines.Count == 0, $"{edit}: {string.Join(" | ", log.Lines)}");
    }

    [Fact]
    public void A_file_larger_than_any_save_is_set_aside_unread()
    {
        // Ten bytes over the limit are enough. The log line must name the size, which tells this
        // apart from a complaint about the content.
        var huge = new byte[FileKeyValueStore.MaxFileBytes + 10];
        Encoding.UTF8.GetBytes("quillmoor-store 1\n").CopyTo(huge, 0);
        File.WriteAllBytes(StorePath, huge);

        var store = Open();

        Assert.False(store.HasKey("Money"));
        Assert.Contains("larger than 1048576 bytes", Assert.Single(log.Lines));
        // The full length shows that the copy set aside was not cut down to the limit.
        Assert.Equal(huge.Length, new FileInfo(StorePath + ".damaged").Length);
    }

    [Fact]
    public void A_link_to_an_endless_device_is_not_read_and_not_saved_over()
    {
        // Reading /dev/zero never reaches an end, so a store that simply read to the end would not
        // return; hence the time limit.
        File.CreateSymbolicLink(StorePath, "/dev/zero");

        var store = OpenWithin(TimeSpan.FromSeconds(10));

        AssertLeftInPlace(store, "a device");
        // The link must still point to the device, so it was neither replaced nor moved.
        Assert.Equal("/dev/zero", new FileInfo(StorePath).LinkTarget);
    }

    [Fact]
    public void A_named_pipe_does_not_hold_up_the_start()
    {
        // Opening a pipe for reading normally waits until someone opens it for writing, and here
        // nobody does.
        MakePipe(StorePath);

        var store = OpenWithin(TimeSpan.FromSeconds(10));

        AssertLeftInPlace(store, "a named pipe");
    }

    [Fact]
    public void A_file_nobody_may_read_keeps_its_progress_and_no_save_writes_over_it()
    {
        // Judged by the file's permissions, which hold for root too (the tests run as root, whom the system would let read it).
        if (!OperatingSystem.IsLinux()) return;
        const string progress = "quillmoor-store 1\ni\tMoney\t900\n";
        File.WriteAllText(StorePath, progress);
        File.SetUnixFileMode(StorePath, UnixFileMode.None);

        var store = Open();
        AssertLeftInPlace(store, "nobody read it");
        // A changed value is left pending, so both Save and Dispose have something they might
        // write. Save must throw, Dispose must not, and the file must keep its 900.
        store.SetInt("Money", 0);
        var refused = Assert.Throws<KeyValueStoreException>(store.Save);
        store.Dispose();

        Assert.Contains("not written", refused.Message);
        Assert.Equal(progress, File.ReadAllText(StorePath));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged"));
    }

    [Fact]
    public void Each_process_writes_its_save_through_a_temp_file_of_its_own()
    {
        var store = Open();

        // The process id in the name keeps two running processes from writing into the same temp
        // file.
        Assert.Equal($"{StorePath}.{Environment.ProcessId}.tmp", store.TempPath);
    }

    /// <summary>
    /// Opens the store on another thread, because a blocked open cannot be cancelled but the wait
    /// for it can be given up.
    /// </summary>
    private FileKeyValueStore OpenWithin(TimeSpan limit)
    {
        var opening = Task.Run(Open);
        if (opening.Wait(limit)) return opening.Result;
        // Free a reader stuck on the pipe, so that the test fails instead of hanging.
        if (File.Exists(StorePath)) using (File.OpenWrite(StorePath)) { }
        throw new TimeoutException($"opening the store at {StorePath} took longer than {limit.TotalSeconds} s");
    }

    /// <summary>
    /// Shared check for a path the store must leave alone: the store is empty, refuses to save for
    /// the given reason, and has moved nothing aside.
    /// </summary>
    private void AssertLeftInPlace(FileKeyValueStore store, string why)
    {
        Assert.False(store.HasKey("Money"));
        Assert.Contains(why, store.SavingRefusedBecause);
        // The first line is the one written on opening; later lines are not checked here.
        var line = log.Lines[0];
        Assert.Contains("is not read", line);
        Assert.Contains("nothing is saved over it", line);
        // A link is also accepted by its target, so this holds whatever the link points to.
        Assert.True(File.Exists(StorePath) || Directory.Exists(StorePath) || new FileInfo(StorePath).LinkTarget is not null);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged"));
    }

    /// <summary>
    /// Runs the mkfifo command and checks its exit code, so that a failure shows here and not as a
    /// puzzling result in the test.
    /// </summary>
    private static void MakePipe(string path)
    {
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    [Fact]
    public void A_save_that_cannot_be_written_fails_with_a_store_error_naming_the_file()
    {
        // A plain file takes the place of the parent folder, so nothing can be created at the path
        // below it.
        File.WriteAllText(folder.File("not-a-folder"), "");
        var path = Path.Combine(folder.File("not-a-folder"), "store.txt");
        // Opening must succeed even here; the error is due only when Save tries to write.
        var store = new FileKeyValueStore(path, log);
        store.SetInt("Money", 1);

        var error = Assert.Throws<KeyValueStoreException>(store.Save);

        Assert.Contains(path, error.Message);
        // The value is still unsaved, yet Dispose must not throw; the trouble is looked for in the
        // log.
        store.Dispose();
        Assert.Contains(log.Lines, line => line.Contains(path));
    }
}
