namespace Mosswyn.Game;

public static class Constants
{
    public const string LANGUAGE_CODE_ENGLISH = "en";

    public static class PPrefs
    {
        public const string KEY_FIRST_LAUNCH = "prefs.first.launch";
        public const string MAIN_FILE_NAME = "main.json";
        public const string CATEGORIES_FILE_NAME = "categories.json";
        public const string DAILY_PUZZLE_FILE_NAME = "promo.json";
        public const string PACKS_FILE_NAME = "packs.json";
        public const string KEY_PERSONALIZED_ADS = "prefs.personalizedads";
        public const string KEY_ACCEPTED_TERMS = "AcceptedTerms";
        public const string KEY_GAME_LAYOUT_TYPE = "prefs.game.layout.type";
        public const string KEY_SAVED_VERSION = "prefs.saved.version";
        public const string KEY_LANGUAGE_CODE = "prefs.language.code";
    }
}
