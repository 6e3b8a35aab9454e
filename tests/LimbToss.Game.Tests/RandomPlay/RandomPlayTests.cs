using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Content;
using LimbToss.Game.Content.Maps;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.UI;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.RandomPlay;

/// <summary>
/// The real game scene played by a seeded random player: taps, drags, second fingers and button presses over
/// the menus and the map. Any logged error fails the run, and the pools, the object list and the bodies are
/// checked at a fixed rhythm so a fault is caught near the frame that caused it.
/// </summary>
public sealed class RandomPlayTests : GameTest
{
    const int Frames = 20_000;
    const int CheckEvery = 100;
    // Bodies move between steps and stand a little inside the walls' offsets; this is room for that, not a tolerance for tunnelling.
    const float Margin = 1.5f;

    // The whole build list: scene 0 brings the services the game scene leans on, and a reset of the game goes back through it.
    protected override SceneDefinition[] Scenes => GameScenes.BuildList;

    int frame;
    int nextCheck = CheckEvery;
    readonly List<string> failures = new();

    public RandomPlayTests()
    {
        // A returning player: no first-run popup over the menus.
        Game.Persistence.PlayerPrefsOverride.SetBool("Language", true);
        Game.Persistence.PlayerPrefsOverride.SetBool("Born", true);
        Host.LoadScene((int)Game.Scene.Ingame);
        Host.Step(2);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(20261223)]
    public void Twenty_thousand_frames_of_random_play_keep_the_game_sound(int seed)
    {
        GameRandom.SetSeed(seed);
        var random = new Random(seed);
        CanvasManager.Instance.StartGame();
        Host.Step();
        Check("after play");

        while (frame < Frames)
        {
            var roll = random.NextDouble();
            if (roll < 0.35) TapButton(random);
            else if (roll < 0.55) Tap(RandomPoint(random), random.Next(1, 4));
            else if (roll < 0.75) Drag(random);
            else if (roll < 0.9) SecondFinger(random);
            else Step(random.Next(1, 30));
            if (failures.Count > 0) break;
        }

        var errors = Messages(LogLevel.Error);
        Assert.True(errors.Count == 0, $"seed {seed}, errors logged:\n{string.Join("\n", errors.Take(10))}");
        Assert.True(failures.Count == 0, $"seed {seed}:\n{string.Join("\n", failures.Take(10))}");
    }

    // Player actions. Every frame goes through Step so the checks keep their rhythm.

    void TapButton(Random random)
    {
        var buttons = GameObject.FindObjectsOfType<Button>()
            .Where(b => b.GameObject.ActiveInHierarchy && b.IsInteractable && b.GetComponent<UiRect>() is { } r && r.ScreenRect.Width > 0f)
            .ToArray();
        if (buttons.Length == 0)
        {
            Tap(RandomPoint(random), 1);
            return;
        }
        var rect = buttons[random.Next(buttons.Length)].GetComponent<UiRect>()!.ScreenRect;
        var point = new Vector2(rect.X + (float)random.NextDouble() * rect.Width, rect.Y + (float)random.NextDouble() * rect.Height);
        Tap(Clamp(point), random.Next(1, 3));
    }

    void Tap(Vector2 point, int hold)
    {
        Host.Press(point);
        Step(hold);
        Host.Release(point);
        Step(1);
    }

    void Drag(Random random)
    {
        var from = RandomPoint(random);
        var to = RandomPoint(random);
        var frames = random.Next(3, 40);
        Host.Press(from);
        Step(1);
        for (var i = 1; i <= frames; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)frames);
            Host.TouchMove(p);
            Host.PointerMove(p);
            Step(1);
        }
        Host.Release(to);
        Step(1);
    }

    void SecondFinger(Random random)
    {
        var first = RandomPoint(random);
        var second = RandomPoint(random);
        Host.Press(first);
        Step(random.Next(1, 4));
        Host.TouchDown(second, 1);
        Step(1);
        var frames = random.Next(5, 60);
        for (var i = 0; i < frames; i++)
        {
            if (random.NextDouble() < 0.5)
            {
                second = Clamp(second + new Vector2(random.Next(-40, 41), random.Next(-40, 41)));
                Host.TouchMove(second, 1);
            }
            Step(1);
        }
        // Either finger may lift first.
        if (random.NextDouble() < 0.5)
        {
            Host.TouchUp(second, 1);
            Step(1);
            Host.Release(first);
        }
        else
        {
            Host.Release(first);
            Step(1);
            Host.TouchUp(second, 1);
        }
        Step(1);
    }

    static Vector2 RandomPoint(Random random) =>
        new((float)random.NextDouble() * (Screen.Width - 1), (float)random.NextDouble() * (Screen.Height - 1));

    static Vector2 Clamp(Vector2 p) => Vector2.Clamp(p, Vector2.Zero, new Vector2(Screen.Width - 1, Screen.Height - 1));

    void Step(int frames)
    {
        for (var i = 0; i < frames && frame < Frames; i++)
        {
            Host.Step();
            frame++;
            if (frame >= nextCheck)
            {
                nextCheck += CheckEvery;
                Check($"frame {frame}");
            }
        }
    }

    // Invariants.

    void Check(string when)
    {
        if (!SpawnSystem.HasInstance || !PoolManager.HasInstance) return;
        var spawn = SpawnSystem.Instance;
        var pools = PoolManager.Instance;
        var listed = spawn.lstObject;

        foreach (var go in listed)
        {
            if (go is null || go.IsDestroyed) failures.Add($"{when}: a destroyed object is still listed");
            else if (!go.ActiveInHierarchy) failures.Add($"{when}: listed {go.Name} is back in its pool (inactive)");
        }

        var listedByName = listed.Where(g => g is not null).GroupBy(g => g.Name).ToDictionary(g => g.Key, g => g.Count());
        foreach (var name in Enum.GetValues<PoolName>())
        {
            if (name == PoolName.None || pools.IsEffect(name) || pools.GetPrefabByName(name) is null) continue;
            var live = pools.ObjectNumber(name);
            var count = listedByName.GetValueOrDefault(name.ToString());
            if (live != count) failures.Add($"{when}: pool {name} counts {live} live, the list holds {count}");
        }

        foreach (var body in GameObject.FindObjectsOfType<Rigidbody>())
        {
            if (!body.GameObject.ActiveInHierarchy) continue;
            var p = body.Transform.Position;
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y)) failures.Add($"{when}: {body.GameObject.Name} at {p}");
        }

        if (spawn.NumberOfCharacter is < 0 or > 10) failures.Add($"{when}: NumberOfCharacter is {spawn.NumberOfCharacter}");

        // A reset goes back through the loading scene, which has no map.
        if (!BlockManager.HasInstance) return;
        var blocks = BlockManager.Instance;
        float xMin = blocks.GetXMin() - blocks.offSet - Margin, xMax = blocks.GetXMax() + blocks.offSet + Margin;
        var yMin = PlayArea.GroundTop - Margin;
        foreach (var go in listed)
        {
            if (go is null || go.IsDestroyed || !go.ActiveInHierarchy) continue;
            foreach (var body in go.GetComponentsInChildren<Rigidbody>())
            {
                var p = body.Transform.Position;
                if (!float.IsFinite(p.X) || !float.IsFinite(p.Y)) failures.Add($"{when}: {go.Name}/{body.GameObject.Name} at {p}");
                else if (p.Y < yMin) failures.Add($"{when}: {go.Name}/{body.GameObject.Name} fell through the ground to {p}");
                else if (p.X < xMin || p.X > xMax) failures.Add($"{when}: {go.Name}/{body.GameObject.Name} left through a wall to {p}");
            }
        }
    }
}
