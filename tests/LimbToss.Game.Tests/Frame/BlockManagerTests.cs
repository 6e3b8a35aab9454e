/*
 * Checks the play area bounds, the wall sound's rest and the random positions of BlockManager. The
 * scene builds five position children, four markers for the sides and a SoundManager with one
 * clip. Tests reach the component through BlockManager.Instance and may move the markers, as the
 * bounds are worked out from where these stand at the time of the call.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Audio;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Frame;

public sealed class BlockManagerTests : GameTest
{
    protected override SceneDefinition[] Scenes => [FrameScene.Definition(() =>
    {
        var blocks = new GameObject("BlockManager");
        // These must be created before the markers, because random positions are picked from the
        // first five children.
        for (var i = 0; i < 5; i++) GameObject.CreateChild(blocks, "Position " + i);
        Transform Marker(string name, float x, float y)
        {
            var m = GameObject.CreateChild(blocks, name);
            m.Transform.Position = new Vector3(x, y, 0f);
            return m.Transform;
        }
        var right = Marker("Right", 9f, 0f);
        var left = Marker("Left", -9f, 0f);
        var top = Marker("Top", 0f, 5f);
        var bottom = Marker("Bottom", 0f, -3f);
        blocks.AddComponent<BlockManager>(b =>
        {
            // The order matters: index 0 is the high side and index 1 the low side, on both axes.
            b.blockX = [right, left];
            b.blockY = [top, bottom];
        });
        var sound = new GameObject("SoundManager");
        sound.AddComponent<AudioSource>();
        sound.AddComponent<SoundManager>(s => s.sounds = [new SoundManager.SoundTable { sound = global::LimbToss.Game.Sound.Wall, clip = new AudioClip("Wall", new float[4410], 44100) }]);
    })];

    public BlockManagerTests() => Host.Step();

    static BlockManager Blocks => BlockManager.Instance;

    // Play area with the 0.8 margin: x from -8.2 to 8.2, y from -2.2 to 4.2.
    [Theory]
    [InlineData(1f, 1f, 0f, 0f, 1f, 1f)]
    [InlineData(12f, 1f, 0f, 0f, 8.2f, 1f)]
    [InlineData(-30f, -9f, 0f, 0f, -8.2f, -2.2f)]
    [InlineData(0f, 9f, 0f, 0f, 0f, 4.2f)]
    [InlineData(-8.2f, 0f, 1f, 0f, -7.2f, 0f)]
    [InlineData(8.5f, 0f, 1f, 0f, 8.5f, 0f)]
    [InlineData(0f, 4.5f, 0f, 0.5f, 0f, 4.5f)]
    [InlineData(0f, -2.5f, 0f, -0.5f, 0f, -2.5f)]
    public void Positions_are_clamped_into_the_play_area_shifted_by_the_offsets(float x, float y, float addX, float addY, float ex, float ey)
    {
        // An offset shifts both limits. With addX 1 the X range becomes -7.2 to 9.2, so -8.2 is
        // raised to -7.2 while 8.5 stays as it is.
        var p = Blocks.ConvertPosition(new Vector2(x, y), addX, addY);
        Assert.Equal(ex, p.X, 4);
        Assert.Equal(ey, p.Y, 4);
    }

    [Fact]
    public void The_bounds_follow_the_markers_where_they_are_now()
    {
        Blocks.blockX[0].Position = new Vector3(5f, 0f, 0f);
        Assert.Equal(4.2f, Blocks.GetXMax(), 4);
        Assert.Equal(4.2f, Blocks.ConvertPosition(new Vector2(6f, 0f), 0f, 0f).X, 4);
    }

    [Fact]
    public void A_play_area_narrower_than_its_margins_gives_the_low_end_then_the_high_end_without_failing()
    {
        // The limits cross here: the high one is 0.5 - 0.8 = -0.3 and the low one -0.5 + 0.8 =
        // 0.3. Math.Clamp throws when its minimum exceeds its maximum, so the result must be
        // reached without such a call.
        Blocks.blockX[0].Position = new Vector3(0.5f, 0f, 0f);
        Blocks.blockX[1].Position = new Vector3(-0.5f, 0f, 0f);

        Assert.Equal(0.3f, Blocks.ConvertPosition(new Vector2(-5f, 0f), 0f, 0f).X, 4);
        Assert.Equal(-0.3f, Blocks.ConvertPosition(new Vector2(5f, 0f), 0f, 0f).X, 4);
    }

    [Fact]
    public void The_wall_sound_rests_half_a_second_after_it_played()
    {
        Host.StepSeconds(2.2f);
        Engine.Audio.Events.Clear();

        var plays = new List<int>();
        void Call()
        {
            // The difference in started sounds gives 1 if this call played and 0 if it was held
            // back.
            var before = Engine.Audio.Events.Started("Wall").Count;
            Blocks.PlaySound();
            plays.Add(Engine.Audio.Events.Started("Wall").Count - before);
        }
        Call();
        Host.StepSeconds(0.2f);
        Call();
        // The third call comes 0.6 s after the sound but only 0.4 s after the refused call, so it
        // plays only if a refusal leaves the rest period unchanged.
        Host.StepSeconds(0.4f);
        Call();

        Assert.Equal([1, 0, 1], plays);
    }

    [Fact]
    public void A_random_position_is_one_of_the_first_five_children()
    {
        var seen = new HashSet<string>();
        // With even odds, 200 draws miss one of five positions with a chance of about 2 in 10^19.
        // Comparing whole sets also catches a marker being picked.
        for (var i = 0; i < 200; i++) seen.Add(Blocks.GetRandomPosition()!.GameObject.Name);

        Assert.Equal(Enumerable.Range(0, 5).Select(i => "Position " + i).ToHashSet(), seen);
    }
}
