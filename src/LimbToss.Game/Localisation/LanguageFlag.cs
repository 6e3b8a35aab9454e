using LimbToss.Engine;

namespace LimbToss.Game.Localisation;

/// <summary>The languages the game offers, in the order of the language popup and the settings arrows.</summary>
public sealed class LanguageFlag
{
    [Serializable]
    public sealed class Language
    {
        public string ID = "";

        /// <summary>The value stored in "LanguageID"; one of the six language key names.</summary>
        public string Name = "";

        /// <summary>Shown in the language popup.</summary>
        public Sprite? Flag;

        /// <summary>The language's name for itself ("Français"), which the choosers show; empty shows <see cref="Name"/>.</summary>
        public string OwnName = "";

        /// <summary>The name a chooser shows.</summary>
        public string Shown => OwnName.Length > 0 ? OwnName : Name;
    }

    public Language[] Languages = [];
}
