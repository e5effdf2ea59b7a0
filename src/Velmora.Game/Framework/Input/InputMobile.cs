using Velmora.MatchEngine;

namespace Velmora.Input;

/// <summary>The on-screen controls of a match. They live for the whole run, and show themselves when allowed to.</summary>
public sealed class InputMobile : Component
{
    public const string ResourcePath = "InputMobile";
    public const string MATCH_ENGINE_ACTION_MAP = GameInput.MatchEngineMap;

    /// <summary>Whether the overlay may switch itself on.</summary>
    public bool controlsActive;

    public required SceneObject cancelButton;
    public required SceneObject canvas;
    public bool mainCanvasEnabled;
    public bool cancelCanvasEnabled;

    public static InputMobile? instance => Stage.Find<InputMobile>();

    private static bool IsTouchPlay =>
        GameInput.ActiveMap == MATCH_ENGINE_ACTION_MAP && GameInput.ActiveSchema is not ("Gamepad" or "XBoxController");

    public static void Load() => Resources.Require<Template>(ResourcePath).Instantiate().KeepAcrossScenes();

    public static void Allow() => instance?.controlsActive = true;

    /// <summary>Takes the controls off the screen until they are allowed again.</summary>
    public static void Withdraw()
    {
        if (instance is { } overlay)
            (overlay.controlsActive, overlay.mainCanvasEnabled) = (false, false);
    }

    /// <summary>Hides the overlay for a moment; the next frame brings back whatever is still allowed.</summary>
    public void Toggle()
    {
        if (!mainCanvasEnabled)
            return;
        cancelCanvasEnabled = false;
        canvas.SetActive(false);
        cancelButton.SetActive(false);
    }

    public void DestroyThisObj() => Object.Destroy();

    protected override void OnUpdate()
    {
        // Nobody else takes the cancel button away, and it would stay over every menu after the first match.
        cancelCanvasEnabled &= controlsActive;
        if (controlsActive && MatchManager.Current is { } match && IsTouchPlay)
        {
            mainCanvasEnabled |= match.UserTeam is not null;
            cancelCanvasEnabled = true;
        }
        canvas.SetActive(mainCanvasEnabled);
        cancelButton.SetActive(cancelCanvasEnabled);
    }
}
