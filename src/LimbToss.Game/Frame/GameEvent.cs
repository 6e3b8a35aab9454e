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
    static HandlerList<Action> onChangeLanguage = new();
    static HandlerList<Action<TouchHit>> onTouchBegan = new();
    static HandlerList<Action<Vector2>> onTouchPBegan = new();
    static HandlerList<Action<Vector2>> onTouchDrag = new();
    static HandlerList<Action<Vector2>> onTouchEnded = new();
    static HandlerList<Action<PowerSysterm.PowerData>> onChangePower = new();
    static HandlerList<Action<Vector3, float, float, ParticleType>> onAOEDamage = new();
    static HandlerList<Action<GameObject>> onCreateObject = new();
    static HandlerList<Action<GameObject>> onRemoveObject = new();
    static HandlerList<Action<PoolName>> onItemSelected = new();
    static HandlerList<Action<GameObject>> onTouchBeganPauseState = new();
    static HandlerList<Action<Vector2>> onTouchMovePauseState = new();
    static HandlerList<Action<Vector2>> onTouchEndPauseState = new();

    static GameEvent() => StaticSlots.Register(Reset);

    static void Reset()
    {
        onChangeLanguage = new();
        onTouchBegan = new();
        onTouchPBegan = new();
        onTouchDrag = new();
        onTouchEnded = new();
        onChangePower = new();
        onAOEDamage = new();
        onCreateObject = new();
        onRemoveObject = new();
        onItemSelected = new();
        onTouchBeganPauseState = new();
        onTouchMovePauseState = new();
        onTouchEndPauseState = new();
    }

    /// <summary>The player picked a language.</summary>
    public static event Action OnChangeLanguage
    {
        add => onChangeLanguage.Add(value);
        remove => onChangeLanguage.Remove(value);
    }

    /// <summary>The first finger went down over a collider; the hit of the touch ray.</summary>
    public static event Action<TouchHit> OnTouchBegan
    {
        add => onTouchBegan.Add(value);
        remove => onTouchBegan.Remove(value);
    }

    /// <summary>The first finger went down; screen position in pixels from the bottom-left.</summary>
    public static event Action<Vector2> OnTouchPBegan
    {
        add => onTouchPBegan.Add(value);
        remove => onTouchPBegan.Remove(value);
    }

    /// <summary>Every frame the first finger moves or rests; screen pixels.</summary>
    public static event Action<Vector2> OnTouchDrag
    {
        add => onTouchDrag.Add(value);
        remove => onTouchDrag.Remove(value);
    }

    /// <summary>The first finger lifted; screen pixels, zero when the touch vanished.</summary>
    public static event Action<Vector2> OnTouchEnded
    {
        add => onTouchEnded.Add(value);
        remove => onTouchEnded.Remove(value);
    }

    /// <summary>A power was selected, released or is running; the record by value.</summary>
    public static event Action<PowerSysterm.PowerData> OnChangePower
    {
        add => onChangePower.Add(value);
        remove => onChangePower.Remove(value);
    }

    /// <summary>An area blast: centre (world), radius (world units), damage and element.</summary>
    public static event Action<Vector3, float, float, ParticleType> OnAOEDamage
    {
        add => onAOEDamage.Add(value);
        remove => onAOEDamage.Remove(value);
    }

    /// <summary>A pool handed out a non-effect object.</summary>
    public static event Action<GameObject> OnCreateObject
    {
        add => onCreateObject.Add(value);
        remove => onCreateObject.Remove(value);
    }

    /// <summary>A non-effect object went back to its pool.</summary>
    public static event Action<GameObject> OnRemoveObject
    {
        add => onRemoveObject.Add(value);
        remove => onRemoveObject.Remove(value);
    }

    /// <summary>An item button of the item panel was tapped.</summary>
    public static event Action<PoolName> OnItemSelected
    {
        add => onItemSelected.Add(value);
        remove => onItemSelected.Remove(value);
    }

    /// <summary>In pause state, a press landed on this object's collider.</summary>
    public static event Action<GameObject> OnTouchBeganPauseState
    {
        add => onTouchBeganPauseState.Add(value);
        remove => onTouchBeganPauseState.Remove(value);
    }

    /// <summary>In pause state, every frame the press is held; screen pixels.</summary>
    public static event Action<Vector2> OnTouchMovePauseState
    {
        add => onTouchMovePauseState.Add(value);
        remove => onTouchMovePauseState.Remove(value);
    }

    /// <summary>In pause state, the press was released; screen pixels.</summary>
    public static event Action<Vector2> OnTouchEndPauseState
    {
        add => onTouchEndPauseState.Add(value);
        remove => onTouchEndPauseState.Remove(value);
    }

    public static void OnChangeLanguageMethod()
    {
        var list = onChangeLanguage.BeginRaise(out var n);
        try
        {
            for (var i = 0; i < n; i++)
            {
                try { list[i]!(); }
                catch (Exception e) { Log.Exception(e, nameof(OnChangeLanguage)); }
            }
        }
        finally { onChangeLanguage.EndRaise(); }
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
        var list = onAOEDamage.BeginRaise(out var n);
        try
        {
            for (var i = 0; i < n; i++)
            {
                try { list[i]!(center, size, damage, particle); }
                catch (Exception e) { Log.Exception(e, nameof(OnAOEDamage)); }
            }
        }
        finally { onAOEDamage.EndRaise(); }
    }

    public static void OnCreateObjectMethod(GameObject obj) => Raise(onCreateObject, obj, nameof(OnCreateObject));

    /// <summary>Raises <see cref="OnRemoveObject"/>.</summary>
    public static void RemoveObjectMethod(GameObject obj) => Raise(onRemoveObject, obj, nameof(OnRemoveObject));

    public static void OnItemSelectedMethod(PoolName item) => Raise(onItemSelected, item, nameof(OnItemSelected));

    public static void OnTouchBeganPauseStateMethod(GameObject obj) => Raise(onTouchBeganPauseState, obj, nameof(OnTouchBeganPauseState));

    public static void OnTouchMovePauseStateMethod(Vector2 position) => Raise(onTouchMovePauseState, position, nameof(OnTouchMovePauseState));

    public static void OnTouchEndPauseStateMethod(Vector2 position) => Raise(onTouchEndPauseState, position, nameof(OnTouchEndPauseState));

    static void Raise<T>(HandlerList<Action<T>> handlers, T payload, string name)
    {
        var list = handlers.BeginRaise(out var n);
        try
        {
            for (var i = 0; i < n; i++)
            {
                try { list[i]!(payload); }
                catch (Exception e) { Log.Exception(e, name); }
            }
        }
        finally { handlers.EndRaise(); }
    }
}
