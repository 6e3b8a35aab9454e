using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Util;

namespace LimbToss.Game.Spawning;

/// <summary>
/// The pool of every template that has a <see cref="PoolName"/>: items, characters and named effects. It
/// hands out copies (reusing the oldest idle one first), counts the live copies of each name and raises
/// <see cref="GameEvent.OnCreateObject"/> / <see cref="GameEvent.OnRemoveObject"/> for everything that is
/// not an effect. Counting is the only limit: the pool never refuses a request that has a template; the
/// spawn system asks <see cref="IsMaxPoolSize"/> first. Idle copies wait inactive under this object.
/// Main thread only.
/// </summary>
public sealed class PoolManager : MonoSingleton<PoolManager>
{
    /// <summary>The effect templates (set in the scene).</summary>
    public PoolNameAndNamePrefab[] effectPool = [];

    /// <summary>Every other template: items and characters (set in the scene).</summary>
    public PoolNameAndNamePrefab[] otherPool = [];

    /// <summary>Live counts, one per registration in <see cref="poolNameAndNamePrefab"/> order.</summary>
    [NoClone] public PoolSize[] poolSizes = [];

    /// <summary>All registrations: the effects in order, then the others.</summary>
    [NoClone] public PoolNameAndNamePrefab[] poolNameAndNamePrefab = [];

    /// <summary>Idle copies by name, oldest first; a name gets its queue when its first copy is put back.</summary>
    [NoClone] public Dictionary<PoolName, Queue<GameObject>> pools = new();

    // Registration indices of each name, first registration first.
    [NoClone] Dictionary<PoolName, int[]> indexByName = new();
    [NoClone] HashSet<PoolName> effectNames = new();
    // Objects waiting in a queue; a second put-back of one of them would hand it to two owners later.
    [NoClone] HashSet<GameObject> idle = new();
    // Rises on every hand-out of an object, so that a delayed return can tell a later use of it from the one it was meant for.
    [NoClone] Dictionary<GameObject, int> handOuts = new();
    [NoClone] DelayedPutBacks<PoolName>? putBacks;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDestroyed) return;
        pools = new Dictionary<PoolName, Queue<GameObject>>();
        var all = new PoolNameAndNamePrefab[effectPool.Length + otherPool.Length];
        effectPool.CopyTo(all, 0);
        otherPool.CopyTo(all, effectPool.Length);
        poolNameAndNamePrefab = all;
        poolSizes = new PoolSize[all.Length];
        var indices = new Dictionary<PoolName, List<int>>();
        for (var i = 0; i < all.Length; i++)
        {
            poolSizes[i] = new PoolSize(all[i].poolName, 0);
            if (!indices.TryGetValue(all[i].poolName, out var list)) indices.Add(all[i].poolName, list = new List<int>(1));
            list.Add(i);
        }
        indexByName = indices.ToDictionary(static p => p.Key, static p => p.Value.ToArray());
        effectNames = new HashSet<PoolName>();
        foreach (var e in effectPool) effectNames.Add(e.poolName);
    }

    // Handing out.

    /// <summary>
    /// A copy of <paramref name="poolName"/>, active, at the root of the scene, at world <paramref name="pos"/>
    /// and <paramref name="rotate"/>, named after the name's text. Null when the name has neither an idle copy
    /// nor a template.
    /// </summary>
    public GameObject? PopPool(PoolName poolName, Vector3 pos, Quaternion rotate) => Pop(poolName, null, pos, rotate);

    /// <summary>As <see cref="PopPool(PoolName, Vector3, Quaternion)"/>, as a child of <paramref name="parent"/> (world placement given).</summary>
    public GameObject? PopPool(PoolName poolName, Transform? parent, Vector3 pos, Quaternion rotate) => Pop(poolName, parent, pos, rotate);

    /// <summary>The <typeparamref name="T"/> on the copy that <see cref="PopPool(PoolName, Vector3, Quaternion)"/> hands out, or null.</summary>
    public T? PopPoolWithComponent<T>(PoolName poolName, Vector3 pos, Quaternion rotate) where T : class =>
        PopPool(poolName, pos, rotate)?.GetComponent<T>();

    public T? PopPoolWithComponent<T>(PoolName poolName, Transform? parent, Vector3 pos, Quaternion rotate) where T : class =>
        PopPool(poolName, parent, pos, rotate)?.GetComponent<T>();

    public GameObject? SpawnObject(PoolName poolName, Vector3 pos, Quaternion rotate) => PopPool(poolName, pos, rotate);

    public T? SpawnObjectWithComponent<T>(PoolName poolName, Vector3 pos, Quaternion rotate) where T : class =>
        PopPoolWithComponent<T>(poolName, pos, rotate);

    public T? SpawnObjectWithComponetOnCustomParent<T>(PoolName poolName, Transform? parent, Vector3 pos, Quaternion rotate) where T : class =>
        PopPoolWithComponent<T>(poolName, parent, pos, rotate);

    GameObject? Pop(PoolName poolName, Transform? parent, Vector3 pos, Quaternion rotate)
    {
        var obj = TakeIdle(poolName);
        if (obj is null)
        {
            var template = GetPrefabByName(poolName);
            if (template is null) return null;
            obj = GameObject.Instantiate(template, pos, rotate, parent);
        }
        obj.SetActive(true);
        obj.Transform.SetParent(parent);
        obj.Transform.SetPositionAndRotation(pos, rotate);
        PlusPool(poolName);
        obj.Name = EnumNames<PoolName>.Of(poolName);
        handOuts[obj] = handOuts.GetValueOrDefault(obj) + 1;
        if (!IsEffect(poolName)) GameEvent.OnCreateObjectMethod(obj);
        return obj;
    }

    GameObject? TakeIdle(PoolName poolName)
    {
        if (!pools.TryGetValue(poolName, out var queue)) return null;
        while (queue.Count > 0)
        {
            var obj = queue.Dequeue();
            idle.Remove(obj);
            // Something outside the pool may have destroyed an idle copy.
            if (!obj.IsDestroyed) return obj;
            handOuts.Remove(obj);
        }
        return null;
    }

    // Putting back.

    /// <summary>
    /// Puts <paramref name="obj"/> back under <paramref name="poolName"/>: under this object, its placement tweens
    /// (and its parts') stopped, inactive, at the end of the name's queue; the live count falls and, for a non-effect,
    /// <see cref="GameEvent.OnRemoveObject"/> is raised. An absent or destroyed object, or one already
    /// waiting in a queue, is ignored.
    /// </summary>
    public void PushPool(GameObject? obj, PoolName poolName)
    {
        if (obj is null || obj.IsDestroyed || IsDestroyed) return;
        if (!idle.Add(obj)) return;
        obj.Transform.SetParent(Transform);
        if (!pools.TryGetValue(poolName, out var queue)) pools.Add(poolName, queue = new Queue<GameObject>());
        if (obj.ActiveSelf)
        {
            KillTweens(obj.Transform);
            obj.SetActive(false);
        }
        queue.Enqueue(obj);
        MinusPool(poolName);
        if (!IsEffect(poolName)) GameEvent.RemoveObjectMethod(obj);
    }

    // The parts' tweens too: a tank's barrel put away mid-recoil would finish its move, and fire, from inside the pool.
    static void KillTweens(Transform t)
    {
        Tweens.Kill(t);
        for (var i = 0; i < t.ChildCount; i++) KillTweens(t.GetChild(i));
    }

    /// <summary>Puts <paramref name="go"/> back under the name it carries; nothing when that name is not a <see cref="PoolName"/> value text.</summary>
    public void PushPool(GameObject? go)
    {
        if (go is null) return;
        if (EnumNames<PoolName>.TryParse(go.Name, out var name)) PushPool(go, name);
    }

    /// <summary>
    /// Puts <paramref name="obj"/> back after <paramref name="time"/> seconds of game time, on the shared routine
    /// runner, so the wait goes on while the object is inactive. If the object has been put back and handed
    /// out again in the meantime, the new holder keeps it.
    /// </summary>
    public void PushToPushAfter(GameObject? obj, PoolName poolname, float time)
    {
        if (obj is null) return;
        (putBacks ??= new DelayedPutBacks<PoolName>(PutBackIfUnused)).Add(obj, poolname, time, handOuts.GetValueOrDefault(obj));
    }

    /// <summary>Same as <see cref="PushToPushAfter"/>.</summary>
    public void RemoveObjectAfter(GameObject? obj, PoolName poolname, float time) => PushToPushAfter(obj, poolname, time);

    void PutBackIfUnused(GameObject obj, PoolName poolName, int use)
    {
        if (handOuts.GetValueOrDefault(obj) == use) PushPool(obj, poolName);
    }

    // Lookups.

    /// <summary>The template of the first registration of <paramref name="name"/> (effects first), or null.</summary>
    public GameObject? GetPrefabByName(PoolName name) =>
        indexByName.TryGetValue(name, out var at) ? poolNameAndNamePrefab[at[0]].poolRef : null;

    /// <summary>The limit of the first registration of <paramref name="poolName"/>; 0 when it has none.</summary>
    public int GetPrefabMaxNumber(PoolName poolName) =>
        indexByName.TryGetValue(poolName, out var at) ? poolNameAndNamePrefab[at[0]].poolSize : 0;

    /// <summary>The live count of <paramref name="poolName"/>; 1 when it has no registration, so such a name always counts as full.</summary>
    public int ObjectNumber(PoolName poolName) =>
        indexByName.TryGetValue(poolName, out var at) ? poolSizes[at[0]].poolSize : 1;

    /// <summary>Whether no further copy of <paramref name="poolName"/> may be spawned: live count at or over the limit.</summary>
    public bool IsMaxPoolSize(PoolName poolName) => ObjectNumber(poolName) >= GetPrefabMaxNumber(poolName);

    /// <summary>Whether <paramref name="poolName"/> is listed in <see cref="effectPool"/>.</summary>
    public bool IsEffect(PoolName poolName) => effectNames.Contains(poolName);

    public void PlusPool(PoolName poolName)
    {
        if (!indexByName.TryGetValue(poolName, out var at)) return;
        foreach (var i in at) poolSizes[i].poolSize++;
    }

    public void MinusPool(PoolName poolName)
    {
        if (!indexByName.TryGetValue(poolName, out var at)) return;
        foreach (var i in at) poolSizes[i].poolSize--;
    }
}
