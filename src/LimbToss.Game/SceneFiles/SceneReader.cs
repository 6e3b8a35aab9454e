/*
 * Turns the text of a scene file into a SceneFile, or into a SceneReadResult that says why there
 * is none. ReadFile maps file errors to a SceneError and hands the text to Parse, which checks
 * format and version, upgrades older JSON in place and passes the root to Read. Read builds the
 * items first and then the links, because a link names its items by their place in the item list.
 * The small helpers at the end turn one JSON node each into a bounded value or a fallback, so a
 * bad value costs only itself or its own entry. No state is kept between calls.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using LimbToss.Engine;
using LimbToss.Game.Snapshots;
using LimbToss.Game.Util;
using LimbToss.Game.World;

namespace LimbToss.Game.SceneFiles;

/// <summary>
/// Reads scene files and trusts nothing in them. The file is read only if it is a regular file of at most
/// <see cref="MaxFileBytes"/>; the JSON may nest at most <see cref="MaxDepth"/> deep; a newer version is refused
/// and an older one migrated. Past that, whatever can be read is kept: an entry that cannot be read is left
/// out, a name that names nothing becomes no template (the restore leaves it out), numbers that are not finite
/// become their defaults, and only the first <see cref="MaxItems"/> items and <see cref="MaxLinks"/> links are
/// looked at. Reading never throws.
/// </summary>
public static class SceneReader
{
    public const int MaxFileBytes = 8 * 1024 * 1024;
    public const int MaxDepth = 32;
    /// <summary>
    /// MaxItems counts every entry taken, blank ones included. Entries past MaxItems or MaxLinks
    /// are counted as ignored; bodies and fields past their limits are dropped uncounted.
    /// </summary>
    public const int MaxItems = 1000, MaxLinks = 500, MaxBodies = 64, MaxFieldObjects = 64, MaxFieldsPerObject = 64;
    public const int MaxNameLength = 64, MaxPathLength = 256;

    /// <summary>The farthest a saved point may lie from the origin, units; farther ones are brought to it (and then into the map).</summary>
    public const float MaxCoordinate = 10000f;

    public static SceneReadResult ReadFile(string path)
    {
        string text;
        // The two not-found exceptions are IOExceptions, so they must be caught before the general
        // case. Otherwise a missing file would count as Unreadable, and SceneAutosave.ReadSlot,
        // which takes Missing for an empty slot, would try to set it aside and tell the player it
        // was damaged.
        try { text = SafeFile.ReadAllText(path, MaxFileBytes); }
        catch (FileNotFoundException) { return SceneReadResult.Failed(SceneError.Missing, $"{Path.GetFileName(path)} does not exist"); }
        catch (DirectoryNotFoundException) { return SceneReadResult.Failed(SceneError.Missing, $"{Path.GetFileName(path)} does not exist"); }
        catch (DecoderFallbackException) { return SceneReadResult.Failed(SceneError.NotAScene, $"{Path.GetFileName(path)} is not text"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The final dot goes because the detail is placed inside a longer log sentence.
            return SceneReadResult.Failed(SceneError.Unreadable, e.Message.TrimEnd('.'));
        }
        return Parse(text);
    }

    public static SceneReadResult Parse(string text)
    {
        // The try spans Read as well: a JsonObject fills its keys on first access, so a duplicate
        // key throws ArgumentException there and not in JsonNode.Parse.
        try
        {
            var node = JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { MaxDepth = MaxDepth });
            if (node is not JsonObject root || Text(root["format"], 32) != SceneFile.Format)
                return SceneReadResult.Failed(SceneError.NotAScene, "it is not a scene file");
            // The version must be a whole number from 1 up: 0, 1.5 or a missing one is refused,
            // which keeps the cast to int below exact.
            if (!ItemFields.ReadFloat(root["version"], out var v) || v < 1 || v != MathF.Floor(v))
                return SceneReadResult.Failed(SceneError.NotAScene, "it has no version");
            if (v > SceneFile.Version)
                return SceneReadResult.Failed(SceneError.Newer, $"it was saved by a newer version of the game (scene version {v}; this one reads up to {SceneFile.Version})");
            // Upgrading comes before Read, so Read needs to know only the current layout.
            if (v < SceneFile.Version) SceneMigrations.Upgrade(root, (int)v);
            return Read(root);
        }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException or FormatException)
        {
            return SceneReadResult.Failed(SceneError.NotAScene, "it is not well-formed JSON: " + e.Message.TrimEnd('.'));
        }
    }

    static SceneReadResult Read(JsonObject root)
    {
        var ignored = 0;
        var items = new List<ItemSnapshot>();
        if (root["items"] is JsonArray itemArray)
        {
            // An unreadable entry still adds a blank item, because links refer to items by index.
            // If entry 1 of three is broken, a link to item 2 must still find the third one.
            foreach (var entry in itemArray)
            {
                if (items.Count >= MaxItems)
                {
                    // Counting goes on to the end of the array: 1003 entries give 1000 items and 3
                    // ignored.
                    ignored++;
                    continue;
                }
                items.Add(Item(entry as JsonObject));
            }
        }
        var links = new List<LinkSnapshot>();
        if (root["links"] is JsonArray linkArray)
        {
            foreach (var entry in linkArray)
            {
                // Only links past the limit count as ignored; a malformed one is dropped without a
                // count. The range check uses items.Count, so links to items cut off above are
                // dropped too.
                if (links.Count >= MaxLinks) ignored++;
                else if (Link(entry as JsonObject, items.Count) is { } link) links.Add(link);
            }
        }
        var file = new SceneFile(
            Text(root["name"], MaxNameLength) ?? "",
            DateTime.TryParse(Text(root["saved"], 40), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var saved) ? saved : DateTime.UnixEpoch,
            Name(root["map"], GameMap.Default),
            Number(root["timeSpeed"], 1f, 0f, 1f),
            Camera(root["camera"] as JsonObject),
            ItemFields.ReadFloat(root["seed"], out var seed) ? (int)Math.Clamp(seed, int.MinValue, int.MaxValue) : 1,
            Thumbnail(root["thumbnail"] as JsonObject),
            new MapSnapshot(items, links));
        return new SceneReadResult(file, SceneError.None, "", ignored);
    }

    static ItemSnapshot Item(JsonObject? json)
    {
        var template = Name(json?["template"], PoolName.None);
        var bodies = new List<BodyState>();
        if (json?["bodies"] is JsonArray array)
        {
            foreach (var entry in array)
            {
                if (bodies.Count >= MaxBodies) break;
                // The first body with a given path wins; later duplicates are dropped.
                if (Body(entry as JsonObject) is { } body && bodies.All(b => b.Path != body.Path)) bodies.Add(body);
            }
        }
        // The root comes first; an item without one has no place to go and is of no use.
        var root = bodies.FindIndex(b => b.Path.Length == 0);
        // This placeholder holds the item's index for the links.
        if (root < 0) return new ItemSnapshot(PoolName.None, 1, false, UtilityState.Normal, [Blank], new Dictionary<string, ItemFields>());
        // A swap, not a shift: paths "a", "b", "" become "", "b", "a".
        if (root > 0) (bodies[0], bodies[root]) = (bodies[root], bodies[0]);
        var fields = new Dictionary<string, ItemFields>();
        // A root was found, so json cannot be null here.
        if (json!["fields"] is JsonObject objects)
        {
            foreach (var (path, values) in objects)
            {
                if (fields.Count >= MaxFieldObjects) break;
                if (path.Length > MaxPathLength || values is not JsonObject own || own.Count > MaxFieldsPerObject) continue;
                // A JsonNode has a single parent; the copy is free of the document's tree.
                fields[path] = new ItemFields((JsonObject)own.DeepClone());
            }
        }
        // The scale step is clamped before the cast drops its fraction: 7 gives 2, 1.9 gives 1.
        return new ItemSnapshot(
            template,
            (int)Number(json["scaleStep"], 1f, 0f, 2f),
            Bool(json["mirrored"], false),
            Name(json["state"], UtilityState.Normal),
            bodies,
            fields);
    }

    static readonly BodyState Blank = new("", Vector2.Zero, 0f, Vector2.Zero, 0f, RigidbodyType.Dynamic, true, Vector3.One);

    /// <summary>
    /// Null only without a usable path; an empty path is valid and marks the root. A Static type is
    /// read as Dynamic.
    /// </summary>
    static BodyState? Body(JsonObject? json)
    {
        if (json is null || Text(json["path"], MaxPathLength) is not { } path) return null;
        return new BodyState(
            path,
            Pair(json["position"]),
            Number(json["rotation"], 0f, -1e6f, 1e6f),
            Pair(json["velocity"]),
            Number(json["spin"], 0f, -1e6f, 1e6f),
            Name(json["type"], RigidbodyType.Dynamic) is var type && type == RigidbodyType.Static ? RigidbodyType.Dynamic : type,
            Bool(json["active"], true),
            Scale(json["scale"]));
    }

    static LinkSnapshot? Link(JsonObject? json, int items)
    {
        if (json is null || !EnumNames<ToolType>.TryParse(Text(json["tool"], 32), out var tool) || tool == ToolType.None) return null;
        if (End(json["anchored"] as JsonObject, items) is not { } anchored) return null;
        LinkEnd? rides = null;
        // A link without a "rides" object is kept with none, but one whose "rides" end is invalid
        // is dropped whole.
        if (json["rides"] is JsonObject ridesJson && (rides = End(ridesJson, items)) is null) return null;
        return new LinkSnapshot(tool, anchored, Pair(json["freeEnd"]), rides, Number(json["length"], 0f, 0f, 1000f));
    }

    /// <summary>
    /// The item index must be whole and within 0 to items − 1.
    /// </summary>
    static LinkEnd? End(JsonObject? json, int items)
    {
        if (json is null || !ItemFields.ReadFloat(json["item"], out var item) || item < 0 || item >= items || item != MathF.Floor(item)) return null;
        var path = Text(json["path"], MaxPathLength);
        return path is null ? null : new LinkEnd((int)item, path, Pair(json["local"]));
    }

    static CameraView? Camera(JsonObject? json)
    {
        // Offset and zoom are needed together; with either missing, the result is null, the game's
        // own view.
        if (json is null || !ItemFields.ReadVector(json["offset"], out var offset) || !ItemFields.ReadFloat(json["zoom"], out var zoom)) return null;
        return new CameraView(Vector2.Clamp(offset, new Vector2(-MaxCoordinate), new Vector2(MaxCoordinate)), ViewMath.ClampZoom(zoom));
    }

    static ScenePicture? Thumbnail(JsonObject? json)
    {
        if (json is null || !ItemFields.ReadFloat(json["w"], out var w) || !ItemFields.ReadFloat(json["h"], out var h)) return null;
        // The size is compared before decoding, so pixels are only ever decoded at the thumbnail's
        // own size.
        if (w != SceneThumbnail.Width || h != SceneThumbnail.Height) return null;
        var pixels = PictureCodec.Decode(Text(json["rgba"], MaxFileBytes), SceneThumbnail.Width, SceneThumbnail.Height);
        return pixels is null ? null : new ScenePicture(SceneThumbnail.Width, SceneThumbnail.Height, pixels);
    }

    /// <summary>
    /// Overlong text gives null and is not shortened, since a cut path could name a different body.
    /// </summary>
    static string? Text(JsonNode? node, int maxLength) =>
        node is JsonValue v && v.TryGetValue<string>(out var s) && s.Length <= maxLength ? s : null;

    static T Name<T>(JsonNode? node, T fallback) where T : struct, Enum =>
        EnumNames<T>.TryParse(Text(node, 64), out var value) ? value : fallback;

    static bool Bool(JsonNode? node, bool fallback) => node is JsonValue v && v.TryGetValue<bool>(out var b) ? b : fallback;

    /// <summary>
    /// Out-of-range numbers go to the nearest limit; only unreadable ones take the fallback.
    /// </summary>
    static float Number(JsonNode? node, float fallback, float min, float max) =>
        ItemFields.ReadFloat(node, out var f) ? Math.Clamp(f, min, max) : fallback;

    /// <summary>
    /// Each axis is clamped by itself: (20000, 5) becomes (10000, 5).
    /// </summary>
    static Vector2 Pair(JsonNode? node) => ItemFields.ReadVector(node, out var v)
        ? Vector2.Clamp(v, new Vector2(-MaxCoordinate), new Vector2(MaxCoordinate))
        : Vector2.Zero;

    /// <summary>
    /// Anything but an array of exactly three gives One. Within it each part stands alone: [2, "x",
    /// 50] gives (2, 1, 10).
    /// </summary>
    static Vector3 Scale(JsonNode? node)
    {
        if (node is not JsonArray { Count: 3 } a) return Vector3.One;
        Span<float> v = stackalloc float[3];
        for (var i = 0; i < 3; i++) v[i] = ItemFields.ReadFloat(a[i], out var f) ? Math.Clamp(f, 0f, 10f) : 1f;
        return new Vector3(v[0], v[1], v[2]);
    }
}
