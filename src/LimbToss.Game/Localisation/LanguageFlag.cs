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
    }

    public Language[] Languages = [];
}
