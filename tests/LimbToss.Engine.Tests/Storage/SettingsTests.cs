/*
 * Checks how Settings keeps values in a JSON file: when it writes, what it refuses, and how it
 * treats damaged, odd or unwritable files. Each test has a data folder of its own, and a restart
 * is played by disposing Host and opening another HeadlessHost on that folder. The file is read
 * when a setting is first used, not when the host starts, so tests can plant a file first and then
 * trigger the read. Changes reach the disk at the end of a frame or when the host is disposed.
 */
using LimbToss.Engine.Tests.Support;
using LimbToss.Tests.Shared;

namespace LimbToss.Engine.Tests.Storage;

public sealed class SettingsTests : EngineTest
{
    readonly string Folder;

    /// <summary>
    /// Picks an unused folder name and hands it to the private constructor, so the engine's options
    /// and the Folder field get the same path.
    /// </summary>
    public SettingsTests() : this(Path.Combine(Path.GetTempPath(), "limbtoss-settings-" + Guid.NewGuid().ToString("N")))
    {
    }

    SettingsTests(string folder) : base(new EngineOptions { DataFolder = folder }) => Folder = folder;

    string SettingsFile => Path.Combine(Folder, Settings.FileName);

    public override void Dispose()
    {
        // The base class goes first, so its teardown still finds the folder. A folder that is
        // already missing is no failure.
        base.Dispose();
        try { Directory.Delete(Folder, recursive: true); }
        catch (DirectoryNotFoundException) { }
    }

    [Fact]
    public void Values_survive_a_restart()
    {
        Settings.SetInt("Year of Birth", 1990);
        Settings.SetFloat("VolumeNormal", 0.1f);
        // A third has no exact decimal form, so this shows that a float is written with enough
        // digits to come back as the very same value.
        Settings.SetFloat("Third", 1f / 3f);
        Settings.SetString("LanguageID", "vi");
        // Quotes, a line break and characters beyond ASCII have to survive JSON escaping and the
        // file's encoding.
        Settings.SetString("Quote", "a \"b\"\n\u00e9\u4e2d");
        // No frame has run, so it is the disposal that writes the values.
        Host.Dispose();

        using var next = new HeadlessHost(new EngineOptions { DataFolder = Folder, LogToConsole = false });
        Assert.Equal(1990, Settings.GetInt("Year of Birth"));
        Assert.Equal(0.1f, Settings.GetFloat("VolumeNormal"));
        Assert.Equal(1f / 3f, Settings.GetFloat("Third"));
        Assert.Equal("vi", Settings.GetString("LanguageID"));
        Assert.Equal("a \"b\"\n\u00e9\u4e2d", Settings.GetString("Quote"));
    }

    [Fact]
    public void A_change_is_written_at_the_end_of_its_frame_through_a_renamed_temporary_file()
    {
        Settings.SetInt("Rate", 1);
        Assert.False(File.Exists(SettingsFile));
        Host.Step();
        Assert.Contains("\"Rate\": 1", File.ReadAllText(SettingsFile));
        Assert.Empty(Directory.GetFiles(Folder, "*.tmp"));

        var written = File.GetLastWriteTimeUtc(SettingsFile);
        // Moves the file's time back an hour, so that a needless rewrite would show even on a disk
        // with coarse time stamps.
        File.SetLastWriteTimeUtc(SettingsFile, written.AddHours(-1));
        Settings.SetInt("Rate", 1); // no change: nothing to write
        Host.Step();
        Assert.Equal(written.AddHours(-1), File.GetLastWriteTimeUtc(SettingsFile));
    }

    [Fact]
    public void A_run_only_value_is_read_in_place_of_the_stored_one_and_never_saved()
    {
        Settings.SetInt("Language", 0);
        Settings.Override("Language", 1);
        // The override of 0 has to win over the default of 0.4 passed below, so a zero counts as a
        // value and not as missing.
        Settings.Override("services.latency", 0f);
        Settings.Override("services.consent.auto_answer", "accept");
        Assert.Equal((1, 0f, "accept"), (Settings.GetInt("Language"), Settings.GetFloat("services.latency", 0.4f), Settings.GetString("services.consent.auto_answer")));
        Assert.True(Settings.HasKey("services.latency"));

        // A write goes to the stored value, and the run-only one still wins.
        Settings.SetInt("Language", 2);
        Assert.Equal(1, Settings.GetInt("Language"));
        Host.Step();
        var file = File.ReadAllText(SettingsFile);
        Assert.Contains("\"Language\": 2", file);
        // Neither run-only key was ever stored, so no trace of them may reach the file.
        Assert.DoesNotContain("services.", file);
        Host.Dispose();

        using var next = new HeadlessHost(new EngineOptions { DataFolder = Folder, LogToConsole = false });
        Assert.Equal(2, Settings.GetInt("Language"));
        Assert.False(Settings.HasKey("services.latency"));
    }

    [Fact]
    public void Keys_can_be_tested_deleted_and_read_with_defaults()
    {
        Settings.SetInt("Language", 1);
        Assert.True(Settings.HasKey("Language"));
        Assert.Equal(7, Settings.GetInt("Missing", 7));
        Assert.Equal("x", Settings.GetString("Language", "x")); // stored as an int: a string read gives the default
        // An int is not converted for a float read either; the default comes back.
        Assert.Equal(0.5f, Settings.GetFloat("Language", 0.5f));
        Settings.DeleteKey("Language");
        Assert.False(Settings.HasKey("Language"));
        Settings.SetString("a", "b");
        Settings.DeleteAll();
        Assert.False(Settings.HasKey("a"));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_non_finite_float_is_refused_and_saving_goes_on(float value)
    {
        Settings.SetFloat("VolumeNormal", 0.5f);
        Settings.SetFloat("VolumeNormal", value);
        Host.Step();
        // The refused value leaves the earlier one in place, and the frame's save goes through
        // without an error.
        Assert.Equal(0.5f, Settings.GetFloat("VolumeNormal"));
        Assert.Single(Warnings);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Covers an empty file, a cut-off one, text that is not JSON, a root or section that is not an
    /// object, and values of the wrong type. A fraction is no int, and 1e99 lies beyond the largest
    /// float, about 3.4e38.
    /// </summary>
    public static TheoryData<string> DamagedFiles => new()
    {
        "",
        "{ \"ints\": { \"Rate\": 1 ",
        "not json at all",
        "[1, 2, 3]",
        "{ \"ints\": [1] }",
        "{ \"ints\": { \"Rate\": \"one\" } }",
        "{ \"ints\": { \"Rate\": 1.5 } }",
        "{ \"floats\": { \"VolumeNormal\": 1e99 } }",
        "{ \"strings\": { \"LanguageID\": 3 } }",
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_moved_aside_and_the_game_starts_from_defaults(string content)
    {
        File.WriteAllText(SettingsFile, content);
        // This first read meets the damage, moves the file away and falls back to the default.
        Assert.Equal(3, Settings.GetInt("Rate", 3));
        Assert.Equal(content, File.ReadAllText(SettingsFile + ".bad"));
        Assert.False(File.Exists(SettingsFile));
        Assert.Single(Warnings, w => w.Contains("settings.json.bad"));

        // With the damaged file out of the way, saving works again in the same run.
        Settings.SetInt("Rate", 2);
        Host.Step();
        Assert.Contains("\"Rate\": 2", File.ReadAllText(SettingsFile));
    }

    [Fact]
    public void A_file_that_is_not_utf8_counts_as_damaged()
    {
        // The braces at both ends would pass for JSON; the two bytes between them are not valid
        // UTF-8.
        File.WriteAllBytes(SettingsFile, [0x7B, 0xFF, 0xFE, 0x7D]);
        Assert.False(Settings.HasKey("Rate"));
        Assert.True(File.Exists(SettingsFile + ".bad"));
    }

    /// <summary>Ends this run and starts the next over the same folder, as a restart of the game would.</summary>
    HeadlessHost Restart()
    {
        Host.Dispose();
        var next = new HeadlessHost(new EngineOptions { DataFolder = Folder, LogToConsole = false });
        // Connects the log to Logged for the new run, so that messages after the restart are
        // collected too. The caller disposes the returned host.
        Log.Logged += Logged.Add;
        return next;
    }

    [Fact]
    public void A_second_damaged_file_is_kept_beside_the_first()
    {
        File.WriteAllText(SettingsFile, "first damage");
        Assert.False(Settings.HasKey("Rate"));
        Settings.SetInt("Rate", 1);
        Host.Step();
        // The running host has already read its settings and has no change waiting, so it neither
        // notices this damage nor writes over it when it ends.
        File.WriteAllText(SettingsFile, "second damage");

        using var next = Restart();
        Assert.False(Settings.HasKey("Rate"));

        Assert.Equal("first damage", File.ReadAllText(SettingsFile + ".bad"));
        Assert.Equal("second damage", File.ReadAllText(Path.Combine(Folder, "settings.json.2.bad")));
        Assert.Single(Warnings, w => w.Contains("settings.json.2.bad"));
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_set_aside_is_never_written_over()
    {
        // With all the set-aside names taken, the damaged file has nowhere to go.
        for (var n = 1; n <= SafeFile.MaxSetAside; n++) File.WriteAllText(SafeFile.SetAsideName(SettingsFile, n), "older damage");
        File.WriteAllText(SettingsFile, "{ \"ints\": { \"Rate\": 1 ");

        Assert.Equal(7, Settings.GetInt("Rate", 7));
        Settings.SetInt("Rate", 2);
        // Frame ends, an explicit Save and the disposal are each given a chance to write; none may
        // touch the only copy of the player's data.
        Host.Step(3);
        Settings.Save();
        Host.Dispose();

        Assert.Equal("{ \"ints\": { \"Rate\": 1 ", File.ReadAllText(SettingsFile));
        // One warning covers the whole run, however often a save was called for.
        var warning = Assert.Single(Warnings);
        Assert.Contains(SettingsFile + " is damaged and could not be moved aside", warning);
        Assert.DoesNotContain("has been moved", warning);
    }

    [Fact]
    public void Sections_and_entries_the_game_does_not_read_are_kept_by_a_save()
    {
        File.WriteAllText(SettingsFile, """
            { "version": 3, "ints": { "Rate": 1 }, "bools": { "Sharp": true }, "note": "kept", "floats": {}, "strings": {} }
            """);
        Settings.SetInt("Rate", 2);
        Host.Step();
        // Clears the stored settings only: the version, the bools section and the note are not the
        // game's entries and have to outlast it.
        Settings.DeleteAll();
        Settings.SetString("LanguageID", "Japan");
        Host.Step();

        var saved = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(SettingsFile))!;
        Assert.Equal(3, (int)saved["version"]!);
        Assert.True((bool)saved["bools"]!["Sharp"]!);
        Assert.Equal("kept", (string)saved["note"]!);
        Assert.Equal("Japan", (string)saved["strings"]!["LanguageID"]!);
        // The ints section itself is still there; only its Rate entry is gone.
        Assert.Null(saved["ints"]!["Rate"]);
    }

    [Fact]
    public void A_failing_save_warns_once_and_is_tried_again_later()
    {
        Settings.SetInt("Rate", 1);
        Directory.CreateDirectory(SettingsFile); // nothing can be renamed over a folder
        // Many frames pass with the save failing, and a new change comes in between, yet the
        // warning must not be repeated.
        Host.Step(120);
        Settings.SetInt("Rate", 2);
        Host.Step(120);
        Assert.Single(Warnings, w => w.StartsWith("Settings could not be saved to " + SettingsFile));

        Directory.Delete(SettingsFile);
        // Nothing is set again here, so the write has to come from the engine's own retry. It gets
        // at most 60 × 90 = 5400 frames.
        Assert.True(Host.StepUntil(() => File.Exists(SettingsFile), 60 * 90));
        // The retry saves the latest value, not the one that first failed.
        Assert.Contains("\"Rate\": 2", File.ReadAllText(SettingsFile));
        Assert.Contains("Settings saved to " + SettingsFile + " again.", Logged.Select(e => e.Message));
        Assert.Single(Warnings);
        Assert.Empty(Directory.GetFiles(Folder, "*.tmp"));
    }

    [Theory]
    [MemberData(nameof(HostileFiles.Kinds), MemberType = typeof(HostileFiles))]
    public void Anything_but_a_small_regular_file_counts_as_damaged(string kind)
    {
        // Uses the limit of the settings themselves, so the kinds that depend on size are built
        // against the real bound.
        HostileFiles.Make(kind, SettingsFile, Settings.MaxFileBytes);
        Assert.Equal(3, Settings.GetInt("Rate", 3));
        Assert.Single(Warnings, w => w.StartsWith("Settings file " + SettingsFile));
        Settings.SetInt("Rate", 4);
        Host.Step();
        // What was set aside may be a link, so the second half looks at the link itself and not at
        // its target.
        Assert.True(Path.Exists(SettingsFile + ".bad") || new FileInfo(SettingsFile + ".bad").LinkTarget is not null);
        Assert.Contains("\"Rate\": 4", File.ReadAllText(SettingsFile));
    }

    [Fact]
    public void Leftovers_of_an_interrupted_write_are_removed_when_the_settings_are_read()
    {
        // The host is already running when these are planted, so it is the first read of a setting
        // that clears them. One name has no process id, the other has one.
        File.WriteAllText(SettingsFile + ".tmp", "half");
        File.WriteAllText(SettingsFile + ".2147483646.1.tmp", "half");
        Assert.False(Settings.HasKey("Rate"));
        Assert.Empty(Directory.GetFiles(Folder, "*.tmp"));
    }
}
