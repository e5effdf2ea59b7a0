using Velmora.Platform.Storage;

namespace Velmora.Progression;

/// <summary>The result of a level: a bar fills to the score, and each star that it passes opens a chest.</summary>
public sealed partial class AfterGameScript : Component
{
    public const string ButtonOutClip = "PopOut";
    public const string ScreenOutClip = "AfterGameOut";

    /// <summary>The list index from which three stars open the duel.</summary>
    public const int DuelOpeningIndex = 5;

    /// <summary>Where the bar begins, and where on it each star stands.</summary>
    public static readonly IReadOnlyList<float> BarMarks = [0, 0.19f, 0.5f, 0.81f];

    private const int Home = 0;
    private const int Again = 1;
    private const int Onwards = 2;
    private const int Double = 3;
    private const float Beat = 0.1f;
    private const float SecondsAtEachStar = 0.6f;
    private const float LastFillPerSecond = 0.5f;
    private const float SecondsBeforeCameraRests = 0.3f;

    private static readonly Vector2 LeftButton = new(-100, -60);
    private static readonly Vector2 RightButton = new(100, -60);

    public required Label levelIntText,
        totalCoinsAmountText;
    public required Picture[] chest,
        star;
    public required Picture finalCoin,
        barFiller,
        topBarCoin;
    public required Sprite starOn,
        chestOn;
    public required LevelManager lvlManager;

    /// <summary>Home, play again, next level, and double the reward.</summary>
    public required SceneObject[] finalButtons;

    /// <summary>The seconds that the bar takes to reach the score.</summary>
    public float animationTime;

    /// <summary>The ribbon, the cup and the crown, which turn grey for a level without a star.</summary>
    public required Picture banda,
        copa,
        corona;
    public required Sprite bandaGris,
        copaGris,
        coronaGris;
    public Camera? gameCamera;

    /// <summary>Shown when the screen is done, to lead to what the user chose.</summary>
    public required SceneObject levelsPanal;

    private bool opened;

    /// <summary>Makes the stars and their chests the user's, who may close the game before this screen has shown them.</summary>
    public void Award()
    {
        if (owed is null)
            DataFolder.SaveTogether(StoreStarsAndChests);
    }

    private void StoreStarsAndChests()
    {
        lvlManager.StoreResult();
        won = Rewards.Take(lvlManager.trophyInt).Sum();
        if (lvlManager.trophyInt == LevelSystem.AllStars)
            Unlock();
        owed = lvlManager.Object.Add<OwedCoins>();
        owed.Add(won);
    }

    public void OpenWindow()
    {
        if (opened)
            return;
        opened = true;
        Award();
        Object.Require<ClipPlayer>().Play();
        Run(AfterLevel());
        Run(DisableCam());
    }

    public void BeLost() => (banda.Sprite, copa.Sprite, corona.Sprite) = (bandaGris, copaGris, coronaGris);

    public void LoadNextLevel() { }

    public IEnumerable<Wait> DisableCam()
    {
        yield return Wait.Seconds(SecondsBeforeCameraRests);
        gameCamera?.Enabled = false;
    }

    public IEnumerable<Wait> AfterLevel()
    {
        var counting = Object.Require<AudioSource>();
        counting.Play();
        float[] marks = [0, .. lvlManager.Thresholds];
        var lit = 0;
        for (var elapsed = 0f; lit < LevelSystem.AllStars && (elapsed < animationTime || lit < lvlManager.trophyInt); )
        {
            elapsed += Clock.Delta;
            var points = LevelManager.totalGoals * Scalar.Clamp01(elapsed / animationTime);
            barFiller.Fill = Scalar.Lerp(
                BarMarks[lit],
                BarMarks[lit + 1],
                Scalar.InverseLerp(marks[lit], marks[lit + 1], points)
            );
            // The level says which stars were won; the bar only says when they light.
            if (lit < lvlManager.trophyInt && (points >= marks[lit + 1] || elapsed >= animationTime))
                foreach (var wait in LightStar(lit++))
                    yield return wait;
            yield return Wait.NextFrame;
        }
        while (lit == LevelSystem.AllStars && barFiller.Fill < 1)
        {
            barFiller.Fill += LastFillPerSecond * Clock.Delta;
            yield return Wait.NextFrame;
        }
        counting.Stop();
        UpdateTexts();
        if (!leaving)
            ShowButtons(lit);
    }

    protected override void OnStart()
    {
        levelIntText.Text = $"{LevelManager.LevelInt}";
        UpdateTexts();
        if (lvlManager.trophyInt == 0)
            BeLost();
    }

    private static void Unlock()
    {
        Log.Info("Three stars: the next level is open.");
        LevelsControl.OpenNextLevel();
        if (LevelsControl.CurrentLevel < DuelOpeningIndex)
            return;
        Settings.SetInt(ModeSelection.DuelOpenKey, 1);
        Log.Info("The duel is open.");
    }

    private IEnumerable<Wait> LightStar(int index)
    {
        barFiller.Fill = BarMarks[index + 1];
        star[index].Object.Require<ClipPlayer>().Play();
        yield return Wait.Seconds(Beat);
        (star[index].Sprite, star[index].Color) = (starOn, Color.White);
        yield return Wait.Seconds(Beat);
        chest[index].Object.Require<ClipPlayer>().Play();
        yield return Wait.Seconds(Beat);
        chest[index].Sprite = chestOn;
        Run(Collect(index, Rewards[index]));
        yield return Wait.Seconds(SecondsAtEachStar);
    }

    private void ShowButtons(int stars)
    {
        if (stars == LevelSystem.AllStars)
            foreach (var button in finalButtons)
                button.SetActive(true);
        else
        {
            var size = finalButtons[Again].Require<Box>().Size;
            ShowAt(stars == 0 ? Home : Again, LeftButton, size);
            ShowAt(stars == 0 ? Again : Onwards, RightButton, size);
        }
        finalButtons[Double].SetActive(won > 0);
    }

    private void ShowAt(int button, Vector2 position, Vector2 size)
    {
        finalButtons[button].Require<Box>().Place = Place.Centre(size.X, size.Y, position.X, position.Y);
        finalButtons[button].SetActive(true);
    }
}
