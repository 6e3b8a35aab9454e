/*
 * Checks SafeFile on real files: whole replacement, reading within a size limit, setting damaged
 * files aside and clearing up temporary files. Each test works on one path in a temporary folder
 * of its own, which Dispose deletes with all its contents. Most tests also look at which files are
 * left in the folder, because a stray or missing file matters as much as the content.
 */
using System.Text;
using LimbToss.Tests.Shared;

namespace LimbToss.Engine.Tests.Storage;

public sealed class SafeFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees another's files.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("limbtoss-safefile-").FullName;

    string FilePath => Path.Combine(folder, "data.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Written_files_replace_the_old_one_whole()
    {
        // The first content is longer on purpose: writing over it in place without cutting it
        // short would leave its tail behind "new".
        SafeFile.WriteAllText(FilePath, "old content that is longer");
        SafeFile.WriteAllBytes(FilePath, Encoding.UTF8.GetBytes("new"));
        Assert.Equal("new", File.ReadAllText(FilePath));
        // No temporary file may remain beside the finished one.
        Assert.Equal(["data.json"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void A_regular_file_within_the_limit_is_read_whole()
    {
        // The byte order mark takes 3 bytes and the text 8, as é needs two, so the file is exactly
        // 11 bytes: the limit is inclusive and counts the mark, which is left out of the text.
        File.WriteAllBytes(FilePath, [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes("{\"é\":1}")]);
        Assert.Equal("{\"é\":1}", SafeFile.ReadAllText(FilePath, maxBytes: 11));
        Assert.Throws<FileNotFoundException>(() => SafeFile.ReadAllBytes(Path.Combine(folder, "missing"), 10));
        // 0xFF never occurs in UTF-8. Reading has to throw here and not put a replacement
        // character in its place.
        File.WriteAllBytes(FilePath, [0x7B, 0xFF, 0x7D]);
        Assert.Throws<DecoderFallbackException>(() => SafeFile.ReadAllText(FilePath, 10));
    }

    [Theory]
    [MemberData(nameof(HostileFiles.Kinds), MemberType = typeof(HostileFiles))]
    public void Anything_but_a_small_regular_file_is_refused_without_reading_it(string kind)
    {
        HostileFiles.Make(kind, FilePath, maxBytes: 100);
        var e = Assert.ThrowsAny<IOException>(() => SafeFile.ReadAllBytes(FilePath, maxBytes: 100));
        // Callers can tell a refused file from a missing one by the exception type.
        Assert.IsNotType<FileNotFoundException>(e);
        Assert.Contains(FilePath, e.Message);
        Assert.NotEqual(FileType.Missing, FileProbe.Of(FilePath));
    }

    [Fact]
    public void A_link_to_a_regular_file_is_read_like_the_file()
    {
        var target = Path.Combine(folder, "target.json");
        File.WriteAllText(target, "{}");
        File.CreateSymbolicLink(FilePath, target);
        Assert.Equal(FileType.Regular, FileProbe.Of(FilePath));
        Assert.Equal("{}", SafeFile.ReadAllText(FilePath, 10));
    }

    [Fact]
    public void Each_damaged_file_is_set_aside_under_a_name_of_its_own()
    {
        var names = new List<string>();
        for (var i = 1; i <= 3; i++)
        {
            File.WriteAllText(FilePath, "damage " + i);
            names.Add(Path.GetFileName(SafeFile.SetAside(FilePath)));
        }
        // The first name carries no number; counting starts at 2, before the ending.
        Assert.Equal(["data.json.bad", "data.json.2.bad", "data.json.3.bad"], names);
        Assert.Equal(["damage 1", "damage 2", "damage 3"], names.Select(n => File.ReadAllText(Path.Combine(folder, n))));
        Assert.False(File.Exists(FilePath));
    }

    [Fact]
    public void When_every_set_aside_name_is_taken_the_damaged_file_stays_where_it_is()
    {
        // Takes every name SetAside could choose, so it must throw and overwrite none of them.
        for (var n = 1; n <= SafeFile.MaxSetAside; n++) File.WriteAllText(SafeFile.SetAsideName(FilePath, n), "older damage");
        File.WriteAllText(FilePath, "the only copy");
        Assert.ThrowsAny<IOException>(() => SafeFile.SetAside(FilePath));
        Assert.Equal("the only copy", File.ReadAllText(FilePath));
        Assert.All(Enumerable.Range(1, SafeFile.MaxSetAside), n => Assert.Equal("older damage", File.ReadAllText(SafeFile.SetAsideName(FilePath, n))));
    }

    [Fact]
    public void Leftovers_of_ended_writers_are_removed_and_those_of_running_ones_kept()
    {
        // A temporary name carries a process id and then a further number. The plain .tmp name has
        // no id at all and is cleared as well.
        string[] ended = ["data.json.tmp", "data.json.2147483646.3.tmp"];
        // Process 1 always runs; this process is running too.
        string[] running = ["data.json.1.7.tmp", $"data.json.{Environment.ProcessId}.1.tmp"];
        // These must survive although they look close: a set-aside file, and temporary files of
        // other names, one of which merely begins with data.json.
        string[] others = ["data.json.bad", "data.jsonx.2147483646.1.tmp", "other.json.2147483646.1.tmp"];
        foreach (var name in ended.Concat(running).Concat(others)) File.WriteAllText(Path.Combine(folder, name), "x");

        SafeFile.RemoveLeftovers(FilePath);

        // Both sides are sorted because a directory listing has no promised order.
        Assert.Equal(running.Concat(others).Order(), Directory.GetFiles(folder).Select(Path.GetFileName).Order());
    }
}
