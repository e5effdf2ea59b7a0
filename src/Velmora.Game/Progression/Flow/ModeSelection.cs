/*
 * Puts the menu's panels in their opening state and stores the mode that is picked. The choice
 * goes through GameModes into the settings, where LoadLevel reads it to find the scene to load.
 * Creation sets the panels, orientation, touch controls and banners; the start then deals with the
 * duel's cover and the level details.
 */
using Ostrik;
using Velmora.Input;
using Velmora.Platform.Storage;

namespace Velmora.Progression;

/// <summary>The main menu, where a way of playing is chosen.</summary>
public sealed class ModeSelection : Component
{
    public const string DuelOpenKey = "MultiLock";
    public const int StadiumChoice = 0;
    public const int StreetChoice = 1;
    public const int DuelChoice = 2;
    public const int TournamentChoice = 3;

    public required SceneObject mainMenuPanel;

    /// <summary>The shop, and the footballer who tries its things on.</summary>
    public required SceneObject PlayerPanel,
        Player;
    public required SceneObject ModeSelectionPanel;
    public required SceneObject Loading;
    public required SceneObject LevelDetails;

    /// <summary>The cover over the duel.</summary>
    public required SceneObject MultiMatchLock;

    public void Select_Mode(int index)
    {
        switch (index)
        {
            case StadiumChoice:
                GameModes.Chosen = GameModes.Stadium;
                break;
            case StreetChoice:
                GameModes.Chosen = GameModes.Street;
                break;
            // The stored mode stays as it was.
            case DuelChoice:
                break;
            case TournamentChoice:
                GameModes.Chosen = GameModes.Tournament;
                // Of the four choices, only this one brings up the loading object from here.
                Loading.SetActive(true);
                break;
            // The click sounds only for an index outside the four modes, and only if the sound's
            // object exists.
            default:
                LevelController.ButtonClickSound.OrNull()?.Require<AudioSource>().Play();
                break;
        }
    }

    public void ExitBtnCallback() => App.Quit();

    protected override void OnCreate()
    {
        Player.SetActive(false);
        mainMenuPanel.SetActive(true);
        PlayerPanel.SetActive(false);
        ModeSelectionPanel.SetActive(false);
        // In a scene other than the menu, the orientation is left alone.
        if (SceneDirector.CurrentName == SceneNames.Menu)
            ScreenSetting.Turn(Orientation.Portrait);
        InputMobile.Withdraw();
        AdNetworks.Instance?.ShowBannerSimpleAd(true);
        AdNetworks.Instance?.ShowBannerRectAd(false);
    }

    protected override void OnStart()
    {
        // The splash stores 0 here on a first run, so the cover stays until 1 is stored.
        if (Settings.GetInt(DuelOpenKey) == 1)
        {
            MultiMatchLock.SetActive(false);
            Log.Info("Multi___Lock______________________");
        }
        LevelDetails.SetActive(false);
    }
}
