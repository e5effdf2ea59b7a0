/*
 * Flies the coins won from the chests to the counter, and from there into the top bar, while the
 * real debt is settled through owed. Award has to set won and owed first, and Collect then runs
 * for each star that lights. DoCollectx2 may double the sum until LoadNextScene sets leaving,
 * after which PrepareToLoad hides the buttons and starts FinalCollect.
 */
namespace Velmora.Progression;

public sealed partial class AfterGameScript
{
    private const float CoinShrinkPerFrame = 0.035f;
    private const int DoublingSteps = 10;
    private const float SecondsBeforeLeaving = 2;
    private const float SecondsAfterLastAnimation = 3;
    private const float FeeInterval = 0.2f;
    private const float SecondsAfterFee = 0.9f;

    /// <summary>What the counter shows. The coins in the air are only a show: what is owed is kept apart from them.</summary>
    public float totalRecivedCoins;
    public required Template<CoinToTarget> theTemplate;
    public required Sprite coinSprite;
    public required AudioSource[] sources;
    public required AudioClip coinSound;

    private float won;
    /// <summary>
    /// Null until the award is stored, which is how Award knows not to store it twice.
    /// </summary>
    private OwedCoins? owed;
    private bool doubled;
    private bool leaving;

    private int[] Rewards => [lvlManager.Rew1, lvlManager.Rew2, lvlManager.Rew3];

    public void UpdateTexts() => totalCoinsAmountText.Text = $"{totalRecivedCoins}";

    public IEnumerable<Wait> Collect(int chestNumber, float rewAmount)
    {
        var worth = rewAmount / CoinToTarget.PerReward;
        for (var number = 0; number < CoinToTarget.PerReward && rewAmount > 0; number++)
        {
            var coin = Launch(chest[chestNumber], finalCoin, worth, number);
            coin.Box.Size = finalCoin.Box.Size / 2;
            // The flags are read as the coin lands. By then doubling or leaving has set the
            // counter outright, and a late coin would be counted twice.
            coin.addValue = () => totalRecivedCoins += doubled || leaving ? 0 : worth;
            coin.updateText = UpdateTexts;
            yield return Wait.Seconds(CoinToTarget.BurstInterval);
        }
    }

    public void DoCollectx2()
    {
        if (doubled || leaving)
            return;
        doubled = true;
        finalButtons[Onwards].Require<Button>().Interactable = false;
        finalButtons[Double].Require<ClipPlayer>().Play(ButtonOutClip);
        // The slot now repeats the onward button, so HideButtons does not play the closing clip on
        // the doubling button again.
        finalButtons[Double] = finalButtons[Onwards];
        totalRecivedCoins = won;
        // Has to come before won is doubled: with 100 won, a second 100 is owed, and the new won
        // of 200 matches the total.
        owed?.Add(won);
        won *= 2;
        Run(Duplicate());
    }

    public IEnumerable<Wait> Duplicate()
    {
        // Leaving ends the count, which would otherwise overwrite the full sum that LoadNextScene
        // has set.
        for (var step = 1; step <= DoublingSteps && !leaving; step++)
        {
            // As won is doubled already, its half is the old sum: from 100 to 200 the counter
            // shows 110, 120 and so on.
            totalRecivedCoins = Scalar.Lerp(won / 2, won, (float)step / DoublingSteps);
            UpdateTexts();
            yield return Wait.Seconds(Beat);
        }
        finalButtons[Onwards].Require<Button>().Interactable = true;
    }

    /// <summary>Leaves for the map, or to play again.</summary>
    public void LoadNextScene(bool home)
    {
        if (leaving)
            return;
        (leaving, totalRecivedCoins) = (true, won);
        Object.Require<FadeGroup>().Interactable = false;
        After(SecondsBeforeLeaving, LaunchMenu);
        Run(PrepareToLoad(home));
    }

    public IEnumerable<Wait> PrepareToLoad(bool home)
    {
        if (!home)
        {
            // One coin flies for each unit of cost. They have no worth and leave won as it is.
            for (var number = 0; number < lvlManager.cost; number++)
            {
                ShowFeeCoin(number);
                yield return Wait.Seconds(FeeInterval);
            }
            yield return Wait.Seconds(SecondsAfterFee);
        }
        HideButtons();
        Run(FinalCollect(totalRecivedCoins, home));
    }

    /// <summary>Flies the coins won into the top bar. One more coin follows them, and ends the screen as it lands.</summary>
    public IEnumerable<Wait> FinalCollect(float rewAmount, bool home)
    {
        // With nothing won there is no last coin to end the screen, so it is ended here.
        if (rewAmount <= 0)
        {
            EndAnimations();
            yield break;
        }
        var worth = rewAmount / CoinToTarget.PerReward;
        for (var number = 0; number < CoinToTarget.PerReward; number++)
        {
            Launch(finalCoin, topBarCoin, worth, number).addValue = () => owed?.Pay(worth);
            // The counter drops as a coin leaves, reaching 0 with the last, but owed is paid only
            // as each one lands.
            totalRecivedCoins = worth * (CoinToTarget.PerReward - 1 - number);
            UpdateTexts();
            yield return Wait.Seconds(CoinToTarget.BurstInterval);
        }
        // Pays nothing into owed, since the coins before it carry the whole reward.
        var last = Launch(finalCoin, topBarCoin, worth, CoinToTarget.PerReward);
        last.addValue = EndAnimations;
        last.updateText = home ? null : () => lvlManager.ReloadLevel(true);
    }

    public void HideButtons()
    {
        foreach (var button in finalButtons)
            button.Require<ClipPlayer>().Play(ButtonOutClip);
    }

    public void EndAnimations()
    {
        After(SecondsAfterLastAnimation, LaunchMenu);
        Object.Require<ClipPlayer>().Play(ScreenOutClip);
    }

    public void LaunchMenu() => levelsPanal.SetActive(true);

    private CoinToTarget Launch(Picture from, Picture to, float worth, int number)
    {
        // Two sources take turns, so a coin's sound need not cut off the one before.
        var sound = sources[number % 2];
        sound.Clip = coinSound;
        var coin = CoinToTarget.Launch(
            theTemplate,
            from.Transform.Parent!.Parent,
            (from.Transform, to.Transform),
            coinSprite,
            worth
        );
        coin.addMainValue = false;
        return coin.Bursting(CoinShrinkPerFrame, sound);
    }

    private void ShowFeeCoin(int number)
    {
        TopBarControl.Refresh();
        var coin = Launch(topBarCoin, finalCoin, worth: 0, number);
        (coin.speed, coin.explosionSpeed, coin.ExplosionRange, coin.ExplosionDuration) = (50, 5, 0, 0);
        (coin.doFinalAnim, coin.scaleToTargetSpeed) = (false, 0.01f);
    }
}
