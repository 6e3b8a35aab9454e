using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Effects;

namespace LimbToss.Game.Spawning;

/// <summary>
/// Keyboard controls for play-testing until the interface arrives. Right and Left step through the modes
/// play (drag), drop a crate, drop a ball and remove; Space pauses and resumes (items can then be moved by
/// hand); Enter shows the next effect at the centre of the view; Backspace clears the map. The game keeps
/// its own starting mode unless <see cref="startMode"/> names one to start in.
/// </summary>
public sealed class DevControls : Component
{
    /// <summary>The modes in stepping order; "crate" and "ball" name play-test items.</summary>
    public static readonly string[] Modes = ["play", "crate", "ball", "remove"];

    /// <summary>The mode to start in (one of <see cref="Modes"/>), or null to leave the game's own.</summary>
    public string? startMode;

    // -1 until a mode is chosen, so that the first Right is play and the first Left is remove.
    int mode = -1;
    int effect;
    int startIndex = -1;

    protected override void OnStart()
    {
        startIndex = Array.IndexOf(Modes, startMode?.ToLowerInvariant());
        // Play mode for one frame first, so that the game manager moves the camera to its game view.
        if (startIndex >= 0) SetMode(0);
    }

    protected override void OnUpdate()
    {
        if (startIndex > 0)
        {
            SetMode(startIndex);
            startIndex = -1;
        }
        if (Input.KeyPressed(Key.Right)) SetMode(mode + 1);
        if (Input.KeyPressed(Key.Left)) SetMode(mode < 0 ? Modes.Length - 1 : mode - 1);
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
