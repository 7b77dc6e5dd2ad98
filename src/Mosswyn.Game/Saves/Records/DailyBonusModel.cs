/*
 * Holds the daily-bonus record, whose public fields are stored as JSON.
 */
namespace Mosswyn.Game;

public sealed class DailyBonusModel
{
    public int CurrentDay;
    public string LastDateTime = "";
    public string Status = "";
}
