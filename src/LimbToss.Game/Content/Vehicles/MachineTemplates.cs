using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Items;
using LimbToss.Game.Vehicles;
using static LimbToss.Game.Content.Vehicles.VehicleBuilder;

namespace LimbToss.Game.Content.Vehicles;

/// <summary>
/// The builder of every machine. The jet engine is a nacelle tagged "Machine" on the machines' layer (so the
/// link tools' release ray finds it), its switch lamp and exhaust flame shown only while it runs.
/// </summary>
public static class MachineTemplates
{
    public static GameObject Build(ItemDef item, MachineDef def) => def.Kind switch
    {
        MachineKind.JetEngine => JetEngine(item, def),
        _ => throw new ArgumentOutOfRangeException(nameof(def), def.Kind, "No builder for this machine kind."),
    };

    static GameObject JetEngine(ItemDef item, MachineDef def)
    {
        var body = Picture(item, "Body");
        var t = Root(item, MachineTag, Layers.Machine, def.Mass);
        Box(t, body.Box(0, 2, 41, 16));
        var look = Part(t, "sprite", Vector2.Zero);
        Look(look, body, 1);
        // The switch sits in its socket on top; a touch within reach of it switches the engine, wherever it lands.
        var handle = Part(t, "switch", body.At(25f, 2.5f));
        Look(handle, Picture(item, "Switch"), 2);
        handle.SetActive(false);
        var flame = Picture(item, "Flame");
        var fire = Part(t, "flame", body.At(1f - flame.Width / 2f + 1f, 9.5f));
        Look(fire, flame, 0);
        fire.SetActive(false);
        t.AddComponent<JetEngineMachine>(m =>
        {
            m.Id = item.Name;
            m.moveSpeed = def.MoveSpeed;
            m.touchHandle = handle;
            m.fireForce = fire;
        });
        return t;
    }
}
