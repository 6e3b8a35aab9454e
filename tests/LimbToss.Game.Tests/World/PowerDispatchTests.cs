/*
 * Checks when a power sent through GameEvent.OnChangePowerMethod acts on an item. Each test places
 * ItemProbe objects, sets Manager.State, steps the host and then reads the call names the probe
 * recorded, together with the power it still holds. An effect shows only if the game is in power
 * mode while the steps run and the item still holds the power.
 */
using LimbToss.Engine;
using LimbToss.Game.Powers;
using LimbToss.Game.Tests.Spawning;

namespace LimbToss.Game.Tests.World;

public sealed class PowerDispatchTests : ItemSceneTest
{
    static PowerSysterm.PowerData Power(PowerType type) => new() { PowerType = type, PowerScale = 1f, PowerSize = 3f };

    [Theory]
    [InlineData(PowerType.Wind)]
    [InlineData(PowerType.Gravity)]
    [InlineData(PowerType.Fire)]
    [InlineData(PowerType.Ice)]
    [InlineData(PowerType.Water)]
    public void In_power_mode_the_broadcast_power_acts_on_every_physics_step(PowerType type)
    {
        var item = ItemProbe.At(System.Numerics.Vector3.Zero);
        // The broadcast comes before power mode here and after it in the lightning test, so an
        // item takes up the power in either order.
        GameEvent.OnChangePowerMethod(Power(type));
        Manager.State = Gameplay.Power;

        Host.Step(3);

        Assert.NotEmpty(item.Calls);
        Assert.All(item.Calls, c => Assert.Equal(type.ToString(), c));
        Assert.Equal(type, item.PowerData.PowerType);
    }

    [Theory]
    [InlineData(PowerType.Lighting)]
    [InlineData(PowerType.Laser)]
    public void Lightning_and_the_laser_are_forgotten_after_one_step_by_an_item_that_does_not_react(PowerType type)
    {
        var item = ItemProbe.At(System.Numerics.Vector3.Zero);
        Manager.State = Gameplay.Power;
        GameEvent.OnChangePowerMethod(Power(type));

        Host.Step(5);

        // Five steps leave a single call, because the held power falls back to None after the
        // first.
        Assert.Equal([type.ToString()], item.Calls);
        Assert.Equal(PowerType.None, item.PowerData.PowerType);
    }

    [Fact]
    public void Outside_power_mode_or_put_away_an_item_feels_nothing()
    {
        var item = ItemProbe.At(System.Numerics.Vector3.Zero);
        var stored = ItemProbe.At(System.Numerics.Vector3.One);
        stored.GameObject.SetActive(false);
        GameEvent.OnChangePowerMethod(Power(PowerType.Wind));
        Host.Step(5);
        Assert.Empty(item.Calls);

        Manager.State = Gameplay.Power;
        item.DisablePower();
        Host.Step(5);
        Assert.Empty(item.Calls);
        // The stored item was inactive during the broadcast, so it never took up Wind.
        Assert.Equal(PowerType.None, stored.PowerData.PowerType);
    }
}
