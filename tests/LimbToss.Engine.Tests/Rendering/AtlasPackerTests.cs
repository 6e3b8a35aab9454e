/*
 * Checks AtlasPacker through its public calls: TryAllocate must hand out slots that are big
 * enough, lie inside the page and never overlap, and Free must make a slot available again. A new
 * packer is built in each test, so no state passes between them.
 */
using LimbToss.Engine.Desktop;

namespace LimbToss.Engine.Tests.Rendering;

public sealed class AtlasPackerTests
{
    [Fact]
    public void Slots_stay_inside_the_page_and_never_overlap()
    {
        var packer = new AtlasPacker(64, 64);
        var slots = new List<AtlasSlot>();
        var sizes = new[] { (10, 12), (18, 18), (3, 3), (34, 10), (16, 16), (16, 16), (7, 30), (60, 1) };
        foreach (var (w, h) in sizes)
        {
            Assert.True(packer.TryAllocate(w, h, out var s), $"{w}×{h}");
            Assert.True(s.Width >= w && s.Height >= h);
            slots.Add(s);
        }
        foreach (var s in slots) Assert.True(s.X >= 0 && s.Y >= 0 && s.X + s.Width <= 64 && s.Y + s.Height <= 64, s.ToString());
        for (var i = 0; i < slots.Count; i++)
        for (var j = i + 1; j < slots.Count; j++)
        {
            var (a, b) = (slots[i], slots[j]);
            // The comparisons are strict, so slots may share an edge: one that ends at x = 16 and
            // one that starts there do not overlap.
            var overlap = a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
            Assert.False(overlap, $"{a} overlaps {b}");
        }
    }

    [Fact]
    public void A_full_page_refuses_and_a_freed_slot_is_reused()
    {
        var packer = new AtlasPacker(32, 32);
        var slots = new List<AtlasSlot>();
        while (packer.TryAllocate(16, 16, out var s)) slots.Add(s);
        // A 32×32 page holds 2 × 2 slots of 16×16, so the loop ends after four and even 1×1 is
        // then refused.
        Assert.Equal(4, slots.Count);
        Assert.False(packer.TryAllocate(1, 1, out _));
        packer.Free(slots[2]);
        Assert.True(packer.TryAllocate(12, 14, out var again));
        // The 12×14 request gets the whole 16×16 slot, which leaves the page full again.
        Assert.Equal(slots[2], again);
        Assert.False(packer.TryAllocate(16, 16, out _));
        Assert.False(packer.TryAllocate(33, 1, out _));
    }

    [Fact]
    public void A_freed_slot_far_larger_than_asked_is_not_wasted_on_a_small_request()
    {
        var packer = new AtlasPacker(64, 64);
        packer.TryAllocate(32, 32, out var big);
        packer.Free(big);
        Assert.True(packer.TryAllocate(4, 4, out var small));
        Assert.NotEqual(big, small);
        Assert.True(packer.TryAllocate(30, 30, out var fits));
        Assert.Equal(big, fits);
    }
}
