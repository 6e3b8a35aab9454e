/*
 * Tests the store that keeps a sound record and a player record in two encoded files of the data
 * folder. ReadData fills both slots from the files, CreateData fills them with defaults, and
 * SaveAllData writes what the slots hold. Tests write or read the files themselves through
 * SaveFormat, so the store is checked against the file format and not only against itself. The
 * store is reached through static members, and a restart followed by ReadData stands for the next
 * launch.
 */
using LimbToss.Engine;
using LimbToss.Game.Persistence;
using LimbToss.Game.Tests.Harness;
using LimbToss.Tests.Shared;
using Store = LimbToss.Game.Persistence.RuntimeStorageData;

namespace LimbToss.Game.Tests.Persistence;

/// <summary>Every run uses the key text below, set through the key setting before the store is touched.</summary>
public sealed class RuntimeStorageDataTests : GameTest
{
    const string Key = "test-key-0123456789-abcde";
    /// <summary>
    /// Compared character by character, so field order and spacing count. The damage cases are also
    /// made from these two texts by replacing parts of them.
    /// </summary>
    const string DefaultSoundJson = """{"isSound":true,"isMusic":true,"isVibrate":true}""";
    const string DefaultPlayerJson = """{"Id":"headless-device","IsAds":true,"Gold":0,"Car":0,"Cars":[1,1,0,0,0,0,0,0,0,0,0,0,0,0],"Language":""}""";

    /// <summary>
    /// The base constructor has already started the run, so the setting can be written here, before
    /// any test body touches the store.
    /// </summary>
    public RuntimeStorageDataTests() => UseKey(Key);

    static void UseKey(string key) => Settings.SetString(HashLib.KeySetting, key);

    /// <summary>
    /// Joined with a plain slash because the tests compare whole paths and log messages, where
    /// another separator would not match.
    /// </summary>
    string SoundFile => DataFolder + "/" + SaveFormat.FileName(Key, "sound.data");
    string PlayerFile => DataFolder + "/" + SaveFormat.FileName(Key, "player.data");

    static string Green(string text) => "<color=green>" + text + "</color>";
    static string Red(string text) => "<color=red>" + text + "</color>";

    [Fact]
    public void Files_are_named_by_the_keyed_hash_of_the_base_names()
    {
        Assert.Equal(SoundFile, Store.GetPath(Store.DATATYPE.SOUND));
        Assert.Equal(PlayerFile, Store.GetPath(Store.DATATYPE.PLAYER));
        Assert.Equal("", Store.GetPath(Store.DATATYPE.NULL));
        // A hash of 16 bytes, each written as one to three digits, is between 16 and 48 digits
        // long.
        Assert.Matches("^[0-9]{16,48}$", Path.GetFileName(SoundFile));

        Store.CreateData();
        Store.SaveAllData();
        Assert.True(File.Exists(SoundFile));
        Assert.True(File.Exists(PlayerFile));
        Assert.False(File.Exists(Path.Combine(DataFolder, "sound.data")));
        Assert.False(File.Exists(Path.Combine(DataFolder, "player.data")));
    }

    [Fact]
    public void A_saved_file_is_the_documented_encoding_of_compact_json()
    {
        Store.CreateData();
        Store.SaveAllData();

        Assert.Equal(DefaultSoundJson, SaveFormat.ReadJson(SoundFile, Key));
        Assert.Equal(DefaultPlayerJson, SaveFormat.ReadJson(PlayerFile, Key));
        var bytes = File.ReadAllBytes(SoundFile);
        // Every byte must be ASCII, which also rules out a byte order mark at the start.
        Assert.All(bytes, b => Assert.True(b < 128));
        // The order is part of the check: CreateData logs the load, then the save logs sound,
        // player and its closing line.
        Assert.Equal(
            [Green("Load all data in game"), Green(DefaultSoundJson), Green(DefaultPlayerJson), Green("Save all data in game")],
            Messages(LogLevel.Info));
    }

    [Fact]
    public void With_no_files_both_slots_get_defaults_quietly()
    {
        Assert.False(Store.IsReady);
        Store.ReadData();

        Assert.True(Store.IsReady);
        Assert.True(Store.Sound!.isSound && Store.Sound.isMusic && Store.Sound.isVibrate);
        Assert.Equal("headless-device", Store.Player!.Id);
        // Entries of all levels are compared, so a missing file must not cause even a warning.
        Assert.Equal([Green("Load all data in game")], Logs.Select(e => e.Message));
    }

    [Fact]
    public void Records_saved_in_one_run_read_back_equal_in_the_next()
    {
        // Set before CreateData, which copies it into the player's Id. The characters outside
        // ASCII must survive the encoding too.
        Application.DeviceIdentifier = "device-42-é中";
        Store.CreateData();
        Store.Sound!.isMusic = false;
        Store.Player!.Gold = 1234;
        Store.Player.Car = 3;
        Store.Player.Cars[5] = 1;
        Store.Player.Language = "Japan";
        Store.Player.IsAds = false;
        Store.SaveAllData();

        Host.Step();
        Restart();
        Store.ReadData();

        Assert.Equal((true, false, true), (Store.Sound!.isSound, Store.Sound.isMusic, Store.Sound.isVibrate));
        Assert.Equal(("device-42-é中", false, 1234, 3, "Japan"), (Store.Player!.Id, Store.Player.IsAds, Store.Player.Gold, Store.Player.Car, Store.Player.Language));
        Assert.Equal([1, 1, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0], Store.Player.Cars);
    }

    [Fact]
    public void Fresh_records_leave_the_files_alone_and_nothing_is_saved_by_itself()
    {
        // Gold 7 is the only value saved. The 99 stays in memory, and the second CreateData
        // replaces it with 0 without touching the file, so 7 is read back even after three more
        // frames.
        Store.CreateData();
        Store.Player!.Gold = 7;
        Store.SaveAllData();
        Store.Player.Gold = 99;
        Store.CreateData();
        Assert.Equal(0, Store.Player.Gold);

        Host.Step(3);
        Assert.Equal(7, Store.ReadData<PlayerSerializable>(Store.DATATYPE.PLAYER)!.Gold);
    }

    /// <summary>
    /// The first text names the case in failure messages, and the second is the whole file content.
    /// The record under another key holds false values, so it could not pass for the default if it
    /// were accepted.
    /// </summary>
    public static TheoryData<string, string> DamagedContents => new()
    {
        { "bad Base64", "not base64 at all!" },
        { "another key", SaveFormat.Content(DefaultSoundJson.Replace("true", "false"), "some-other-key-0123456789") },
        { "truncated cipher", SaveFormat.Content(DefaultSoundJson, Key)[..12] },
        { "invalid JSON", SaveFormat.Content("{\"isSound\":fal", Key) },
        { "wrong field type", SaveFormat.Content("{\"isSound\":\"no\"}", Key) },
        { "JSON null", SaveFormat.Content("null", Key) },
        { "empty file", "" },
    };

    [Theory]
    [MemberData(nameof(DamagedContents))]
    public void A_damaged_file_gives_the_default_record_and_is_kept_aside_from_later_saves(string damage, string content)
    {
        File.WriteAllText(SoundFile, content);

        Store.ReadData();

        Assert.True(Store.IsReady, damage);
        Assert.True(Store.Sound!.isSound && Store.Sound.isMusic && Store.Sound.isVibrate);
        // The damaged bytes are moved, not copied, so the original name is free until the next
        // save.
        Assert.Equal(content, File.ReadAllText(SoundFile + ".bad"));
        Assert.False(File.Exists(SoundFile));
        Assert.Empty(Messages(LogLevel.Error));
        Assert.StartsWith("Save file " + SoundFile + " could not be used", Assert.Single(Messages(LogLevel.Warning)));

        // The save must write a fresh file under the usual name and leave the one set aside
        // unchanged.
        Store.SaveAllData();
        Assert.Equal(content, File.ReadAllText(SoundFile + ".bad"));
        Assert.Equal(DefaultSoundJson, SaveFormat.ReadJson(SoundFile, Key));
    }

    /// <summary>
    /// Each text is valid JSON encoded under the right key, so only the check of the record itself
    /// can refuse it. A replacement must match the default text exactly, or the case would hold a
    /// valid record and give no warning.
    /// </summary>
    public static TheoryData<bool, string, string> ImpossibleRecords => new()
    {
        // In the sound file (true) or the player file (false); the JSON inside; what the warning says.
        { true, DefaultPlayerJson, "it holds a PlayerSerializable record, not a SoundSerializable" },
        { false, DefaultSoundJson, "it holds a SoundSerializable record, not a PlayerSerializable" },
        { true, """{"isSound":false,"isMusic":true}""", "the field isVibrate is missing" },
        { false, """{"Gold":5}""", "the field Id is missing" },
        { false, DefaultPlayerJson.Replace("\"headless-device\"", "null"), "the field Id holds null" },
        { false, DefaultPlayerJson.Replace("[1,1,0,0,0,0,0,0,0,0,0,0,0,0]", "null"), "the field Cars holds null" },
        { false, DefaultPlayerJson.Replace("[1,1,0,0,0,0,0,0,0,0,0,0,0,0]", "[1,1,0]"), "it lists 3 cars, not 14" },
        { false, DefaultPlayerJson.Replace("\"Language\":\"\"", "\"Language\":\"Klingon\""), "its language \"Klingon\" is not one the game has" },
        { false, DefaultPlayerJson.Replace("\"Gold\":0", "\"Gold\":\"lots\""), "the field Gold holds a text" },
    };

    [Theory]
    [MemberData(nameof(ImpossibleRecords))]
    public void A_record_of_the_wrong_kind_or_with_impossible_fields_is_set_aside_like_damage(bool inSoundFile, string json, string problem)
    {
        var file = inSoundFile ? SoundFile : PlayerFile;
        var content = SaveFormat.Content(json, Key);
        File.WriteAllText(file, content);

        Store.ReadData();

        Assert.True(Store.Sound!.isSound && Store.Sound.isMusic && Store.Sound.isVibrate);
        // Only one file was written. The other is simply missing, which is quiet, so both slots
        // hold defaults and the single warning belongs to the bad file.
        Assert.Equal((0, "headless-device", 14), (Store.Player!.Gold, Store.Player.Id, Store.Player.Cars.Length));
        Assert.Equal($"Save file {file} could not be used ({problem}) and has been moved to {Path.GetFileName(file)}.bad; a default record is used.",
            Assert.Single(Messages(LogLevel.Warning)));
        Store.SaveAllData();
        Assert.Equal(content, File.ReadAllText(file + ".bad"));
    }

    [Theory]
    [MemberData(nameof(HostileFiles.Kinds), MemberType = typeof(HostileFiles))]
    public void A_store_file_that_is_not_a_small_regular_file_gives_the_default_record(string kind)
    {
        HostileFiles.Make(kind, PlayerFile, Store.MaxFileBytes);
        Store.ReadData();
        Assert.Equal(0, Store.Player!.Gold);
        Assert.StartsWith("Save file " + PlayerFile + " could not be used", Assert.Single(Messages(LogLevel.Warning)));
        // Whatever stood at the path must not block the next save, which has to leave a normal,
        // readable file there.
        Store.SaveAllData();
        Assert.Equal(DefaultPlayerJson, SaveFormat.ReadJson(PlayerFile, Key));
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_set_aside_is_not_written_over()
    {
        // Takes every name a damaged file could be moved to, so that setting it aside must fail.
        for (var n = 1; n <= SafeFile.MaxSetAside; n++) File.WriteAllText(SafeFile.SetAsideName(SoundFile, n), "older damage");
        File.WriteAllText(SoundFile, "the only copy");

        Store.ReadData();
        // The save skips the sound file to protect its only copy, but still writes the player
        // file. Since one record was not saved, the closing success message must not appear.
        Store.SaveAllData();

        Assert.Equal("the only copy", File.ReadAllText(SoundFile));
        Assert.Contains("nor moved aside", Assert.Single(Messages(LogLevel.Warning)));
        Assert.Single(Messages(LogLevel.Error), e => e.StartsWith(SoundFile + " is damaged and could not be moved aside"));
        Assert.DoesNotContain(Green("Save all data in game"), Messages(LogLevel.Info));
        Assert.Equal(DefaultPlayerJson, SaveFormat.ReadJson(PlayerFile, Key));
    }

    [Fact]
    public void Leftovers_of_interrupted_writes_are_removed_at_load_and_other_runs_temporaries_kept()
    {
        // The number after the file name is a process id. 2147483646 is one below the largest int
        // and stands for a process that is gone, while the first name has no process id at all.
        string[] leftovers = [SoundFile + ".tmp", SoundFile + ".2147483646.1.tmp", PlayerFile + ".2147483646.9.tmp"];
        // Process 1 is always running: its temporary file is another instance's write in progress.
        var running = PlayerFile + ".1.4.tmp";
        foreach (var f in leftovers.Append(running)) File.WriteAllText(f, "half a record");

        Store.ReadData();

        Assert.All(leftovers, f => Assert.False(File.Exists(f), f));
        Assert.True(File.Exists(running));
        Assert.True(Store.IsReady);
    }

    [Fact]
    public void Files_written_under_another_key_are_not_found()
    {
        Store.CreateData();
        Store.Player!.Gold = 500;
        Store.SaveAllData();
        // The new key is kept in the settings and so holds after the restart. It leads to other
        // file names, which makes the old files invisible rather than damaged: defaults, no
        // warning, and the old file still in place.
        UseKey("replacement-key-987654321");
        Host.Step();
        Restart();

        Store.ReadData();

        Assert.Equal(0, Store.Player!.Gold);
        Assert.True(File.Exists(PlayerFile));
        Assert.Empty(Messages(LogLevel.Warning));
        Assert.NotEqual(PlayerFile, Store.GetPath(Store.DATATYPE.PLAYER));
    }

    sealed class Empty;

    [Fact]
    public void Records_that_serialise_to_nothing_are_not_written()
    {
        // A good file is saved first, so the test can tell a skipped write from one that empties
        // the file.
        Store.CreateData();
        Store.SaveAllData();
        var before = File.ReadAllText(SoundFile);

        Store.SaveData(SoundFile, new Empty());
        Store.SaveData<SoundSerializable>(SoundFile, null);

        Assert.Equal(before, File.ReadAllText(SoundFile));
    }

    [Fact]
    public void Saving_with_nothing_loaded_writes_nothing()
    {
        // Neither ReadData nor CreateData has run, so the slots are empty and there is nothing to
        // write.
        Store.SaveAllData();
        Assert.False(File.Exists(SoundFile));
        Assert.False(File.Exists(PlayerFile));
    }

    [Fact]
    public void A_failed_write_is_logged_as_an_error_and_not_reported_as_saved()
    {
        Store.CreateData();
        // A directory under the sound file's name makes that write fail. The player file must
        // still be written, since one failure does not stop the other save.
        Directory.CreateDirectory(SoundFile);

        Store.SaveAllData();

        Assert.Single(Messages(LogLevel.Error));
        Assert.DoesNotContain(Green("Save all data in game"), Messages(LogLevel.Info));
        Assert.True(File.Exists(PlayerFile));
    }

    [Fact]
    public void DeleteData_removes_one_file_or_says_it_is_not_there()
    {
        Store.CreateData();
        Store.SaveAllData();
        // Drops the messages of creating and saving, so that the lists below hold only those of
        // the deletions.
        Logs.Clear();

        Store.DeleteData(Store.DATATYPE.SOUND);
        // The second call finds the file gone. The third has an empty path, which leaves two
        // spaces in its message.
        Store.DeleteData(Store.DATATYPE.SOUND);
        Store.DeleteData(Store.DATATYPE.NULL);

        Assert.False(File.Exists(SoundFile));
        Assert.True(File.Exists(PlayerFile));
        Assert.Equal([Green("Delete " + SoundFile + " success!")], Messages(LogLevel.Info));
        Assert.Equal(
            [Red("Can't delete " + SoundFile + " because it's not found!"), Red("Can't delete  because it's not found!")],
            Messages(LogLevel.Error));
    }

    [Fact]
    public void DeletaData_removes_the_store_files_of_any_key_and_leaves_the_rest_of_the_folder()
    {
        Store.CreateData();
        Store.SaveAllData();
        // Files of another key can be known only by the form of their names, as the current key
        // does not lead to them.
        var oldKeyFile = Path.Combine(DataFolder, SaveFormat.FileName("an-older-key-0123456789ab", "sound.data"));
        File.WriteAllText(oldKeyFile, "old");
        File.WriteAllText(PlayerFile + ".bad", "kept aside");
        File.WriteAllText(PlayerFile + ".2.bad", "kept aside too");
        File.WriteAllText(SoundFile + ".2147483646.1.tmp", "half");
        Directory.CreateDirectory(Path.Combine(DataFolder, "screenshots"));
        // The name has 19 digits, like a store file's, but lies in a subfolder. It must stay,
        // because only the data folder itself is searched.
        File.WriteAllText(Path.Combine(DataFolder, "screenshots", "1234567890123456789"), "");
        Host.Step();
        Logs.Clear();

        Store.DeletaData();

        var left = Directory.GetFiles(DataFolder).Select(Path.GetFileName).Order().ToList();
        Assert.Equal(["log.txt", Settings.FileName], left);
        Assert.True(File.Exists(Path.Combine(DataFolder, "screenshots", "1234567890123456789")));
        // One message for each file removed: sound, player, the older key's file, two set aside
        // and one temporary.
        Assert.Equal(6, Messages(LogLevel.Info).Count);
        Assert.Contains(Green("Delete " + SoundFile + " success!"), Messages(LogLevel.Info));
    }
}
