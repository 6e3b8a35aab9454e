using System.Collections;
using LimbToss.Engine;

namespace LimbToss.Game.Util;

/// <summary>
/// The shared routine runner, on a "CoroutineHandler" object of its own that survives scene loads.
/// Routines started here belong to the runner, so they outlive whoever asked for them. Disabling the
/// runner stops all of them and destroys its object; the next request makes a fresh runner.
/// </summary>
public sealed class CoroutineHandler : Component
{
    static CoroutineHandler? m_Instance;

    static CoroutineHandler() => StaticSlots.Register(static () => m_Instance = null);

    /// <summary>The runner, made on first use.</summary>
    public static CoroutineHandler instance
    {
        get
        {
            if (m_Instance is { IsDestroyed: false }) return m_Instance;
            var holder = new GameObject("CoroutineHandler");
            GameObject.DontDestroyOnLoad(holder);
            m_Instance = holder.AddComponent<CoroutineHandler>();
            return m_Instance;
        }
    }

    /// <summary>Runs the routine's first step now and later steps once per frame after the frame updates.</summary>
    public static Routine StartStaticCoroutine(IEnumerator routine) => instance.StartRoutine(routine);

    /// <summary>As <see cref="StartStaticCoroutine"/>, keeping no handle: the routine's bookkeeping is reused once it is done.</summary>
    public static void StartStaticPooledCoroutine(IEnumerator routine) => instance.StartPooledRoutine(routine);

    /// <summary>Stops a routine started on the runner; nothing for one that is over or absent.</summary>
    public static void StopStaticCoroutine(Routine? routine) => m_Instance?.StopRoutine(routine);

    protected override void OnDisable()
    {
        StopAllRoutines();
        if (m_Instance == this) m_Instance = null;
        GameObject.Destroy(GameObject);
    }
}
