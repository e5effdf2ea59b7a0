namespace Velmora.Progression;

public sealed partial class LevelManager
{
    /// <summary>The places of the score, the shots left and the first threshold in <see cref="UIObjects"/>.</summary>
    public const int ScoreText = 0,
        ShotsText = 1,
        FirstThresholdText = 3;

    private const float FillPastLastStar = 1.2f;

    /// <summary>How full the bar is as each star lights.</summary>
    public static readonly float[] StarFills = [0.31f, 0.597f, 0.865f];

    public required Label[] UIObjects;
    public required Picture BarFiller;
    public required Picture[] Stars;
    public required Picture TimerImage;
    public required Sprite StarsSpriteOn,
        TimerSprite,
        ShotsSprite;

    /// <summary>The scores for one, two and three stars.</summary>
    public int Req1,
        Req2,
        Req3;

    /// <summary>The coins in the chests of the first, second and third star.</summary>
    public int Rew1,
        Rew2,
        Rew3;

    /// <summary>The stars lit so far.</summary>
    public int trophyInt;

    private int lastCurrShots = -1;

    public int[] Thresholds => [Req1, Req2, Req3];

    public void UpdateBar()
    {
        UIObjects[ScoreText].Text = $"{totalGoals}";
        BarFiller.Fill = FillAt(totalGoals);

        while (trophyInt < LevelSystem.AllStars && totalGoals >= Thresholds[trophyInt])
            LightStar(Stars[trophyInt++]);
    }

    public void ClickOnNo() => UIObjects[^1].Transform.Parent?.Object.Get<ClipPlayer>()?.Play();

    private float FillAt(float score)
    {
        if (score <= Req1)
            return StarFills[0] * Scalar.InverseLerp(0, Req1, score);
        if (score <= Req2)
            return Scalar.Lerp(StarFills[0], StarFills[1], Scalar.InverseLerp(Req1, Req2, score));
        if (score <= Req3)
            return Scalar.Lerp(StarFills[1], StarFills[2], Scalar.InverseLerp(Req2, Req3, score));
        return score / Req3 * FillPastLastStar;
    }

    private void LightStar(Picture star)
    {
        star.Object.Get<ClipPlayer>()?.Play();
        (star.Sprite, star.Color) = (StarsSpriteOn, Color.White);
    }

    private void ShowLimits()
    {
        foreach (var (star, threshold) in Thresholds.Index())
            UIObjects[FirstThresholdText + star].Text = $"{threshold}";
        TimerImage.Sprite = Timer ? TimerSprite : ShotsSprite;
    }

    private void ShowShotsLeft()
    {
        if ((int)currShoots == lastCurrShots)
            return;
        lastCurrShots = (int)currShoots;
        UIObjects[ShotsText].Text = $"{lastCurrShots}";
    }
}
