using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Audio;
using LimbToss.Game.Localisation;
using LimbToss.Game.SceneFiles;

namespace LimbToss.Game.UI;

/// <summary>
/// The scene browser: the named scenes with their pictures, dates and counts; "Save" writes the map over the
/// scene last saved or loaded (a new one when there is none), "Save as" under the typed name, "Load" replaces
/// the map (after asking, when it holds something), "Rename" gives the chosen scene the typed name, "Delete"
/// removes it after asking. Every outcome is said in a line at the foot of the panel.
/// </summary>
public sealed class PopupScenes : PopupCanvas
{
    /// <summary>The list's parent; each entry is a copy of <see cref="entryTemplate"/>.</summary>
    public Transform? content;

    /// <summary>One entry: children "Picture" (image), "Name", "Details" (labels) and "Select" (the highlight).</summary>
    public GameObject? entryTemplate;

    /// <summary>Shown instead of the list while there are no scenes.</summary>
    public GameObject? emptyNote;

    public TextField? nameField;
    public Label? message;

    /// <summary>The question box over the list: its label and the two answers.</summary>
    public GameObject? confirm;
    public Label? question;

    /// <summary>The buttons that act on the chosen scene; greyed while none is chosen.</summary>
    public Button?[] needsChoice = [];

    /// <summary>The scene saved or loaded last in this run: "Save" writes over it.</summary>
    public static string? CurrentPath;

    static PopupScenes() => StaticSlots.Register(static () => CurrentPath = null);

    [NoClone] SceneStore? store;
    [NoClone] IReadOnlyList<SceneEntry> entries = [];
    [NoClone] SceneEntry? chosen;
    [NoClone] Action? onYes;
    [NoClone] readonly List<(SceneEntry Entry, GameObject Row)> rows = new();

    /// <summary>Where the scenes are kept; the game's data folder unless a test gives one.</summary>
    public SceneStore Store
    {
        get => store ??= SceneStore.OfDataFolder();
        set => store = value;
    }

    public IReadOnlyList<SceneEntry> Entries => entries;

    public SceneEntry? Chosen => chosen;

    public override void Show(Popup p, Action? afterPopup)
    {
        var opening = p == popup && !IsActive;
        base.Show(p, afterPopup);
        if (!opening) return;
        Answer(null);
        Say("");
        Refresh();
    }

    /// <summary>Lists the folder again, keeping the chosen scene chosen if it is still there.</summary>
    public void Refresh()
    {
        entries = Store.List();
        chosen = entries.FirstOrDefault(e => e.Path == chosen?.Path);
        foreach (var (_, row) in rows) GameObject.Destroy(row);
        rows.Clear();
        if (content is not null && entryTemplate is not null)
        {
            foreach (var entry in entries)
            {
                var row = GameObject.Instantiate(entryTemplate, content);
                row.Name = "Entry";
                row.SetActive(true);
                Fill(row, entry);
                var picked = entry;
                if (row.GetComponent<Button>() is { } button) button.Clicked += () => Choose(picked);
                rows.Add((entry, row));
            }
        }
        emptyNote?.SetActive(entries.Count == 0);
        ShowChoice();
    }

    static void Fill(GameObject row, SceneEntry entry)
    {
        var t = row.Transform;
        if (t.Find("Name")?.GameObject.GetComponent<Label>() is { } name) name.Text = entry.Name;
        if (t.Find("Details")?.GameObject.GetComponent<Label>() is { } details)
        {
            details.Text = entry.IsDamaged
                ? LocalisedText.Of(SceneLoading.Refusal(entry.Error))
                : Counts(entry.Characters, entry.Items - entry.Characters) + "   " + entry.SavedAt.ToLocalTime().ToString("yyyy-MM-dd HH:mm");
        }
        if (t.Find("Picture")?.GameObject.GetComponent<Image>() is { } picture && entry.Thumbnail is { } thumbnail)
        {
            var texture = new Texture2D(thumbnail.Width, thumbnail.Height, "thumbnail") { FilterMode = FilterMode.Point };
            texture.SetPixels(thumbnail.Pixels);
            texture.Apply();
            picture.Sprite = Sprite.Create(texture, 16f, "thumbnail");
            picture.Color = Color.White;
        }
    }

    static string Counts(int characters, int items) => string.Format(LocalisedText.Of((characters == 1, items == 1) switch
    {
        (true, true) => "{0} character, {1} item",
        (true, false) => "{0} character, {1} items",
        (false, true) => "{0} characters, {1} item",
        _ => "{0} characters, {1} items",
    }), characters, items);

    /// <summary>Makes <paramref name="entry"/> the chosen scene; its name goes into the name box for a rename.</summary>
    public void Choose(SceneEntry entry)
    {
        chosen = entry;
        if (nameField is not null) nameField.Text = entry.Name;
        ShowChoice();
    }

    void ShowChoice()
    {
        foreach (var (entry, row) in rows) row.Transform.Find("Select")?.GameObject.SetActive(entry.Path == chosen?.Path);
        foreach (var b in needsChoice)
            if (b is not null) b.Interactable = chosen is not null;
    }

    string TypedName => nameField?.Text ?? "";

    public void Save()
    {
        Click();
        if (CurrentPath is not { } path || Store.List().FirstOrDefault(e => e.Path == path && !e.IsDamaged) is not { } current)
        {
            SaveAs();
            return;
        }
        if (Store.SaveOver(path, CurrentScene.Capture(current.Name), out var why) is null) Failed(why);
        else Saved(path);
    }

    public void SaveAs()
    {
        Click();
        if (SceneNames.Clean(TypedName) is not { } name)
        {
            Say("Type a name for the scene.");
            return;
        }
        if (Store.SaveNew(CurrentScene.Capture(name), out var why) is { } path) Saved(path);
        else Failed(why);
    }

    void Saved(string path)
    {
        CurrentPath = path;
        Refresh();
        if (entries.FirstOrDefault(e => e.Path == path) is { } entry) Choose(entry);
        Say("Scene saved.");
    }

    void Failed(string? why)
    {
        Log.Warning($"The scene could not be saved: {why}.");
        Say(why == "a scene of that name exists already" ? "A scene of that name exists already." : "The scene could not be saved.");
    }

    public void Load()
    {
        Click();
        if (chosen is not { } entry)
        {
            Say("Choose a scene first.");
            return;
        }
        var read = SceneReader.ReadFile(entry.Path);
        if (read.File is not { } file)
        {
            Log.Warning($"The scene {Path.GetFileName(entry.Path)} cannot be loaded: {read.Detail}.");
            Say(SceneLoading.Refusal(read.Error));
            return;
        }
        void Go()
        {
            CurrentPath = entry.Path;
            Hide();
            SceneLoading.Load(file, read.Ignored);
        }
        if (CurrentScene.HoldsSomething()) Ask("Replace what is on the map with this scene?", Go);
        else Go();
    }

    public void Rename()
    {
        Click();
        if (chosen is not { } entry)
        {
            Say("Choose a scene first.");
            return;
        }
        if (SceneNames.Clean(TypedName) is not { } name)
        {
            Say("Type a name for the scene.");
            return;
        }
        if (Store.Rename(entry.Path, name, out var why) is not { } path)
        {
            Log.Warning($"The scene {Path.GetFileName(entry.Path)} could not be renamed: {why}.");
            Say(why == "a scene of that name exists already" ? "A scene of that name exists already." : "The scene could not be renamed.");
            return;
        }
        if (CurrentPath == entry.Path) CurrentPath = path;
        chosen = null;
        Refresh();
        if (entries.FirstOrDefault(e => e.Path == path) is { } renamed) Choose(renamed);
        Say("Scene renamed.");
    }

    public void Delete()
    {
        Click();
        if (chosen is not { } entry)
        {
            Say("Choose a scene first.");
            return;
        }
        Ask("Delete this scene?", () =>
        {
            if (!Store.Delete(entry.Path, out var why))
            {
                Log.Warning($"The scene {Path.GetFileName(entry.Path)} could not be deleted: {why}.");
                Say("The scene could not be deleted.");
                return;
            }
            if (CurrentPath == entry.Path) CurrentPath = null;
            // Left in the box, the name would be saved again by the next Save.
            if (nameField is not null && nameField.Text == entry.Name) nameField.Text = "";
            chosen = null;
            Refresh();
            Say("Scene deleted.");
        });
    }

    /// <summary>Puts <paramref name="text"/> to the player; <paramref name="yes"/> runs if they answer yes.</summary>
    void Ask(string text, Action yes)
    {
        onYes = yes;
        if (question is not null) question.Text = LocalisedText.Of(text);
        confirm?.SetActive(true);
    }

    public void Yes() => Answer(true);

    public void No() => Answer(false);

    void Answer(bool? yes)
    {
        var action = onYes;
        onYes = null;
        confirm?.SetActive(false);
        if (yes == true) action?.Invoke();
    }

    /// <summary>The question open now, if any (for the keys and the tests).</summary>
    public bool IsAsking => confirm is { ActiveSelf: true };

    void Say(string text)
    {
        if (message is not null) message.Text = text.Length == 0 ? "" : LocalisedText.Of(text);
    }

    static void Click()
    {
        if (SoundManager.HasInstance) SoundManager.Instance.PlayInterface(Sound.Click);
    }
}
