using Velmora.Shooting;

namespace Velmora.Progression;

public sealed partial class LevelManager
{
    private const float SecondsBeforeSkip = 3;

    private static bool hasEnded;

    /// <summary>The kicker and his celebrating double.</summary>
    public required SceneObject RealPlayer,
        PlayerDance;

    /// <summary>The interface of play, which goes when the level ends.</summary>
    public required SceneObject AfterGame;

    /// <summary>Its click opens the result screen.</summary>
    public Button AfterGame2 = null!;
    public SceneObject continueWindow = null!;
    public SceneObject? Skipbtn;

    private Sequence? pendingSkip;
    private float shotsAtEnd;

    /// <summary>Whether the level has ended; <see cref="gameDone"/> only follows some seconds later.</summary>
    public static bool IsOver => hasEnded || gameDone;

    /// <summary>Readies the props for the turn that has just been placed, and ends the level if its time has come.</summary>
    public void GameReset()
    {
        // Between turns is the one moment at which nobody notices a collection, if it runs beside the game. PERF: a
        // blocking one stopped the picture for six to twenty-six milliseconds, with the scene's art in memory.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        UpdateBar();
        MyDianaScript.ResetPosOrAnim();
        shooting = false;
        if (LevelInt == 0)
            _isWallKick = Chance.Range(0, 2) == 1 && HasKeeperWork;
        if (LevelGameMode == GameMode.GoalSpot)
            GoalSpotObject.ResetWall();
        if (_isWallKick)
            Wall.share?.Arrange(isWall: true);
        shouldreset = false;
        if (!IsOver && (trophyInt == LevelSystem.AllStars || Scalar.RoundToInt(currShoots) <= 0))
            End();
    }

    public void Skip()
    {
        Skipbtn?.SetActive(true);
        gameDone = true;
    }

    private void End()
    {
        shotsAtEnd = currShoots;
        ShowEnding(true);
        pendingSkip = After(SecondsBeforeSkip, Skip);
        if (trophyInt == LevelSystem.AllStars)
        {
            AfterGame2.Click();
            return;
        }
        Object.Get<AudioSource>()?.Play();
        continueWindow.SetActive(true);
    }

    /// <summary>More shots or seconds were bought.</summary>
    private void PlayOn()
    {
        pendingSkip?.Stop();
        Skipbtn?.SetActive(false);
        gameDone = false;
        ShowEnding(false);
    }

    private void ShowEnding(bool ended)
    {
        hasEnded = ended;
        RealPlayer.SetActive(!ended);
        PlayerDance.SetActive(ended);
        AfterGame.SetActive(!ended);
    }
}
