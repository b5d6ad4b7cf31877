using System.Globalization;

namespace HeartsVesk.Online;

/// <summary>How the records write an instant: in UTC, to the second, alike in every culture.</summary>
public static class DateText
{
    private const string Pattern = "MM/dd/yyyy HH:mm:ss";

    /// <summary>Clocks differ by this much at most. A date further ahead would never age, and is taken as malformed.</summary>
    public static readonly TimeSpan MostAhead = TimeSpan.FromMinutes(5);

    public static string Now(TimeProvider time) => time.GetUtcNow().ToString(Pattern, CultureInfo.InvariantCulture);

    public static bool IsValid(string text) =>
        DateTimeOffset.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out _);

    public static DateTimeOffset Parse(string text) =>
        DateTimeOffset.ParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);

    /// <summary>Compares two devices' clocks, so it can be negative.</summary>
    public static TimeSpan Age(string text, TimeProvider time) => time.GetUtcNow() - Parse(text);

    public static bool IsAhead(string text, TimeProvider time) => Age(text, time) < -MostAhead;
}
