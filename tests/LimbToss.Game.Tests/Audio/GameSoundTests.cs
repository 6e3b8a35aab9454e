/*
 * Checks the synthesized sound effects by measuring their samples: length, peak, offset from zero,
 * ends and brightness. The clips come from GameAudioLibrary by name, and
 * SignalHelpers.BrightnessHz reduces a stretch of samples to one frequency, higher when
 * neighbouring samples differ more for the same energy. The tests use that number both against
 * fixed limits and to rank sounds against each other. The last test compares a library clip with a
 * fresh render of its recipe.
 */
using LimbToss.Engine;
using LimbToss.Engine.Synthesis;
using LimbToss.Game.Content;

namespace LimbToss.Game.Tests.Sound;

public sealed class GameSoundTests
{
    /// <summary>
    /// Kept by hand as the expected table: a sound added to or removed from the library needs the
    /// same change here. It also supplies the cases of the per-sound theory.
    /// </summary>
    static readonly string[] SoundNames =
    [
        "Spawned", "RagdollHit", "AK47", "Sniper", "Shotgun", "Pistol", "Bow",
        "RobotHit", "SpawnedRagdoll", "SpawnedRobot", "TankT90", "Cyberpunk", "Click", "Wall",
        "Boom", "NuclearBoom",
        // The items' own voices.
        "Whoosh", "SabreSwing", "Chop", "Knock", "SawGrind", "FlameRoar",
    ];

    public static TheoryData<string> Names => new(SoundNames);

    [Fact]
    public void Table_holds_exactly_the_game_sounds()
    {
        // Both sides are sorted, so only the set of names counts; an unknown name gives null.
        Assert.Equal(SoundNames.Order(), GameAudioLibrary.SoundNames.Order());
        Assert.Null(GameAudioLibrary.Sound("Trumpet"));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_sound_is_short_clean_and_below_full_scale(string name)
    {
        var clip = GameAudioLibrary.Sound(name)!;
        var x = clip.Samples;

        Assert.Equal(name, clip.Name);
        Assert.InRange(clip.Length, 0.04f, 2.5f);
        Assert.InRange(SampleOps.Peak(x), 0.5f, 0.9f);
        // The mean stays near zero, so the waveform is centred and has no constant offset.
        Assert.InRange(MathF.Abs(SampleOps.Mean(x)), 0f, 1e-3f);
        Assert.DoesNotContain(x, float.IsNaN);
        // No click at either end.
        Assert.InRange(MathF.Abs(x[0]), 0f, 0.05f);
        // The end is held closer to zero than the start, 0.001 against 0.05, which leaves room for
        // a sharp attack.
        Assert.InRange(MathF.Abs(x[^1]), 0f, 1e-3f);
    }

    [Theory]
    [InlineData("AK47")]
    [InlineData("Sniper")]
    [InlineData("Shotgun")]
    [InlineData("Pistol")]
    public void Gunshots_open_with_a_bright_crack(string name)
    {
        var clip = GameAudioLibrary.Sound(name)!;
        // The first 30 ms only, as a darker tail would pull the figure down. Multiplying before
        // dividing matters in integers: 30 / 1000 alone would be 0.
        var opening = clip.Samples.AsSpan(0, clip.SampleRate * 30 / 1000);
        Assert.True(SignalHelpers.BrightnessHz(opening, clip.SampleRate) > 600f, $"{name} opens dull");
    }

    /// <summary>
    /// Wall and RagdollHit must stay under 400 Hz and Click over 1000 Hz, while the tank shot is
    /// only ranked against the pistol.
    /// </summary>
    [Fact]
    public void Thuds_and_booms_are_darker_than_pops_and_clicks()
    {
        float Bright(string name)
        {
            var c = GameAudioLibrary.Sound(name)!;
            return SignalHelpers.BrightnessHz(c.Samples, c.SampleRate);
        }
        Assert.True(Bright("Wall") < 400f);
        Assert.True(Bright("RagdollHit") < 400f);
        Assert.True(Bright("TankT90") < Bright("Pistol"));
        Assert.True(Bright("Click") > 1000f);
        Assert.True(GameAudioLibrary.Sound("Click")!.Length < 0.1f);
    }

    [Fact]
    public void A_boom_is_long_and_dark_and_the_nuclear_one_longer_and_darker()
    {
        var boom = GameAudioLibrary.Sound("Boom")!;
        var nuclear = GameAudioLibrary.Sound("NuclearBoom")!;
        float Bright(AudioClip c) => SignalHelpers.BrightnessHz(c.Samples, c.SampleRate);

        Assert.True(boom.Length > 1f, "a boom should roll on, not pop");
        // Together with the check below this sets an order from bright to dark: tank shot, boom,
        // nuclear boom.
        Assert.True(Bright(boom) < Bright(GameAudioLibrary.Sound("TankT90")!), "a boom should be darker than a tank shot");
        Assert.True(nuclear.Length > boom.Length);
        Assert.True(Bright(nuclear) < Bright(boom));
        // Still loud a second in: the rumble, not only the front.
        var second = nuclear.Samples.AsSpan(nuclear.SampleRate, nuclear.SampleRate / 10);
        // The slice covers 1.0 s to 1.1 s, so the clip must last at least that long or the slicing
        // itself throws.
        Assert.True(SampleOps.Peak(second) > 0.1f);
    }

    [Fact]
    public void Library_renders_each_sound_once_and_the_recipe_renders_the_same_again()
    {
        var clip = GameAudioLibrary.Sound("Shotgun")!;
        // The library hands back the same object, so repeatability needs the separate render on
        // the next line.
        Assert.Same(clip, GameAudioLibrary.Sound("Shotgun"));
        Assert.Equal(clip.Samples, Synthesizer.Render(SoundEffectRecipes.All["Shotgun"]));
    }
}
