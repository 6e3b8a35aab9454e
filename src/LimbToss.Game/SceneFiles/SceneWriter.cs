/*
 * Turns a scene file into a JSON tree and that tree into text. ToJson writes the header values,
 * then the items with their bodies, then the links, each through its own small builder. Floats
 * written here pass through Finite, directly or by way of Pair, while an item's extra fields are
 * copied in as the JSON they already are.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using LimbToss.Engine;
using LimbToss.Game.Snapshots;
using LimbToss.Game.Util;

namespace LimbToss.Game.SceneFiles;

/// <summary>
/// Writes a <see cref="SceneFile"/> as indented JSON text: numbers as the shortest text that reads back to
/// the same value, names for enumerations, pictures deflated in Base64, and a body's defaults (shown,
/// dynamic, its own size) left out.
/// </summary>
public static class SceneWriter
{
    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static string ToText(SceneFile file) => ToJson(file).ToJsonString(Indented);

    public static JsonObject ToJson(SceneFile file)
    {
        // The Z in the date format is plain text, so the time must be converted to UTC first;
        // fractions of a second are dropped. The invariant culture keeps the colons from becoming
        // another culture's time separator. A missing camera is written as null, whereas a missing
        // thumbnail leaves its key out.
        var root = new JsonObject
        {
            ["format"] = SceneFile.Format,
            ["version"] = SceneFile.Version,
            ["name"] = file.Name,
            ["saved"] = file.SavedAt.ToUniversalTime().ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture),
            ["map"] = EnumNames<GameMap>.Of(file.Map),
            ["timeSpeed"] = Finite(file.TimeSpeed),
            ["camera"] = file.Camera is { } c ? new JsonObject { ["offset"] = Pair(c.Offset), ["zoom"] = Finite(c.Zoom) } : null,
            ["seed"] = file.Seed,
            ["counts"] = new JsonObject { ["items"] = file.Items, ["characters"] = file.Characters },
        };
        if (file.Thumbnail is { } t)
            root["thumbnail"] = new JsonObject { ["w"] = t.Width, ["h"] = t.Height, ["rgba"] = PictureCodec.Encode(t.Pixels) };
        root["items"] = new JsonArray([.. file.Scene.Items.Select(Item)]);
        root["links"] = new JsonArray([.. file.Scene.Links.Select(Link)]);
        return root;
    }

    static JsonNode Item(ItemSnapshot item)
    {
        var json = new JsonObject
        {
            ["template"] = EnumNames<PoolName>.Of(item.Template),
            ["scaleStep"] = item.ScaleStep,
            ["mirrored"] = item.Mirrored,
            ["state"] = EnumNames<UtilityState>.Of(item.State),
            ["bodies"] = new JsonArray([.. item.Bodies.Select(Body)]),
        };
        if (item.Fields.Count > 0)
        {
            var fields = new JsonObject();
            // A JSON node can have only one parent, so the snapshot's node is cloned; adding it
            // directly would throw if it already had one.
            foreach (var (path, values) in item.Fields) fields[path] = values.Json.DeepClone();
            json["fields"] = fields;
        }
        return json;
    }

    static JsonNode Body(BodyState body)
    {
        var json = new JsonObject
        {
            ["path"] = body.Path,
            ["position"] = Pair(body.Position),
            ["rotation"] = Finite(body.Rotation),
            ["velocity"] = Pair(body.Velocity),
            ["spin"] = Finite(body.Spin),
        };
        // A missing key stands for the default, so a reader must fill in dynamic, active and a
        // scale of one. The scale comparison is exact: a difference on one axis writes all three.
        if (body.Type != RigidbodyType.Dynamic) json["type"] = EnumNames<RigidbodyType>.Of(body.Type);
        if (!body.Active) json["active"] = false;
        if (body.Scale != Vector3.One) json["scale"] = new JsonArray(Finite(body.Scale.X), Finite(body.Scale.Y), Finite(body.Scale.Z));
        return json;
    }

    static JsonNode Link(LinkSnapshot link) => new JsonObject
    {
        ["tool"] = EnumNames<ToolType>.Of(link.Tool),
        ["anchored"] = End(link.Anchored),
        ["freeEnd"] = Pair(link.FreeEnd),
        ["rides"] = link.Rides is { } rides ? End(rides) : null,
        ["length"] = Finite(link.Length),
    };

    static JsonNode End(LinkEnd end) => new JsonObject { ["item"] = end.Item, ["path"] = end.Path, ["local"] = Pair(end.Local) };

    static JsonArray Pair(Vector2 v) => new(Finite(v.X), Finite(v.Y));

    /// <summary>
    /// JSON has no NaN or infinity and the serializer throws on them by default, so one bad number
    /// would stop the whole save; it becomes 0 instead.
    /// </summary>
    static float Finite(float f) => float.IsFinite(f) ? f : 0f;
}
