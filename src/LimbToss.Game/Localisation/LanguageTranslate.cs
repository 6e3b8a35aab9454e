namespace LimbToss.Game.Localisation;

/// <summary>The translation table: one row per scene text, looked up by the text or by the row's ID.</summary>
public sealed class LanguageTranslate
{
    /// <summary>One string per language.</summary>
    [Serializable]
    public sealed class Lanaguage
    {
        public string English = "";
        public string China = "";
        public string France = "";
        public string Japan = "";
        public string Portuguese = "";
        public string Spanish = "";
    }

    [Serializable]
    public sealed class Translate
    {
        public int ID;

        /// <summary>The text as written in the scene; also the lookup key.</summary>
        public string defaultText = "";

        public Lanaguage Lanaguage = new();
    }

    public Translate[] translates = [];
}
