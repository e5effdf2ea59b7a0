/*
 * Builds a "Lighting" object that holds a sun, four corner floodlights and the TimeOfDaySystem
 * that is given them all. Add wires these up, starts loading the template for the requested time
 * and hands the system back. Positions are local to the root, so the rig follows wherever the root
 * is placed.
 */
using Velmora.Data;
using Velmora.Graphics.TimeOfDay;
using Velmora.Utilities;

namespace Velmora.Content.Presentation;

/// <summary>The sun, the sky and the floodlights.</summary>
public static class Daylight
{
    private const float FloodlightHeight = 36;

    private static readonly Vector3 CentreSpot = new(52.5f, 0, 34);

    /// <summary>From the centre spot to the foot of a floodlight.</summary>
    private static readonly Vector3 FloodlightOffset = new(76.5f, 0, 56);

    /// <summary>Lights a scene at once. The floodlights stand around the pitch as it lies within the root.</summary>
    public static TimeOfDaySystem Add(SceneObject root, DayTimes time = DayTimes.Afternoon)
    {
        var lighting = root.Child("Lighting");
        var system = lighting.Add(
            new TimeOfDaySystem
            {
                MainLight = lighting.Child("Sun").Add(new Light()),
                SpotLight =
                [
                    Floodlight(lighting, -1, -1),
                    Floodlight(lighting, 1, -1),
                    Floodlight(lighting, -1, 1),
                    Floodlight(lighting, 1, 1),
                ],
                templates = new() { Entries = [.. Enum.GetValues<DayTimes>().Select(EntryFor)] },
            }
        );
        // The load is not awaited, so the caller gets the system whether or not the template has
        // finished loading.
        system.LoadTemplate(time).Forget();
        return system;
    }

    /// <summary>
    /// The file is read inside the lambda, not here; Afternoon maps to lighting/afternoon.json.
    /// </summary>
    private static AssetEntry<DayTimes, TimeOfDayTemplate> EntryFor(DayTimes time) =>
        new(
            time,
            new(() => ContentFile.Read<TimeOfDayTemplate>($"lighting/{time.ToString().ToLowerInvariant()}.json"))
        );

    private static Light Floodlight(SceneObject lighting, int end, int side)
    {
        // The signs pick the corner: -1, -1 puts the foot at x = 52.5 - 76.5 = -24 and z = 34 - 56
        // = -22.
        var outwards = FloodlightOffset * new Vector3(end, 0, side);
        var head = lighting.Child("Floodlight", CentreSpot + outwards + Vector3.Up * FloodlightHeight);
        // The aim point is local, so it is transformed to world space for LookAt.
        head.Transform.LookAt(lighting.Transform.TransformPoint(CentreSpot + outwards * 0.36f));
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
