using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Effects;
using static LimbToss.Game.Content.Effects.EffectBuilder;
using static LimbToss.Game.Content.Effects.EffectPalette;

namespace LimbToss.Game.Content.Vehicles;

/// <summary>
/// The tank's muzzle smoke: a quick grey blast out of the barrel and a slow cloud that lingers where the
/// shot left, both played from the start on every shot.
/// </summary>
public static class TankSmoke
{
    /// <summary>The emitters, on <paramref name="at"/>, blowing along its −x axis and drawn at world size whatever the scale above them.</summary>
    public static ParticleEffect[] Build(GameObject at)
    {
        var holder = GameObject.CreateChild(at, "emitters");
        holder.Transform.LocalRotation = Angles.AroundZ(180f);
        var scale = 1f / MathF.Abs(at.Transform.LossyScale.X);
        holder.Transform.LocalScale = new Vector3(scale, scale, scale);
        return
        [
            Emitter(holder, "blast", 6, p =>
            {
                p.Bursts = [Burst(0f, 10)];
                p.SpreadAngle = 35f;
                p.StartSpeed = Range(3f, 6f);
                p.Drag = 5f;
                p.StartSize = Range(0.4f, 0.7f);
                p.StartLifetime = Range(0.25f, 0.45f);
                p.ParticleSprite = EffectArt.Puff;
                p.ColorOverLife = Fade((0f, White.A(0.9f)), (0.4f, LightSteel.A(0.8f)), (1f, Steel.A(0f)));
                p.SizeOverLife = Curve((0f, 0.6f), (1f, 1.4f));
            }),
            Emitter(holder, "cloud", 5, p =>
            {
                p.Bursts = [Burst(0f, 6)];
                p.SpreadAngle = 60f;
                p.StartSpeed = Range(0.5f, 1.5f);
                p.Drag = 1.5f;
                p.GravityModifier = -0.05f;
                p.StartSize = Range(0.7f, 1.1f);
                p.StartLifetime = Range(0.9f, 1.4f);
                p.ParticleSprite = EffectArt.Billow;
                p.ColorOverLife = Fade((0f, LightSteel.A(0.85f)), (0.5f, Steel.A(0.6f)), (1f, Slate.A(0f)));
                p.SizeOverLife = Curve((0f, 0.7f), (1f, 1.6f));
            }),
        ];
    }

    static ParticleEffect Emitter(GameObject holder, string name, int order, Action<ParticleEffect> configure)
    {
        var p = GameObject.CreateChild(holder, name).AddComponent<ParticleEffect>();
        p.Loop = false;
        p.PlayOnEnable = false;
        p.EmissionRate = 0f;
        p.Shape = ParticleShape.Cone;
        p.SimulationSpace = SimulationSpace.World;
        p.SortingLayer = SortingLayer.Effects;
        p.SortingOrder = order;
        p.StartColor = Tint;
        configure(p);
        p.Duration = 0.05f;
        return p;
    }
}
