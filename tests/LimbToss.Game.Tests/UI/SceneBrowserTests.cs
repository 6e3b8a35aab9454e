/*
 * Works the scene browser through its own controls and checks the entries, the messages and the
 * files that result. Open brings the popup up from the toolbar; after that TypeName fills the name
 * box, Choose picks a row and Press clicks a button of the popup. Load and Delete raise a question
 * that has to be answered with Yes or No before anything happens. The browser remembers the chosen
 * scene and the one last saved or loaded, so what a button does depends on the steps before it.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.SceneFiles;
using LimbToss.Game.Tests.Snapshots;
using LimbToss.Game.UI;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.UI;

/// <summary>The scene browser as the player uses it: the toolbar button, the name box, the actions and their questions, in a data folder of its own.</summary>
public sealed class SceneBrowserTests : SceneFileTest
{
    /// <summary>
    /// Inactive objects are included, so the popup is found while it is closed too. It is looked up
    /// afresh on each use.
    /// </summary>
    static PopupScenes Browser => GameObject.FindObjectOfType<PopupScenes>(includeInactive: true)!;

    static string Said => Browser.message!.Text;

    void Open()
    {
        Click(Ui("GameUICanvas", "Scenes"));
        Host.StepSeconds(0.4f);
        Assert.True(Browser.IsActive);
    }

    void Press(string button) => Click(Ui("PopupScenes", button));

    /// <summary>
    /// Replaces the whole text of the name box: clicks it for the keyboard, deletes the old name
    /// letter by letter, then types the new one. An empty name just clears the box.
    /// </summary>
    void TypeName(string name)
    {
        Press("NameBox");
        Assert.True(TextField.IsTyping, "the name box did not take the keyboard");
        // The length is read once, before the first deletion, so a box holding "One" gets three
        // Backspaces. Each is pressed and released over two steps, so that it counts as a press of
        // its own.
        for (var left = Browser.nameField!.Text.Length; left > 0; left--)
        {
            InputFeed.KeyDown(Key.Backspace);
            Host.Step();
            InputFeed.KeyUp(Key.Backspace);
            Host.Step();
        }
        Assert.Equal("", Browser.nameField.Text);
        foreach (var c in name) InputFeed.Type(c);
        Host.Step();
    }

    /// <summary>
    /// Matches the row by its exact label, capitals included. Single throws when no row or more
    /// than one carries the name, so a duplicate in the list fails the test here.
    /// </summary>
    void Choose(string name) => Click(Browser.content!.Children.Single(c => c.Find("Name")!.GameObject.GetComponent<Engine.UI.Label>()!.Text == name).GameObject.GetComponent<Engine.UI.UiRect>()!);

    [Fact]
    public void A_scene_saved_under_a_typed_name_is_listed_with_its_counts_and_loads_back_after_a_question()
    {
        Place<ObjectCore>(PoolName.Zombie, new Vector2(-2f, 0f));
        Place<ObjectCore>(PoolName.Pistol, new Vector2(2f, Floor + 1f));
        Host.StepSeconds(0.5f);
        Open();
        TypeName("First fight");
        // A space typed into the name does not pause the game.
        Assert.Equal(GameState.Default, GameManager.Instance.GameState);
        Press("SaveAs");

        Assert.Equal("Scene saved.", Said);
        var entry = Assert.Single(Browser.Entries);
        // Items counts everything on the map, the zombie included: 1 character and 2 items. The
        // details line shows the two apart, so there the same scene reads "1 character, 1 item".
        Assert.Equal(("First fight", 1, 2), (entry.Name, entry.Characters, entry.Items));
        Assert.NotNull(entry.Thumbnail);
        var details = Browser.content!.Children.Single().Find("Details")!.GameObject.GetComponent<Engine.UI.Label>()!.Text;
        Assert.StartsWith("1 character, 1 item   ", details);

        Press("Close");
        Host.StepSeconds(0.4f);
        // The map is emptied and given a time bomb, so it differs from the saved scene. After the
        // load only the zombie and the pistol may be listed, which shows that the scene replaces
        // the map and is not added to it.
        Spawner.ClearAllObject();
        Place<ObjectCore>(PoolName.TimeBomb, new Vector2(0f, Floor + 1f));
        Host.Step();
        Open();
        Choose("First fight");
        Press("Load");
        Assert.True(Browser.IsAsking);
        Assert.Equal("Replace what is on the map with this scene?", Browser.question!.Text);
        Press("Yes");
        Host.Step();

        Assert.Equal([nameof(PoolName.Zombie), nameof(PoolName.Pistol)], Spawner.lstObject.Select(go => go.Name));
    }

    [Fact]
    public void A_rename_to_a_taken_name_is_refused_and_a_delete_asks_first_and_can_be_called_off()
    {
        Open();
        TypeName("One");
        Press("SaveAs");
        TypeName("Two");
        Press("SaveAs");
        Assert.Equal(2, Browser.Entries.Count);

        Choose("Two");
        // Differs from the existing "One" only in its capital and is still refused, so names are
        // compared without regard to case.
        TypeName("one");
        Press("Rename");
        Assert.Equal("A scene of that name exists already.", Said);
        TypeName("Three");
        Press("Rename");
        Assert.Equal("Scene renamed.", Said);
        Assert.Equal(["One", "Three"], Browser.Entries.Select(e => e.Name).Order());

        Choose("One");
        Press("Delete");
        Assert.Equal("Delete this scene?", Browser.question!.Text);
        // No leaves both scenes and keeps "One" chosen, which is why the second Delete needs no
        // new choice.
        Press("No");
        Assert.Equal(2, Browser.Entries.Count);
        Press("Delete");
        Press("Yes");
        Assert.Equal("Scene deleted.", Said);
        Assert.Equal("Three", Assert.Single(Browser.Entries).Name);
        // Looks at the disk as well as the list: one file is left, named after the new name in
        // lower case, so the rename left no "two" file behind and the delete took the other.
        Assert.Equal(["three.scene.json"], Directory.GetFiles(SceneStore.OfDataFolder().Folder, "*.scene.json").Select(Path.GetFileName));
    }

    /// <summary>The button's face is drawn faded, as a control that cannot be pressed.</summary>
    static bool Greyed(string button)
    {
        // Compares the alpha that is drawn with the face's own alpha, so it works whatever that
        // alpha is. With a face at 1, anything drawn below 0.9 counts as greyed.
        var face = Ui("PopupScenes", button).Transform.Find("Face")!.GameObject.GetComponent<Engine.UI.Image>()!;
        return face.DrawColor.A < face.Color.A * 0.9f;
    }

    [Fact]
    public void Load_rename_and_delete_look_off_until_a_scene_is_chosen_and_a_deleted_name_leaves_the_name_box()
    {
        Open();
        Host.StepSeconds(0.2f);
        Assert.Equal((true, true, true, false), (Greyed("Load"), Greyed("Rename"), Greyed("Delete"), Greyed("SaveAs")));

        TypeName("Gone");
        Press("SaveAs");
        Host.StepSeconds(0.2f);
        // No row was clicked: saving under a new name also chooses the new scene, and that is what
        // turns the three buttons on.
        Assert.Equal((false, false, false), (Greyed("Load"), Greyed("Rename"), Greyed("Delete")));

        Press("Delete");
        Press("Yes");
        Host.StepSeconds(0.2f);
        Assert.True(Greyed("Load"));
        Assert.Equal("", Browser.nameField!.Text);
    }

    [Fact]
    public void Save_writes_over_the_scene_saved_or_loaded_last_and_without_a_name_asks_for_one()
    {
        Open();
        Press("Save");
        Assert.Equal("Type a name for the scene.", Said);
        Assert.Empty(Browser.Entries);

        TypeName("Work");
        Press("Save");
        Place<ObjectCore>(PoolName.Grenade, new Vector2(0f, 2f));
        Host.Step();
        // The box is cleared on purpose, so Save has no name to go by and must fall back on the
        // scene saved last. One entry with 1 item, the grenade, shows that "Work" was written over
        // and no second scene was made.
        TypeName("");
        Press("Save");

        Assert.Equal(1, Assert.Single(Browser.Entries).Items);
    }
}
