using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Pools;
using LimbToss.Game.Util;

namespace LimbToss.Game.Spawning;

/// <summary>
/// The pool of templates referenced directly (projectiles, bolts, link templates, item buttons, resources
/// loaded by path), keyed by the template's identity. A copy is free again as soon as it is inactive
/// itself; the first free copy in creation order is reused before a new one is made. No names, counts or
/// events. Copies carry the template's own name. Main thread only.
/// </summary>
public sealed class PoolByID : MonoSingleton<PoolByID>
{
    /// <summary>Copies made from each template (by <see cref="GameObject.InstanceId"/>), in creation order.</summary>
    [NoClone] public Dictionary<int, List<GameObject>> pools = new();

    /// <summary>Templates loaded by resource path; a path that found nothing is kept as null.</summary>
    [NoClone] public Dictionary<string, GameObject?> poolPrefabs = new();

    // Rises on every hand-out of a copy, so a delayed put-away can tell a later use from the one it was meant for.
    [NoClone] Dictionary<GameObject, int> handOuts = new();
    [NoClone] DelayedPutBacks<int>? putBacks;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDestroyed) return;
        pools = new Dictionary<int, List<GameObject>>();
        poolPrefabs = new Dictionary<string, GameObject?>(StringComparer.Ordinal);
        handOuts = new Dictionary<GameObject, int>();
    }

    /// <summary>A copy of the template registered at <paramref name="path"/> in the game's resources; null when there is none.</summary>
    public GameObject? GetPrefab(string path)
    {
        if (!poolPrefabs.TryGetValue(path, out var template))
        {
            template = GameResources.Load(path);
            poolPrefabs[path] = template;
        }
        return template is null ? null : GetPrefab(template);
    }

    /// <summary>A free or new copy of <paramref name="obj"/>, active; a new one has the template's own placement.</summary>
    public GameObject? GetPrefab(GameObject? obj) => Take(obj, Form.Plain, true, default, default, null);

    /// <summary>A free or new copy, active exactly when <paramref name="isActive"/>.</summary>
    public GameObject? GetPrefab(GameObject? obj, bool isActive) => Take(obj, Form.Plain, isActive, default, default, null);

    /// <summary>A free or new copy at world <paramref name="position"/> and <paramref name="rotation"/>, active.</summary>
    public GameObject? GetPrefab(GameObject? obj, Vector3 position, Quaternion rotation) =>
        Take(obj, Form.Placed, true, position, rotation, null);

    /// <summary>A free or new copy at world <paramref name="position"/> and <paramref name="rotation"/> under <paramref name="parent"/>, active.</summary>
    public GameObject? GetPrefab(GameObject? obj, Vector3 position, Quaternion rotation, Transform? parent) =>
        Take(obj, Form.PlacedUnder, true, position, rotation, parent);

    /// <summary>
    /// A free copy moved under <paramref name="parent"/> keeping its world placement, or a new one under it
    /// with the template's local placement; active.
    /// </summary>
    public GameObject? GetPrefab(GameObject? obj, Transform? parent) => Take(obj, Form.Under, true, default, default, parent);

    /// <summary>The <typeparamref name="T"/> on the copy of <see cref="GetPrefab(GameObject)"/>, or null.</summary>
    public T? GetPrefab<T>(GameObject? obj) where T : class => GetPrefab(obj)?.GetComponent<T>();

    public T? GetPrefab<T>(GameObject? obj, Transform? parent) where T : class => GetPrefab(obj, parent)?.GetComponent<T>();

    public T? GetPrefab<T>(GameObject? obj, Vector3 position, Quaternion rotation) where T : class =>
        GetPrefab(obj, position, rotation)?.GetComponent<T>();

    enum Form { Plain, Placed, PlacedUnder, Under }

    GameObject? Take(GameObject? template, Form form, bool active, Vector3 position, Quaternion rotation, Transform? parent)
    {
        if (template is null || template.IsDestroyed || IsDestroyed) return null;
        var key = template.InstanceId;
        if (!pools.TryGetValue(key, out var copies)) pools.Add(key, copies = new List<GameObject>());
        for (var i = 0; i < copies.Count; i++)
        {
            var copy = copies[i];
            if (copy.IsDestroyed)
            {
                // A copy destroyed by its scene or by its user is forgotten.
                copies.RemoveAt(i--);
                handOuts.Remove(copy);
                continue;
            }
            if (copy.ActiveSelf) continue;
            if (form is Form.Placed or Form.PlacedUnder) copy.Transform.SetPositionAndRotation(position, rotation);
            if (form is Form.PlacedUnder or Form.Under) copy.Transform.SetParent(parent);
            copy.SetActive(active);
            HandedOut(copy);
            return copy;
        }
        var made = form switch
        {
            Form.Placed => GameObject.Instantiate(template, position, rotation),
            Form.PlacedUnder => GameObject.Instantiate(template, position, rotation, parent),
            Form.Under => GameObject.Instantiate(template, parent),
            _ => GameObject.Instantiate(template),
        };
        made.Name = made.Name.Replace("(Clone)", "");
        made.SetActive(active);
        copies.Add(made);
        HandedOut(made);
        return made;
    }

    void HandedOut(GameObject copy) => handOuts[copy] = handOuts.GetValueOrDefault(copy) + 1;

    /// <summary>Detaches <paramref name="obj"/> from its parent and deactivates it: the copy is free again.</summary>
    public void PushToPool(GameObject? obj) => PushToPool(obj, false);

    /// <summary>Deactivates <paramref name="obj"/>, detaching it first unless <paramref name="isParent"/>.</summary>
    public void PushToPool(GameObject? obj, bool isParent)
    {
        if (obj is null || obj.IsDestroyed) return;
        if (!isParent) obj.Transform.SetParent(null);
        obj.SetActive(false);
    }

    /// <summary>
    /// Detaches and deactivates <paramref name="obj"/> after <paramref name="time"/> seconds of game time, on the
    /// shared runner. If it was put away and handed out again meanwhile, the new holder keeps it.
    /// </summary>
    public void PushToPool(GameObject? obj, float time)
    {
        if (obj is null) return;
        (putBacks ??= new DelayedPutBacks<int>(PutBackIfUnused)).Add(obj, 0, time, handOuts.GetValueOrDefault(obj));
    }

    void PutBackIfUnused(GameObject obj, int _, int use)
    {
        if (!IsDestroyed && handOuts.GetValueOrDefault(obj) == use) PushToPool(obj);
    }
}
