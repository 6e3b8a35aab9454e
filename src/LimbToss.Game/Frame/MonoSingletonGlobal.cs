using LimbToss.Engine;

namespace LimbToss.Game;

/// <summary>
/// Base of the global singletons: one registered instance of T for the whole run, kept across scene loads.
/// A copy that arrives with a reloaded scene finds the slot taken, logs an error and destroys its whole
/// object during its creation step, before any of its start-up code runs. The override rules of
/// <see cref="MonoSingleton{T}"/> apply.
/// </summary>
public abstract class MonoSingletonGlobal<T> : Component where T : MonoSingletonGlobal<T>
{
    static T? m_Instance;
    static bool shuttingDown;

    static MonoSingletonGlobal() => StaticSlots.Register(static () =>
    {
        m_Instance = null;
        shuttingDown = false;
    });

    /// <summary>The registered instance, found or made on demand as for <see cref="MonoSingleton{T}.Instance"/>.</summary>
    public static T Instance => SingletonLookup.Resolve(ref m_Instance, shuttingDown)!;

    /// <summary>Whether an instance is registered now; looks nothing up and creates nothing.</summary>
    public static bool HasInstance => m_Instance is { IsDestroyed: false };

    protected override void OnCreate()
    {
        if (m_Instance is not null && !m_Instance.IsDestroyed && m_Instance != this)
        {
            Log.Error("Another instance of " + typeof(T).Name + " is already exist! Destroying self...");
            GameObject.DestroyImmediate(GameObject);
            return;
        }
        m_Instance = (T)this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroyed()
    {
        if (m_Instance == this) m_Instance = null;
    }

    protected override void OnApplicationQuit()
    {
        m_Instance = null;
        shuttingDown = true;
    }
}
