/*
 * Exercises PoolManager, which hands out copies by PoolName and takes them back for reuse. The
 * constructor registers one effect and three items, then records the create and remove events in a
 * list. Most tests pop copies, push some back, and compare identity, live counts and events. The
 * live count rises on each pop and falls on each put back, and the limit is only reported: a
 * caller has to ask IsMaxPoolSize before popping, because PopPool itself does not refuse.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Spawning;

public sealed class PoolManagerTests : GameTest
{
    static readonly Quaternion Turned = Angles.Euler(0, 0, 30);

    readonly GameObject spray = PoolProbe.Template("spray template");
    readonly GameObject pistol = PoolProbe.Template("pistol template");
    readonly GameObject pistolTwin = PoolProbe.Template("second pistol template");
    readonly GameObject axe = PoolProbe.Template("axe template");
    /// <summary>
    /// Active flag and position are stored as they were when the event was raised, because the copy
    /// goes on changing afterwards.
    /// </summary>
    readonly List<(string Event, GameObject Obj, bool Active, Vector3 Position)> events = new();
    readonly PoolManager pool;

    public PoolManagerTests()
    {
        // The registrations are filled in through the AddComponent callback, so they are in place
        // when the pool builds its lists. Pistol is registered twice, with limits 3 and 9 and
        // different templates, to show which registration answers.
        pool = new GameObject("PoolManager").AddComponent<PoolManager>(p =>
        {
            p.effectPool = [new(PoolName.BloodSprayShort, spray, 100)];
            p.otherPool = [new(PoolName.Pistol, pistol, 3), new(PoolName.Axe, axe, 2), new(PoolName.Pistol, pistolTwin, 9)];
        });
        GameEvent.OnCreateObject += o => events.Add(("create", o, o.ActiveInHierarchy, o.Transform.Position));
        GameEvent.OnRemoveObject += o => events.Add(("remove", o, o.ActiveInHierarchy, o.Transform.Position));
    }

    [Fact]
    public void A_copy_put_back_is_handed_out_again_named_active_placed_and_at_the_root()
    {
        var first = pool.PopPool(PoolName.Pistol, new Vector3(1, 2, 0), Quaternion.Identity)!;
        var probe = first.GetComponent<PoolProbe>()!;
        Assert.Equal("Pistol", first.Name);
        pool.PushPool(first, PoolName.Pistol);

        Assert.False(first.ActiveSelf);
        // A waiting copy is parked under the pool's own transform; popping it without a parent has
        // to move it back to the root.
        Assert.Same(pool.Transform, first.Transform.Parent);
        Assert.Equal(1, probe.Disables);

        var second = pool.PopPool(PoolName.Pistol, new Vector3(-4, 5, 0), Turned)!;
        Assert.Same(first, second);
        Assert.True(second.ActiveInHierarchy);
        Assert.Null(second.Transform.Parent);
        Assert.Equal(new Vector3(-4, 5, 0), second.Transform.Position);
        // The dot of two unit quaternions is the cosine of half the angle between them, so 0.9999
        // allows a difference of about 1.6 degrees.
        Assert.True(Quaternion.Dot(Turned, second.Transform.Rotation) > 0.9999f);
        // One enable for each time it was handed out, so code that starts in OnEnable runs again
        // on reuse.
        Assert.Equal(2, probe.Enables);
    }

    [Fact]
    public void Idle_copies_come_back_oldest_first_and_a_fresh_copy_only_when_none_waits()
    {
        var a = pool.PopPool(PoolName.Pistol, Vector3.Zero, Quaternion.Identity)!;
        var b = pool.PopPool(PoolName.Pistol, Vector3.Zero, Quaternion.Identity)!;
        pool.PushPool(b, PoolName.Pistol);
        pool.PushPool(a, PoolName.Pistol);

        // b was created second but put back first, so it leads: waiting copies queue by return,
        // unlike those of PoolByID, which go by creation.
        Assert.Same(b, pool.PopPool(PoolName.Pistol, Vector3.Zero, Quaternion.Identity));
        Assert.Same(a, pool.PopPool(PoolName.Pistol, Vector3.Zero, Quaternion.Identity));
        var c = pool.PopPool(PoolName.Pistol, Vector3.Zero, Quaternion.Identity)!;
        Assert.NotSame(a, c);
        Assert.NotSame(b, c);
    }

    [Fact]
    public void The_parented_form_places_the_copy_in_world_space_under_the_parent()
    {
        var holder = new GameObject("holder");
        holder.Transform.Position = new Vector3(10, 0, 0);
        var copy = pool.PopPool(PoolName.BloodSprayShort, holder.Transform, new Vector3(11, 1, 0), Quaternion.Identity)!;

        Assert.Same(holder.Transform, copy.Transform.Parent);
        // World x 11 under a holder at x 10 leaves a local x of 1.
        Assert.Equal(new Vector3(1, 1, 0), copy.Transform.LocalPosition);
        Assert.Equal("BloodSprayShort", copy.Name);
    }

    [Fact]
    public void Only_items_raise_the_create_and_remove_events_the_create_one_after_the_copy_is_active_and_placed()
    {
        var fx = pool.PopPool(PoolName.BloodSprayShort, Vector3.Zero, Quaternion.Identity)!;
        pool.PushPool(fx, PoolName.BloodSprayShort);
        Assert.Empty(events);

        var gun = pool.PopPool(PoolName.Pistol, new Vector3(3, 4, 0), Quaternion.Identity)!;
        pool.PushPool(gun, PoolName.Pistol);

        // The remove event comes after the copy has been switched off, yet its position still
        // reads where it stood, so a listener can use the place but must not expect an active
        // object.
        Assert.Equal([("create", gun, true, new Vector3(3, 4, 0)), ("remove", gun, false, new Vector3(3, 4, 0))], events);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_pool_is_full_when_the_live_count_reaches_the_first_registrations_limit(int live, bool full)
    {
        for (var i = 0; i < live; i++) pool.PopPool(PoolName.Pistol, Vector3.Zero, Quaternion.Identity);

        Assert.Equal(live, pool.ObjectNumber(PoolName.Pistol));
        Assert.Equal(3, pool.GetPrefabMaxNumber(PoolName.Pistol));
        // Full means live count >= limit: with the first registration's limit of 3, two live
        // copies leave room and three do not. The second registration's 9 plays no part.
        Assert.Equal(full, pool.IsMaxPoolSize(PoolName.Pistol));
    }

    [Fact]
    public void Counting_never_refuses_and_putting_back_frees_a_place()
    {
        // Four pops against a limit of 3 all succeed.
        var copies = Enumerable.Range(0, 4).Select(_ => pool.PopPool(PoolName.Pistol, Vector3.Zero, Quaternion.Identity)).ToList();
        Assert.All(copies, Assert.NotNull);
        Assert.Equal(4, pool.ObjectNumber(PoolName.Pistol));

        pool.PushPool(copies[0], PoolName.Pistol);
        pool.PushPool(copies[1], PoolName.Pistol);
        // Four live less two put back leaves 2, which is below 3 again.
        Assert.False(pool.IsMaxPoolSize(PoolName.Pistol));
        // Every registration of the name counts, the first one answers.
        Assert.All(pool.poolSizes.Where(s => s.poolName == PoolName.Pistol), s => Assert.Equal(2, s.poolSize));
    }

    [Fact]
    public void An_unregistered_name_counts_as_full_and_has_nothing_to_hand_out()
    {
        // An unknown name reports 1 live against a limit of 0, and 1 >= 0 reads as full, so a
        // caller that checks for room first never gets as far as popping it.
        Assert.Equal(1, pool.ObjectNumber(PoolName.Jeep));
        Assert.Equal(0, pool.GetPrefabMaxNumber(PoolName.Jeep));
        Assert.True(pool.IsMaxPoolSize(PoolName.Jeep));
        Assert.Null(pool.GetPrefabByName(PoolName.Jeep));
        Assert.Null(pool.PopPool(PoolName.Jeep, Vector3.Zero, Quaternion.Identity));
        Assert.Empty(events);
    }

    [Fact]
    public void Registrations_are_the_effects_then_the_others_and_the_first_of_a_name_gives_the_template()
    {
        // Both Pistol entries stay in the list at their own places; lookups by name stop at the
        // first.
        Assert.Equal([PoolName.BloodSprayShort, PoolName.Pistol, PoolName.Axe, PoolName.Pistol],
            pool.poolNameAndNamePrefab.Select(r => r.poolName));
        Assert.Same(pistol, pool.GetPrefabByName(PoolName.Pistol));
        Assert.True(pool.IsEffect(PoolName.BloodSprayShort));
        Assert.False(pool.IsEffect(PoolName.Pistol));
    }

    /// <summary>
    /// A name must match a PoolName value letter for letter. Enum parsing would also take digits or
    /// a comma-separated list, so those forms are tried here along with wrong case and a clone
    /// suffix.
    /// </summary>
    [Theory]
    [InlineData("Axe", true)]
    [InlineData("axe", false)]
    [InlineData("15", false)]
    [InlineData("Axe(Clone)", false)]
    [InlineData("Hammer, Axe", false)]
    public void Putting_back_by_name_reads_only_exact_value_names(string name, bool returned)
    {
        var copy = pool.PopPool(PoolName.Axe, Vector3.Zero, Quaternion.Identity)!;
        // Set after the pop, because PopPool gives the copy its pool name.
        copy.Name = name;
        pool.PushPool(copy);

        Assert.Equal(!returned, copy.ActiveSelf);
        // A name that is not recognised leaves the copy active and still counted as live.
        Assert.Equal(returned ? 0 : 1, pool.ObjectNumber(PoolName.Axe));
    }

    [Fact]
    public void A_second_put_back_of_a_waiting_copy_is_ignored_so_it_is_never_handed_to_two_holders()
    {
        var copy = pool.PopPool(PoolName.Axe, Vector3.Zero, Quaternion.Identity)!;
        pool.PushPool(copy, PoolName.Axe);
        pool.PushPool(copy, PoolName.Axe);

        Assert.Equal(0, pool.ObjectNumber(PoolName.Axe));
        Assert.Single(events, e => e.Event == "remove");
        var a = pool.PopPool(PoolName.Axe, Vector3.Zero, Quaternion.Identity);
        var b = pool.PopPool(PoolName.Axe, Vector3.Zero, Quaternion.Identity);
        // Had the second put back queued the copy again, both pops would have returned the same
        // object.
        Assert.NotSame(a, b);
    }

    [Fact]
    public void Putting_back_stops_the_placement_tweens_of_the_copy()
    {
        var copy = pool.PopPool(PoolName.Axe, Vector3.Zero, Quaternion.Identity)!;
        Tweens.Move(copy.Transform, new Vector3(5, 0, 0), 1f);
        pool.PushPool(copy, PoolName.Axe);

        // No frame has run since the one-second move began, so only the put back can have ended
        // it.
        Assert.False(Tweens.IsTweening(copy.Transform));
    }

    [Fact]
    public void A_copy_destroyed_while_it_waits_is_skipped()
    {
        var copy = pool.PopPool(PoolName.Axe, Vector3.Zero, Quaternion.Identity)!;
        pool.PushPool(copy, PoolName.Axe);
        GameObject.DestroyImmediate(copy);

        // The destroyed copy was the only one waiting, so the pop has to pass over it and make a
        // new one.
        var next = pool.PopPool(PoolName.Axe, Vector3.Zero, Quaternion.Identity);
        Assert.NotNull(next);
        Assert.False(next.IsDestroyed);
    }
}
