using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.UI;
using LimbToss.Platform;

namespace LimbToss.Game.Tests.Frame;

/// <summary>Nothing listed leaves the map: fast throws in the real game scene, and the guard behind the walls.</summary>
public sealed class PlayAreaTests : GameTest
{
    protected override SceneDefinition[] Scenes => GameScenes.BuildList;

    public PlayAreaTests()
    {
        // A returning player in a region without a consent form and with no ads to show.
        Game.Persistence.PlayerPrefsOverride.SetBool("Language", true);
        Game.Persistence.PlayerPrefsOverride.SetBool("Born", true);
        Settings.SetInt(PlatformOptions.ConsentRequiredKey, 0);
        Settings.SetInt(PlatformOptions.AdsNoFillKey, 1);
        Host.LoadScene((int)Game.Scene.Ingame);
        Host.Step(2);
        CanvasManager.Instance.StartGame();
        Host.StepSeconds(2f);
        Assert.Equal(1f, Time.TimeScale);
    }

    static BlockManager Blocks => BlockManager.Instance;
    static float LeftFace => Blocks.GetXMin() - Blocks.offSet;
    static float RightFace => Blocks.GetXMax() + Blocks.offSet;
    static float GroundTop => Blocks.GetYMin() - Blocks.offSet;
    static float CeilingFace => Blocks.GetYMax() + Blocks.offSet;

    static GameObject Drop(PoolName name, Vector2 at) => SpawnSystem.Instance.SpawnWithId(new Vector3(at, 0f), name)!.GameObject;

    List<string> GuardWarnings() => Messages(LogLevel.Warning).Where(w => w.Contains("outside the map")).ToList();

    /// <summary>Steps <paramref name="seconds"/>, failing at the first frame a dynamic body of <paramref name="go"/> is beyond a face by more than a little.</summary>
    void StaysInside(GameObject go, float seconds, string what)
    {
        for (var frame = 0; frame < seconds * 60f; frame++)
        {
            Host.Step();
            foreach (var body in go.GetComponentsInChildren<Rigidbody>())
            {
                if (body.BodyType != RigidbodyType.Dynamic) continue;
                var p = body.Position;
                Assert.True(p.X > LeftFace - 0.5f && p.X < RightFace + 0.5f && p.Y > GroundTop - 0.5f && p.Y < CeilingFace + 0.5f,
                    $"{what}: {body.GameObject.Name} at {p} on frame {frame}");
            }
        }
    }

    // Directions of flight, each from starting points spread over one step's travel at 100 m/s (the most the
    // solver lets a body move in a step is 2 m), so that some of them reach a wall's face in every phase.
    public static TheoryData<float, float, float> Throws()
    {
        var data = new TheoryData<float, float, float>();
        foreach (var (x, y) in new[] { (1f, 0f), (-1f, 0f), (0f, 1f), (0f, -1f), (0.6f, 0.8f), (-0.8f, -0.6f) })
        {
            for (var start = 0f; start < 2f; start += 0.4f) data.Add(x, y, start);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Throws))]
    public void A_pistol_flying_at_100_m_per_s_is_stopped_by_the_walls_ground_and_ceiling(float x, float y, float start)
    {
        var direction = new Vector2(x, y);
        var pistol = Drop(PoolName.Pistol, new Vector2(0f, 1f) + direction * start);
        Host.Step();
        pistol.GetComponent<Rigidbody>()!.Velocity = direction * 100f;

        StaysInside(pistol, 2f, $"thrown towards {direction} from {start}");
        Assert.Empty(GuardWarnings());
        Assert.Contains(pistol, SpawnSystem.Instance.lstObject);
    }

    [Fact]
    public void A_finger_flung_across_the_screen_throws_no_faster_than_the_drag_speed_limit()
    {
        var pistol = Drop(PoolName.Pistol, new Vector2(3f, 0f));
        Host.StepSeconds(1f);
        var body = pistol.GetComponent<Rigidbody>()!;
        var camera = Camera.Main!;
        var grip = camera.WorldToScreenPoint(pistol.GetComponents<Collider>().First(c => c.Enabled).Bounds.Center);
        var limit = GameObject.FindObjectOfType<DragManager>()!.maxDragSpeed;
        GameManager.Instance.State = Gameplay.Ingame;
        Host.Step();
        // The finger alone: the pointer's press would count as a click on the item panel's selected button.
        Host.TouchDown(grip);
        Host.Step();
        var drag = GameObject.FindObjectOfType<DragManager>()!;
        Assert.True(drag.isConnected);
        var fastest = 0f;
        // Corner to corner and back, a few times, as fast as a finger goes: one frame per sweep.
        Vector2[] corners = [new(5f, 5f), new(Screen.Width - 5f, Screen.Height - 5f), new(Screen.Width - 5f, 5f), new(5f, Screen.Height - 5f)];
        for (var i = 0; i < 12; i++)
        {
            Host.TouchMove(corners[i % corners.Length]);
            Host.Step();
            fastest = MathF.Max(fastest, body.Velocity.Length());
        }
        Host.TouchUp(corners[3]);
        Host.Step();
        fastest = MathF.Max(fastest, body.Velocity.Length());

        Assert.True(fastest <= limit + 0.01f, $"the pistol reached {fastest} m/s");
        Assert.True(fastest > limit / 2f, $"the fling was too slow to tell: {fastest} m/s");
        Assert.True(float.IsPositiveInfinity(body.MaxSpeed), "the limit stays on the body after it is let go");
        StaysInside(pistol, 3f, "after the fling");
    }

    [Fact]
    public void A_listed_item_found_below_the_map_is_brought_back_inside_at_rest_with_a_warning()
    {
        var pistol = Drop(PoolName.Pistol, new Vector2(2f, 0f));
        Host.Step();
        pistol.Transform.Position = new Vector3(2f, -7550f, 0f);
        pistol.GetComponent<Rigidbody>()!.Velocity = new Vector2(0f, -300f);
        Host.Step(12);

        var p = pistol.GetComponent<Rigidbody>()!.Position;
        Assert.True(p.Y > GroundTop && p.Y < CeilingFace, $"at {p}");
        var warning = Assert.Single(GuardWarnings());
        Assert.StartsWith("Pistol was found outside the map at (2.0, -75", warning);
        Assert.EndsWith(") and has been brought back inside.", warning);
        StaysInside(pistol, 2f, "after coming back");
        Assert.Contains(pistol, SpawnSystem.Instance.lstObject);
    }

    [Fact]
    public void A_character_found_beyond_a_wall_is_brought_back_whole()
    {
        var character = SpawnSystem.Instance.GetCharacter()!;
        var parts = character.GetComponentsInChildren<Rigidbody>();
        var shape = parts.Select(b => b.Position - parts[0].Position).ToArray();
        character.Transform.Position += new Vector3(RightFace + 40f, 0f, 0f);
        Host.Step(12);

        Assert.All(parts, b => Assert.InRange(b.Position.X, LeftFace, RightFace));
        for (var i = 0; i < parts.Length; i++) Assert.True(Vector2.Distance(shape[i], parts[i].Position - parts[0].Position) < 0.3f, parts[i].Name);
        Assert.Single(GuardWarnings());
    }

    [Fact]
    public void Loose_parts_beyond_both_walls_are_each_brought_back_inside()
    {
        var character = SpawnSystem.Instance.GetCharacter()!;
        // A character whose limbs have all let go of their joints.
        foreach (var joint in character.GetComponentsInChildren<Joint>()) joint.Enabled = false;
        var parts = character.GetComponentsInChildren<Rigidbody>();
        parts[0].Transform.Position = new Vector3(LeftFace - 30f, 0f, 0f);
        parts[^1].Transform.Position = new Vector3(RightFace + 30f, 0f, 0f);
        Host.Step(12);

        Assert.All(parts, b => Assert.InRange(b.Position.X, LeftFace, RightFace));
        Assert.Single(GuardWarnings());
        Assert.Contains(character, SpawnSystem.Instance.lstObject);
    }

    [Fact]
    public void A_loose_part_brought_back_from_below_the_ground_does_not_push_another_through_the_ceiling()
    {
        var character = SpawnSystem.Instance.GetCharacter()!;
        foreach (var joint in character.GetComponentsInChildren<Joint>()) joint.Enabled = false;
        var parts = character.GetComponentsInChildren<Rigidbody>();
        // A figure spread over the map: a leg fallen through the ground, an arm tossed up under the ceiling.
        parts[^1].Transform.Position = new Vector3(0f, GroundTop - 30f, 0f);
        parts[3].Transform.Position = new Vector3(1f, CeilingFace - 0.6f, 0f);
        for (var frame = 0; frame < 12 && GuardWarnings().Count == 0; frame++) Host.Step();
        Host.Step();

        Assert.All(parts, b => Assert.True(b.Position.Y > GroundTop - 0.5f && b.Position.Y < CeilingFace + 0.5f, $"{b.Name} at {b.Position}"));
        Host.Step(30);
        Assert.Single(GuardWarnings());
    }
}
