/*
 * Adds an entry to the shared journal at each lifecycle call and then runs the matching hook, if
 * one is set. The entry goes in first, so whatever a hook sets off is journalled after the step it
 * ran in.
 */
namespace LimbToss.Engine.Tests.Support;

/// <summary>Writes each of its lifecycle steps to the <see cref="Journal"/>; hooks let a test act inside a step.</summary>
public class Recorder : Component
{
    /// <summary>
    /// Journal.Of selects by this id, so recorders that share one are read back mixed.
    /// </summary>
    public string Id = "r";
    public Action<Recorder>? OnCreateHook, OnEnableHook, OnStartHook, OnUpdateHook, OnDisableHook, OnDestroyedHook;

    protected internal override void OnCreate() { Journal.Add(Id + ".create"); OnCreateHook?.Invoke(this); }
    protected internal override void OnEnable() { Journal.Add(Id + ".enable"); OnEnableHook?.Invoke(this); }
    protected internal override void OnStart() { Journal.Add(Id + ".start"); OnStartHook?.Invoke(this); }
    protected internal override void OnUpdate() { Journal.Add(Id + ".update"); OnUpdateHook?.Invoke(this); }
    protected internal override void OnDisable() { Journal.Add(Id + ".disable"); OnDisableHook?.Invoke(this); }
    protected internal override void OnDestroyed() { Journal.Add(Id + ".destroy"); OnDestroyedHook?.Invoke(this); }
}
