using LimbToss.Engine;
using LimbToss.Game.SceneFiles;
using LimbToss.Game.Snapshots;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tools;
using LimbToss.Game.UI;
using LimbToss.Game.World;

namespace LimbToss.Game.Undo;

/// <summary>
/// Keeps the history of the player's actions in the game scene: items dropped by a tap and removed by a tap,
/// the map cleared, links made and taken away, items picked up and thrown. Ctrl+Z undoes the newest, Ctrl+Y or
/// Ctrl+Shift+Z redoes, as do the toolbar's buttons; a step that cannot be taken back is skipped with a notice.
/// The history lives as long as the game scene: a loaded scene starts a new one.
/// </summary>
public sealed class UndoRecorder : MonoSingleton<UndoRecorder>
{
    [NoClone] public readonly UndoHistory History = new();

    // Every handle the history has given out: a handle follows its item into the copy that a restore brings,
    // so an item is looked up by where each handle points now.
    [NoClone] readonly List<ItemHandle> handles = new();
    [NoClone] readonly List<LinkHandle> linkHandles = new();
    [NoClone] (ItemHandle Item, IReadOnlyList<BodyState> Bodies)? pickedUp;

    protected override void OnEnable()
    {
        SpawningLinks.Dropped = Dropped;
        SpawningLinks.Removing = Removing;
        SpawningLinks.Grabbed = Grabbed;
        SpawningLinks.LetGo = LetGo;
        ToolLinks.Placed = Placed;
    }

    protected override void OnDisable()
    {
        SpawningLinks.Dropped = null;
        SpawningLinks.Removing = null;
        SpawningLinks.Grabbed = null;
        SpawningLinks.LetGo = null;
        ToolLinks.Placed = null;
    }

    protected override void OnUpdate()
    {
        if (TextField.IsTyping || !Input.KeyHeld(Key.Control) || GameManager.Instance.State == Gameplay.None) return;
        if (Input.KeyPressed(Key.Z))
        {
            if (Input.KeyHeld(Key.Shift)) Redo();
            else Undo();
        }
        else if (Input.KeyPressed(Key.Y)) Redo();
    }

    /// <summary>Undoes the newest action, or says why nothing was undone.</summary>
    public void Undo() => Tell(History.Undo(), "Nothing to undo.");

    /// <summary>Redoes the action undone last, or says why nothing was redone.</summary>
    public void Redo() => Tell(History.Redo(), "Nothing to redo.");

    static void Tell(UndoOutcome? outcome, string nothing)
    {
        switch (outcome)
        {
            case null: SceneNotice.Show(nothing); break;
            case UndoOutcome.Gone: SceneNotice.Show("Skipped: what it acted on has left the map."); break;
            case UndoOutcome.NoRoom: SceneNotice.Show("Skipped: there is no room for it on the map."); break;
        }
    }

    /// <summary>The history's handle of <paramref name="item"/> in the life it is in now.</summary>
    ItemHandle HandleOf(ObjectCore item)
    {
        foreach (var known in handles)
            if (known.Item == item) return known;
        if (handles.Count >= MaxHandles) handles.RemoveAll(h => !h.IsThere);
        var handle = new ItemHandle(item);
        handles.Add(handle);
        return handle;
    }

    /// <summary>Handles kept before those of items off the map are let go; the steps that hold them keep them.</summary>
    const int MaxHandles = 4096;

    LinkHandle? LinkHandleOf(ToolCore link)
    {
        foreach (var known in linkHandles)
            if (known.Is(link)) return known;
        if (linkHandles.Count >= MaxHandles) linkHandles.RemoveAll(h => !h.IsThere);
        var handle = LinkHandle.Of(link, HandleOf);
        if (handle is not null) linkHandles.Add(handle);
        return handle;
    }

    void Dropped(ObjectCore item)
    {
        if (!ItemCapture.IsInScene(item)) return;
        History.Record(new ItemsAdded(Group([item])));
    }

    void Removing(GameObject root)
    {
        if (root.GetComponent<ToolCore>() is { } link)
        {
            if (LinkHandleOf(link) is { } handle) History.Record(new LinkRemoved(handle));
            return;
        }
        if (root.GetComponent<ObjectCore>() is { } item && ItemCapture.IsInScene(item)) History.Record(new ItemsRemoved(Group([item])));
    }

    /// <summary>The player is about to clear the map: everything on it, with its links, is kept to come back.</summary>
    public void ClearingAll()
    {
        var items = SpawnSystem.Instance.lstObject.Select(go => go.GetComponent<ObjectCore>()).Where(ItemCapture.IsInScene).Select(i => i!).ToList();
        if (items.Count > 0) History.Record(new ItemsRemoved(Group(items)));
    }

    void Placed(ToolCore link)
    {
        if (LinkHandleOf(link) is { } handle) History.Record(new LinkAdded(handle));
    }

    void Grabbed(Rigidbody body)
    {
        pickedUp = body.GetComponentInParent<ObjectCore>() is { } item && ItemCapture.IsInScene(item)
            ? (HandleOf(item), ItemCapture.Capture(item).Bodies)
            : null;
    }

    void LetGo()
    {
        if (pickedUp is not { } picked) return;
        pickedUp = null;
        if (picked.Item.Item is not { } item) return;
        var letGo = ItemCapture.Capture(item).Bodies;
        // A touch that picked the item up and put it down where it was is no action.
        if (picked.Bodies.Zip(letGo).All(p => System.Numerics.Vector2.Distance(p.First.Position, p.Second.Position) < 0.05f)) return;
        History.Record(new ItemMoved(picked.Item, picked.Bodies, letGo));
    }

    ItemGroup Group(IReadOnlyList<ObjectCore> items) => new(items, HandleOf, LinkHandleOf);
}
