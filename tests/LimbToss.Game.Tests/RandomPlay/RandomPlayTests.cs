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
    // What the random player reached, so that a run stuck in a menu cannot pass by doing nothing.
    readonly HashSet<string> kindsSeen = new();
    int mostListed;
    int mostCharacters;
    int firingFrames;
    readonly Queue<string> recent = new();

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
            // A player mostly picks items and plays with what is on the map; now and then anything at all.
            var roll = random.NextDouble();
            recent.Enqueue($"{frame}: {roll:F2} state {(GameManager.HasInstance ? GameManager.Instance.State : default)} listed {(SpawnSystem.HasInstance ? SpawnSystem.Instance.lstObject.Count : -1)}");
            if (recent.Count > 12) recent.Dequeue();
            if (PlayButton() is { } play && random.NextDouble() < 0.7) Tap(play, 1);
            else if (roll < 0.2) TapButton(random);
            else if (roll < 0.35) PickItem(random);
            else if (roll < 0.55) Tap(MapPoint(random), random.Next(1, 4));
            else if (roll < 0.67) GrabSomething(random);
            else if (roll < 0.8) FireAGun(random);
            else if (roll < 0.85) Drag(random);
            else if (roll < 0.9) SecondFinger(RandomPoint(random), random);
            else Step(random.Next(1, 30));
            if (failures.Count > 0) break;
        }

        var errors = Messages(LogLevel.Error).Where(m => !Designed(m)).ToList();
        Assert.True(errors.Count == 0, $"seed {seed}, errors logged:\n{string.Join("\n", errors.Take(10))}");
        Assert.True(failures.Count == 0, $"seed {seed}:\n{string.Join("\n", failures.Take(10))}\nlast actions:\n{string.Join("\n", recent)}");
        var reached = $"seed {seed} reached {kindsSeen.Count} kinds [{string.Join(", ", kindsSeen)}], {mostListed} objects and {mostCharacters} characters at most, {firingFrames} frames of fire";
        Assert.True(kindsSeen.Count >= 2 && mostListed >= 5, reached);
    }

    // Lines the game logs at error level by design. A reset reloads the loading scene, whose copies of the
    // global managers find their slots taken and destroy themselves; an ad asked for before one has loaded
    // is skipped. Neither is a fault of the game; anything else at error level is.
    static bool Designed(string message) =>
        message.StartsWith("Another instance of ", StringComparison.Ordinal)
        || message == "Interstitial ad is not ready yet."
        || message == "App open ad is not ready yet.";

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

    void Drag(Random random) => Drag(RandomPoint(random), RandomPoint(random), random.Next(3, 40));

    void Drag(Vector2 from, Vector2 to, int frames)
    {
        Host.Press(from);
        Step(1);
        for (var k = 1; k <= frames; k++)
        {
            var p = Vector2.Lerp(from, to, k / (float)frames);
            Host.TouchMove(p);
            Host.PointerMove(p);
            Step(1);
        }
        Host.Release(to);
        Step(1);
    }

    /// <summary>The main menu's play button while the menu shows: a player there mostly goes on playing.</summary>
    static Vector2? PlayButton()
    {
        var play = GameObject.FindObjectsOfType<Button>()
            .FirstOrDefault(b => b.GameObject.Name == "Play" && b.GameObject.ActiveInHierarchy && b.IsInteractable);
        if (play?.GetComponent<UiRect>() is not { } r || r.ScreenRect.Width <= 0f) return null;
        var rect = r.ScreenRect;
        return Clamp(new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f));
    }

    /// <summary>An item button of the open tab, or any button when no tab is open.</summary>
    void PickItem(Random random)
    {
        var items = GameObject.FindObjectsOfType<ItemUI>()
            .Where(i => i.GameObject.ActiveInHierarchy && i.GetComponent<UiRect>() is { } r && r.ScreenRect.Width > 0f)
            .ToArray();
        if (items.Length == 0)
        {
            TapButton(random);
            return;
        }
        var rect = items[random.Next(items.Length)].GetComponent<UiRect>()!.ScreenRect;
        Tap(Clamp(new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f)), 1);
    }

    /// <summary>Takes something on the map and drags or throws it.</summary>
    void GrabSomething(Random random)
    {
        if (ScreenPointOf(RandomListed(random, _ => true)) is not { } from)
        {
            Drag(random);
            return;
        }
        Drag(from, Clamp(from + new Vector2(random.Next(-300, 301), random.Next(-300, 301))), random.Next(3, 40));
    }

    /// <summary>Takes a gun on the map by its grip and fires it with a second finger.</summary>
    void FireAGun(Random random)
    {
        var gun = RandomListed(random, g => g.GetComponent<LimbToss.Game.Weapons.WeaponCore>() is not null);
        var grip = gun?.Transform.FindChildByParent("point")?.GameObject ?? gun;
        if (ScreenPointOf(grip) is not { } at)
        {
            PickItem(random);
            return;
        }
        SecondFinger(at, random, gun!.GetComponent<LimbToss.Game.Weapons.WeaponCore>());
    }

    GameObject? RandomListed(Random random, Func<GameObject, bool> which)
    {
        if (!SpawnSystem.HasInstance) return null;
        var candidates = SpawnSystem.Instance.lstObject.Where(g => g is { IsDestroyed: false } && g.ActiveInHierarchy && which(g)).ToArray();
        return candidates.Length == 0 ? null : candidates[random.Next(candidates.Length)];
    }

    static Vector2? ScreenPointOf(GameObject? go)
    {
        if (go is null || Camera.Main is not { } camera) return null;
        var p = camera.WorldToScreenPoint(go.Transform.Position.XY());
        return p.X >= 0f && p.X < Screen.Width - 1 && p.Y >= 0f && p.Y < Screen.Height - 1 ? p : null;
    }

    void SecondFinger(Vector2 first, Random random, LimbToss.Game.Weapons.WeaponCore? gun = null)
    {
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
            if (gun is { IsUsing: true }) firingFrames++;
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

    // Below the two rows of buttons at the top of the screen (screen points count from the bottom left).
    static Vector2 MapPoint(Random random) =>
        new((float)random.NextDouble() * (Screen.Width - 1), Screen.Height * 0.7f * (float)random.NextDouble());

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

        mostListed = Math.Max(mostListed, listed.Count);
        mostCharacters = Math.Max(mostCharacters, spawn.NumberOfCharacter);
        foreach (var go in listed) if (go is not null) kindsSeen.Add(go.Name);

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
                // Only what the physics moves can fall; a paused item is kinematic and may be set down anywhere by hand.
                if (body.BodyType != RigidbodyType.Dynamic) continue;
                var p = body.Transform.Position;
                if (!float.IsFinite(p.X) || !float.IsFinite(p.Y)) failures.Add($"{when}: {go.Name}/{body.GameObject.Name} at {p}");
                else if (p.Y < yMin) failures.Add($"{when}: {go.Name}/{body.GameObject.Name} fell through the ground to {p}");
                else if (p.X < xMin || p.X > xMax) failures.Add($"{when}: {go.Name}/{body.GameObject.Name} left through a wall to {p}");
            }
        }
    }
}
