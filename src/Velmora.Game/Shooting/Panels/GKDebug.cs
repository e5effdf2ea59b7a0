/*
 * Links two sliders to the keeper's level and predict factor. A move of the level slider sets the
 * level, and the resulting event writes the slider and its label back, so a drag settles on a
 * whole level.
 */
namespace Velmora.Shooting;

/// <summary>The developer's panel for the keeper's level and his reading of a shot.</summary>
public sealed class GKDebug : Component
{
    private const int FirstLevel = 2;
    private const float MostPrediction = 20;

    public Slider? _sliderPredictFactor,
        _sliderLevelGK;
    public Label? _labelPredictFactor,
        _labelLevelGK;

    private bool isShowingLevel;

    private static float TopLevel => GoalKeeperLevel.share.getMaxLevel();

    public void OnChange_Level(float share)
    {
        // The cast rounds down: with a top level of 12, a share of 0.55 gives 6.6 and so level 6,
        // and only a full slider reaches 12.
        if (!isShowingLevel)
            GoalKeeperLevel.share.OrNull()?.setLevel((int)(Scalar.Clamp01(share) * TopLevel));
    }

    public void OnChange_PredictFactor(float share)
    {
        // Whole factors only: a share of 0 gives 1, and 0.5 gives 10.5, cut to 10.
        GoalKeeper.share._predictFactor = (int)Scalar.Lerp(1, MostPrediction, share);
        _labelPredictFactor?.Text = $"{GoalKeeper.share._predictFactor}";
    }

    protected override void OnEnable() =>
        Listen(
            () => GoalKeeperLevel.EventChangeLevel += ShowLevel,
            () => GoalKeeperLevel.EventChangeLevel -= ShowLevel
        );

    protected override void OnStart() => Run(SetFirstValues());

    private IEnumerable<Wait> SetFirstValues()
    {
        yield return Wait.NextFrame;
        _sliderPredictFactor?.Value = 0;
        _sliderLevelGK?.Value = FirstLevel / TopLevel;
    }

    // The slider reports the game's changes too, and must not set the level a second time.
    private void ShowLevel(LevelGK row, int level)
    {
        isShowingLevel = true;
        _sliderLevelGK?.Value = level / TopLevel;
        isShowingLevel = false;
        _labelLevelGK?.Text = $"{level}";
    }
}
