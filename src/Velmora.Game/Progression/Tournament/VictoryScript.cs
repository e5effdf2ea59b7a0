/*
 * Stores a won tournament's result and prize as soon as the screen starts, and leaves only the
 * show for the user's press. Award puts the prize into an OwedCoins on the loader's object.
 * GetReward then runs two sequences side by side: Collect launches coins that each pay a share out
 * of that debt, while LoadScenee plays the cup clip and goes home on its own clock.
 */
using Velmora.Platform.Storage;

namespace Velmora.Progression;

/// <summary>The end of a won tournament: its coins fly to the top bar, the cup is lifted, and the game goes home.</summary>
public sealed class VictoryScript : Component
{
    public const string CupClip = "TournamentCollectCup";

    private const float CoinShrinkPerFrame = 0.01f;
    private const float SecondsBeforeCup = 1;
    private const float SecondsWithCup = 1;

    /// <summary>The level's end may bring the dancer out after the screen has opened.</summary>
    private static readonly float[] SecondsToHideAgain = [1, 3.1f];

    public required ClipPlayer animParent;
    public required LevelManager Loader;
    public required SceneObject topBar;
    public required Sprite coinSprite;
    public required Template<CoinToTarget> theTemplate;
    public required Transform spawnSource,
        target;
    public required AudioSource audioSource;
    public required AudioClip coinSound;
    public required Label currCoinsText;
    public int rewAmount;
    public bool collected;
    public SceneObject[] DancePlayers = [];

    private OwedCoins? owed;

    /// <summary>The cup and its prize are won whether or not the user stays to collect them.</summary>
    public void Award() => DataFolder.SaveTogether(StoreCupAndPrize);

    private void StoreCupAndPrize()
    {
        Loader.trophyInt = LevelSystem.AllStars;
        Loader.StoreResult();
        // Award can be called before OnStart calls it again. The result is stored each time, but
        // the prize is added only once.
        if (owed is not null)
            return;
        owed = Loader.Object.Add<OwedCoins>();
        owed.Add(rewAmount);
    }

    public void GetReward()
    {
        if (collected)
            return;
        // Set before the sequences start, so that a second press launches no more coins.
        collected = true;
        topBar.SetActive(true);
        Run(Collect(rewAmount));
        Run(LoadScenee());
    }

    public IEnumerable<Wait> Collect(float rewAmount)
    {
        // The parameter is a float, so the division keeps fractions. If PerReward were 10, a prize
        // of 500 would give coins worth 50, and the label would run from 450 down to 0.
        var worth = rewAmount / CoinToTarget.PerReward;
        audioSource.Clip = coinSound;
        for (var left = CoinToTarget.PerReward - 1; left >= 0; left--)
        {
            currCoinsText.Text = $"{worth * left}";
            var coin = CoinToTarget
                .Launch(theTemplate, spawnSource.Parent!.Parent, (spawnSource, target), coinSprite, worth)
                .Bursting(CoinShrinkPerFrame, audioSource);
            coin.Box.Size = target.Object.Require<Box>().Size;
            (coin.addMainValue, coin.addValue) = (false, () => owed?.Pay(worth));
            yield return Wait.Seconds(CoinToTarget.BurstInterval);
        }
    }

    public IEnumerable<Wait> LoadScenee()
    {
        // The two waits add up to 2 seconds, and nothing here waits for Collect to finish.
        yield return Wait.Seconds(SecondsBeforeCup);
        animParent.Play(CupClip);
        yield return Wait.Seconds(SecondsWithCup);
        Loader.trophyInt = LevelSystem.AllStars;
        Loader.LoadHome();
    }

    public void hidePlayer()
    {
        // Take accepts a shorter list, even the empty default.
        foreach (var player in DancePlayers.Take(2))
            player.SetActive(false);
    }

    protected override void OnStart()
    {
        Award();
        currCoinsText.Text = $"{rewAmount}";
        TopBarControl.Refresh();
        hidePlayer();
        foreach (var seconds in SecondsToHideAgain)
            After(seconds, hidePlayer);
    }
}
