using LimbToss.Engine;
using LimbToss.Game.Content.Maps;
using LimbToss.Game.Spawning;

namespace LimbToss.Game.Tests.RandomPlay;

/// <summary>
/// What must hold at every check of a random session: nothing destroyed or pooled is still listed, each
/// pool's live count matches the list, the character count stays in its range, and every body is at a
/// finite place inside the map (above the ground, between the walls).
/// </summary>
internal static class PlayInvariants
{
    // Bodies move between steps and stand a little inside the walls' offsets; this is room for that, not a tolerance for tunnelling.
    const float Margin = 1.5f;

    public static void Check(string when, List<string> failures)
    {
        if (!SpawnSystem.HasInstance || !PoolManager.HasInstance) return;
        var spawn = SpawnSystem.Instance;
        var pools = PoolManager.Instance;
        var listed = spawn.lstObject;

        foreach (var go in listed)
        {
            if (go is null || go.IsDestroyed) failures.Add($"{when}: a destroyed object is still listed");
            else if (!go.ActiveInHierarchy) failures.Add($"{when}: listed {go.Name} is back in its pool (inactive)");
        }

        var listedByName = listed.Where(g => g is not null).GroupBy(g => g.Name).ToDictionary(g => g.Key, g => g.Count());
        foreach (var name in Enum.GetValues<PoolName>())
        {
            if (name == PoolName.None || pools.IsEffect(name) || pools.GetPrefabByName(name) is null) continue;
            var live = pools.ObjectNumber(name);
            var count = listedByName.GetValueOrDefault(name.ToString());
            if (live != count) failures.Add($"{when}: pool {name} counts {live} live, the list holds {count}");
        }

        foreach (var body in GameObject.FindObjectsOfType<Rigidbody>())
        {
            if (!body.GameObject.ActiveInHierarchy) continue;
            var p = body.Transform.Position;
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y)) failures.Add($"{when}: {body.GameObject.Name} at {p}");
        }

        if (spawn.NumberOfCharacter is < 0 or > 10) failures.Add($"{when}: NumberOfCharacter is {spawn.NumberOfCharacter}");

        // A reset goes back through the loading scene, which has no map.
        if (!BlockManager.HasInstance) return;
        var blocks = BlockManager.Instance;
        float xMin = blocks.GetXMin() - blocks.offSet - Margin, xMax = blocks.GetXMax() + blocks.offSet + Margin;
        var yMin = PlayArea.GroundTop - Margin;
        foreach (var go in listed)
        {
            if (go is null || go.IsDestroyed || !go.ActiveInHierarchy) continue;
            foreach (var body in go.GetComponentsInChildren<Rigidbody>())
            {
                // Only what the physics moves can fall; a paused item is kinematic and may be set down anywhere by hand.
                if (body.BodyType != RigidbodyType.Dynamic) continue;
                var p = body.Transform.Position;
                if (!float.IsFinite(p.X) || !float.IsFinite(p.Y)) failures.Add($"{when}: {go.Name}/{body.GameObject.Name} at {p}");
                else if (p.Y < yMin) failures.Add($"{when}: {go.Name}/{body.GameObject.Name} fell through the ground to {p}");
                else if (p.X < xMin || p.X > xMax) failures.Add($"{when}: {go.Name}/{body.GameObject.Name} left through a wall to {p}");
            }
        }
    }
}
