/*
 * Checks when a character dies, how it is removed and how often it is counted out. Tests lower a
 * part's hit points with SetHp, which runs the health rule at once, or call Report or RemoveObject
 * directly. Links set up by the base class collect removals in CountedOut, tutorial calls in
 * Tutorial and sounds in SpawnSounds. Death breaks the character immediately, while the object
 * stays in the scene until a five second timer or the player removes it.
 */
using LimbToss.Engine;
using LimbToss.Game.Characters;

namespace LimbToss.Game.Tests.Characters;

public sealed class DeathRuleTests : CharacterTest
{
    /// <summary>
    /// For the head, 30 hit points survive and 29 kill. The hip counts as torso, so 10 there is
    /// fatal, while an arm or leg may drop to 0 without ending the character.
    /// </summary>
    [Theory]
    [InlineData("head", 30f, false)]
    [InlineData("head", 29f, true)]
    [InlineData("body-1", 29f, true)]
    [InlineData("body-1", 0f, true)]
    [InlineData("hip", 10f, true)]
    [InlineData("arm-upper-left", 29f, false)]
    [InlineData("arm-lower-right", 0f, false)]
    [InlineData("leg-upper-left", 0f, false)]
    public void Only_the_head_or_torso_failing_kills_the_character(string part, float hp, bool dies)
    {
        var c = Spawn();
        SetHp(Part(c, part), hp);

        Assert.Equal(dies ? UtilityState.Broken : UtilityState.Normal, c.UtilityState);
        // No frame has run since SetHp, so the count belongs to the death itself and not to the
        // later removal.
        Assert.Equal(dies ? 1 : 0, CountedOut.Count);
        // Inactive parts are included because a destroyed part is switched off. A survivor needs
        // at least one part still balancing.
        var balances = c.GetComponentsInChildren<CharacterBalance>(includeInactive: true);
        Assert.Equal(dies, balances.All(b => !b.isBalance));
    }

    [Fact]
    public void A_dead_character_is_counted_out_once_when_the_timer_removes_it()
    {
        var c = Spawn();
        // Two fatal parts fail in one life, and the later removal follows, yet only one count may
        // result.
        SetHp(Head(c), 10f);
        SetHp(Torso(c), 5f);
        Host.StepSeconds(6f);

        Assert.False(c.GameObject.ActiveSelf);
        Assert.Equal([c.GameObject], CountedOut);
    }

    [Fact]
    public void A_dead_character_removed_by_the_player_is_not_counted_out_again()
    {
        var c = Spawn();
        SetHp(Head(c), 0f);
        c.RemoveObject();
        c.RemoveObject();
        Host.StepSeconds(6f);

        Assert.Equal([c.GameObject], CountedOut);
        Assert.Equal(0, Pool.ObjectNumber(PoolName.Character));
    }

    [Fact]
    public void A_living_character_removed_by_the_player_is_counted_out_once()
    {
        var c = Spawn();
        c.RemoveObject();
        c.RemoveObject();

        Assert.Equal([c.GameObject], CountedOut);
    }

    [Fact]
    public void The_removal_comes_on_the_first_frame_after_5_seconds_of_game_time_even_while_dragged()
    {
        var c = Spawn();
        SetHp(Head(c), 0f);
        c.Selection(true);
        var died = Time.GameTime;

        Assert.True(Host.StepUntil(() => !c.GameObject.ActiveSelf));
        var after = Time.GameTime - died;
        // The removal waits for a frame, so up to one and a half frames past 5 seconds are
        // allowed.
        Assert.InRange(after, 5f, 5f + Host.FrameTime * 1.5f);
    }

    [Fact]
    public void The_removal_timer_stands_still_at_time_scale_0()
    {
        var c = Spawn();
        SetHp(Head(c), 0f);
        Host.StepSeconds(1f);
        Time.TimeScale = 0f;
        Host.StepSeconds(10f);
        Assert.True(c.GameObject.ActiveSelf);

        Time.TimeScale = 1f;
        // One second before the freeze and 4.2 after it make 5.2, just past the limit; the ten
        // frozen seconds must not count.
        Host.StepSeconds(4.2f);
        Assert.False(c.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_respawned_character_lives_again_and_can_die_again()
    {
        var c = Spawn();
        SetHp(Head(c), 0f);
        c.RemoveObject();
        var again = Spawn();

        // The pool hands back the same object, so state left from the first life would show up
        // here.
        Assert.Same(c, again);
        Assert.Equal(UtilityState.Normal, again.UtilityState);
        Assert.Equal(0f, again.timeRemove);
        Assert.All(again.characterParts, p => Assert.Equal((CharacterState.Strong, p.hp), (p.state, p._hp)));
        SetHp(Torso(again), 0f);
        // One count for each life: the first death and this one.
        Assert.Equal(2, CountedOut.Count);
    }

    [Fact]
    public void Every_report_but_Strong_tells_the_tutorial_and_unknown_names_are_ignored()
    {
        var c = Spawn();
        // These five reports together may make one tutorial call and must not break the character.
        // Digits and a report with its second word missing are among them.
        c.Report(["Leg", "Strong"]);
        c.Report(["Arm", "Normal"]);
        c.Report(["Head", "Dying"]);
        c.Report(["0", "2"]);
        c.Report(["Body"]);
        Assert.Equal(["character_dead"], Tutorial);
        Assert.Equal(UtilityState.Normal, c.UtilityState);

        // A reported state is enough to kill; no hit points were changed.
        c.Report(["Body", "Dead"]);
        Assert.Equal(UtilityState.Broken, c.UtilityState);
    }

    [Fact]
    public void Each_spawn_plays_the_character_own_sound()
    {
        Spawn(PoolName.Character);
        Spawn(PoolName.Robot);
        Spawn(PoolName.Zombie);

        Assert.Equal([Game.Sound.SpawnedRagdoll, Game.Sound.SpawnedRobot, Game.Sound.SpawnedRagdoll], SpawnSounds);
    }
}
