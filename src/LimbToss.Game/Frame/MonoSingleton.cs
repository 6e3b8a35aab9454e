using LimbToss.Engine;

namespace LimbToss.Game;

/// <summary>
/// Base of the scene singletons: one registered instance of T per run of its scene. A second instance
/// logs an error and destroys its whole object during its creation step. Asking for <see cref="Instance"/>
/// when none is registered finds a loaded one or makes a temporary one, with a warning.
/// Subclasses that override <see cref="OnCreate"/> call the base first and return at once when
/// <see cref="Component.IsDestroyed"/> is then true; overrides of the destruction and quit steps call the base too.
/// </summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    static T? m_Instance;
    static bool shuttingDown;

    static MonoSingleton() => StaticSlots.Register(static () =>
    {
        m_Instance = null;
        shuttingDown = false;
    });

    /// <summary>
    /// The registered instance; never empty while playing. Outside play mode or once the app quits it is
    /// only what is registered, which may be nothing: code that runs during teardown checks
    /// <see cref="HasInstance"/> first.
    /// </summary>
    public static T Instance => SingletonLookup.Resolve(ref m_Instance, shuttingDown)!;

    /// <summary>Same as <see cref="Instance"/>.</summary>
    public static T Get() => Instance;

    /// <summary>Whether an instance is registered now; looks nothing up and creates nothing.</summary>
    public static bool HasInstance => m_Instance is { IsDestroyed: false };

    protected override void OnCreate()
    {
        if (m_Instance is null || m_Instance.IsDestroyed)
        {
            m_Instance = (T)this;
            return;
        }
        if (m_Instance == this) return;
        Log.Error("Another instance of " + typeof(T).Name + " is already exist! Destroying self...");
        GameObject.DestroyImmediate(GameObject);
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
