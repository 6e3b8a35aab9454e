using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Content.Items;
using LimbToss.Game.Content.Maps;
using LimbToss.Game.Content.Weapons;
using LimbToss.Game.Powers;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.UI;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Tests.Characters;

/// <summary>
/// A character lives a life in the shipped game (shot with a gun held by the first finger and fired with
/// the second, or caught in a power), is cleared away, and the next one the pool hands out is set beside a
/// copy made fresh from the template: after settling, the two must be alike in every fact a player could
/// tell apart.
/// </summary>
public sealed class ReusedCharacterTests : ShippedGameTest
{
    static readonly float Standing = PlayArea.GroundTop + 2.2f;

    static readonly string[] Elements = ["Fire", "Ice", "IceThenFire", "Lighting", "Laser", "Wind", "Gravity"];

    public static TheoryData<string, PoolName> Lives()
    {
        var data = new TheoryData<string, PoolName>();
        foreach (var kind in CharacterItems.Rows)
        {
            foreach (var (gun, _) in WeaponTemplates.Guns) data.Add(gun.ToString(), kind.Name);
            foreach (var element in Elements) data.Add(element, kind.Name);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Lives))]
    public void A_character_handed_out_again_is_exactly_its_template_whatever_its_last_life_did(string life, PoolName kind)
    {
        var canvas = CanvasManager.Instance;
        canvas.StartGame();
        Host.Step();
        canvas.TabSelect("1");
        SpawnSystem.Instance.ClearAllObject();
        Host.Step();

        var used = Spawn(kind, 2f);
        Host.StepSeconds(0.5f);
        if (Enum.TryParse<PoolName>(life, out var gun)) ShootWith(gun, used);
        else CatchIn(life, used);
        // A dead character is taken away by itself; clearing takes whatever is left.
        if (used.UtilityState == UtilityState.Broken) FramesUntil(() => !used.GameObject.ActiveSelf, 400);
        SpawnSystem.Instance.ClearAllObject();
        Host.Step(2);

        // Behind the gun's muzzle, out of the way of any shot still in flight.
        var reused = Spawn(kind, -7f);
        var fresh = Spawn(kind, -4f);
        Assert.Same(used, reused);
        Assert.NotSame(used, fresh);
        Host.StepSeconds(1.5f);

        var differences = CharacterLikeness.Differences(fresh, reused);
        Assert.True(differences.Count == 0, $"after {life}:\n" + string.Join("\n", differences));
    }

    static CharacterControl Spawn(PoolName kind, float x) =>
        (CharacterControl)SpawnSystem.Instance.SpawnWithId(new Vector3(x, Standing, 0f), kind)!;

    static Vector2 Screen(Vector2 world) => Camera.Main!.WorldToScreenPoint(world);

    static Vector2 Torso(CharacterControl c) => c.GetPosition().XY();

    /// <summary>The gun held up beside the character by the first finger, fired at its torso by the second for a while.</summary>
    void ShootWith(PoolName name, CharacterControl target)
    {
        var torso = Torso(target);
        var gun = (WeaponCore)SpawnSystem.Instance.SpawnWithId(new Vector3(torso.X - 4f, torso.Y + 0.5f, 0f), name)!;
        gun.GetComponent<Rigidbody>()!.GravityScale = 0f;
        Host.Step(2);
        var grip = gun.cols[gun.isFlip ? 1 : 0]!;
        var hand = gun.Transform.TransformPoint(new Vector3(grip.Offset, 0f)).XY();
        Host.TouchDown(Screen(hand), 0);
        Host.Step(3);
        Host.TouchDown(Screen(Torso(target)), 1);
        for (var i = 0; i < 90; i++)
        {
            Host.Step();
            Host.TouchMove(Screen(Torso(target)), 1);
            Host.TouchMove(Screen(hand), 0);
        }
        Host.TouchUp(Screen(Torso(target)), 1);
        Host.TouchUp(Screen(hand), 0);
        Host.Step(2);
    }

    /// <summary>A power of the named kind held over the character for a few seconds, as the power panel broadcasts one.</summary>
    void CatchIn(string element, CharacterControl target)
    {
        if (element == "IceThenFire")
        {
            CatchIn("Ice", target);
            CatchIn("Fire", target);
            return;
        }
        var type = Enum.Parse<PowerType>(element);
        GameManager.Instance.State = Gameplay.Power;
        for (var i = 0; i < 120; i++)
        {
            GameEvent.OnChangePowerMethod(new PowerSysterm.PowerData
            {
                PowerType = type, PowerScale = 1f, PowerSize = 6f, PowerPosition = Torso(target), Damage = 30f, DamagePerSecond = 15f,
            });
            Host.Step();
        }
        PowerSysterm.Instance.SelectPower(PowerType.None);
        GameManager.Instance.State = Gameplay.Ingame;
        Host.Step();
    }
}
