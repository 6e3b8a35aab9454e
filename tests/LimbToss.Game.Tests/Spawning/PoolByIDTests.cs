/*
 * Exercises PoolByID, which files copies under the InstanceId of their template and takes a copy
 * as free when its own active flag is off. GetPrefab hands out a free copy or makes one, and
 * PushToPool switches a copy off and by default detaches it. The test framework builds the class
 * anew for each test, so the template and the pool start without copies every time.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Pools;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Spawning;

public sealed class PoolByIDTests : GameTest
{
    readonly GameObject bullet = PoolProbe.Template("Bullet");
    readonly PoolByID pool = new GameObject("PoolByID").AddComponent<PoolByID>();

    [Fact]
    public void Free_copies_are_reused_in_creation_order_before_a_new_one_is_made()
    {
        var a = pool.GetPrefab(bullet)!;
        var b = pool.GetPrefab(bullet)!;
        var c = pool.GetPrefab(bullet)!;
        pool.PushToPool(c);
        pool.PushToPool(a);

        // c went back first, yet a is handed out first: the order is that of creation, not of
        // return.
        Assert.Same(a, pool.GetPrefab(bullet));
        Assert.Same(c, pool.GetPrefab(bullet));
        var d = pool.GetPrefab(bullet)!;
        Assert.DoesNotContain(d, new[] { a, b, c });
        Assert.Equal(["Bullet", "Bullet", "Bullet", "Bullet"], new[] { a, b, c, d }.Select(o => o.Name));
    }

    [Fact]
    public void A_copy_is_free_once_it_is_inactive_itself_not_while_only_its_parent_is()
    {
        var holder = new GameObject("holder");
        var a = pool.GetPrefab(bullet, holder.Transform)!;
        holder.SetActive(false);
        // Switching the holder off leaves the copy's own flag on, so it still counts as taken and
        // a new copy is made.
        Assert.NotSame(a, pool.GetPrefab(bullet));

        a.SetActive(false);
        Assert.Same(a, pool.GetPrefab(bullet));
    }

    [Fact]
    public void Each_form_places_and_activates_reused_and_new_copies_alike()
    {
        var holder = new GameObject("holder");
        holder.Transform.Position = new Vector3(5, 0, 0);
        var turned = Angles.Euler(0, 0, 90);
        foreach (var reuse in new[] { false, true })
        {
            // The first round leaves three copies behind. Putting them all back makes the three
            // placing calls of the second round take the reuse path instead of creating.
            if (reuse) foreach (var c in pool.pools[bullet.InstanceId]) pool.PushToPool(c);

            var placed = pool.GetPrefab(bullet, new Vector3(1, 2, 0), turned)!;
            Assert.Equal(new Vector3(1, 2, 0), placed.Transform.Position);
            Assert.True(placed.ActiveSelf);

            var parented = pool.GetPrefab(bullet, new Vector3(6, 1, 0), turned, holder.Transform)!;
            Assert.Same(holder.Transform, parented.Transform.Parent);
            // The position is in world space: read as an offset from the holder at x = 5, it would
            // have ended at x = 11.
            Assert.Equal(new Vector3(6, 1, 0), parented.Transform.Position);

            var hidden = pool.GetPrefab(bullet, false)!;
            Assert.False(hidden.ActiveSelf);
            // A copy handed out inactive still counts as free, so the very next request gets the
            // same one.
            Assert.Same(hidden, pool.GetPrefab(bullet));
        }
    }

    [Fact]
    public void Putting_away_detaches_unless_asked_to_keep_the_parent()
    {
        var holder = new GameObject("holder");
        var kept = pool.GetPrefab(bullet, holder.Transform)!;
        var loose = pool.GetPrefab(bullet, holder.Transform)!;
        pool.PushToPool(kept, true);
        pool.PushToPool(loose);

        Assert.Same(holder.Transform, kept.Transform.Parent);
        Assert.Null(loose.Transform.Parent);
        Assert.False(kept.ActiveSelf || loose.ActiveSelf);
        pool.PushToPool(null);
    }

    [Fact]
    public void A_resource_path_is_loaded_once_and_a_path_that_found_nothing_stays_empty()
    {
        GameResources.Register("Powers/Bolt", bullet);
        var copy = pool.GetPrefab("Powers/Bolt");
        Assert.Equal("Bullet", copy?.Name);
        Assert.Same(bullet, pool.poolPrefabs["Powers/Bolt"]);

        Assert.Null(pool.GetPrefab("Powers/Missing"));
        GameResources.Register("Powers/Missing", bullet);
        // The failed lookup is remembered under its path, so registering the resource afterwards
        // changes nothing for this pool.
        Assert.Null(pool.GetPrefab("Powers/Missing"));
    }

    [Fact]
    public void The_typed_forms_give_the_component_of_the_copy()
    {
        Assert.NotNull(pool.GetPrefab<PoolProbe>(bullet));
        // The template carries no PoolByID component, so the typed form has nothing to return.
        Assert.Null(pool.GetPrefab<PoolByID>(bullet));
        Assert.Null(pool.GetPrefab((GameObject?)null));
    }
}
