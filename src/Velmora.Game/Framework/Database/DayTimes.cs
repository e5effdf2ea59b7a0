namespace Velmora.Data;

/// <summary>When a match is played.</summary>
public enum DayTimes
{
    Morning,
    Afternoon,
    Night,
}
