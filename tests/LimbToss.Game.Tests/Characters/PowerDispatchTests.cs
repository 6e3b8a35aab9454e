using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Powers;

namespace LimbToss.Game.Tests.Characters;

/// <summary>Powers broadcast on the event bus and dispatched by the item base each physics step in power mode.</summary>
public sealed class PowerDispatchTests : CharacterTest
{
    [Fact]
    public void A_lightning_event_strikes_once_while_fire_goes_on_acting_every_step()
    {
        new GameObject("GameManager").AddComponent<GameManager>();
        var struck = Spawn(at: new Vector3(-3f, 40f, 0f));
        var burnt = Spawn(at: new Vector3(3f, 40f, 0f));
        Host.Step();
        GameManager.Instance.State = Gameplay.Power;

        struck.PowerData = new PowerSysterm.PowerData { PowerType = PowerType.Lighting, PowerPosition = Torso(struck).GetPosition(), PowerSize = 20f, PowerScale = 1f, Damage = 7f };
        burnt.PowerData = new PowerSysterm.PowerData { PowerType = PowerType.Fire, PowerPosition = Torso(burnt).GetPosition(), PowerSize = 0.5f, PowerScale = 1f, DamagePerSecond = 4f };
        Host.StepSeconds(0.5f);

        Assert.All(struck.characterParts, p => Assert.Equal(p.hp - 7f, p._hp));
        Assert.Equal(PowerType.None, struck.PowerData.PowerType);
        Assert.Equal(PowerType.Fire, burnt.PowerData.PowerType);
        Assert.Equal(PowerType.Fire, Torso(burnt).powerType);
        Assert.Equal(Torso(burnt).hp - 4f, Torso(burnt)._hp);

        // The spread reaches the neighbours after 2 s; the power itself keeps reaching only the torso.
        Host.StepSeconds(1.7f);
        Assert.Equal(PowerType.Fire, Head(burnt).powerType);
    }
}
