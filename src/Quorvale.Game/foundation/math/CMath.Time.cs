using System.Globalization;

namespace Quorvale.Foundation;

// The clocks are the host's, so that a seeded run repeats. Dates are in universal time.
public static partial class CMath
{
    /// <summary>Whole milliseconds since start-up.</summary>
    public static long getMS() => (long)(App.Clock.RealTime * 1000);

    public static long getMSFromEpoch() => (long)(App.Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    /// <summary>Cut to whole seconds.</summary>
    public static DateTime getCurrentDate()
    {
        long ticks = App.Clock.UtcNow.Ticks;
        return new DateTime(ticks - ticks % TimeSpan.TicksPerSecond, DateTimeKind.Utc);
    }

    public static string getCurrentDateString() => getDateString(getCurrentDate());

    /// <summary>The form that saves carry, as in 05/03/2024 7:04:09.</summary>
    public static string getDateString(DateTime aDate) => aDate.ToString(DATE_FORMAT, CultureInfo.InvariantCulture);

    /// <summary>
    /// Whether a text is a date and time as <see cref="getDateString"/> writes it. The form reads an hour of two digits too, as
    /// in 05/03/2024 07:04:09, which the game writes otherwise.
    /// </summary>
    public static bool isDateString(string? aText) =>
        DateTime.TryParseExact(aText, DATE_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime date) && getDateString(date) == aText;

    private const string DATE_FORMAT = "dd/MM/yyyy H:mm:ss";

    /// <exception cref="FormatException">The text is not a date and time in the form of <see cref="getDateString"/>.</exception>
    public static DateTime getDateFromString(string aDateString)
    {
        int[] fields = Array.ConvertAll(aDateString.Split('/', ' ', ':'), CUtils.stringToInt);
        if (fields is not [var day, var month, var year, var hour, var minute, var second, ..])
            throw new FormatException($"'{aDateString}' is not a date and time.");

        try
        {
            return new DateTime(year, month, day, hour, minute, second, DateTimeKind.Utc);
        }
        catch (ArgumentOutOfRangeException error)
        {
            throw new FormatException($"'{aDateString}' is not a date and time.", error);
        }
    }
}
