using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.UI;

/// <summary>The item catalogue: every item the tab panel can offer, in the order the tabs list them.</summary>
public sealed class ItemDescriptionData
{
    /// <summary>One catalogue entry.</summary>
    [Serializable]
    public sealed class ItemDescription
    {
        /// <summary>The item template the button spawns.</summary>
        public PoolName name;

        /// <summary>The category tab that lists it.</summary>
        public WeaponType type;

        /// <summary>The button's picture.</summary>
        public Sprite? icon;

        /// <summary>Uniform scale applied to the picture.</summary>
        public float scale = 1f;

        /// <summary>Local rotation applied to the picture.</summary>
        public Quaternion rotation = Quaternion.Identity;

        /// <summary>Show the "new" badge.</summary>
        public bool isNew;

        /// <summary>The button's label; null shows the item's name spaced at its capitals.</summary>
        public string? label;
    }

    public ItemDescription[] itemDescriptions = [];

    /// <summary>Puts every new entry first, each group keeping its order. A maintenance step, never run in play.</summary>
    public void CaculateNewItemToUp() =>
        itemDescriptions = [.. itemDescriptions.Where(static d => d.isNew), .. itemDescriptions.Where(static d => !d.isNew)];
}
