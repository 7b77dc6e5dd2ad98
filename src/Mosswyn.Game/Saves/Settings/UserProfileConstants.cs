namespace Mosswyn.Game;

/// <summary>The profile's keys and counters, the coin tables, and the flags that one screen leaves for the next.</summary>
public static class UserProfileConstants
{
    public const string acceptedTermsPref = Constants.PPrefs.KEY_ACCEPTED_TERMS;
    public const string appLaunchesNumberPref = "AppLaunchedAmount";
    public const string userCompletedPuzzlePref = "UserCompletedPuzzleCount";
    public const string puzzlesStarted = "PuzzlesStarted";
    public const string puzzlesSolved = "PuzzlesSolved";
    public const string showRateNow = "ShowRateNow";
    public const string showConnectToFacebook = "ShowConnectToFacebook";
    public const string CountStartApp = "CountStartApp";
    public const string hasRatedAppPref = "HasRatedApp";

    public const int acceptedTermsValue = 1;
    public const int hasRatedAppValue = 1;
    public const int priceToUnlock = 49;
    public const float timeToTravel = 1.1f;
    public const float waitTime = 0.8f;
    public const float openDialogAnimationDuration = 0.2f;

    public static IReadOnlyDictionary<int, int> DailyBonusRewardsDictionary { get; } =
        new Dictionary<int, int> { [1] = 25, [2] = 35, [3] = 50, [4] = 65, [5] = 80 };

    public static IReadOnlyDictionary<int, int> DifficultyRewardsDictionary { get; } =
        DifficultyTable.Levels.Index().ToDictionary(level => level.Index, level => level.Item.Reward);

    public static bool RotatePieces { get; set; }

    /// <summary>The home screen should open the current category, which is a pack just obtained.</summary>
    public static bool SomeCategoryWasBouth { get; set; }

    /// <summary>The shop's categories; null until the packs document has been read.</summary>
    public static string[]? CategoriesNames { get; set; }

    public static bool HasAcceptedTerms => Store.GetInt(acceptedTermsPref) == acceptedTermsValue;

    public static int AppLaunchesNumberCount => Store.GetInt(appLaunchesNumberPref);

    public static int UserCompletedPuzzleCount => Store.GetInt(userCompletedPuzzlePref);

    public static void SetAppLaunched() => CountUp(appLaunchesNumberPref);

    public static void UserCompletePuzzle() => CountUp(userCompletedPuzzlePref);

    /// <summary>Adds one to a stored counter, flushes, and returns the new count.</summary>
    public static int CountUp(string key)
    {
        var count = Store.GetInt(key) + 1;
        Store.SetInt(key, count);
        Store.Flush();
        return count;
    }
}
