/*
 * Holds the English language code and the keys of stored preferences.
 */
namespace Mosswyn.Game;

public static class Constants
{
    public const string LANGUAGE_CODE_ENGLISH = "en";

    /// <summary>
    /// Changing a key's text leaves a value saved under the old text unread.
    /// </summary>
    public static class PPrefs
    {
        public const string KEY_FIRST_LAUNCH = "prefs.first.launch";
        public const string KEY_PERSONALIZED_ADS = "prefs.personalizedads";
        public const string KEY_ACCEPTED_TERMS = "AcceptedTerms";
        public const string KEY_GAME_LAYOUT_TYPE = "prefs.game.layout.type";
        public const string KEY_SAVED_VERSION = "prefs.saved.version";
        public const string KEY_LANGUAGE_CODE = "prefs.language.code";
    }
}
