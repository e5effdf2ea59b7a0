/*
 * Pays out rewToGiveB through a timed routine. StartCollect lets it begin once; Collect then
 * announces the whole sum to Coins, launches the flying coins at intervals, and at last closes the
 * window and starts the home screen's next phase. The field unsent is shared with OnDisable, which
 * delivers what no coin has taken yet, so that part is not lost when the window is shut midway.
 */
namespace Velmora.Progression;

/// <summary>A window that pays a fixed reward as ten flying coins, once, and then closes.</summary>
public sealed class WindowReward : Component
{
    private const float CoinInterval = 0.1f;
    private const float CoinSpeed = 100;
    private const float SecondsBeforeClosing = 1;

    public required Template<CoinToTarget> theTemplate;
    public required Transform sourceB,
        targetB;
    public int rewToGiveB;

    /// <summary>Shows the coins still to fly.</summary>
    public required Label B;
    public bool collected;
    public required HomeStartActionController homeStarter;
    public required Sprite diamondSprite;
    public required AudioSource[] audioSource;
    public required AudioClip diamondSound;

    private int unsent;

    public void StartCollect()
    {
        if (collected)
            return;
        collected = true;
        Run(Collect());
    }

    public void SaveProgress() => DataSaver.instance.SaveData();

    public IEnumerable<Wait> Collect()
    {
        Coins.Promise(unsent = rewToGiveB);
        for (var number = 1; number <= CoinToTarget.PerReward; number++)
        {
            // Division drops the remainder, so the last coin carries whatever is still unsent:
            // with ten coins, 57 flies as nine of 5 and one of 12, and 7 as nine of 0 and one of
            // 7.
            var worth = number < CoinToTarget.PerReward ? rewToGiveB / CoinToTarget.PerReward : unsent;
            var coin = CoinToTarget.Launch(theTemplate, sourceB, (sourceB, targetB), diamondSprite, worth);
            (coin.speed, coin.audioSource) = (CoinSpeed, audioSource[(number - 1) % 2]);
            coin.audioSource.Clip = diamondSound;
            if (rewToGiveB == number)
                coin.updateText = SaveProgress;
            B.Text = $"{unsent -= worth}";
            yield return Wait.Seconds(CoinInterval);
        }
        yield return Wait.Seconds(SecondsBeforeClosing);
        Object.Require<AnimationCloser>().CloseWindow();
        homeStarter.NextPhase();
    }

    protected override void OnDisable()
    {
        Coins.Deliver(unsent);
        // Cleared so that a second disabling does not deliver the same sum again.
        unsent = 0;
    }
}
