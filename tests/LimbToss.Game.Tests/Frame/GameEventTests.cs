/*
 * Checks the game's static events: which raise operation reaches which event, with what payload,
 * and how handlers behave when they repeat, throw or change the list during a raise. A table holds
 * a row for each event with a way to subscribe a recorder, a raise and the expected payload, and
 * the general tests run over that table. The remaining tests subscribe directly. The events are
 * static, so a handler outlives the object that added it until it is removed or the game restarts.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Powers;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Frame;

public sealed class GameEventTests : GameTest
{
    /// <summary>Subscribes a recorder to one event, raises it through its raise operation, unsubscribes.</summary>
    public sealed record Wiring(string Event, Func<Action<object?>, Action> Subscribe, Action Raise, object? Payload);

    static readonly GameObject Marker = GameObject.CreateTemplate("marker");
    static readonly Collider? NoCollider = null;
    /// <summary>
    /// Reads the two fields above it, so it has to stay below them.
    /// </summary>
    static readonly TouchHit Hit = new(NoCollider!, Marker, new Vector2(1.5f, -2f));
    static readonly PowerSysterm.PowerData Power = new() { PowerType = PowerType.Ice, PowerScale = 2f, PowerSize = 3f, PowerPosition = new(4f, 5f), Damage = 6f, DamagePerSecond = 7f };

    /// <summary>
    /// Only the names are handed to the test runner; the test looks up the row by name. Names must
    /// therefore be unique, as a repeated one would make ToDictionary and Single throw.
    /// </summary>
    public static TheoryData<string> EventNames => new(Wirings.Select(w => w.Event));

    /// <summary>
    /// Static fields are set in the order they are written, and the rows read Marker, Hit and Power
    /// for their expected payloads, so this must stay below them. Subscribe returns the action that
    /// removes the same handler again. An event without an argument records the text "none", and
    /// one with several records them as a tuple, which compares by value. OnTouchBegan and
    /// OnTouchPBegan share one raise name, and the argument's type picks between them.
    /// </summary>
    static readonly Wiring[] Wirings =
    [
        new("OnChangeLanguage", r => { Action h = () => r("none"); GameEvent.OnChangeLanguage += h; return () => GameEvent.OnChangeLanguage -= h; },
            GameEvent.OnChangeLanguageMethod, "none"),
        new("OnTouchBegan", r => { Action<TouchHit> h = p => r(p); GameEvent.OnTouchBegan += h; return () => GameEvent.OnTouchBegan -= h; },
            () => GameEvent.OnTouchBeganMethod(Hit), Hit),
        new("OnTouchPBegan", r => { Action<Vector2> h = p => r(p); GameEvent.OnTouchPBegan += h; return () => GameEvent.OnTouchPBegan -= h; },
            () => GameEvent.OnTouchBeganMethod(new Vector2(10, 20)), new Vector2(10, 20)),
        new("OnTouchDrag", r => { Action<Vector2> h = p => r(p); GameEvent.OnTouchDrag += h; return () => GameEvent.OnTouchDrag -= h; },
            () => GameEvent.OnTouchDragMethod(new Vector2(11, 21)), new Vector2(11, 21)),
        new("OnTouchEnded", r => { Action<Vector2> h = p => r(p); GameEvent.OnTouchEnded += h; return () => GameEvent.OnTouchEnded -= h; },
            () => GameEvent.OnTouchEndedMethod(new Vector2(12, 22)), new Vector2(12, 22)),
        new("OnChangePower", r => { Action<PowerSysterm.PowerData> h = p => r(p); GameEvent.OnChangePower += h; return () => GameEvent.OnChangePower -= h; },
            () => GameEvent.OnChangePowerMethod(Power), Power),
        new("OnAOEDamage", r => { Action<Vector3, float, float, ParticleType> h = (c, s, d, t) => r((c, s, d, t)); GameEvent.OnAOEDamage += h; return () => GameEvent.OnAOEDamage -= h; },
            () => GameEvent.OnAOEDamageMethod(new Vector3(1, 2, 3), 2f, 50f, ParticleType.Fire), (new Vector3(1, 2, 3), 2f, 50f, ParticleType.Fire)),
        new("OnCreateObject", r => { Action<GameObject> h = p => r(p); GameEvent.OnCreateObject += h; return () => GameEvent.OnCreateObject -= h; },
            () => GameEvent.OnCreateObjectMethod(Marker), Marker),
        new("OnRemoveObject", r => { Action<GameObject> h = p => r(p); GameEvent.OnRemoveObject += h; return () => GameEvent.OnRemoveObject -= h; },
            () => GameEvent.RemoveObjectMethod(Marker), Marker),
        new("OnItemSelected", r => { Action<PoolName> h = p => r(p); GameEvent.OnItemSelected += h; return () => GameEvent.OnItemSelected -= h; },
            () => GameEvent.OnItemSelectedMethod(PoolName.Katarina), PoolName.Katarina),
        new("OnTouchBeganPauseState", r => { Action<GameObject> h = p => r(p); GameEvent.OnTouchBeganPauseState += h; return () => GameEvent.OnTouchBeganPauseState -= h; },
            () => GameEvent.OnTouchBeganPauseStateMethod(Marker), Marker),
        new("OnTouchMovePauseState", r => { Action<Vector2> h = p => r(p); GameEvent.OnTouchMovePauseState += h; return () => GameEvent.OnTouchMovePauseState -= h; },
            () => GameEvent.OnTouchMovePauseStateMethod(new Vector2(13, 23)), new Vector2(13, 23)),
        new("OnTouchEndPauseState", r => { Action<Vector2> h = p => r(p); GameEvent.OnTouchEndPauseState += h; return () => GameEvent.OnTouchEndPauseState -= h; },
            () => GameEvent.OnTouchEndPauseStateMethod(new Vector2(14, 24)), new Vector2(14, 24)),
    ];

    [Theory]
    [MemberData(nameof(EventNames))]
    public void Each_raise_operation_reaches_its_own_event_only_with_its_payload(string name)
    {
        // Each event records into its own list, so that a raise reaching the wrong event shows up
        // there.
        var heard = Wirings.ToDictionary(w => w.Event, _ => new List<object?>());
        // ToList makes the subscriptions happen now. A bare Select is lazy and would subscribe
        // only when the list is walked at the end, after the raise.
        var unsubscribe = Wirings.Select(w => w.Subscribe(p => heard[w.Event].Add(p))).ToList();
        var wiring = Wirings.Single(w => w.Event == name);

        wiring.Raise();

        foreach (var (ev, payloads) in heard)
        {
            // Exactly one entry is expected, so a double delivery fails as well as a wrong
            // payload.
            if (ev == name) Assert.Equal([wiring.Payload], payloads);
            else Assert.Empty(payloads);
        }
        unsubscribe.ForEach(u => u());
        wiring.Raise();
        // Still the one entry from the first raise, which shows that the returned action took the
        // recorder off.
        Assert.Single(heard[name]);
    }

    [Fact]
    public void Raising_without_subscribers_does_nothing()
    {
        foreach (var w in Wirings) w.Raise();
        // An exception would fail the loop itself; this catches one that was swallowed and logged
        // instead.
        Assert.Empty(Messages(LogLevel.Error));
    }

    [Fact]
    public void Handlers_run_in_subscription_order_twice_when_added_twice_and_unsubscribe_removes_one()
    {
        var calls = new List<string>();
        Action<Vector2> a = _ => calls.Add("a");
        Action<Vector2> b = _ => calls.Add("b");
        GameEvent.OnTouchDrag += a;
        GameEvent.OnTouchDrag += b;
        GameEvent.OnTouchDrag += a;

        GameEvent.OnTouchDragMethod(Vector2.Zero);
        // The same handler added twice holds two places, each in its turn.
        Assert.Equal(["a", "b", "a"], calls);

        calls.Clear();
        GameEvent.OnTouchDrag -= a;
        GameEvent.OnTouchDragMethod(Vector2.Zero);
        // Of a, b, a one a is gone. Only the counts are checked, so which of the two was removed
        // is left open.
        Assert.Equal(2, calls.Count);
        Assert.Equal(1, calls.Count(c => c == "a"));

        calls.Clear();
        GameEvent.OnTouchDrag -= a;
        GameEvent.OnTouchDrag -= a; // nothing left to remove
        GameEvent.OnTouchDragMethod(Vector2.Zero);
        // The second removal takes off the last a, and the third finds none and must leave b
        // alone.
        Assert.Equal(["b"], calls);
    }

    [Fact]
    public void A_raise_under_way_uses_the_handlers_as_they_were_when_it_began()
    {
        var calls = new List<string>();
        Action late = () => calls.Add("late");
        Action removed = () => calls.Add("removed");
        // Set to null first because the lambda names the variable itself in order to unsubscribe.
        Action self = null!;
        self = () =>
        {
            calls.Add("self");
            GameEvent.OnChangeLanguage -= self;
            GameEvent.OnChangeLanguage -= removed;
            GameEvent.OnChangeLanguage += late;
        };
        GameEvent.OnChangeLanguage += self;
        GameEvent.OnChangeLanguage += removed;

        GameEvent.OnChangeLanguageMethod();
        // The handler removed during the raise still runs and the one added during it does not:
        // the raise works on the list as it stood at the start.
        Assert.Equal(["self", "removed"], calls);

        calls.Clear();
        GameEvent.OnChangeLanguageMethod();
        // The changes count from the next raise on. late was added once, since self ran once and
        // then took itself off.
        Assert.Equal(["late"], calls);
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_the_later_handlers_still_run()
    {
        var calls = new List<PoolName>();
        // The throwing handler is subscribed first, so the one after it can only run if the raise
        // carries on past the exception.
        GameEvent.OnItemSelected += _ => throw new InvalidOperationException("broken listener");
        GameEvent.OnItemSelected += calls.Add;

        GameEvent.OnItemSelectedMethod(PoolName.Axe);

        Assert.Equal([PoolName.Axe], calls);
        // The raise returned normally, so the log is where the exception's own message must be
        // found.
        Assert.Contains(Messages(LogLevel.Error), m => m.Contains("broken listener"));
    }

    /// <summary>
    /// Subscribes while enabled and unsubscribes while disabled, so its hearing follows the active
    /// state of its object.
    /// </summary>
    sealed class BlastListener : Component
    {
        public int Heard;
        void OnBlast(Vector3 centre, float size, float damage, ParticleType type) => Heard++;
        protected override void OnEnable() => GameEvent.OnAOEDamage += OnBlast;
        protected override void OnDisable() => GameEvent.OnAOEDamage -= OnBlast;
    }

    [Fact]
    public void A_put_away_item_hears_nothing_and_hears_once_when_handed_out_again()
    {
        var item = new GameObject("item");
        var listener = item.AddComponent<BlastListener>();
        // Deactivating the object runs OnDisable, which takes the handler off the static event.
        item.SetActive(false);
        GameEvent.OnAOEDamageMethod(Vector3.Zero, 2f, 10f, ParticleType.None);
        Assert.Equal(0, listener.Heard);

        item.SetActive(true);
        GameEvent.OnAOEDamageMethod(Vector3.Zero, 2f, 10f, ParticleType.None);
        // Exactly one: none would mean it was not subscribed again, and two that the first
        // subscription had been left behind.
        Assert.Equal(1, listener.Heard);
    }

    [Fact]
    public void Subscriptions_do_not_leak_into_the_next_run()
    {
        var calls = 0;
        // Left subscribed on purpose, so that only the restart can clear it.
        GameEvent.OnTouchEnded += _ => calls++;
        Restart();
        GameEvent.OnTouchEndedMethod(Vector2.Zero);
        Assert.Equal(0, calls);
    }
}
