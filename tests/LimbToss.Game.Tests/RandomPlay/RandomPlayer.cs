using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Content.Items;
using LimbToss.Game.Spawning;
using LimbToss.Game.UI;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Tests.RandomPlay;

/// <summary>
/// A seeded player of the whole game, who taps only what can be seen: a button is pressed where the
/// interface would take the press, so a dialog or an ad in front is answered first. It drops items from
/// every catalogue tab (up to and past their pool limits), grabs and throws, fires, uses the powers and
/// tools the panels offer, presses the keys the game reads and pokes at menus. What it can pick comes
/// from the definition table and the panels as built, so a new family joins the play when it lands.
/// Every frame goes through <c>step</c>, which keeps the caller's checks on their rhythm.
/// </summary>
internal sealed class RandomPlayer(HeadlessHost host, Random random, Action<int> step, PlayReach reach)
{
    // What the catalogue offers: every built row that has a tab.
    static readonly ItemDef[] Offered = [.. ItemDefinitions.All.Where(r => r.IsBuilt && r.Tab is not null)];
    public static readonly WeaponType[] OfferedTabs = [.. Offered.Select(r => r.Tab!.Value).Distinct()];
    static readonly Key[] GameKeys = [.. Enum.GetValues<Key>().Where(k => k is not (Key.F11 or Key.F12))];

    /// <summary>What the player is doing, for the report of a failed check.</summary>
    public string Doing { get; private set; } = "";

    /// <summary>One action of a few frames, chosen as a player mostly plays: with what is on the map, and now and then anything at all.</summary>
    public void Act()
    {
        var roll = random.NextDouble();
        Doing = roll.ToString("F2", System.Globalization.CultureInfo.InvariantCulture);
        if (Reachable("Play") is { } play && random.NextDouble() < 0.7) Tap(play, 1);
        else if (roll < 0.22) DropItems();
        else if (roll < 0.34) GrabAndThrow();
        else if (roll < 0.50) Fire();
        else if (roll < 0.58) UsePanel(Canvas?.lstPowerPanel, "Power", reach.PowersOffered, reach.Powers, power: true);
        else if (roll < 0.64) UsePanel(Canvas?.lstToolPanel, "Tool", reach.ToolsOffered, reach.Tools, power: false);
        else if (roll < 0.78) TapButton();
        else if (roll < 0.85) Tap(MapPoint(), random.Next(1, 4));
        else if (roll < 0.89) PressKey();
        else if (roll < 0.92) Wheel();
        else if (roll < 0.95) SecondFinger(RandomPoint(), RandomPoint(), random.Next(5, 60));
        else step(random.Next(1, 30));
    }

    /// <summary>Opens the item's tab, finds its button (scrolling to it), then taps the map a few times, or past the item's pool limit.</summary>
    void DropItems()
    {
        var tab = OfferedTabs[random.Next(OfferedTabs.Length)];
        var rows = Offered.Where(r => r.Tab == tab).ToArray();
        var row = rows[random.Next(rows.Length)];
        if (!Choose(row))
        {
            TapButton();
            return;
        }
        reach.Tabs.Add(tab);
        // Now and then a player fills the map with one thing, past its limit; mostly a few.
        var taps = random.NextDouble() < 0.35 ? row.Limit + 2 : random.Next(1, 6);
        for (var i = 0; i < taps && GameManager.HasInstance && GameManager.Instance.State == Gameplay.Spawn; i++) Tap(FreeMapPoint(), 1);
    }

    // A place on the map with nothing under it, as a player filling the map taps beside what is there (a tap on an item takes it instead).
    Vector2 FreeMapPoint()
    {
        var p = MapPoint();
        for (var i = 0; i < 8 && GameManager.Instance.RaycastChecking(p, 0) is not null; i++) p = MapPoint();
        return p;
    }

    // The game scene's interface; none while the loading scene shows (asking would make a stand-in).
    static CanvasManager? Canvas => CanvasManager.HasInstance ? CanvasManager.Instance : null;

    bool Choose(ItemDef row)
    {
        if (Canvas is not { } canvas) return false;
        for (var attempt = 0; attempt < 8; attempt++)
        {
            var button = GameObject.FindObjectsOfType<ItemUI>().FirstOrDefault(i => i.id == row.Name && i.GameObject.ActiveInHierarchy);
            if (button is not null && Reachable(button.GetComponent<UiRect>()) is { } at)
            {
                Tap(at, 1);
                return true;
            }
            if (CanvasManager.TabCategory(canvas.previeusTabId) != row.Tab)
            {
                var tabButton = GameObject.FindObjectsOfType<Button>()
                    .FirstOrDefault(b => b.GameObject.Name.StartsWith("Tab_", StringComparison.Ordinal) && CanvasManager.TabCategory(b.GameObject.Name[4..]) == row.Tab);
                if (tabButton is null || Reachable(tabButton.GetComponent<UiRect>()) is not { } tabAt) return false;
                Tap(tabAt, 1);
                step(20);
                continue;
            }
            // The tab is open but the button is out of view: scroll the list towards it.
            if (button?.GetComponent<UiRect>() is not { } rect || canvas.tabPanel is not { } panel) return false;
            var view = panel.ScreenRect;
            host.PointerMove(Clamp(new Vector2(view.X + view.Width / 2f, view.Y + view.Height / 2f)));
            InputFeed.Scroll(rect.ScreenRect.Y < view.Y + view.Height / 2f ? -2f : 2f);
            step(6);
        }
        return false;
    }

    /// <summary>Takes a body on the map and drags it: mostly flung hard enough to throw, sometimes carried slowly.</summary>
    void GrabAndThrow()
    {
        if (ScreenPointOf(RandomListedBody()) is not { } from)
        {
            Drag(RandomPoint(), RandomPoint(), random.Next(3, 40));
            return;
        }
        if (random.NextDouble() < 0.3)
        {
            Drag(from, Clamp(from + new Vector2(random.Next(-300, 301), random.Next(-300, 301))), random.Next(10, 40));
            return;
        }
        // A flick: a few frames of 100 to 400 pixels each, mostly upwards, let go at full speed.
        host.Press(from);
        step(1);
        var direction = Vector2.Normalize(new Vector2(random.Next(-100, 101), random.Next(-20, 101)) + new Vector2(0.01f, 0f));
        var speed = random.Next(100, 401);
        var p = from;
        for (var k = random.Next(2, 7); k > 0; k--)
        {
            p = Clamp(p + direction * speed);
            host.TouchMove(p);
            host.PointerMove(p);
            step(1);
        }
        host.Release(p);
        step(1);
        reach.Throws++;
    }

    /// <summary>Takes a weapon on the map by its body and works it with a second finger for a while.</summary>
    void Fire()
    {
        var weapon = RandomListed(g => g.GetComponent<WeaponCore>() is not null);
        if (ScreenPointOf(weapon) is not { } at)
        {
            DropItems();
            return;
        }
        var target = ScreenPointOf(RandomListed(g => g.CompareTag("People"))) ?? RandomPoint();
        SecondFinger(at, target, random.Next(20, 150), weapon!.GetComponent<WeaponCore>());
    }

    /// <summary>Opens a bottom panel (powers or tools), picks one of its buttons and plays it on the map.</summary>
    void UsePanel(UiRect? panel, string opener, HashSet<string> offered, HashSet<string> used, bool power)
    {
        if (panel is null) return;
        if (PanelButtons(panel).Length == 0)
        {
            if (Reachable(opener) is not { } open)
            {
                TapButton();
                return;
            }
            Tap(open, 1);
            step(25);
        }
        var buttons = PanelButtons(panel);
        if (buttons.Length == 0) return;
        foreach (var (offer, _) in buttons) offered.Add(offer);
        var (name, at) = buttons[random.Next(buttons.Length)];
        Tap(at, 1);
        used.Add(name);
        if (power) Drag(MapPoint(), MapPoint(), random.Next(10, 90));
        else
        {
            // A link: from one thing on the map to another.
            foreach (var end in new[] { RandomListedBody(), RandomListedBody() })
                Tap(ScreenPointOf(end) ?? MapPoint(), 1);
        }
        if (random.NextDouble() < 0.4 && Reachable(opener) is { } close) Tap(close, 1);
    }

    (string Name, Vector2 At)[] PanelButtons(UiRect panel) =>
        [.. panel.GameObject.GetComponentsInChildren<Button>()
            .Where(b => b.GameObject.ActiveInHierarchy && b.IsInteractable)
            .Select(b => (b.GameObject.Name, At: Reachable(b.GetComponent<UiRect>())))
            .Where(b => b.At is not null)
            .Select(b => (b.Name, b.At!.Value))];

    /// <summary>Any button that can be seen and taken, as a player pokes at menus and popups.</summary>
    void TapButton()
    {
        var buttons = GameObject.FindObjectsOfType<Button>()
            .Where(b => b.GameObject.ActiveInHierarchy && b.IsInteractable)
            .Select(b => Reachable(b.GetComponent<UiRect>()))
            .Where(p => p is not null)
            .ToArray();
        if (buttons.Length == 0) Tap(RandomPoint(), 1);
        else Tap(buttons[random.Next(buttons.Length)]!.Value, random.Next(1, 3));
    }

    void PressKey()
    {
        var key = GameKeys[random.Next(GameKeys.Length)];
        // Half the function keys are the developer's shortcuts, which take Shift.
        var shift = key is >= Key.F1 and <= Key.F8 && random.Next(2) == 0;
        var at = MapPoint();
        Doing = $"key {(shift ? "Shift+" : "")}{key} at {at}";
        host.PointerMove(at);
        if (shift) InputFeed.KeyDown(Key.Shift);
        InputFeed.KeyDown(key);
        step(random.Next(1, 4));
        InputFeed.KeyUp(key);
        if (shift) InputFeed.KeyUp(Key.Shift);
        step(1);
    }

    void Wheel()
    {
        host.PointerMove(RandomPoint());
        InputFeed.Scroll(random.Next(-5, 6));
        step(random.Next(1, 5));
    }

    void SecondFinger(Vector2 first, Vector2 second, int frames, WeaponCore? weapon = null)
    {
        host.Press(first);
        step(random.Next(1, 4));
        host.TouchDown(second, 1);
        step(1);
        for (var i = 0; i < frames; i++)
        {
            if (random.NextDouble() < 0.5)
            {
                second = Clamp(second + new Vector2(random.Next(-40, 41), random.Next(-40, 41)));
                host.TouchMove(second, 1);
            }
            step(1);
            if (weapon is { IsUsing: true }) reach.FiringFrames++;
        }
        // Either finger may lift first.
        if (random.NextDouble() < 0.5)
        {
            host.TouchUp(second, 1);
            step(1);
            host.Release(first);
        }
        else
        {
            host.Release(first);
            step(1);
            host.TouchUp(second, 1);
        }
        step(1);
    }

    void Tap(Vector2 point, int hold)
    {
        host.Press(point);
        step(hold);
        host.Release(point);
        step(1);
    }

    void Drag(Vector2 from, Vector2 to, int frames)
    {
        host.Press(from);
        step(1);
        for (var k = 1; k <= frames; k++)
        {
            var p = Vector2.Lerp(from, to, k / (float)frames);
            host.TouchMove(p);
            host.PointerMove(p);
            step(1);
        }
        host.Release(to);
        step(1);
    }

    /// <summary>The centre of the active button called <paramref name="name"/>, if a tap there would reach it.</summary>
    static Vector2? Reachable(string name) =>
        GameObject.FindObjectsOfType<Button>().FirstOrDefault(b => b.GameObject.Name == name && b.GameObject.ActiveInHierarchy && b.IsInteractable) is { } b
            ? Reachable(b.GetComponent<UiRect>())
            : null;

    /// <summary>The centre of <paramref name="rect"/> when the interface would give a press there to it (not covered, not scrolled away).</summary>
    static Vector2? Reachable(UiRect? rect)
    {
        if (rect is null || rect.ScreenRect.Width <= 0f) return null;
        var r = rect.ScreenRect;
        var centre = new Vector2(r.X + r.Width / 2f, r.Y + r.Height / 2f);
        if (centre != Clamp(centre)) return null;
        return EventSystem.HitTest(centre) is { } hit && hit.Transform.IsChildOf(rect.Transform) ? centre : null;
    }

    GameObject? RandomListed(Func<GameObject, bool> which)
    {
        if (!SpawnSystem.HasInstance) return null;
        var candidates = SpawnSystem.Instance.lstObject.Where(g => g is { IsDestroyed: false } && g.ActiveInHierarchy && which(g)).ToArray();
        return candidates.Length == 0 ? null : candidates[random.Next(candidates.Length)];
    }

    /// <summary>A body of something listed: a whole item, or one part of a character.</summary>
    GameObject? RandomListedBody()
    {
        var go = RandomListed(_ => true);
        var bodies = go?.GetComponentsInChildren<Rigidbody>();
        return bodies is { Length: > 0 } ? bodies[random.Next(bodies.Length)].GameObject : go;
    }

    static Vector2? ScreenPointOf(GameObject? go)
    {
        if (go is null || Camera.Main is not { } camera) return null;
        var p = camera.WorldToScreenPoint(go.Transform.Position.XY());
        return p == Clamp(p) ? p : null;
    }

    // Below the two rows of buttons at the top of the screen (screen points count from the bottom left).
    Vector2 MapPoint() => new((float)random.NextDouble() * (Screen.Width - 1), Screen.Height * 0.7f * (float)random.NextDouble());

    Vector2 RandomPoint() => new((float)random.NextDouble() * (Screen.Width - 1), (float)random.NextDouble() * (Screen.Height - 1));

    static Vector2 Clamp(Vector2 p) => Vector2.Clamp(p, Vector2.Zero, new Vector2(Screen.Width - 1, Screen.Height - 1));
}
