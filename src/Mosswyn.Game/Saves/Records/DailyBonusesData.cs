/*
 * Fixes a year-month-day pattern, in which text order is also date order.
 */
namespace Mosswyn.Game;

public static class DailyBonusesData
{
    public const string DataFormat = "yyyy-MM-dd";
}
