namespace LimbToss.Engine.Desktop;

/// <summary>
/// Work other backend parts add to every frame of the desktop host (audio updates, font uploads). Hooks
/// of a stage run in the order they were added; a hook that throws is logged and the frame goes on.
/// </summary>
public sealed class FrameHooks
{
    readonly List<(string Name, HookStage Stage, Action Run)> hooks = new();

    /// <summary>Adds a hook; one of the same name is replaced.</summary>
    public void Add(string name, HookStage stage, Action run)
    {
        Remove(name);
        hooks.Add((name, stage, run));
    }

    public bool Remove(string name) => hooks.RemoveAll(h => h.Name == name) > 0;

    internal void Run(HookStage stage)
    {
        for (var i = 0; i < hooks.Count; i++)
        {
            if (hooks[i].Stage != stage) continue;
            try { hooks[i].Run(); }
            catch (Exception e) { Log.Exception(e, $"frame hook {hooks[i].Name}"); }
        }
    }
}
