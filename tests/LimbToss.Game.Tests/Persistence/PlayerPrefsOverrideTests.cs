/*
 * Checks how booleans are kept in the integer settings: written as 1 or 0, read as true for any
 * value but 0, and replaced by the caller's default only when the key is missing.
 */
using LimbToss.Engine;
using LimbToss.Game.Persistence;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Persistence;

public sealed class PlayerPrefsOverrideTests : GameTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_key_never_written_reads_as_its_default(bool defaultValue)
    {
        Assert.Equal(defaultValue, PlayerPrefsOverride.GetBool("Born", defaultValue));
        // Reading must not store the default, or a later caller with another default would get the
        // wrong answer.
        Assert.False(Settings.HasKey("Born"));
    }

    /// <summary>
    /// Each default is the opposite of the expected result, so falling back to it would fail the
    /// test.
    /// </summary>
    [Theory]
    [InlineData(5, false, true)]
    [InlineData(-1, false, true)]
    [InlineData(0, true, false)]
    public void Any_integer_but_zero_reads_as_true(int stored, bool defaultValue, bool expected)
    {
        Settings.SetInt("Rate", stored);
        Assert.Equal(expected, PlayerPrefsOverride.GetBool("Rate", defaultValue));
    }

    [Fact]
    public void Booleans_are_stored_as_one_and_zero_and_survive_a_restart()
    {
        PlayerPrefsOverride.SetBool("Language", true);
        PlayerPrefsOverride.SetBool("tut_weapon_use", false);
        // The fallback of -1 tells a stored 0 from a missing key.
        Assert.Equal(1, Settings.GetInt("Language", -1));
        Assert.Equal(0, Settings.GetInt("tut_weapon_use", -1));

        Host.Step();
        Restart();

        Assert.True(PlayerPrefsOverride.GetBool("Language", false));
        Assert.False(PlayerPrefsOverride.GetBool("tut_weapon_use", true));
    }
}
