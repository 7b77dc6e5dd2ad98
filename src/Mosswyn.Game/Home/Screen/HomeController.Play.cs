namespace Mosswyn.Game;

// From a tap on a card to the dialog that starts its game.
public sealed partial class HomeController
{
    /// <param name="category">-1 for the one shown.</param>
    /// <param name="dailyIndex">-1 unless it is a daily puzzle.</param>
    /// <param name="position">The card's place in the carousel; -1 when that is the picture's index.</param>
    public void OnFrameClick(int index, int category, int dailyIndex, int position)
    {
        if (loading.Active || (position == -1 ? index : position) != _menu._currentIndex)
            return;
        if (category != -1)
            Prefs.CurrentCategory = Categories[category].name;
        Prefs.CurrentPhoto = Prefs.LastPhoto = index;
        Prefs.CurrentDailyIndex = dailyIndex;
        if (CataloguePicture.Current is { } picture)
            PictureLoader.Load(picture, this, loading, () => OnPictureLoaded(picture));
    }

    public static void OpenSelectDifficulty()
    {
        DifficultyDialog.Open(useCompletedPuzzle: false, DialogShow.REPLACE_CURRENT);
        Sound.instance.PlayButton();
    }

    public static void OpenCompletedDialog()
    {
        var dialog = (CompletedDialog)DialogController.instance.GetDialog(DialogType.Completed)!;
        dialog.Init(CataloguePicture.Current!.Value);
        DialogController.instance.ShowDialog(dialog, DialogShow.REPLACE_CURRENT);
        Sound.instance.PlayButton();
    }

    void OnPictureLoaded(CataloguePicture picture)
    {
        // The view may have changed during a download.
        if (CataloguePicture.Current != picture)
            picture.Unload();
        else if (_completedPuzzles)
            OpenCompletedDialog();
        else
            OpenSelectDifficulty();
    }
}
