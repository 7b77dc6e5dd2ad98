/*
 * Offers the languages as rows and marks the current one. A pressed row calls
 * UpdateStatesLanguiageItems, which stores the choice through LanguageChoice and then marks the
 * rows afresh from Texts.Language.
 */
namespace Mosswyn.Game;

public sealed class LanguageDialog : Dialog
{
    readonly List<LanguageItem> _languageItems = [];

    protected override bool ClosesOnResume => true;

    public static Node Build(bool portrait)
    {
        var dialog = new LanguageDialog();
        var sheet = DialogFrame.Sheet("Settings/menu:language", portrait, dialog.Close, 400).Holding(
            LanguageItem.Build(dialog, eLanguageType.English, "English"),
            LanguageItem.Build(dialog, eLanguageType.Russian, "Русский"));
        dialog._languageItems.AddRange(sheet.FindAll<LanguageItem>());
        return DialogFrame.Build(dialog, DialogType.LanguageDialog, sheet);
    }

    public override void Show()
    {
        base.Show();
        // Marked on each showing, since LanguageChoice.SwitchEnglish can change the language
        // without this dialog.
        MarkCurrent();
    }

    public void UpdateStatesLanguiageItems(eLanguageType language)
    {
        LanguageChoice.Pick(CodeOf(language));
        MarkCurrent();
    }

    /// <summary>
    /// Any value other than Russian falls back to English, so a new language needs its own code
    /// here.
    /// </summary>
    static string CodeOf(eLanguageType language) => language == eLanguageType.Russian ? "ru" : Constants.LANGUAGE_CODE_ENGLISH;

    void MarkCurrent()
    {
        foreach (var item in _languageItems)
        {
            if (CodeOf(item.GeteLanguageType) == Texts.Language)
                item.ActiveState();
            else
                item.NoActiveState();
        }
    }
}
