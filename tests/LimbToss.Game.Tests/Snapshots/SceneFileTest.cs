using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Content.Items;
using LimbToss.Game.SceneFiles;
using LimbToss.Game.Snapshots;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.Tools;
using LimbToss.Game.UI;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.Snapshots;

/// <summary>
/// The game as it ships, in play on a cleared map, with helpers for scene files: a sound scene to start from
/// (characters, one of them wounded, a rope between them, a gun, a bomb on its fuse), loading a text as the
/// player loads a file, and the checks every load must pass, whatever the file held.
/// </summary>
public abstract class SceneFileTest : ShippedGameTest
{
    protected SceneFileTest()
    {
        CanvasManager.Instance.StartGame();
        Host.StepSeconds(1f);
        Spawner.ClearAllObject();
        Host.Step();
    }

    protected static SpawnSystem Spawner => SpawnSystem.Instance;

    protected static float Floor => BlockManager.Instance.GetYMin();

    protected static Vector2 Screen(Vector2 world) => Camera.Main!.WorldToScreenPoint(world);

    /// <summary>A copy of <paramref name="name"/> dropped at <paramref name="at"/> as the spawn system drops it.</summary>
    protected static T Place<T>(PoolName name, Vector2 at) where T : ObjectCore => (T)Spawner.SpawnWithId(new Vector3(at, 0f), name)!;

    /// <summary>The first finger down at <paramref name="from"/>, moved to <paramref name="to"/> over a few frames, and lifted.</summary>
    protected void Drag(Vector2 from, Vector2 to)
    {
        Host.Press(Screen(from));
        Host.Step();
        for (var i = 1; i <= 6; i++)
        {
            var at = Screen(Vector2.Lerp(from, to, i / 6f));
            Host.TouchMove(at);
            Host.PointerMove(at);
            Host.Step();
        }
        Host.Release(Screen(to));
        Host.Step();
    }

    /// <summary>A link of <paramref name="tool"/> drawn in tool mode from <paramref name="from"/> to <paramref name="to"/>, as a player draws one.</summary>
    protected void Link(ToolType tool, Vector2 from, Vector2 to)
    {
        GameManager.Instance.State = Gameplay.Tool;
        ToolSystem.Instance.SelectTool(tool);
        Drag(from, to);
        GameManager.Instance.State = Gameplay.Ingame;
    }

    /// <summary>The text of a sound scene, built in the game and saved as the player saves it.</summary>
    protected string SoundScene()
    {
        var zombie = Place<CharacterControl>(PoolName.Zombie, new Vector2(-3f, 0f));
        var human = Place<CharacterControl>(PoolName.Character, new Vector2(2f, 0f));
        Place<ObjectCore>(PoolName.AK47, new Vector2(0f, 1f));
        Spawner.SpawnWithId(new Vector3(4f, Floor + 1f, 0f), PoolName.TimeBomb);
        Host.StepSeconds(0.5f);
        var torso = zombie.characterParts.Single(p => p.Name == "body-1");
        torso.CaculateDamage(20f, Vector3.UnitX, torso.Transform.Position, 0f);
        Link(ToolType.Rope, human.GetPosition().XY(), zombie.GetPosition().XY() + new Vector2(1f, 2f));
        Host.Step();
        var text = SceneWriter.ToText(CurrentScene.Capture("Sound"));
        Spawner.ClearAllObject();
        Host.Step();
        return text;
    }

    /// <summary>Reads <paramref name="text"/> as a scene file and, if it is one, loads it; what the reader said and what came back.</summary>
    protected (SceneReadResult Read, RestoreReport? Report) Load(string text)
    {
        var read = SceneReader.Parse(text);
        RestoreReport? report = null;
        void Heard(SceneFile _, RestoreReport r) => report = r;
        SceneLoading.Loaded += Heard;
        try
        {
            if (read.File is { } file) SceneLoading.Load(file, read.Ignored);
        }
        finally
        {
            SceneLoading.Loaded -= Heard;
        }
        return (read, report);
    }

    /// <summary>Nothing went wrong in the game: no error but the ad services' "no fill" (nothing fills in a test).</summary>
    protected void AssertNoErrors(string what)
    {
        var errors = Messages(LogLevel.Error).Where(m => !m.Contains("failed to load an ad", StringComparison.Ordinal)).ToList();
        Assert.True(errors.Count == 0, $"{what}: {string.Join(Environment.NewLine, errors)}");
    }

    /// <summary>What every load leaves, whatever the file: no pool past its limit, at most ten living characters, every body inside the map.</summary>
    protected static void AssertSafe(string what)
    {
        var pools = PoolManager.Instance;
        foreach (var row in ItemDefinitions.All.Where(r => r.IsBuilt && r.Family != ItemFamily.Effect))
        {
            Assert.True(pools.ObjectNumber(row.Name) <= pools.GetPrefabMaxNumber(row.Name),
                $"{what}: {pools.ObjectNumber(row.Name)} copies of {row.Name}, past its limit of {pools.GetPrefabMaxNumber(row.Name)}");
        }
        var spawn = SpawnSystem.Instance;
        var living = spawn.lstObject.Count(go => go.CompareTag(SpawnSystem.PeopleTag) && go.GetComponent<ObjectCore>()!.UtilityState == UtilityState.Normal);
        Assert.True(living <= spawn.MaxNumberOfCharacter, $"{what}: {living} living characters");
        Assert.True(spawn.NumberOfCharacter == living, $"{what}: {spawn.NumberOfCharacter} characters counted, {living} living");
        var bounds = MapBounds.OfPlayArea();
        foreach (var go in spawn.lstObject)
        {
            foreach (var body in go.GetComponentsInChildren<Rigidbody>())
                Assert.True(bounds.Contains(body.Position), $"{what}: {go.Name}/{body.Name} at {body.Position} is outside the map");
        }
    }
}
