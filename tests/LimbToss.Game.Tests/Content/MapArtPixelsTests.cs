/*
 * Collects the art text of the five map classes, parses each text with the shared palette and
 * compares the digests with a recorded table. AllArt supplies the pictures from two sources, the
 * string members of an art class and the library pictures in its map folder, and names both alike
 * as class name, dot, picture name. Those names are the keys of the recorded table, so renaming a
 * member or a picture breaks the match just as a changed pixel does. No scene is needed, so the
 * class does not use the game harness.
 */
using System.Reflection;
using LimbToss.Engine;
using LimbToss.Game.Content.Art;
using LimbToss.Game.Content.Maps.Art;

namespace LimbToss.Game.Tests.Content;

/// <summary>
/// Pins every map picture to the digest of its pixels, so that reworking how the art text is put together
/// (shared bands, generated rows) can never shift a pixel or drop a picture unnoticed.
/// </summary>
public sealed class MapArtPixelsTests
{
    // Width × height and a pixel hash, as PixelDigest writes them.
    static readonly Dictionary<string, string> Expected = new()
    {
        ["ArcadeArt.Arrow"] = "20x14 67718EB31601106E",
        ["ArcadeArt.Block"] = "16x16 18A723630FA16AEB",
        ["ArcadeArt.Coin"] = "10x12 4520EF2F19E7DDE7",
        ["ArcadeArt.Far"] = "128x56 647D9165FF85DFC9",
        ["ArcadeArt.FarBlocks"] = "34x10 0628BB78ACE30FD3",
        ["ArcadeArt.Ground"] = "32x44 F7E995FC52E6FBC0",
        ["ArcadeArt.Mid"] = "128x40 D0B9F6EA9AC04B61",
        ["ArcadeArt.Sky"] = "16x192 7DB358FB46A7A485",
        ["ArcadeArt.Sparkles"] = "64x64 899339AF680D9504",
        ["ArcadeArt.StarBlock"] = "16x16 00C29E99DC14E123",
        ["AutumnArt.Birds"] = "21x9 2F254B54F75D3623",
        ["AutumnArt.Far"] = "128x64 291BC397FAD58201",
        ["AutumnArt.Fence"] = "32x16 0B9ED0DCABB40987",
        ["AutumnArt.Ground"] = "32x44 8ACC8EDAE2534092",
        ["AutumnArt.Leaves"] = "16x4 3B4AF5328D8E986A",
        ["AutumnArt.Mid"] = "128x40 07E7DDC019FAEA0B",
        ["AutumnArt.Mushrooms"] = "12x8 E9296CFF4ADB9957",
        ["AutumnArt.Sky"] = "16x192 9D697D9C8FED2621",
        ["AutumnArt.Sun"] = "40x40 7C4090023219FF46",
        ["AutumnArt.TreeOrange"] = "48x72 3C1F228CE486C0ED",
        ["AutumnArt.TreeYellow"] = "40x60 065BC82CD9B07016",
        ["DefaultArt.Bush"] = "28x14 7F9DB1517C284B88",
        ["DefaultArt.CloudLarge"] = "52x20 3FFCE8791225ABCB",
        ["DefaultArt.CloudSmall"] = "34x15 5CBB4CDEA7B2D3E6",
        ["DefaultArt.Far"] = "128x64 F6C6550D559FCB79",
        ["DefaultArt.FlowersRed"] = "15x10 A48E65BDFAEFAA40",
        ["DefaultArt.FlowersYellow"] = "15x10 D73920CECCD8B63C",
        ["DefaultArt.Ground"] = "32x44 0AB47151AE71449A",
        ["DefaultArt.Mid"] = "128x40 A2FFB1DB460A7528",
        ["DefaultArt.Rock"] = "14x8 47B7DFEF013AD754",
        ["DefaultArt.Sky"] = "16x192 B2592AE5D9BDE074",
        ["DefaultArt.Sun"] = "28x28 77837DB1BBAB8779",
        ["DefaultArt.Tree"] = "44x60 FD7141D27CD3ED3E",
        ["HalloweenArt.Bats"] = "30x12 DB72927A2458B45F",
        ["HalloweenArt.DeadTree"] = "48x64 7F06C2CA6046BC3F",
        ["HalloweenArt.Far"] = "128x56 231EE947840F46DE",
        ["HalloweenArt.Fence"] = "32x18 8787995D006E0597",
        ["HalloweenArt.Grave"] = "16x18 A550B23E4B9BB4D1",
        ["HalloweenArt.GraveCross"] = "14x20 3FDDD564E32AB9E2",
        ["HalloweenArt.Ground"] = "32x44 E9E6BD0797A9B431",
        ["HalloweenArt.House"] = "40x40 FBFA27C8F9876109",
        ["HalloweenArt.Mid"] = "128x32 512CD791BF1AB5FF",
        ["HalloweenArt.Moon"] = "64x64 0770284D80DAA65E",
        ["HalloweenArt.Pumpkin"] = "18x15 1325A0E1CF769CFC",
        ["HalloweenArt.PumpkinSmall"] = "12x10 1B0B54DEFEF32C36",
        ["HalloweenArt.Sky"] = "16x192 26DDF7AC372A277E",
        ["HalloweenArt.Stars"] = "64x64 087F4A87C5DA01B4",
        ["SpaceArt.Crater"] = "40x9 1A5CF522E1D1E5F3",
        ["SpaceArt.CraterSmall"] = "22x7 CD58D78F53F7ED90",
        ["SpaceArt.Far"] = "128x48 30E70F77B2E02575",
        ["SpaceArt.Ground"] = "32x44 71E81A7EF362B8D5",
        ["SpaceArt.Planet"] = "72x48 1DFC729DFC02EE4B",
        ["SpaceArt.RedPlanet"] = "18x18 7ADAA4927A3F038A",
        ["SpaceArt.Rock"] = "14x9 5082D672CA393822",
        ["SpaceArt.Satellite"] = "22x12 98B474E7CB19C352",
        ["SpaceArt.Sky"] = "16x192 9BCE3B83A20292BA",
        ["SpaceArt.Stars"] = "64x64 AA29C44CF275C4D8",
    };

    // The map of each art class: its generated pictures are its members, the others are drawn whole under "maps/" + map.
    static readonly (Type Art, string Map)[] Maps =
        [(typeof(DefaultArt), "Default"), (typeof(AutumnArt), "Autumn"), (typeof(ArcadeArt), "Game"), (typeof(HalloweenArt), "Halloween"), (typeof(SpaceArt), "Space")];

    /// <summary>
    /// Yields a class's own members first and then the library pictures that have no member of the
    /// same name. The key starts with the class name, not the map name, and the two can differ:
    /// "maps/Game/Coin" would be reported as "ArcadeArt.Coin".
    /// </summary>
    static IEnumerable<(string Name, string Text)> AllArt()
    {
        foreach (var (type, map) in Maps)
        {
            // GetMembers also returns methods, including property getters, and members of other
            // types. These fall to the default arm, whose tuple has a null name, and the Where
            // drops them. Constants count as static fields, so they are read too. The dictionary
            // is filled once, so each property is read a single time although the result is used
            // twice below.
            var generated = type.GetMembers(BindingFlags.Public | BindingFlags.Static)
                .Select(m => m switch
                {
                    FieldInfo { FieldType: var t } f when t == typeof(string) => (f.Name, (string)f.GetValue(null)!),
                    PropertyInfo { PropertyType: var t } p when t == typeof(string) => (p.Name, (string)p.GetValue(null)!),
                    _ => default,
                })
                .Where(g => g.Name is not null)
                .ToDictionary(g => g.Name, g => g.Item2);
            foreach (var (name, text) in generated) yield return (type.Name + "." + name, text);
            // The closing slash keeps the match to this one folder, and its length is what the
            // slice below cuts off: "maps/Default/" has 13 characters, so "maps/Default/Rock"
            // leaves "Rock".
            var folder = $"maps/{map}/";
            foreach (var picture in ArtLibrary.Names.Where(n => n.StartsWith(folder, StringComparison.Ordinal)))
            {
                var stem = picture[folder.Length..];
                // A member wins over a library picture of the same name. Without this test both
                // would be yielded under one key and ToDictionary in the test would throw.
                if (!generated.ContainsKey(stem)) yield return (type.Name + "." + stem, ArtLibrary.Text(picture));
            }
        }
    }

    [Fact]
    public void Every_map_picture_parses_to_its_recorded_pixels()
    {
        // The digest is taken from the parsed pixels, not from the text, so art may be written in
        // another way as long as it parses to the same picture. When a picture is changed on
        // purpose, its entry in Expected has to change with it.
        var actual = AllArt().ToDictionary(a => a.Name, a => PixelDigest.Of(PixelArt.Parse(a.Text, a.Name, ArtLibrary.Palette)));
        Assert.Empty(PixelDigest.Changes(Expected, actual));
    }
}
