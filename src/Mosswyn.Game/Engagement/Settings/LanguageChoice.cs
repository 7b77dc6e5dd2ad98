namespace Mosswyn.Game;

/// <summary>The player's language across launches: picked from the list, or switched to English for the time being.</summary>
public static class LanguageChoice
{
    const string PickedKey = "prefs.language.picked";

    /// <summary>Holds the language to return to.</summary>
    const string NativeKey = Constants.PPrefs.KEY_LANGUAGE_CODE;

    public static bool IsSwitchedToEnglish => Store.Has(NativeKey);

    public static void Restore() =>
        Texts.Language = IsSwitchedToEnglish ? Constants.LANGUAGE_CODE_ENGLISH : Store.GetString(PickedKey, Texts.Language);

    public static void Pick(string code)
    {
        Store.Delete(NativeKey);
        Store.SetString(PickedKey, Texts.Language = code);
    }

    /// <summary>To English, or back from it.</summary>
    public static void SwitchEnglish()
    {
        if (Texts.Language == Constants.LANGUAGE_CODE_ENGLISH)
        {
            Texts.Language = Store.GetString(NativeKey);
            Store.Delete(NativeKey);
        }
        else
        {
            Store.SetString(NativeKey, Texts.Language);
            Texts.Language = Constants.LANGUAGE_CODE_ENGLISH;
        }
    }
}
