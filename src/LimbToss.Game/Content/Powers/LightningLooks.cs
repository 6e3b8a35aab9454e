using LimbToss.Engine;
using LimbToss.Game.Content.Effects;
using LimbToss.Game.Powers;
using LimbToss.Game.World;
using static LimbToss.Game.Content.Effects.EffectBuilder;
using static LimbToss.Game.Content.Effects.EffectPalette;

namespace LimbToss.Game.Content.Powers;

/// <summary>The lightning power: a storm cloud under the finger, and the bolt each strike shows for two seconds.</summary>
internal static class LightningLooks
{
    /// <summary>The cloud's dim inner light; the picture comes from the row.</summary>
    public static void Cloud(GameObject go, PowerDef row) => Glow(go, row.Hue, 1.6f, 0.3f, 0f);

    /// <summary>The bolt's template: forks out to the reach of the strike, a flash of light and a spray of sparks.</summary>
    public static GameObject Bolt(PowerDef row)
    {
        var root = GameObject.CreateTemplate("LightingBolt");
        root.AddComponent<EffectHandle>();
        var lines = new List<LineRenderer>();
        for (var fork = 0; fork < 3; fork++)
        {
            var width = fork == 0 ? 1f : 0.6f;
            lines.Add(root.AddComponent<LineRenderer>(l =>
            {
                // Blended, not added: added over a bright sky the glow washes out to white.
                l.Width = 0.4f * width;
                l.Color = row.Hue.A(0.6f);
                l.SortingOrder = 6;
            }));
            lines.Add(root.AddComponent<LineRenderer>(l =>
            {
                l.Width = 0.12f * width;
                l.Color = Color.White;
                l.SortingOrder = 7;
            }));
        }
        root.AddComponent<LightingBolt>(b =>
        {
            b.reach = row.Size;
            b.lines = [.. lines];
        });
        Emitter(root, "sparks", 8, p =>
        {
            p.Bursts = [Burst(0f, 14), Burst(0.12f, 8)];
            p.ShapeRadius = 0.3f;
            p.StartSpeed = Range(2f, row.Size * 3f);
            p.Drag = 2f;
            p.StartSize = Range(0.25f, 0.4f);
            p.StartLifetime = Range(0.2f, 0.45f);
            p.StartRotation = Range(0f, 360f);
            p.ParticleSprite = EffectArt.Bolt;
            p.StartColor = Tint;
            p.ColorOverLife = Fade((0f, Color.White), (0.4f, row.Hue), (1f, Navy.A(0f)));
        });
        Glow(root, row.Hue, row.Size * 2f, 1.6f, LightingBolt.FlashTime);
        return root;
    }
}
