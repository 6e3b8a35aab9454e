namespace LimbToss.Game.Content.Items;

/// <summary>The machines: items that run by themselves once switched on. None is built yet.</summary>
public static class MachineItems
{
    public static readonly ItemDef[] Rows =
    [
        new(PoolName.JetEngineMachine, ItemFamily.Machine) { Tab = WeaponType.Machine, Planned = true },
    ];
}
