using LimbToss.Engine;

namespace LimbToss.Game;

/// <summary>The lookup shared by both singleton bases: registered, else found, else a temporary one.</summary>
internal static class SingletonLookup
{
    public static T? Resolve<T>(ref T? slot, bool shuttingDown) where T : Component
    {
        if (slot is { IsDestroyed: true }) slot = null;
        // Quitting covers types whose instance never heard the quit notice, so none is made during teardown.
        if (slot is not null || shuttingDown || Application.IsQuitting || !Application.IsPlaying) return slot;
        var found = GameObject.FindObjectOfType<T>(includeInactive: true);
        if (found is null)
        {
            Log.Warning("No instance of " + typeof(T).Name + ", a temporary one is created.");
            var holder = new GameObject("Temp Instance of " + typeof(T).Name);
            found = (T)holder.AddComponent(typeof(T));
        }
        slot = found;
        return found;
    }
}
