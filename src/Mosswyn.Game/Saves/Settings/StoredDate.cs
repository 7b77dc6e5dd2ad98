namespace Mosswyn.Game;

/// <summary>Dates as stored text, which reads the same after a change of region.</summary>
public static class StoredDate
{
    public static string Write(DateTime date, string format = "G") => date.ToString(format, CultureInfo.InvariantCulture);

    public static DateTime? Read(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;
}
