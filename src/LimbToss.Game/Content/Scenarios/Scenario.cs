using LimbToss.Engine;

namespace LimbToss.Game.Content.Scenarios;

/// <summary>
/// One scripted scene of the game, shared by the tests, the benchmarks and the executable's --scenario.
/// Play starts on <see cref="Map"/> as a player starts it (one human at the world origin); once the start
/// has settled, <see cref="Begin"/> places what the scenario shows and <see cref="Step"/> plays its
/// script, once a frame. A fresh instance runs each time, so its fields are that run's state. Adding a
/// scenario is a subclass and one line in <see cref="ScenarioCatalogue"/>.
/// </summary>
public abstract class Scenario
{
    /// <summary>The name --scenario takes: lower case, words joined by '-'.</summary>
    public abstract string Name { get; }

    /// <summary>What a run shows, in one line for the usage text.</summary>
    public abstract string Summary { get; }

    /// <summary>The map play starts on.</summary>
    public virtual GameMap Map => GameMap.Default;

    /// <summary>The item to show, for scenarios that show one (--item); <see cref="PoolName.None"/> leaves their own choice.</summary>
    public PoolName Item { get; set; }

    /// <summary>Show the item from the right of the human instead of the left (--side right).</summary>
    public bool FromRight { get; set; }

    /// <summary>Whether <see cref="Item"/> may name <paramref name="item"/>; a scenario that shows no item takes none.</summary>
    public virtual bool Shows(PoolName item) => false;

    /// <summary>True from <see cref="Begin"/> on.</summary>
    public bool HasBegun { get; private set; }

    /// <summary>Frames stepped since <see cref="Begin"/>: 0 during it, 1 in the first <see cref="Step"/>.</summary>
    public int Frame { get; private set; }

    /// <summary>Places what the scenario shows; the game is in play mode with the start's tab put away.</summary>
    protected abstract void Begin();

    /// <summary>One frame of the script, in the frame update.</summary>
    protected virtual void Step() { }

    /// <summary>The end of the script's frame, in the late update: after the physics, updates and routines that may have killed.</summary>
    protected virtual void LateStep() { }

    /// <summary>
    /// Starts a scripted run of this scenario in the engine run that is going: the run skips the first-run
    /// popups and ads (unless <paramref name="scripted"/> is false: then they come as the data folder has
    /// them), opens the game scene straight into play on <see cref="Map"/> (or <paramref name="map"/>) and
    /// runs the scenario there. The scene loads at once; the scenario begins a few frames into play.
    /// </summary>
    public void Start(GameMap? map = null, bool scripted = true)
    {
        if (scripted) ScriptedRun.Apply();
        GameScenes.Use();
        GameScenes.PlayOn(map ?? Map, () => new GameObject("Scenario").AddComponent<ScenarioRunner>(r => r.scenario = this));
    }

    internal void RunBegin()
    {
        HasBegun = true;
        Begin();
    }

    internal void RunStep()
    {
        Frame++;
        Step();
    }

    internal void RunLateStep() => LateStep();
}
