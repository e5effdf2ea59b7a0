/*
 * Builds the cameras of a match: one for the interface, a frozen picture that can cover a cut, and
 * the main one, which draws the world. Build adds the three as children of the object it is given
 * and returns the CameraSystem that sits on the main camera's object. That system receives its
 * presets as entries keyed by camera name. The presets come from cameras.json by way of
 * PresetFile, the type that ReadAhead and Presets both name.
 */
using Velmora.Graphics.Cameras;
using Velmora.MatchEngine.Cameras;
using Velmora.Utilities;

namespace Velmora.Content.Scenes;

/// <summary>The match mode's cameras, with their presets and the freeze-frame that covers a cut.</summary>
public static class MatchCameraRig
{
    /// <summary>Under every panel: the scoreboard does not freeze with the play.</summary>
    private const int FreezeFrameOrder = -100;

    private const float FadesPerSecond = 1.6f;

    private const string PresetsFile = "cameras.json";

    public static IReadOnlyList<MatchCamera> Presets() => ContentFile.Read<PresetFile>(PresetsFile).All;

    /// <summary>Readies the reader of the cameras on another core: see <see cref="ContentFile.ReadAhead{T}"/>.</summary>
    public static void ReadAhead() => ContentFile.ReadAhead<PresetFile>(PresetsFile);

    /// <summary>Adds the cameras under an object that stands at the origin.</summary>
    public static CameraSystem Build(SceneObject root)
    {
        AddInterfaceCamera(root.Child("Interface camera"));
        AddFreezeFrame(root.Child("Camera transition"));

        var eye = root.Child("Match camera");
        var camera = eye.Add(
            new Camera
            {
                IsMain = true,
                Near = 1,
                FieldOfView = 30,
                Clear = ClearMode.SolidColor,
                Background = Color.Hex(0x0A1428),
                CullingMask = Layers.World,
            }
        );
        eye.Add<MainCamera>();
        return eye.Add(
            new CameraSystem
            {
                camera = camera,
                matchCameras = new() { Entries = [.. Presets().Select(EntryFor)] },
                CameraRotationSpeed = 9,
                CameraZoomSpeed = 2.5f,
            }
        );
    }

    /// <summary>
    /// The lambda returns the preset it captured, so nothing is read when an entry is opened.
    /// </summary>
    private static AssetEntry<string, MatchCamera> EntryFor(MatchCamera preset) =>
        new(preset.CameraName, new(() => preset));

    private static void AddInterfaceCamera(SceneObject eye)
    {
        // Clearing only the depth keeps the colour already drawn, so the interface lies over the
        // match; clearing the colour here would wipe the world's picture.
        eye.Add(
            new Camera
            {
                Orthographic = true,
                Depth = 1,
                Clear = ClearMode.DepthOnly,
                CullingMask = LayerMask.Of(Layers.Interface),
            }
        );
        eye.Add<UICamera>();
    }

    private static void AddFreezeFrame(SceneObject overlay)
    {
        var frame = overlay.LandscapeCanvas(FreezeFrameOrder).Child("Frozen picture", Place.Fill()).Object;
        overlay.Add<UICanvas>();
        // Picture and fade group share one object and start disabled, transparent and open to the
        // pointer, so the overlay neither shows nor blocks input before a transition.
        overlay.Add(
            new CameraTransition
            {
                rawImage = frame.Add(new Picture { Enabled = false }),
                alphaGroup = frame.Add(new FadeGroup { Alpha = 0, BlocksPointer = false }),
                fadeOutCurve = KeyframeCurve.Eased((0.15f, 0), (1, 1)),
                fadeOutSpeed = FadesPerSecond,
            }
        );
    }

    internal sealed record PresetFile(StadiumCamera[] InTheStand, TeleCamera[] OnTheRail)
    {
        /// <summary>
        /// Joins into a new array at each read, stand first: with two stand and three rail cameras,
        /// indexes 0 and 1 are the stand's and 2 to 4 the rail's.
        /// </summary>
        public MatchCamera[] All => [.. InTheStand, .. OnTheRail];
    }
}
