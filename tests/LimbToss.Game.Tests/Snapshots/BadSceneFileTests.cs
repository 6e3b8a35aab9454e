/*
 * Spoils the text of a sound scene in one named way at a time, loads it, and checks the error, the
 * report and the state of the game afterwards. Each case in Cases pairs a change with the expected
 * SceneError and an optional extra check, and one theory runs them all by name. A refused file
 * must leave the spawned items as they were; an accepted one must pass AssertSafe and then thirty
 * frames without errors. Two further tests cover files that fail in ReadFile and the wording for
 * newer versions.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json.Nodes;
using LimbToss.Engine;
using LimbToss.Game.SceneFiles;
using LimbToss.Game.Snapshots;

namespace LimbToss.Game.Tests.Snapshots;

/// <summary>
/// Damaged, hand-edited and hostile scene files load what they safely can, or nothing, with a clear message:
/// never a crash, never a pool past its limit or more than ten living characters, never a body outside the map.
/// </summary>
public sealed class BadSceneFileTests : SceneFileTest
{
    static JsonObject Json(string text) => JsonNode.Parse(text)!.AsObject();

    /// <summary>
    /// Returns the live node, not a copy, so what a case sets on it ends up in the edited text.
    /// </summary>
    static JsonObject Item(JsonObject scene, int i) => scene["items"]![i]!.AsObject();

    static JsonObject Root(JsonObject item) => item["bodies"]![0]!.AsObject();

    /// <summary>A case: what is done to the sound scene's text, the error expected, and a check of what came back.</summary>
    public sealed record Case(Func<string, string> Spoil, SceneError Error, Action<RestoreReport>? Check = null);

    /// <summary>
    /// The key is both the name of the test case and the way back to its entry. A case without a
    /// Check is judged by its error and the shared checks alone.
    /// </summary>
    static readonly Dictionary<string, Case> Cases = new()
    {
        ["cut off halfway"] = new(t => t[..(t.Length / 2)], SceneError.NotAScene),
        ["another kind of JSON"] = new(_ => """{"isSound":true,"isMusic":true}""", SceneError.NotAScene),
        ["not JSON at all"] = new(_ => "PNG\r\n\u001a\n garbage", SceneError.NotAScene),
        ["saved by a newer version"] = new(t => Edit(t, s => s["version"] = SceneFile.Version + 1), SceneError.Newer),
        ["saved by the first version, before the clock's speed and the camera"] = new(t => Edit(t, s =>
        {
            // Files of version 1 lack both keys removed here, and they must still load with
            // nothing left out.
            s["version"] = 1;
            s.Remove("timeSpeed");
            s.Remove("camera");
        }), SceneError.None, r => Assert.Equal(0, r.LeftOut)),
        ["an unknown template"] = new(t => Edit(t, s => Item(s, 0)["template"] = "Dragon"), SceneError.None,
            r => Assert.Equal(1, r.UnknownTemplate)),
        ["numbers that are not finite"] = new(t => t.Replace("\"rotation\": ", "\"rotation\": 1e999, \"x\": ").Replace("\"spin\": ", "\"spin\": -1e999, \"y\": "), SceneError.None),
        ["numbers far out of range"] = new(t => Edit(t, s =>
        {
            foreach (var item in s["items"]!.AsArray())
            {
                var root = Root(item!.AsObject());
                root["position"] = new JsonArray(99999f, -99999f);
                // 3e38 still fits in a float, whose largest value is about 3.4e38, but its square
                // does not, so a speed worked out from it would overflow to infinity.
                root["velocity"] = new JsonArray(3e38f, -3e38f);
                item["scaleStep"] = 7;
            }
        }), SceneError.None, r => Assert.True(r.MovedInside > 0)),
        ["words where numbers go"] = new(t => Edit(t, s =>
        {
            // A string where an array belongs, and below it an object where a number belongs.
            // Neither may make the whole file be refused.
            Root(Item(s, 0))["position"] = "left";
            Root(Item(s, 1))["rotation"] = new JsonObject();
        }), SceneError.None),
        ["ten thousand characters"] = new(t => Edit(t, s =>
        {
            var zombie = Item(s, 0);
            // A JSON node can have only one parent, so each place in the array needs its own
            // clone.
            s["items"] = new JsonArray([.. Enumerable.Range(0, 10000).Select(_ => zombie.DeepClone())]);
            // Links name items by their index, and the old ones would now point at zombies.
            s["links"] = new JsonArray();
        }), SceneError.None, r =>
        {
            // Two limits apply in turn: the reader ignores whatever lies past MaxItems, and of
            // those it keeps at most ten characters are restored.
            Assert.Equal(10000 - SceneReader.MaxItems, r.Ignored);
            Assert.True(r.Restored <= 10);
        }),
        ["a huge picture"] = new(t => Edit(t, s =>
        {
            // The size claims a million times a million pixels, while "AAAA" is Base64 for just
            // three bytes.
            s["thumbnail"] = new JsonObject { ["w"] = 1_000_000, ["h"] = 1_000_000, ["rgba"] = "AAAA" };
            // Only the width is changed, so it no longer agrees with the pixel data beside it.
            // Fields without a pixels object are left alone.
            foreach (var (_, fields) in Item(s, 0)["fields"]!.AsObject())
                if (fields!["pixels"] is JsonObject pixels) pixels["w"] = 100_000;
        }), SceneError.None),
        ["a picture that inflates past its size"] = new(t => Edit(t, s =>
        {
            // Here the stated size stays true and the data is at fault: it inflates to 50,000,000
            // bytes.
            foreach (var (_, fields) in Item(s, 0)["fields"]!.AsObject())
                if (fields!["pixels"] is JsonObject pixels) pixels["rgba"] = Bomb(50_000_000);
        }), SceneError.None),
        ["nested ten thousand deep"] = new(t => t.Replace("\"links\": [", "\"links\": [" + new string('[', 10000) + new string(']', 10000) + ","), SceneError.NotAScene),
        ["a key given twice"] = new(t => t.Replace("\"map\":", "\"map\": \"Space\", \"map\":"), SceneError.NotAScene),
        ["links to items that are not there"] = new(t => Edit(t, s =>
        {
            // Relies on the sound scene having at least one link.
            var link = s["links"]![0]!.AsObject();
            link["anchored"]!["item"] = 99;
            // The item exists this time but the path within it does not, so the two links fail at
            // different steps of the lookup.
            s["links"]!.AsArray().Add(new JsonObject { ["tool"] = "Rope", ["anchored"] = new JsonObject { ["item"] = 0, ["path"] = "no/such/part", ["local"] = new JsonArray(0, 0) } });
        }), SceneError.None),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    static string Edit(string text, Action<JsonObject> edit)
    {
        var json = Json(text);
        edit(json);
        // Written without spaces or line breaks. The cases that use Replace look for a space after
        // the colon, so they work on the sound text and not on the result of Edit.
        return json.ToJsonString();
    }

    /// <summary>Base64 of a deflated run of <paramref name="bytes"/> zeros: a few kilobytes that would inflate to that much.</summary>
    static string Bomb(int bytes)
    {
        using var packed = new MemoryStream();
        // The deflate stream must be closed before the bytes are taken, as closing writes its last
        // block; leaveOpen keeps the memory stream usable after that.
        using (var deflate = new DeflateStream(packed, CompressionLevel.Optimal, leaveOpen: true)) deflate.Write(new byte[bytes]);
        return Convert.ToBase64String(packed.ToArray());
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_bad_scene_file_loads_what_it_safely_can_or_nothing(string name)
    {
        var sound = SoundScene();
        var spoilt = Cases[name];
        // Counted after SoundScene, so anything it spawned is part of the number a refused load
        // must leave unchanged.
        var itemsBefore = Spawner.lstObject.Count;

        var (read, report) = Load(spoilt.Spoil(sound));

        Assert.True(spoilt.Error == read.Error, $"{name}: {read.Error} ({read.Detail})");
        if (read.Error != SceneError.None)
        {
            Assert.NotEmpty(read.Detail);
            Assert.Null(report);
            Assert.Equal(itemsBefore, Spawner.lstObject.Count);
            return;
        }
        Assert.NotNull(report);
        spoilt.Check?.Invoke(report!);
        AssertSafe(name);
        // Half a second or so of play, so that trouble which only shows once the restored bodies
        // move is caught too.
        Host.Step(30);
        AssertNoErrors(name);
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("too large")]
    [InlineData("not text")]
    [InlineData("missing")]
    public void A_file_that_cannot_be_read_is_refused_before_anything_is_read(string what)
    {
        var path = Path.Combine(DataFolder, "bad.scene.json");
        // "missing" has no case here, so no file is made for it.
        switch (what)
        {
            case "a folder": Directory.CreateDirectory(path); break;
            // One byte over the limit, the smallest file that must be refused for its size.
            case "too large": File.WriteAllBytes(path, new byte[SceneReader.MaxFileBytes + 1]); break;
            case "not text": File.WriteAllBytes(path, [0xff, 0xfe, 0xc3, 0x28]); break;
        }
        var read = SceneReader.ReadFile(path);
        Assert.Null(read.File);
        // A folder and a file that is too large share the Unreadable error through the last arm.
        Assert.Equal(what switch { "missing" => SceneError.Missing, "not text" => SceneError.NotAScene, _ => SceneError.Unreadable }, read.Error);
        Assert.Contains("bad.scene.json", read.Detail);
    }

    [Fact]
    public void A_newer_file_is_refused_with_a_message_that_says_so()
    {
        // If the version were not written in just this form, Replace would change nothing, the
        // scene would load, and the next assertion would fail.
        var text = SoundScene().Replace($"\"version\": {SceneFile.Version}", "\"version\": 9");
        var read = SceneReader.Parse(text);
        Assert.Equal(SceneError.Newer, read.Error);
        Assert.Contains("newer version", read.Detail);
        // The player's message depends on the error alone, while Detail is the reader's own text.
        Assert.Equal("This scene was saved by a newer version of the game.", SceneLoading.Refusal(read.Error));
        _ = Encoding.UTF8;
    }
}
