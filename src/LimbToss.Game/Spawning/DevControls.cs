using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Effects;

namespace LimbToss.Game.Spawning;

/// <summary>
/// Keyboard controls for play-testing until the interface arrives. Right and Left step through the modes
/// play (drag), drop a crate, drop a ball and remove; Space pauses and resumes (items can then be moved by
/// hand); Enter shows the next effect at the centre of the view; Backspace clears the map. The game starts
/// in play mode, or in the mode <see cref="startMode"/> names.
/// </summary>
public sealed class DevControls : Component
{
    /// <summary>The modes in stepping order; "crate" and "ball" name play-test items.</summary>
    public static readonly string[] Modes = ["play", "crate", "ball", "remove"];

    /// <summary>The mode to start in (one of <see cref="Modes"/>), or null for play.</summary>
    public string? startMode;

    [NoClone] int mode;
    [NoClone] int effect;
    [NoClone] bool started;

    // Play mode for one frame first, so that the game manager moves the camera to its game view.
    protected override void OnStart() => SetMode(0);

    protected override void OnUpdate()
    {
        if (!started)
        {
            started = true;
            SetMode(Math.Max(0, Array.IndexOf(Modes, startMode?.ToLowerInvariant())));
        }
        if (Input.KeyPressed(Key.Right)) SetMode(mode + 1);
        if (Input.KeyPressed(Key.Left)) SetMode(mode - 1);
        if (Input.KeyPressed(Key.Space)) TogglePause();
        if (Input.KeyPressed(Key.Enter)) ShowNextEffect();
        if (Input.KeyPressed(Key.Backspace)) SpawnSystem.Instance.ClearAllObject();
    }

    /// <summary>Enters mode <paramref name="index"/> of <see cref="Modes"/> (wrapped).</summary>
    public void SetMode(int index)
    {
        mode = (index % Modes.Length + Modes.Length) % Modes.Length;
        var game = GameManager.Instance;
        var spawner = TestItemSpawner.Instance;
        spawner.Deselect();
        switch (Modes[mode])
        {
            case "play": game.State = Gameplay.Ingame; break;
            case "remove": game.State = Gameplay.Remove; break;
            default: spawner.Select(Modes[mode]); break;
        }
    }

    static void TogglePause()
    {
        var game = GameManager.Instance;
        var pause = game.GameState != GameState.Pause;
        game.GameState = pause ? GameState.Pause : GameState.Default;
        Time.TimeScale = pause ? 0f : 1f;
    }

    void ShowNextEffect()
    {
        var centre = CameraHandle.Instance.GetPosition();
        EffectShowcase.Show(effect++, new Vector3(centre.X, 0.5f, 0f));
    }
}
