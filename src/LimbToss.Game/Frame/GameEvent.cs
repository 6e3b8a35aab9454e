using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Powers;

namespace LimbToss.Game;

/// <summary>
/// The game's event bus. Handlers run in subscription order on the main thread; the same handler added
/// twice runs twice, and removing it takes away one subscription. A raise uses the handlers as they were
/// when it began. A handler that throws is logged and the others still run. Components subscribe when
/// enabled and unsubscribe when disabled, so pooled objects that are put away hear nothing.
/// </summary>
public static class GameEvent
{
    static Action[] onChangeLanguage = [];
    static Action<TouchHit>[] onTouchBegan = [];
    static Action<Vector2>[] onTouchPBegan = [];
    static Action<Vector2>[] onTouchDrag = [];
    static Action<Vector2>[] onTouchEnded = [];
    static Action<PowerSysterm.PowerData>[] onChangePower = [];
    static Action<Vector3, float, float, ParticleType>[] onAOEDamage = [];
    static Action<GameObject>[] onCreateObject = [];
    static Action<GameObject>[] onRemoveObject = [];
    static Action<PoolName>[] onItemSelected = [];
    static Action<GameObject>[] onTouchBeganPauseState = [];
    static Action<Vector2>[] onTouchMovePauseState = [];
    static Action<Vector2>[] onTouchEndPauseState = [];

    static GameEvent() => StaticSlots.Register(Reset);

    static void Reset()
    {
        onChangeLanguage = [];
        onTouchBegan = [];
        onTouchPBegan = [];
        onTouchDrag = [];
        onTouchEnded = [];
        onChangePower = [];
        onAOEDamage = [];
        onCreateObject = [];
        onRemoveObject = [];
        onItemSelected = [];
        onTouchBeganPauseState = [];
        onTouchMovePauseState = [];
        onTouchEndPauseState = [];
    }

    /// <summary>The player picked a language.</summary>
    public static event Action OnChangeLanguage
    {
        add => onChangeLanguage = Subscribers.Add(onChangeLanguage, value);
        remove => onChangeLanguage = Subscribers.Remove(onChangeLanguage, value);
    }

    /// <summary>The first finger went down over a collider; the hit of the touch ray.</summary>
    public static event Action<TouchHit> OnTouchBegan
    {
        add => onTouchBegan = Subscribers.Add(onTouchBegan, value);
        remove => onTouchBegan = Subscribers.Remove(onTouchBegan, value);
    }

    /// <summary>The first finger went down; screen position in pixels from the bottom-left.</summary>
    public static event Action<Vector2> OnTouchPBegan
    {
        add => onTouchPBegan = Subscribers.Add(onTouchPBegan, value);
        remove => onTouchPBegan = Subscribers.Remove(onTouchPBegan, value);
    }

    /// <summary>Every frame the first finger moves or rests; screen pixels.</summary>
    public static event Action<Vector2> OnTouchDrag
    {
        add => onTouchDrag = Subscribers.Add(onTouchDrag, value);
        remove => onTouchDrag = Subscribers.Remove(onTouchDrag, value);
    }

    /// <summary>The first finger lifted; screen pixels, zero when the touch vanished.</summary>
    public static event Action<Vector2> OnTouchEnded
    {
        add => onTouchEnded = Subscribers.Add(onTouchEnded, value);
        remove => onTouchEnded = Subscribers.Remove(onTouchEnded, value);
    }

    /// <summary>A power was selected, released or is running; the record by value.</summary>
    public static event Action<PowerSysterm.PowerData> OnChangePower
    {
        add => onChangePower = Subscribers.Add(onChangePower, value);
        remove => onChangePower = Subscribers.Remove(onChangePower, value);
    }

    /// <summary>An area blast: centre (world), radius (world units), damage and element.</summary>
    public static event Action<Vector3, float, float, ParticleType> OnAOEDamage
    {
        add => onAOEDamage = Subscribers.Add(onAOEDamage, value);
        remove => onAOEDamage = Subscribers.Remove(onAOEDamage, value);
    }

    /// <summary>A pool handed out a non-effect object.</summary>
    public static event Action<GameObject> OnCreateObject
    {
        add => onCreateObject = Subscribers.Add(onCreateObject, value);
        remove => onCreateObject = Subscribers.Remove(onCreateObject, value);
    }

    /// <summary>A non-effect object went back to its pool.</summary>
    public static event Action<GameObject> OnRemoveObject
    {
        add => onRemoveObject = Subscribers.Add(onRemoveObject, value);
        remove => onRemoveObject = Subscribers.Remove(onRemoveObject, value);
    }

    /// <summary>An item button of the item panel was tapped.</summary>
    public static event Action<PoolName> OnItemSelected
    {
        add => onItemSelected = Subscribers.Add(onItemSelected, value);
        remove => onItemSelected = Subscribers.Remove(onItemSelected, value);
    }

    /// <summary>In pause state, a press landed on this object's collider.</summary>
    public static event Action<GameObject> OnTouchBeganPauseState
    {
        add => onTouchBeganPauseState = Subscribers.Add(onTouchBeganPauseState, value);
        remove => onTouchBeganPauseState = Subscribers.Remove(onTouchBeganPauseState, value);
    }

    /// <summary>In pause state, every frame the press is held; screen pixels.</summary>
    public static event Action<Vector2> OnTouchMovePauseState
    {
        add => onTouchMovePauseState = Subscribers.Add(onTouchMovePauseState, value);
        remove => onTouchMovePauseState = Subscribers.Remove(onTouchMovePauseState, value);
    }

    /// <summary>In pause state, the press was released; screen pixels.</summary>
    public static event Action<Vector2> OnTouchEndPauseState
    {
        add => onTouchEndPauseState = Subscribers.Add(onTouchEndPauseState, value);
        remove => onTouchEndPauseState = Subscribers.Remove(onTouchEndPauseState, value);
    }

    public static void OnChangeLanguageMethod()
    {
        var list = onChangeLanguage;
        for (var i = 0; i < list.Length; i++)
        {
            try { list[i](); }
            catch (Exception e) { Log.Exception(e, nameof(OnChangeLanguage)); }
        }
    }

    /// <summary>Raises <see cref="OnTouchBegan"/>.</summary>
    public static void OnTouchBeganMethod(TouchHit hit) => Raise(onTouchBegan, hit, nameof(OnTouchBegan));

    /// <summary>Raises <see cref="OnTouchPBegan"/>.</summary>
    public static void OnTouchBeganMethod(Vector2 position) => Raise(onTouchPBegan, position, nameof(OnTouchPBegan));

    public static void OnTouchDragMethod(Vector2 position) => Raise(onTouchDrag, position, nameof(OnTouchDrag));

    public static void OnTouchEndedMethod(Vector2 position) => Raise(onTouchEnded, position, nameof(OnTouchEnded));

    public static void OnChangePowerMethod(PowerSysterm.PowerData power) => Raise(onChangePower, power, nameof(OnChangePower));

    public static void OnAOEDamageMethod(Vector3 center, float size, float damage, ParticleType particle)
    {
        var list = onAOEDamage;
        for (var i = 0; i < list.Length; i++)
        {
            try { list[i](center, size, damage, particle); }
            catch (Exception e) { Log.Exception(e, nameof(OnAOEDamage)); }
        }
    }

    public static void OnCreateObjectMethod(GameObject obj) => Raise(onCreateObject, obj, nameof(OnCreateObject));

    /// <summary>Raises <see cref="OnRemoveObject"/>.</summary>
    public static void RemoveObjectMethod(GameObject obj) => Raise(onRemoveObject, obj, nameof(OnRemoveObject));

    public static void OnItemSelectedMethod(PoolName item) => Raise(onItemSelected, item, nameof(OnItemSelected));

    public static void OnTouchBeganPauseStateMethod(GameObject obj) => Raise(onTouchBeganPauseState, obj, nameof(OnTouchBeganPauseState));

    public static void OnTouchMovePauseStateMethod(Vector2 position) => Raise(onTouchMovePauseState, position, nameof(OnTouchMovePauseState));

    public static void OnTouchEndPauseStateMethod(Vector2 position) => Raise(onTouchEndPauseState, position, nameof(OnTouchEndPauseState));

    static void Raise<T>(Action<T>[] list, T payload, string name)
    {
        for (var i = 0; i < list.Length; i++)
        {
            try { list[i](payload); }
            catch (Exception e) { Log.Exception(e, name); }
        }
    }
}
