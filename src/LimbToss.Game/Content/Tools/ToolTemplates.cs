using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Art;
using LimbToss.Game.Content.Items;
using LimbToss.Game.Content.Weapons;
using LimbToss.Game.Tools;

namespace LimbToss.Game.Content.Tools;

/// <summary>
/// The builder of every link template: a root tagged "Tool" with the tool's component and its two lines (ink
/// under, colour over), and the free end ("end"): a small kinematic body with the tool's joint, a collider
/// tagged "Tool" (what a removal tap and a moving finger find) and its picture.
/// </summary>
public static class ToolTemplates
{
    public const string Tag = "Tool";

    /// <summary>Radius of the free end's collider, world units.</summary>
    public const float EndRadius = 0.22f;

    /// <summary>A fresh template of every row, in row order.</summary>
    public static ToolCore[] BuildAll() => Array.ConvertAll(ToolItems.Rows, Build);

    public static ToolCore Build(ToolDef def) => def.Tool switch
    {
        ToolType.Rope => Link<RopeTool, DistanceJoint>(def),
        ToolType.Wood => Link<WoodTool, SpringJoint>(def),
        ToolType.Steel => Link<SteelTool, SpringJoint>(def),
        ToolType.Spring => Link<SpringTool, SpringJoint>(def),
        ToolType.Bandage => Link<BandageTool, SpringJoint>(def),
        _ => throw new ArgumentOutOfRangeException(nameof(def), def.Tool, "No link template for this tool."),
    };

    static ToolCore Link<TTool, TJoint>(ToolDef def) where TTool : ToolCore, new() where TJoint : Joint, new()
    {
        var t = GameObject.CreateTemplate(def.Tool.ToString());
        t.Tag = Tag;
        t.Layer = Layers.Default;
        var outline = Line(t, def.Ink, def.InkWidth, 10);
        var line = Line(t, def.Fill, def.FillWidth, 11);

        var end = GameObject.CreateChild(t, "end");
        end.Tag = Tag;
        end.Layer = Layers.Default;
        end.AddComponent<Rigidbody>(rb => rb.BodyType = RigidbodyType.Kinematic);
        end.AddComponent<CircleCollider>(c => c.Radius = EndRadius);
        end.AddComponent<TJoint>(j => j.Enabled = false);
        var picture = ItemArt.LinkEnd(def.Tool) ?? throw new InvalidOperationException($"The {def.Tool} link has no picture of its free end.");
        end.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = ArtLibrary.Sprite(picture, GunArt.PixelsPerUnit);
            r.SortingLayer = SortingLayer.Items;
            r.SortingOrder = 12;
        });

        return t.AddComponent<TTool>(tool =>
        {
            tool.toolType = def.Tool;
            tool.lineRenderer = line;
            tool.outline = outline;
            tool.shape = def.Shape;
            tool.sPoint = end.Transform;
            tool.damping = def.Damping;
            tool.frequency = def.Frequency;
        });
    }

    static LineRenderer Line(GameObject on, char colour, float pixels, int order) =>
        on.AddComponent<LineRenderer>(l =>
        {
            l.Width = pixels / GunArt.PixelsPerUnit;
            l.Color = ArtLibrary.Palette[colour];
            l.SortingLayer = SortingLayer.Items;
            l.SortingOrder = order;
            l.SetPosition(0, Vector3.Zero);
            l.SetPosition(1, Vector3.Zero);
        });
}
