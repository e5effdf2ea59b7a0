namespace Velmora.Progression;

/// <summary>Knows whether the release date, before which no ads are to be shown, has come.</summary>
public sealed class DateChecker : Singleton<DateChecker>
{
    public int Day,
        Month,
        Year;

    /// <summary>None when the numbers are no date.</summary>
    public DateTime? releaseDate;

    public bool ShowAdsForTimeCheck() => releaseDate <= Clock.Calendar.GetLocalNow().DateTime;

    protected override void OnCreate()
    {
        try
        {
            releaseDate = new DateTime(Year, Month, Day);
        }
        catch (ArgumentOutOfRangeException)
        {
            Log.Warning($"The release date {Year}-{Month}-{Day} is not in the calendar.");
        }
    }
}
