using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Audio;
using LimbToss.Game.Content;
using LimbToss.Game.Content.Items;
using LimbToss.Game.Util;
using LimbToss.Game.World;

namespace LimbToss.Game.Spawning;

/// <summary>
/// Drops the selected item where the player taps, removes items in removal mode, lists every non-effect
/// object the named pool hands out (learning of them only through the pool's events) and answers where
/// the characters are. A character is a listed object tagged "People" whose item is not broken; its
/// position is its torso. Main thread only.
/// </summary>
public sealed class SpawnSystem : MonoSingleton<SpawnSystem>
{
    /// <summary>The tag of characters and their parts.</summary>
    public const string PeopleTag = "People";

    /// <summary>Every non-effect object the named pool has handed out and not taken back, in hand-out order.</summary>
    public List<GameObject> lstObject = new();

    /// <summary>Spawn items turned half a turn (set in the scene).</summary>
    public bool IsReverse;

    /// <summary>The most characters that may be spawned by tapping.</summary>
    public int MaxNumberOfCharacter = 10;

    /// <summary>The character count the interface shows.</summary>
    public int NumberOfCharacter;

    /// <summary>Scratch list of <see cref="GetAllCharacter"/>.</summary>
    [NoClone] public List<GameObject> lstCharacter = new();

    /// <summary>The item to spawn; written by the item panel.</summary>
    public PoolName ItemSelect = PoolName.None;

    [NoClone] Action<Vector2>? spawnHandler;
    [NoClone] Action<TouchHit>? removeHandler;
    [NoClone] Action<GameObject>? createHandler, removedHandler;
    // Items already warned about: a player tapping again and again gets one line, not one a tap.
    [NoClone] readonly HashSet<PoolName> warned = new();

    protected override void OnEnable()
    {
        spawnHandler ??= OnTouchPBegan;
        removeHandler ??= OnTouchBegan;
        createHandler ??= OnCreateObject;
        removedHandler ??= OnRemoveObject;
        GameEvent.OnTouchPBegan += spawnHandler;
        GameEvent.OnTouchBegan += removeHandler;
        GameEvent.OnCreateObject += createHandler;
        GameEvent.OnRemoveObject += removedHandler;
    }

    protected override void OnDisable()
    {
        GameEvent.OnTouchPBegan -= spawnHandler;
        GameEvent.OnTouchBegan -= removeHandler;
        GameEvent.OnCreateObject -= createHandler;
        GameEvent.OnRemoveObject -= removedHandler;
    }

    public void SetItem(PoolName item) => ItemSelect = item;

    /// <summary>True exactly for the items whose row is of the character family: <see cref="PoolName.Character"/>, <see cref="PoolName.Zombie"/>, <see cref="PoolName.Robot"/>.</summary>
    public static bool IsCharacter(PoolName id) => ItemDefinitions.Of(id).Family == ItemFamily.Character;

    // Spawning.

    /// <summary>
    /// A tap in spawn mode: drops <see cref="ItemSelect"/> half a unit below the touched point (kept inside the
    /// play area) unless its pool is full, something on layer 29 lies at that kept point, or (for a character)
    /// the character limit is reached. Those refusals are silent; an item the pools cannot hand out at all (no
    /// template, or a limit of 0) is refused with a warning. <paramref name="touchPosition"/> is in screen pixels.
    /// </summary>
    public void OnTouchPBegan(Vector2 touchPosition)
    {
        var game = GameManager.Instance;
        if (game.State != Gameplay.Spawn || ItemSelect == PoolName.None) return;
        var pool = PoolManager.Instance;
        if (pool.IsMaxPoolSize(ItemSelect))
        {
            if (pool.GetPrefabMaxNumber(ItemSelect) <= 0) WarnUnspawnable(ItemSelect, pool.GetPrefabByName(ItemSelect) is null ? "has no template" : "has a pool limit of 0");
            return;
        }
        if (Camera.Main is not { } camera) return;
        var world = camera.ScreenToWorldPoint(new Vector3(touchPosition, 0f)) with { Z = 0f };
        // A tap on the ground itself drops the item on it, not inside it, where it would sink under the map.
        world = new Vector3(BlockManager.Instance.ConvertPosition(world, 0f, 0.5f), 0f);
        // The place taken is the one the item drops at: a tap below the ground under an item lying there is refused.
        if (game.RaycastChecking(camera.WorldToScreenPoint(world.XY()), Layers.OnlyItems) is not null) return;
        if (!IsCharacter(ItemSelect))
        {
            SoundManager.Instance.PlayOnShot(Sound.Spawned, 1f);
            SpawningLinks.CheckingTutoralPhase?.Invoke("drop_item");
        }
        else if (NumberOfCharacter >= MaxNumberOfCharacter) return;
        if (Spawn(world) is { } item) SpawningLinks.Dropped?.Invoke(item);
    }

    /// <summary>Spawns <see cref="ItemSelect"/> half a unit below <paramref name="position"/> (world units).</summary>
    public ObjectCore? Spawn(Vector3 position) => SpawnWithId(position - new Vector3(0f, 0.5f, 0f), ItemSelect);

    /// <summary>
    /// Takes <paramref name="id"/> from the named pool at <paramref name="position"/>, unrotated (half a turn when
    /// <see cref="IsReverse"/> and the item mirrors by its aim), and spawns it; items other than characters come
    /// at scale 1. The item, or null when the pool has nothing for the name or the copy carries no item.
    /// </summary>
    public ObjectCore? SpawnWithId(Vector3 position, PoolName id) => SpawnWithId(position, id, IsReverse);

    /// <summary>As <see cref="SpawnWithId(Vector3, PoolName)"/>, mirrored exactly when <paramref name="isReverse"/>.</summary>
    public ObjectCore? SpawnWithId(Vector3 position, PoolName id, bool isReverse)
    {
        var pool = PoolManager.Instance;
        var item = pool.PopPoolWithComponent<ObjectCore>(id, position, Quaternion.Identity);
        if (item is null)
        {
            if (pool.GetPrefabByName(id) is null) WarnUnspawnable(id, "has no template");
            return null;
        }
        item.Initialized(id, isReverse);
        if (isReverse && item.MirrorsByAim) item.Transform.Rotation = Angles.AroundZ(180f);
        if (!IsCharacter(id)) item.Transform.LocalScale = Vector3.One;
        return item;
    }

    void WarnUnspawnable(PoolName id, string why)
    {
        if (warned.Add(id)) Log.Warning($"Spawn refused: {EnumNames<PoolName>.Of(id)} {why}.");
    }

    // Removal.

    /// <summary>A touch on a collider in removal mode: a link goes through the tool system, anything else through its item.</summary>
    public void OnTouchBegan(TouchHit hit)
    {
        if (GameManager.Instance.State != Gameplay.Remove || hit.Collider is null) return;
        var touched = hit.Collider.GameObject;
        if (touched.CompareTag("Tool"))
        {
            var link = touched.Transform.Root.GameObject;
            SpawningLinks.Removing?.Invoke(link);
            SpawningLinks.RemoveTool?.Invoke(link);
            return;
        }
        if (touched.GetComponentInParent<ObjectCore>() is not { } item) return;
        SpawningLinks.Removing?.Invoke(item.GameObject);
        item.RemoveObject();
    }

    /// <summary>Removes everything on the map, newest first; each removal takes its object off the list.</summary>
    public void ClearAllObject()
    {
        for (var i = lstObject.Count - 1; i >= 0; i--)
        {
            // A removal may take more than its own entry off the list.
            if (i >= lstObject.Count) continue;
            var go = lstObject[i];
            if (go is null || go.IsDestroyed)
            {
                lstObject.RemoveAt(i);
                continue;
            }
            if (go.GetComponent<ObjectCore>() is { } item) item.RemoveObject();
            else PoolManager.Instance.PushPool(go);
        }
    }

    // Listing.

    public void OnCreateObject(GameObject go)
    {
        OnAddCharacter(go);
        lstObject.Add(go);
    }

    public void OnRemoveObject(GameObject obj) => lstObject.Remove(obj);

    /// <summary>Counts a character handed out.</summary>
    public void OnAddCharacter(GameObject go)
    {
        if (go.CompareTag(PeopleTag)) NumberOfCharacter++;
    }

    /// <summary>Uncounts a character that died or was removed (called by the character); the count stays within 0 to 10.</summary>
    public void OnRemoveCharacter(GameObject go)
    {
        if (go.CompareTag(PeopleTag)) NumberOfCharacter--;
        NumberOfCharacter = Mathf.Clamp(NumberOfCharacter, 0, 10);
    }

    // Character queries.

    static ObjectCore? AsCharacter(GameObject? go)
    {
        if (go is null || go.IsDestroyed || !go.CompareTag(PeopleTag)) return null;
        var item = go.GetComponent<ObjectCore>();
        return item is { UtilityState: not UtilityState.Broken } ? item : null;
    }

    /// <summary>The first character in listing order, or null.</summary>
    public GameObject? GetCharacter()
    {
        foreach (var go in lstObject)
        {
            if (AsCharacter(go) is not null) return go;
        }
        return null;
    }

    /// <summary>Every character's root object in listing order; a fresh array each call.</summary>
    public GameObject[] GetAllCharacter()
    {
        lstCharacter.Clear();
        foreach (var go in lstObject)
        {
            if (AsCharacter(go) is not null) lstCharacter.Add(go);
        }
        return lstCharacter.ToArray();
    }

    /// <summary>The character whose torso is nearest to <paramref name="center"/> (world, x and y); ties keep the earlier one; null when there is none.</summary>
    public GameObject? GetNearestCharacter(Vector2 center) => Nearest(center, float.MaxValue);

    public GameObject? GetNearestCharacter(Vector3 center) => GetNearestCharacter(center.XY());

    /// <summary>As <see cref="GetNearestCharacter(Vector2)"/>, counting only characters closer than <paramref name="outOfDistance"/>.</summary>
    public GameObject? GetCharacterWithinDistance(Vector2 center, float outOfDistance) => Nearest(center, outOfDistance);

    public GameObject? GetCharacterWithinDistance(Vector3 center, float outOfDistance) => Nearest(center.XY(), outOfDistance);

    GameObject? Nearest(Vector2 center, float within)
    {
        var best = float.MaxValue;
        GameObject? result = null;
        foreach (var go in lstObject)
        {
            if (AsCharacter(go) is not { } character) continue;
            var d = Vector2.Distance(center, character.GetPosition().XY());
            if (d < best && d < within)
            {
                best = d;
                result = go;
            }
        }
        return result;
    }

    /// <summary>
    /// The unit vector from <paramref name="center"/> towards the nearest character's torso, or towards the world
    /// origin when there is none; zero when that point is within 0.00001 of <paramref name="center"/>.
    /// </summary>
    public Vector2 GetDirectionToTheNearestCharacter(Vector2 center)
    {
        var target = GetNearestCharacter(center)?.GetComponent<ObjectCore>()?.GetPosition().XY() ?? Vector2.Zero;
        var offset = target - center;
        var length = offset.Length();
        return length <= 0.00001f ? Vector2.Zero : offset / length;
    }

    public Vector2 GetDirectionToTheNearestCharacter(Vector3 center) => GetDirectionToTheNearestCharacter(center.XY());
}
