using LimbToss.Game.Content.Art;
using LimbToss.Platform.Ads;

namespace LimbToss.Game.Content.Services;

/// <summary>
/// The house ads the local ads service shows, taken in turn per kind so a run repeats exactly. An ad for an
/// item is left out while the game's pools cannot hand that item out, and joins the turn once they can.
/// </summary>
public static class HouseAdCreatives
{
    public static readonly HouseAdCreative[] Interstitials =
    [
        new("New item: the Bomb", () => HouseAdArt.Bomb, "Light the fuse, drop it on the pile and watch everything fly.", "Try it", PoolName.TimeBomb),
        new("New item: the Tesla Gun", () => HouseAdArt.Bolt, "Zap a crowd of ragdolls and see who keeps their limbs.", "Zap now", PoolName.TeslaGun),
        new("Tip: grab and throw", () => LoadingArt.Ragdoll, "Hold a ragdoll, swing it and let go to send it flying.", "Got it"),
    ];

    public static readonly HouseAdCreative AppOpen =
        new("Welcome back!", () => HouseAdArt.Crate, "Your sandbox is waiting. Drop something heavy on it.", "Play");

    public static readonly HouseAdCreative Rewarded =
        new("Watch and win", () => HouseAdArt.Bolt, "Stay to the end of this message to earn a bonus.", "Claim");

    public static readonly HouseAdCreative Banner =
        new("Limb Toss", () => HouseAdArt.Bomb, "New items, powers and maps to throw around.", "Open");

    /// <summary>The interstitials that may run: those for no item, and those for an item <paramref name="inGame"/> says the game has.</summary>
    public static HouseAdCreative[] Running(Func<PoolName, bool> inGame) =>
        [.. Interstitials.Where(c => c.Promotes == PoolName.None || inGame(c.Promotes))];

    /// <summary>The ad of <paramref name="kind"/> for the <paramref name="shown"/>-th showing (counted from 0), among those that may run.</summary>
    public static HouseAdCreative For(FullScreenKind kind, int shown, Func<PoolName, bool> inGame)
    {
        if (kind == FullScreenKind.AppOpen) return AppOpen;
        if (kind == FullScreenKind.Rewarded) return Rewarded;
        var running = Running(inGame);
        return running[(shown % running.Length + running.Length) % running.Length];
    }

    /// <summary>Whether the game scene's pools hand <paramref name="name"/> out.</summary>
    public static bool InGame(PoolName name) => Pools.ScenePoolLists.OtherRows.Any(r => r.Name == name);
}
