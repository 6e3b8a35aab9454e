using System.Security.Cryptography;
using System.Text;
using LimbToss.Game.SceneFiles;

namespace LimbToss.Game.Tests.Snapshots;

/// <summary>
/// Scene files mutated at random (characters changed, spans cut or doubled, numbers made huge, negative or
/// fractional) load safely: what loads keeps to the pools, the ten characters and the map, nothing logs an
/// error, and no file is written. 20 mutations by default; LIMBTOSS_SCENE_FUZZ sets how many.
/// </summary>
public sealed class SceneFileFuzzTests : SceneFileTest
{
    static int Count => int.TryParse(Environment.GetEnvironmentVariable("LIMBTOSS_SCENE_FUZZ"), out var n) && n > 0 ? n : 20;

    static readonly string[] Numbers = ["1e999", "-1e999", "3.4e38", "-0", "1e-45", "123456789012", "-7", "0.5", "2147483648", "null", "true", "\"x\"", "[]", "{}"];

    [Fact]
    public void Mutated_scene_files_load_safely_or_not_at_all()
    {
        var sound = SoundScene();
        var store = SceneStore.OfDataFolder();
        Directory.CreateDirectory(store.Folder);
        File.WriteAllText(Path.Combine(store.Folder, "kept.scene.json"), sound);
        var before = Digest(store.Folder);
        var random = new Random(22);
        var loaded = 0;
        for (var i = 0; i < Count; i++)
        {
            var text = Mutate(sound, random, 1 + random.Next(4));
            var (read, report) = Load(text);
            if (report is null) continue;
            loaded++;
            AssertSafe($"mutation {i}");
            Host.Step(5);
        }
        AssertNoErrors("the mutations");
        Assert.Equal(before, Digest(store.Folder));
        Assert.True(loaded >= Count / 4, $"only {loaded} of {Count} mutations loaded: the mutations are too coarse to reach the restore");
    }

    static string Mutate(string text, Random random, int times)
    {
        var s = new StringBuilder(text);
        for (var t = 0; t < times && s.Length > 2; t++)
        {
            var at = random.Next(s.Length);
            // Most mutations keep the JSON well-formed, so that they reach the restore and not only the parser.
            switch (random.Next(10))
            {
                case 0:
                    s[at] = (char)random.Next(32, 127);
                    break;
                case 1:
                    s.Remove(at, Math.Min(random.Next(1, 40), s.Length - at));
                    break;
                case 2:
                    var length = Math.Min(random.Next(1, 400), s.Length - at);
                    s.Insert(at, s.ToString(at, length));
                    break;
                default:
                    // A number somewhere after this point becomes another value.
                    var str = s.ToString();
                    var digit = str.IndexOfAny("0123456789".ToCharArray(), at);
                    if (digit < 0) break;
                    var end = digit;
                    while (end < str.Length && (char.IsDigit(str[end]) || str[end] is '.' or 'E' or 'e' or '-' or '+')) end++;
                    s.Remove(digit, end - digit).Insert(digit, Numbers[random.Next(Numbers.Length)]);
                    break;
            }
        }
        return s.ToString();
    }

    static string Digest(string folder) => string.Join("\n", Directory.GetFiles(folder).Order(StringComparer.Ordinal)
        .Select(f => Path.GetFileName(f) + " " + Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(f)))));

}
