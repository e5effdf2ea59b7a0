using Velmora.Data;
using Velmora.Graphics.TimeOfDay;
using Velmora.Utilities;

namespace Velmora.Content.Scenes;

/// <summary>The sun, the sky and the floodlights.</summary>
public static class Daylight
{
    private static readonly Vector3 CentreSpot = new(Pitch.HalfLength, 0, Pitch.HalfWidth);

    /// <summary>Lights a scene at once. The floodlights stand around the pitch as it lies within the root.</summary>
    public static TimeOfDaySystem Add(SceneObject root, DayTimes time = DayTimes.Afternoon)
    {
        var lighting = root.Child("Lighting");
        var system = lighting.Add(
            new TimeOfDaySystem
            {
                MainLight = lighting.Child("Sun").Add(new Light()),
                SpotLight = [.. Floodlights.Heads.Select(head => Floodlight(lighting, head))],
                templates = new() { Entries = [.. Enum.GetValues<DayTimes>().Select(EntryFor)] },
            }
        );
        system.LoadTemplate(time).Forget();
        return system;
    }

    /// <summary>
    /// Readies the reader of the times of day on another core, with one of them, since all share it: see
    /// <see cref="ContentFile.ReadAhead{T}"/>.
    /// </summary>
    public static void ReadAhead() => ContentFile.ReadAhead<TimeOfDayTemplate>(FileOf(DayTimes.Afternoon));

    private static AssetEntry<DayTimes, TimeOfDayTemplate> EntryFor(DayTimes time) =>
        new(time, new(() => ContentFile.Read<TimeOfDayTemplate>(FileOf(time))));

    private static string FileOf(DayTimes time) => $"lighting/{time.ToString().ToLowerInvariant()}.json";

    private static Light Floodlight(SceneObject lighting, Vector3 fromCentre)
    {
        var head = lighting.Child("Floodlight", CentreSpot + fromCentre);
        head.Transform.LookAt(lighting.Transform.TransformPoint(CentreSpot + fromCentre.Flat * 0.36f));
        return head.Add(
            new Light
            {
                Kind = LightKind.Spot,
                Color = Color.Hex(0xECF3FF),
                Range = 142,
                SpotAngle = 86,
                Intensity = 0,
            }
        );
    }
}
