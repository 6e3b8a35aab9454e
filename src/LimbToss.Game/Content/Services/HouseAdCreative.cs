using LimbToss.Engine;

namespace LimbToss.Game.Content.Services;

/// <summary>
/// What one house ad says: a title, a picture from the game's art, a line of text and the button's caption.
/// <see cref="Promotes"/> names the item it advertises, if any: such an ad runs only while the game can hand
/// that item out.
/// </summary>
public sealed record HouseAdCreative(string Title, Func<Sprite> Picture, string Text, string CallToAction, PoolName Promotes = PoolName.None);
