/*
 * Runs each kind in Table against one trigger per test case and compares the outcomes as lines of
 * text. Run clears the scene, places the bomb, applies the trigger, waits, and then describes what
 * it saw through WentOff or Stayed. The expected lines come from the same two methods, so both
 * sides share one format. The rows share a scene, which is why Run must tell its own effects and
 * blasts from those of earlier rows.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Explosives;
using LimbToss.Game.Powers;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Tests.Explosives;

/// <summary>
/// Every explosive of the catalogue against every way of setting one off: which go off, with which effect
/// at which scale, and whether they raise a blast. One scene per trigger; the kinds take their turn in it.
/// </summary>
public sealed class TriggerTableTests : ExplosiveSceneTest
{
    public enum Trigger { Tap, Floor, Bullet, ThrownBlade, FirePower, LightningPower, IcePower, Blast }

    /// <summary>
    /// Ice has no short name because no row lists it: under IcePower each kind is expected to stay.
    /// </summary>
    const Trigger T = Trigger.Tap, F = Trigger.Floor, B = Trigger.Bullet, D = Trigger.ThrownBlade, P = Trigger.FirePower, L = Trigger.LightningPower, X = Trigger.Blast;

    // Kind, what sets it off, its effect and scale, whether it raises a blast.
    static readonly (PoolName Kind, Trigger[] SetOffBy, PoolName Effect, float Scale, bool Blasts)[] Table =
    [
        (PoolName.TNTBomb, [T, B, P, L, X], PoolName.RocketExplosionRed, 1.7f, true),
        (PoolName.PetroGas, [T, B, P, L, X], PoolName.ClusterExplosionRed, 1f, true),
        (PoolName.MolotovCocktail, [T, B, P, L, X], PoolName.ClusterExplosionRed, 1f, true),
        (PoolName.TimeBomb, [B, P, L, X], PoolName.ClusterExplosionRed, 1f, true),
        (PoolName.NuclearBomb, [T, F, B, D, P, L, X], PoolName.ClusterExplosionRed, 3f, true),
        (PoolName.Grenade, [F, B, D, X], PoolName.RocketExplosionRed, 1f, true),
        (PoolName.XmasBomb, [F, B, D, X], PoolName.StormExplosion, 1f, true),
        (PoolName.LandMine, [], PoolName.RocketExplosionRed, 1f, true),
        (PoolName.SmokeBomb, [F, B, D, X], PoolName.SmokeEffect, 1f, false),
        (PoolName.FireworkBomb, [F, B, D, X], PoolName.GlitterExplosionRed, 0.7f, true),
        (PoolName.Tomahawk, [T, F, B, D, P, L, X], PoolName.RocketExplosionRed, 1.3f, true),
        (PoolName.RobotBoomb, [], PoolName.RocketExplosionRed, 2f, true),
        (PoolName.DroneBomb, [], PoolName.None, 1f, false),
    ];

    /// <summary>
    /// Run looks only for these effects. A row of Table with an effect missing here would be
    /// reported as having gone off with 0 effects.
    /// </summary>
    static readonly PoolName[] BlastEffects =
    [
        PoolName.RocketExplosionRed, PoolName.ClusterExplosionRed, PoolName.StormExplosion, PoolName.SmokeEffect, PoolName.GlitterExplosionRed,
    ];

    /// <summary>
    /// The cases are read from the enum, so a new Trigger member is tested without further listing,
    /// and its case in Run has to be added with it.
    /// </summary>
    public static TheoryData<Trigger> Triggers => [.. Enum.GetValues<Trigger>()];

    [Theory]
    [MemberData(nameof(Triggers))]
    public void Each_kind_goes_off_by_its_own_triggers_only_with_its_own_effect(Trigger trigger)
    {
        var expected = Table.Select(r => Array.IndexOf(r.SetOffBy, trigger) >= 0 ? WentOff(r.Kind, r.Effect, r.Scale, r.Blasts) : Stayed(r.Kind)).ToList();

        var actual = Table.Select(r => Run(r.Kind, trigger)).ToList();

        Assert.Equal(expected, actual);
    }

    /// <summary>
    /// For example "TNTBomb: RocketExplosionRed x1.7 and a blast". The scale is cut to two decimals
    /// so that float rounding cannot make equal outcomes differ.
    /// </summary>
    static string WentOff(PoolName kind, PoolName effect, float scale, bool blasts) => $"{kind}: {effect} x{scale:0.##}{(blasts ? " and a blast" : "")}";

    static string Stayed(PoolName kind) => $"{kind}: stayed";

    string Run(PoolName kind, Trigger trigger)
    {
        Spawner.ClearAllObject();
        Host.Step(2);
        // Effects of earlier rows may still be active, so they are noted here and left out of the
        // count below.
        var before = BlastEffects.SelectMany(EffectsOut).ToHashSet();
        // For the floor trigger the bomb starts 1.2 above the ground and falls; for the others it
        // hangs at height 0, clear of the floor.
        var at = new Vector2(-5f, trigger == Trigger.Floor ? Floor + 1.2f : 0f);
        var bomb = Drop<BoomCore>(kind, at);
        if (trigger == Trigger.Floor) Fall(bomb);
        else HoldStill(bomb);
        Host.Step();
        Blasts.Clear();

        switch (trigger)
        {
            case Trigger.Tap: Tap(bomb); break;
            case Trigger.Floor: break;
            case Trigger.Bullet:
                var gun = Place<GunWeapon>(PoolName.Pistol, at - new Vector2(3f, 0f));
                Host.Step();
                gun.Shot();
                break;
            case Trigger.ThrownBlade: Throw("Melee-Dart", at); break;
            case Trigger.FirePower: Power(PowerType.Fire, at); break;
            case Trigger.LightningPower: Power(PowerType.Lighting, at); break;
            case Trigger.IcePower: Power(PowerType.Ice, at); break;
            case Trigger.Blast: GameEvent.OnAOEDamageMethod(new Vector3(at + new Vector2(2f, 0f), 0f), 5f, 50f, ParticleType.None); break;
        }
        // The wait is shorter than the 5 s and 7 s fuses and the robot's idle second, so a bomb
        // that goes off here was not set off by its own clock.
        Host.StepSeconds(0.8f);
        GameEvent.OnChangePowerMethod(default);

        if (bomb.UtilityState != UtilityState.Broken) return Stayed(kind);
        var effect = BlastEffects.SelectMany(EffectsOut).Where(e => !before.Contains(e)).ToList();
        // Exactly one new effect is allowed, so a bomb going off twice gives a line that matches
        // no expected one.
        if (effect.Count != 1) return $"{kind}: went off with {effect.Count} effects";
        // A blast counts as the bomb's own only if damage, radius and centre all agree with the
        // bomb and its effect. This keeps out the triggering blast, which is centred 2 units away.
        var blasted = Blasts.Any(b => b.Damage == bomb.WeaponDamage && b.Size == bomb.DamageZone && Vector2.Distance(b.Center.XY(), effect[0].Transform.Position.XY()) < 1e-3f);
        return WentOff(kind, Enum.Parse<PoolName>(effect[0].Name), effect[0].Transform.LocalScale.X, blasted);
    }

    /// <summary>A fire, lightning or ice power of size 4 broadcast 3 units to the right of <paramref name="at"/>.</summary>
    static void Power(PowerType type, Vector2 at) =>
        GameEvent.OnChangePowerMethod(new PowerSysterm.PowerData { PowerType = type, PowerScale = 1f, PowerSize = 4f, PowerPosition = at + new Vector2(3f, 0f) });

    /// <summary>Down onto the floor: dropped, or flown straight down by the kinds that fly.</summary>
    static void Fall(BoomCore bomb)
    {
        bomb.GetComponent<Rigidbody>()!.GravityScale = 1f;
        // These two fly along their own right side, so a turn of -90 degrees points them at the
        // floor.
        if (bomb is FireworkBomb or TomahawkBomb) bomb.Transform.Rotation = Angles.AroundZ(-90f);
        // With no walking speed the robot meets the floor and nothing else.
        if (bomb is RobotBomb r) r.moveSpeed = 0f;
    }

    /// <summary>The kinds that move by themselves kept where they are put, so the trigger meets them there.</summary>
    static void HoldStill(BoomCore bomb)
    {
        // Speed is set to zero before the first frame is stepped, so the bomb is still at the
        // point the trigger aims at.
        switch (bomb)
        {
            case FireworkBomb f: f.speed = 0f; break;
            case TomahawkBomb t: t.speed = 0f; break;
            case RobotBomb r: r.moveSpeed = 0f; break;
        }
    }
}
