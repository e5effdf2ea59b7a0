using Velmora.UI;

namespace Velmora.Audio;

/// <summary>The sounds of the match mode's screens. A click sounds like a hover.</summary>
public sealed class UINavigationAudio : AudioMaster<UINavigationAudio>
{
    public const string PointerEnter = "POINTER_ENTER";
    public const string PanelAppear = "PANEL_APPEAR";
    public const string PanelDisappear = "PANEL_DISAPPEAR";
    public const string TabSelect = "TAB_SELECT";

    /// <summary>Plays a sound that has a name, where there is anything to play it.</summary>
    public static void Play(string soundId)
    {
        if (soundId.Length > 0)
            Current?.audioManager.Play(soundId);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayOn<UIPointerEnterEvent>(PointerEnter, _ => 1);
        PlayOn<UIClickEvent>(PointerEnter, _ => 1);
    }
}
