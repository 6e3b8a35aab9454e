using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Audio;
using LimbToss.Game.Content;
using LimbToss.Game.World;

namespace LimbToss.Game.Spawning;

/// <summary>
/// The play-test items' own path onto the map until the real items arrive: with one selected, a tap in
/// spawn mode drops a copy from the pool by template by the rules of the spawn system (no drop on an item,
/// none past the limit, the spawn sound, half a unit below the touch, scale 1), and announces it as a
/// pool hand-out so that the spawn system lists it and the map can be cleared.
/// </summary>
public sealed class TestItemSpawner : MonoSingleton<TestItemSpawner>
{
    /// <summary>The play-test item templates, by the name they are selected with (set in the scene).</summary>
    public GameObject[] templates = [];

    /// <summary>Most live copies of each.</summary>
    public int limit = 20;

    /// <summary>Index into <see cref="templates"/> of the selected item, or -1.</summary>
    public int selected = -1;

    [NoClone] Action<Vector2>? spawnHandler;

    protected override void OnEnable()
    {
        spawnHandler ??= OnTouchPBegan;
        GameEvent.OnTouchPBegan += spawnHandler;
    }

    protected override void OnDisable() => GameEvent.OnTouchPBegan -= spawnHandler;

    /// <summary>Selects the template named <paramref name="name"/> (nothing for an unknown name) and enters spawn mode.</summary>
    public bool Select(string name)
    {
        var index = Array.FindIndex(templates, t => t is not null && string.Equals(t.Name, name, StringComparison.OrdinalIgnoreCase));
        if (index < 0) return false;
        selected = index;
        SpawnSystem.Instance.ItemSelect = PoolName.None;
        GameManager.Instance.State = Gameplay.Spawn;
        return true;
    }

    public void Deselect() => selected = -1;

    void OnTouchPBegan(Vector2 touchPosition)
    {
        var game = GameManager.Instance;
        if (game.State != Gameplay.Spawn || selected < 0 || selected >= templates.Length) return;
        var template = templates[selected];
        if (LiveCopies(template) >= limit) return;
        if (game.RaycastChecking(touchPosition, Layers.OnlyItems) is not null || Camera.Main is not { } camera) return;
        var world = camera.ScreenToWorldPoint(new Vector3(touchPosition, 0f)) with { Z = 0f };
        SoundManager.Instance.PlayOnShot(Sound.Spawned, 1f);
        var copy = PoolByID.Instance.GetPrefab(template, world - new Vector3(0f, 0.5f, 0f), Quaternion.Identity);
        if (copy is null) return;
        copy.GetComponent<ObjectCore>()?.Initialized(PoolName.None, SpawnSystem.Instance.IsReverse);
        copy.Transform.LocalScale = Vector3.One;
        GameEvent.OnCreateObjectMethod(copy);
    }

    static int LiveCopies(GameObject template)
    {
        if (!PoolByID.Instance.pools.TryGetValue(template.InstanceId, out var copies)) return 0;
        var live = 0;
        foreach (var c in copies)
        {
            if (!c.IsDestroyed && c.ActiveSelf) live++;
        }
        return live;
    }
}
