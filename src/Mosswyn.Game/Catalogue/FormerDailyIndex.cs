namespace Mosswyn.Game;

/// <summary>
/// Daily puzzles were once filed under day + month + year, a number that dates a month apart share. What is filed under
/// such a number moves to a date's own number only where it can belong to that date and no other.
/// </summary>
public static class FormerDailyIndex
{
    public static int Of(DateTime date) => date.Day + date.Month + date.Year;

    /// <summary>Takes over what one of the days on offer left under its former number.</summary>
    public static void Adopt(string category, DateTime date)
    {
        var (former, own) = (Of(date), GameData.DailyIndex(date));
        // The days on offer at one time never share a former number, so the day of the last save names the date of its
        // game. The picture's other levels may be those of a date a month away, and stay where they are.
        if (StoredDate.Read(Prefs.GetDateForInProgress(category, Text(former))) is { } saved
            && date >= saved.Date.AddDays(-ShopData.DaysBack) && date <= saved.Date.AddDays(ShopData.DaysAhead)
            && Prefs.GetDateForInProgress(category, Text(own)).Length == 0)
            PictureRecords.Renumber(category, former, own, Prefs.GetDiffForInProgress(category, former));

        if (!Prefs.IsLocked(category, former))
        {
            // Only days ahead were ever bought, and this one already showed as unlocked.
            if (date > Clock.Today)
                Prefs.SetUnlocked(category, own);
            Prefs.ForgetUnlock(category, former);
        }
        if (Prefs.CurrentCategory == category && Prefs.CurrentDailyIndex == former)
            Prefs.CurrentDailyIndex = own;
    }

    static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
