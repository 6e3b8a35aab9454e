/*
 * Exercises the scene store on a real folder under the system's temporary path, without starting
 * the game. The test runner makes a new instance for each test case, so each gets a folder with a
 * random name, which Dispose removes. Save writes a scene with an empty map through SaveNew and
 * throws with the store's reason if that is refused. Tests that expect a refusal therefore call
 * SaveNew or Rename directly and look at the null result and the reason.
 */
using LimbToss.Game.SceneFiles;
using LimbToss.Game.Snapshots;

namespace LimbToss.Game.Tests.SceneFiles;

/// <summary>The scene browser's store on a data folder of its own: listing, saving under new names, renaming and deleting.</summary>
public sealed class SceneStoreTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "limbtoss-scenes-" + Guid.NewGuid().ToString("N"));
    readonly SceneStore store;

    public SceneStoreTests() => store = new SceneStore(folder);

    public void Dispose()
    {
        // A test whose saves are all refused may never have created the folder, so its absence is
        // accepted here. Other errors still surface.
        try { Directory.Delete(folder, recursive: true); }
        catch (DirectoryNotFoundException) { }
    }

    /// <summary>
    /// The age is subtracted from the present time, so a larger minutesAgo makes an older scene and
    /// lets a test set the order of the list.
    /// </summary>
    static SceneFile Scene(string name, int minutesAgo = 0) =>
        new(name, DateTime.UtcNow.AddMinutes(-minutesAgo), GameMap.Autumn, 1f, null, 5, null, MapSnapshot.Empty);

    string Save(string name, int minutesAgo = 0) => store.SaveNew(Scene(name, minutesAgo), out var why) ?? throw new InvalidOperationException(why);

    [Fact]
    public void The_list_shows_every_named_scene_newest_first_with_its_name_date_and_counts_and_no_autosave()
    {
        Save("Old fight", minutesAgo: 30);
        Save("New fight", minutesAgo: 1);
        // Two files in the folder must stay out of the list: the autosave, and a text file without
        // a scene's extension.
        Assert.True(store.Autosave(Scene("Autosave"), out _));
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "not a scene");

        var list = store.List();

        Assert.Equal(["New fight", "Old fight"], list.Select(e => e.Name));
        Assert.All(list, e => Assert.False(e.IsDamaged));
        Assert.Equal(0, list[0].Items);
    }

    [Fact]
    public void A_damaged_scene_is_listed_by_its_file_name_so_that_it_can_be_deleted()
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "broken.scene.json");
        File.WriteAllText(path, "{\"format\":\"limbtoss-scene\",");

        var entry = Assert.Single(store.List());

        // The content cannot be read, so the name has to come from the file: broken.scene.json is
        // listed as broken. The entry keeps its path, which is what Delete needs.
        Assert.Equal(("broken", SceneError.NotAScene), (entry.Name, entry.Error));
        Assert.True(store.Delete(entry.Path, out _));
        Assert.Empty(store.List());
    }

    /// <summary>
    /// In these cases letters become lower case, and each run of other characters becomes one
    /// hyphen, with none left at either end. The colon and backslash of C:\Windows thus give the
    /// single hyphen in c-windows, while letters such as ñ and 大 stay. A name with nothing left
    /// becomes scene, and con gets a prefix because Windows reserves it as a device name.
    /// </summary>
    [Theory]
    [InlineData("../../escape", "escape.scene.json")]
    [InlineData("/etc/passwd", "etc-passwd.scene.json")]
    [InlineData("C:\\Windows\\win.ini", "c-windows-win-ini.scene.json")]
    [InlineData("con", "scene-con.scene.json")]
    [InlineData("...", "scene.scene.json")]
    [InlineData("Pelea en el Otoño", "pelea-en-el-otoño.scene.json")]
    [InlineData("大战 2", "大战-2.scene.json")]
    public void A_typed_name_becomes_a_file_right_inside_the_scenes_folder(string name, string file)
    {
        var path = Save(name);

        Assert.Equal(Path.Combine(folder, file), path);
        // Only the file name is altered; the list shows the name exactly as it was typed.
        Assert.Equal(name, Assert.Single(store.List()).Name);
    }

    /// <summary>
    /// The four refusals are an empty name, one of blanks only, one with a control character and
    /// one of 52 characters.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("tab\tinside")]
    [InlineData("a name far too long for the browser's list of scenes")]
    public void A_name_that_is_no_name_is_refused(string name)
    {
        Assert.Null(store.SaveNew(Scene(name), out var why));
        Assert.NotNull(why);
        // GetFiles throws on a missing folder, so existence is tested first. Either no folder or
        // an empty one is accepted.
        Assert.False(Directory.Exists(folder) && Directory.GetFiles(folder).Length > 0);
    }

    [Fact]
    public void Saving_under_a_taken_name_is_refused_and_names_alike_as_files_get_files_of_their_own()
    {
        var first = Save("Big Fight");
        var before = File.ReadAllText(first);

        // Names are compared without regard to case, so this one is taken.
        Assert.Null(store.SaveNew(Scene("big fight"), out var why));
        Assert.Equal("a scene of that name exists already", why);
        // This is a different name, but it reduces to the same file name, big-fight. The store
        // adds -2 instead of overwriting the first scene.
        var second = Save("Big-fight!");

        Assert.Equal(before, File.ReadAllText(first));
        Assert.Equal(Path.Combine(folder, "big-fight-2.scene.json"), second);
        Assert.Equal(2, store.List().Count);
    }

    [Fact]
    public void A_rename_moves_the_scene_to_its_new_name_and_never_over_another()
    {
        var fight = Save("Fight");
        var other = Save("Other");
        var otherText = File.ReadAllText(other);

        // The refused rename must leave the file where it was, since the same path is used again
        // for the rename that succeeds.
        Assert.Null(store.Rename(fight, "other", out var why));
        Assert.Equal("a scene of that name exists already", why);
        var renamed = store.Rename(fight, "Final fight", out _);

        Assert.Equal(Path.Combine(folder, "final-fight.scene.json"), renamed);
        Assert.False(File.Exists(fight));
        // The name is stored inside the file as well, so moving the file alone would not be
        // enough.
        Assert.Equal("Final fight", SceneReader.ReadFile(renamed!).File!.Name);
        Assert.Equal(otherText, File.ReadAllText(other));
        Assert.Equal(["Final fight", "Other"], store.List().Select(e => e.Name).Order());
    }

    [Fact]
    public void Only_scenes_of_the_folder_are_renamed_or_deleted()
    {
        Save("Mine");
        // Has a scene's extension but lies beside the store's folder, so the extension alone must
        // not open it to Delete or Rename.
        var outside = Path.Combine(Path.GetTempPath(), $"limbtoss-outside-{Guid.NewGuid():N}.scene.json");
        File.WriteAllText(outside, "keep me");
        try
        {
            Assert.False(store.Delete(outside, out _));
            Assert.Null(store.Rename(outside, "Taken", out _));
            Assert.False(store.Delete(store.AutosavePath, out _));
            Assert.Equal("keep me", File.ReadAllText(outside));
        }
        finally { File.Delete(outside); }
    }
}
