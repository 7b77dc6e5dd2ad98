/*
 * Maps the chosen picture, and each picture's status, progress and lock, onto text keys in Store.
 * Category, picture number and difficulty form one shared selection, which GameTime and the
 * members for the current status and progress read anew at each call, so the selection must be
 * complete before they are used. Members that take a category and photo work without it. Bought
 * packs lie apart from the pictures, as a single JSON list that is read and rewritten whole.
 */
namespace Mosswyn.Game;

/// <summary>
/// The stored choice of picture and the state of every picture. Saved games are found by these key formats, so they must
/// not change. Nothing here flushes.
/// </summary>
public static class Prefs
{
    const string BoughtPacksKey = "pack_bought";
    const string PromoPackKey = "OpenPromoPack";

    public static string CurrentCategory
    {
        get => Store.GetString("current_category", GameData.DailyCategoryName);
        set => Store.SetString("current_category", value);
    }

    public static int CurrentPhoto { get => Store.GetInt("current_photo"); set => Store.SetInt("current_photo", value); }

    /// <summary>-1 unless the current picture is a daily puzzle.</summary>
    public static int CurrentDailyIndex
    {
        get => Store.GetInt("current_daily_index");
        set => Store.SetInt("current_daily_index", value);
    }

    public static int CurrentDiff { get => Store.GetInt("current_diff"); set => Store.SetInt("current_diff", value); }

    public static int LastPhoto
    {
        // Kept per category, so the answer changes with CurrentCategory.
        get => Store.GetInt("last_photo_" + CurrentCategory);
        set => Store.SetInt("last_photo_" + CurrentCategory, value);
    }

    /// <summary>Whole seconds played on the current level.</summary>
    public static int GameTime { get => Store.GetInt(CurrentKey); set => Store.SetInt(CurrentKey, value); }

    public static int GameLayoutType
    {
        // -1 tells that no layout has been stored.
        get => Store.GetInt(Constants.PPrefs.KEY_GAME_LAYOUT_TYPE, -1);
        set => Store.SetInt(Constants.PPrefs.KEY_GAME_LAYOUT_TYPE, value);
    }

    /// <summary>The number that the current picture is stored under.</summary>
    public static int CurrentPictureNumber => CurrentDailyIndex >= 0 ? CurrentDailyIndex : CurrentPhoto;

    /// <summary>
    /// With category "Pets", daily index -1, photo 3 and difficulty 2 this is "Pets_3_2"; with
    /// daily index 5 it is "Pets_5_2".
    /// </summary>
    static string CurrentKey => GetPrefKey(CurrentCategory, CurrentPictureNumber, CurrentDiff);

    /// <summary>
    /// The bare key holds the play time, and the prefixes "status_" and "progress_" turn it into
    /// the keys for those values.
    /// </summary>
    public static string GetPrefKey(string category, int photo, int diff) => Invariant($"{category}_{photo}_{diff}");

    /// <summary>The key of a level's piece records.</summary>
    public static string GetSaveKey(string category, int photo, int diff) => Invariant($"{category}{photo}{diff}");

    /// <summary>
    /// The save key has no separators, so photo 3 of "Pets" at difficulty 2 gives
    /// "Pets32completed".
    /// </summary>
    public static string GetKetForSaveComplete() => GetSaveKey(CurrentCategory, CurrentPictureNumber, CurrentDiff) + "completed";

    /// <summary>
    /// A level without an entry counts as not started, so new pictures need no set-up.
    /// </summary>
    public static string GetStatus(string category, int photo, int diff) =>
        Store.GetString("status_" + GetPrefKey(category, photo, diff), Const.STATUS_NOTSTARTED);

    public static void SetStatus(string category, int photo, int diff, string status) =>
        Store.SetString("status_" + GetPrefKey(category, photo, diff), status);

    public static string GetCurrentStatus() => GetStatus(CurrentCategory, CurrentPictureNumber, CurrentDiff);

    public static void SetCurrentStatus(string status) => SetStatus(CurrentCategory, CurrentPictureNumber, CurrentDiff, status);

    /// <summary>
    /// Resets the status at each difficulty; play time, progress text and the in-progress date and
    /// difficulty stay stored.
    /// </summary>
    public static void ResetCurrentStatus(string category, int photo)
    {
        for (var diff = 0; diff < Const.DIFFICULTY_COUNT; diff++)
            SetStatus(category, photo, diff, Const.STATUS_NOTSTARTED);
    }

    public static bool HasStatusAtAnyDifficulty(string category, int photo, string status) =>
        Enumerable.Range(0, Const.DIFFICULTY_COUNT).Any(diff => GetStatus(category, photo, diff) == status);

    /// <summary>
    /// Only the difficulties that the table flags with MarksPictureComplete count, and each of
    /// those must be complete. The others may be in any state.
    /// </summary>
    public static bool IsPhotoCompleted(string category, int photo) =>
        Enumerable.Range(0, Const.DIFFICULTY_COUNT).Where(diff => DifficultyTable.Of(diff).MarksPictureComplete)
            .All(diff => GetStatus(category, photo, diff) == Const.STATUS_COMPLETE);

    public static string GetProgress(string category, int photo, int diff) =>
        Store.GetString("progress_" + GetPrefKey(category, photo, diff));

    public static string GetCurrentProgress() => GetProgress(CurrentCategory, CurrentPictureNumber, CurrentDiff);

    /// <summary>
    /// Date and difficulty are kept once per picture, so the latest save replaces those of another
    /// difficulty. The progress text goes under CurrentDiff, not under the argument, so pass the
    /// current difficulty to keep the two in step.
    /// </summary>
    public static void SetCurrentProgress(string date, int diff, string progress)
    {
        Store.SetString(PictureKey("dateInProgress_", CurrentCategory, CurrentPictureNumber), date);
        Store.SetInt(PictureKey("diffInProgress_", CurrentCategory, CurrentPictureNumber), diff);
        Store.SetString("progress_" + CurrentKey, progress);
    }

    /// <summary>
    /// -1 means that none is recorded, since 0 is itself a difficulty.
    /// </summary>
    public static int GetDiffForInProgress(string category, int photo) =>
        Store.GetInt(PictureKey("diffInProgress_", category, photo), -1);

    /// <summary>
    /// Takes the photo as text, yet "3" forms the same key as the number 3 that SetCurrentProgress
    /// writes.
    /// </summary>
    public static string GetDateForInProgress(string category, string photo) =>
        Store.GetString(PictureKey("dateInProgress_", category, photo));

    /// <summary>
    /// The presence of the entry decides, not its text: a picture without one is locked,
    /// SetUnlocked creates it, and ForgetUnlock locks the picture again by deleting it.
    /// </summary>
    public static bool IsLocked(string category, int photo) => !Store.Has(PictureKey("isLocked_", category, photo));

    public static void SetUnlocked(string category, int photo) =>
        Store.SetString(PictureKey("isLocked_", category, photo), "false");

    public static void ForgetUnlock(string category, int photo) => Store.Delete(PictureKey("isLocked_", category, photo));

    public static bool IsRemovedFromInProgress(string category, int photo) =>
        IsRemovedFromInProgress(category, Invariant($"{photo}"));

    public static bool IsRemovedFromInProgress(string category, string path) =>
        Store.GetString(PictureKey("isRemovedFromInProgress_", category, path)) == "true";

    /// <summary>
    /// An owned pack of the same name is dropped before the new one is appended, so names stay
    /// unique. With A and B owned, buying A again leaves B, A.
    /// </summary>
    public static void BuyPack(PackData pack) =>
        Store.SetString(BoughtPacksKey,
            Json.Write(new PackDatas { packDatas = [.. GetBoughtPacks().Where(owned => owned.name != pack.name), pack] }));

    /// <summary>In the order in which they were obtained.</summary>
    public static List<PackData> GetBoughtPacks() => Json.TryParse<PackDatas>(Store.GetString(BoughtPacksKey))?.packDatas ?? [];

    /// <summary>
    /// Null when no owned pack has exactly this name, which is what IsPackBought tests.
    /// </summary>
    public static PackData? GetBoughtPack(string packName) => GetBoughtPacks().Find(pack => pack.name == packName);

    public static bool IsPackBought(string packName) => GetBoughtPack(packName) is not null;

    public static void SetOpenPromoPack(string packName) => Store.SetString(PromoPackKey, packName);

    /// <summary>Answers once; after that it is empty.</summary>
    public static string GetOpenPromoPack()
    {
        var packName = Store.GetString(PromoPackKey);
        // Clearing the name is what makes the answer single; an empty one needs no write.
        if (packName.Length > 0)
            SetOpenPromoPack("");
        return packName;
    }

    public static float GetHomeMusicPauseTime() => Store.GetFloat("homeMusicPauseTime");

    public static void SetHomeMusicPauseTime(float seconds) => Store.SetFloat("homeMusicPauseTime", seconds);

    public static float GetGameMusicPauseTime() => Store.GetFloat("gameMusicPauseTime");

    public static void SetGameMusicPauseTime(float seconds) => Store.SetFloat("gameMusicPauseTime", seconds);

    /// <summary>
    /// The photo is an object so that numbers and text share one format: "isLocked_", "Pets" and 3
    /// give "isLocked_Pets_3".
    /// </summary>
    static string PictureKey(string prefix, string category, object photo) => Invariant($"{prefix}{category}_{photo}");

    /// <summary>
    /// Formats numbers independently of the region, so a key is still found after the player
    /// changes it.
    /// </summary>
    static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}
