/*
 * Drives a test scene from two drop-downs: one picks the quality level, the other a combination of
 * point lights and shadows. On start, Bind fills each list, subscribes its handler and applies
 * entry 0, so the scene begins in a known state. After that each change runs SetQ or Set with the
 * chosen index. Separately, the update loop polls saveScreen and passes a request for a picture to
 * PictureFiles.
 */
namespace Velmora.MatchEngine.Graphics;

/// <summary>A test screen for comparing quality levels and light set-ups.</summary>
public sealed class Benchmark : Component
{
    private const int ScreenshotSize = 2;

    /// <summary>
    /// Indexed by the chosen entry of benchmarkDropdown, so its rows must stay in the same order as
    /// options. Entry 1, for example, lights the point lights and turns all shadows off.
    /// </summary>
    private static readonly (bool PointLights, bool PointShadows, bool SunShadows)[] SetUps =
    [
        (false, false, true),
        (true, false, false),
        (true, false, true),
        (true, true, true),
    ];

    public required DropDown benchmarkDropdown;
    public required DropDown qualityDropdown;
    public required Light[] pointLights;
    public required Light directionalLight;

    /// <summary>Asks for one screenshot.</summary>
    public bool saveScreen;

    public string[] options =
    [
        "No point lights",
        "Point lights yes",
        "All ligts on but only dir shadows",
        "All lights & shadows on",
    ];

    /// <summary>
    /// The position of a label is the quality level that SetQ applies, so reordering the labels
    /// changes what they select.
    /// </summary>
    public string[] qualityOptions =
    [
        "No shadows, no aniso, 0.5 scale",
        "Yes aniso, 0.5 scale",
        "Directional shadows yes, aniso, 0.5",
        "Point shadows yes, aniso, 0.5",
    ];

    public void SetQ(int value) => Quality.Level = value;

    public void Set(int value)
    {
        // An index without a set-up leaves the lights as they were, so a label added to options
        // without a matching row does nothing.
        if (value < 0 || value >= SetUps.Length)
            return;
        var setUp = SetUps[value];
        foreach (var light in pointLights)
            (light.Enabled, light.CastsShadows) = (setUp.PointLights, setUp.PointShadows);
        (directionalLight.Enabled, directionalLight.CastsShadows) = (true, setUp.SunShadows);
    }

    protected override void OnStart()
    {
        Bind(qualityDropdown, qualityOptions, SetQ);
        Bind(benchmarkDropdown, options, Set);
    }

    protected override void OnUpdate()
    {
        if (!saveScreen)
            return;
        // Cleared before saving, so one request gives one picture even if the save throws.
        saveScreen = false;
        PictureFiles.SaveScreenshot("SCreen.png", ScreenshotSize);
    }

    private static void Bind(DropDown list, string[] labels, Action<int> handler)
    {
        list.Options.Clear();
        list.Options.AddRange(labels);
        // Set before the handler is attached, so this assignment cannot reach it and the first run
        // is the explicit call at the end.
        list.Value = 0;
        list.Changed += handler;
        // The list only reports changes, and the scene has to match what it shows from the start.
        handler(0);
    }
}
