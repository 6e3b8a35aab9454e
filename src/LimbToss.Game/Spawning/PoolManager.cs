using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Util;

namespace LimbToss.Game.Spawning;

/// <summary>
/// The pool of every template that has a <see cref="PoolName"/>: items, characters and named effects. It
/// hands out copies (reusing the oldest idle one first), counts the live copies of each name and raises
/// <see cref="GameEvent.OnCreateObject"/> / <see cref="GameEvent.OnRemoveObject"/> for everything that is
/// not an effect. Counting is the only limit: the pool never refuses a request that has a template; the
/// spawn system asks <see cref="IsMaxPoolSize"/> first. An effect whose timed copies (those waiting for a
/// delayed put-back) are at its limit (<see cref="EffectLimit"/>) is not copied again: the oldest timed copy
/// starts over where the new one was asked for. Idle copies wait
/// inactive under this object. Main thread only.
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
    // Effect copies waiting for a delayed put-back, by name, oldest first, with the hand-out count of that use.
    [NoClone] Dictionary<PoolName, Queue<(GameObject Obj, int Use)>> timedEffects = new();

    /// <summary>Copies made from templates so far: it stops rising once the pools cover what play asks of them.</summary>
    [NoClone] public int CopiesMade;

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
        var effect = IsEffect(poolName);
        var obj = effect && Timed(poolName).Count >= EffectLimit(poolName) ? TakeOldestTimed(poolName) : null;
        obj ??= TakeIdle(poolName);
        if (obj is null)
        {
            var template = GetPrefabByName(poolName);
            if (template is null) return null;
            obj = GameObject.Instantiate(template, pos, rotate, parent);
            CopiesMade++;
        }
        obj.SetActive(true);
        obj.Transform.SetParent(parent);
        obj.Transform.SetPositionAndRotation(pos, rotate);
        PlusPool(poolName);
        obj.Name = EnumNames<PoolName>.Of(poolName);
        var use = handOuts.GetValueOrDefault(obj) + 1;
        handOuts[obj] = use;
        if (!effect) GameEvent.OnCreateObjectMethod(obj);
        return obj;
    }

    /// <summary>
    /// How many timed copies of the effect <paramref name="poolName"/> may be live at once: its registered
    /// limit, times the load governor's level while frames run over their budget; at least one.
    /// </summary>
    public int EffectLimit(PoolName poolName) => Math.Max(1, (int)(GetPrefabMaxNumber(poolName) * LoadGovernor.Level));

    /// <summary>Live copies of the effect <paramref name="poolName"/> waiting for a delayed put-back.</summary>
    public int TimedEffectCount(PoolName poolName) => Timed(poolName).Count;

    Queue<(GameObject Obj, int Use)> Timed(PoolName poolName)
    {
        if (!timedEffects.TryGetValue(poolName, out var queue)) timedEffects.Add(poolName, queue = new Queue<(GameObject, int)>());
        // Entries of copies put back (or handed out again) since drop off the front; delays differ, so now and
        // then the whole queue is swept too, and it stays about as long as the timed copies are many.
        while (queue.Count > 0 && !IsCurrentUse(queue.Peek())) queue.Dequeue();
        if (queue.Count > 2 * EffectLimit(poolName) + 8)
        {
            for (var n = queue.Count; n > 0; n--)
            {
                var entry = queue.Dequeue();
                if (IsCurrentUse(entry)) queue.Enqueue(entry);
            }
        }
        return queue;
    }

    bool IsCurrentUse((GameObject Obj, int Use) entry) =>
        !entry.Obj.IsDestroyed && !idle.Contains(entry.Obj) && handOuts.GetValueOrDefault(entry.Obj) == entry.Use;

    // The oldest timed copy, stopped and counted back in, to be handed out again as a new one; its waiting put-back no longer applies to it.
    GameObject? TakeOldestTimed(PoolName poolName)
    {
        var queue = Timed(poolName);
        if (queue.Count == 0) return null;
        var obj = queue.Dequeue().Obj;
        KillTweens(obj.Transform);
        obj.SetActive(false);
        MinusPool(poolName);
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
        var use = handOuts.GetValueOrDefault(obj);
        (putBacks ??= new DelayedPutBacks<PoolName>(PutBackIfUnused)).Add(obj, poolname, time, use);
        if (IsEffect(poolname)) Timed(poolname).Enqueue((obj, use));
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
