using System.Collections;

namespace LimbToss.Engine;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. Lifecycle: <see cref="OnCreate"/> once, when the
/// component is added to an object of a running scene (even an inactive one) or, for templates and scenes
/// being built, when the object first enters a running scene; <see cref="OnEnable"/>/<see cref="OnDisable"/>
/// on every change of "enabled and active in hierarchy"; <see cref="OnStart"/> once before the first physics
/// step or frame update; then <see cref="OnPhysicsStep"/>, <see cref="OnUpdate"/> and
/// <see cref="OnLateUpdate"/>; and <see cref="OnDestroyed"/> when the object or component is destroyed (after
/// <see cref="OnDisable"/>). An exception in any step is logged and stops nothing else.
/// </summary>
public abstract class Component
{
    [NoClone] GameObject? gameObject;
    bool enabled = true;
    [NoClone] internal ComponentState State;
    [NoClone] internal int UpdateSlot = -1, PhysicsSlot = -1, LateSlot = -1;
    [NoClone] internal PassStamps PassStamps;
    [NoClone] internal List<Routine>? Routines;

    public GameObject GameObject => gameObject ?? throw new InvalidOperationException("The component is not attached.");
    public Transform Transform => GameObject.Transform;
    public string Name { get => GameObject.Name; set => GameObject.Name = value; }
    public string Tag { get => GameObject.Tag; set => GameObject.Tag = value; }
    public bool CompareTag(string tag) => GameObject.Tag == tag;

    public bool IsDestroyed => (State & ComponentState.Destroyed) != 0;
    internal bool IsAwake => (State & ComponentState.Awake) != 0;
    internal bool IsLive => (State & ComponentState.Live) != 0;
    internal bool IsStarted => (State & ComponentState.Started) != 0;

    /// <summary>Enabled and active in hierarchy: the component receives its callbacks.</summary>
    public bool IsActiveAndEnabled => IsLive;

    /// <summary>The component's own switch; with the object active, turning it off runs <see cref="OnDisable"/>. Its routines keep running.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (gameObject is not null) Lifecycle.RefreshLive(this);
        }
    }

    internal void Attach(GameObject owner) => gameObject = owner;

    internal void ResetEngineState()
    {
        gameObject = null;
        State = ComponentState.None;
        UpdateSlot = PhysicsSlot = LateSlot = -1;
        PassStamps = default;
        Routines = null;
    }
    internal void Detach() => gameObject = null;

    // Lifecycle steps.
    protected internal virtual void OnCreate() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnPhysicsStep() { }
    protected internal virtual void OnUpdate() { }
    protected internal virtual void OnLateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroyed() { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationQuit() { }

    // Physics callbacks, delivered after the world step.
    protected internal virtual void OnCollisionEnter(Collision collision) { }
    protected internal virtual void OnCollisionStay(Collision collision) { }
    protected internal virtual void OnCollisionExit(Collision collision) { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>
    /// Runs <paramref name="routine"/> up to its first yield now, then once per frame after the frame
    /// updates. It stops when this component's object is deactivated or destroyed. On an inactive object
    /// nothing runs and the returned routine is already done (a warning is logged).
    /// </summary>
    public Routine StartRoutine(IEnumerator routine) => RoutineScheduler.Start(routine, this);

    /// <summary>
    /// As <see cref="StartRoutine"/>, for a caller that keeps no handle (and so cannot stop it): the
    /// routine's bookkeeping is reused once it is done, so frequent short routines allocate nothing here.
    /// </summary>
    public void StartPooledRoutine(IEnumerator routine) => RoutineScheduler.StartPooled(routine, this);

    public void StopRoutine(Routine? routine)
    {
        if (routine is not null && routine.Owner == this) routine.Stop();
    }

    public void StopAllRoutines()
    {
        var list = Routines;
        if (list is null) return;
        // Each stop takes the routine off the list.
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (i < list.Count) list[i].Stop();
        }
        list.Clear();
    }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T[] GetComponents<T>() where T : class => GameObject.GetComponents<T>();
    public bool TryGetComponent<T>(out T component) where T : class => GameObject.TryGetComponent(out component);
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    public override string ToString() => $"{GetType().Name} on {gameObject?.Name ?? "(detached)"}";
}

/// <summary>The last pass of each frame callback that called a component, by <see cref="CallbackKind"/>.</summary>
[System.Runtime.CompilerServices.InlineArray(3)]
internal struct PassStamps
{
    int first;
}

[Flags]
internal enum ComponentState
{
    None = 0,
    Awake = 1,
    Live = 2,
    Started = 4,
    Destroyed = 8,
    PendingStart = 16,
}

/// <summary>Marks a component field that a copy made by instantiation must not share; it starts at its default.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NoCloneAttribute : Attribute;
