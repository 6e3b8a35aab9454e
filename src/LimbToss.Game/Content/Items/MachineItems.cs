using LimbToss.Game.Content.Vehicles;

namespace LimbToss.Game.Content.Items;

/// <summary>The machines: items that run by themselves once switched on. The jet engine flies and bounces.</summary>
public static class MachineItems
{
    public static readonly ItemDef[] Rows =
    [
        new(PoolName.JetEngineMachine, ItemFamily.Machine)
        {
            Tab = WeaponType.Machine, Art = nameof(PoolName.JetEngineMachine), IconScale = 0.55f,
            Tuning = new MachineDef { Kind = MachineKind.JetEngine, Mass = 2.5f }, Label = "Jet Engine",
        },
    ];
}
