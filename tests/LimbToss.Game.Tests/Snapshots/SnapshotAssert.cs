/*
 * Compares two map snapshots item by item, then link by link, and fails at the first difference
 * with a message that says where it is. Lists of templates, body paths and field names are
 * compared before their contents, so the later walks by index or key stay in step. Saved fields
 * are JSON and are walked recursively; every number read as a float ends in the same tolerance
 * check.
 */
using System.Text.Json.Nodes;
using LimbToss.Game.Snapshots;

namespace LimbToss.Game.Tests.Snapshots;

/// <summary>
/// Two snapshots hold the same scene: the same items in the same order with every saved field alike. Numbers
/// may differ in their last bits (an angle goes through radians and back), nothing else may.
/// </summary>
public static class SnapshotAssert
{
    public static void Same(MapSnapshot expected, MapSnapshot actual)
    {
        // Equal template sequences also mean equal counts, so the loop below can index both lists.
        Assert.Equal(expected.Items.Select(i => i.Template), actual.Items.Select(i => i.Template));
        for (var i = 0; i < expected.Items.Count; i++) Same(expected.Items[i], actual.Items[i], $"item {i} ({expected.Items[i].Template})");
        Assert.Equal(expected.Links.Count, actual.Links.Count);
        for (var i = 0; i < expected.Links.Count; i++)
        {
            var (e, a) = (expected.Links[i], actual.Links[i]);
            var at = $"link {i}";
            Assert.Equal(e.Tool, a.Tool);
            Assert.Equal((e.Anchored.Item, e.Anchored.Path), (a.Anchored.Item, a.Anchored.Path));
            Near(e.Anchored.Local, a.Anchored.Local, at);
            Near(e.FreeEnd, a.FreeEnd, at);
            // A link that rides nothing gives null here, so it must ride nothing after the load
            // too.
            Assert.Equal(e.Rides?.Item, a.Rides?.Item);
            Near(e.Length, a.Length, at + " length");
        }
    }

    public static void Same(ItemSnapshot expected, ItemSnapshot actual, string at)
    {
        Assert.True(expected.ScaleStep == actual.ScaleStep, $"{at}: size step {expected.ScaleStep}, then {actual.ScaleStep}");
        Assert.True(expected.Mirrored == actual.Mirrored, $"{at}: mirrored {expected.Mirrored}, then {actual.Mirrored}");
        Assert.True(expected.State == actual.State, $"{at}: {expected.State}, then {actual.State}");
        // Zip stops at the shorter list; comparing the paths first makes sure that no body is left
        // out and that each is paired with its namesake.
        Assert.Equal(expected.Bodies.Select(b => b.Path), actual.Bodies.Select(b => b.Path));
        foreach (var (e, a) in expected.Bodies.Zip(actual.Bodies))
        {
            var where = $"{at} body \"{e.Path}\"";
            Near(e.Position, a.Position, where + " position");
            Near(e.Rotation, a.Rotation, where + " rotation");
            Near(e.Velocity, a.Velocity, where + " velocity");
            Near(e.Spin, a.Spin, where + " spin");
            Assert.True(e.Type == a.Type, $"{where}: {e.Type}, then {a.Type}");
            Assert.True(e.Active == a.Active, $"{where}: shown {e.Active}, then {a.Active}");
            // Scale is held to an absolute distance of 0.0001, without the part that grows with
            // the value in Near.
            Assert.True(System.Numerics.Vector3.Distance(e.Scale, a.Scale) < 1e-4f, $"{where}: scale {e.Scale}, then {a.Scale}");
        }
        // Keys are sorted because their order carries no meaning; once the sets match, the lookup
        // by path below cannot miss.
        Assert.Equal(expected.Fields.Keys.Order(), actual.Fields.Keys.Order());
        foreach (var (path, fields) in expected.Fields) SameJson(fields.Json, actual.Fields[path].Json, $"{at} \"{path}\"");
    }

    /// <summary>
    /// Follows the shape of the expected node: objects by key in any order, arrays by position,
    /// anything else as a single value. The path grows on the way down, such as "item 0 (AK47)
    /// "..." .key[2]", so a failure names the exact field.
    /// </summary>
    static void SameJson(JsonNode? e, JsonNode? a, string at)
    {
        switch (e)
        {
            case JsonObject eo:
                var ao = Assert.IsType<JsonObject>(a);
                Assert.True(eo.Select(p => p.Key).Order().SequenceEqual(ao.Select(p => p.Key).Order()),
                    $"{at}: fields {string.Join(",", eo.Select(p => p.Key))}, then {string.Join(",", ao.Select(p => p.Key))}");
                foreach (var (key, value) in eo) SameJson(value, ao[key], $"{at}.{key}");
                break;
            case JsonArray ea:
                var aa = Assert.IsType<JsonArray>(a);
                Assert.Equal(ea.Count, aa.Count);
                for (var i = 0; i < ea.Count; i++) SameJson(ea[i], aa[i], $"{at}[{i}]");
                break;
            default:
                // Only if both sides read as floats is a small difference allowed; otherwise the
                // JSON texts must be identical.
                if (ItemFields.ReadFloat(e, out var x) && ItemFields.ReadFloat(a, out var y)) Near(x, y, at);
                else Assert.True(e?.ToJsonString() == a?.ToJsonString(), $"{at}: {e?.ToJsonString()}, then {a?.ToJsonString()}");
                break;
        }
    }

    /// <summary>
    /// The allowance has a fixed part for values near zero and one that grows with size: 0.0001 at
    /// 0, about 0.0011 at 100. NaN fails even against NaN, because no comparison with it is true.
    /// </summary>
    static void Near(float e, float a, string at) =>
        Assert.True(MathF.Abs(e - a) <= 1e-4f + 1e-5f * MathF.Abs(e), $"{at}: {e}, then {a}");

    static void Near(System.Numerics.Vector2 e, System.Numerics.Vector2 a, string at)
    {
        Near(e.X, a.X, at);
        Near(e.Y, a.Y, at);
    }
}
