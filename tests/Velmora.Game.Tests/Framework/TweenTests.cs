/*
 * Checks when animation queries advance, fire their events and call back. The test class is itself
 * the animated float, through IDynamicFloat, and `holder` is the component on which the queries
 * play.
 */
using Velmora.Animation;
using Velmora.Utilities;

namespace Velmora.Game.Tests.Framework;

public sealed class TweenTests : IDisposable, IDynamicFloat
{
    private readonly TestGame game = new();
    private readonly Component holder = new SceneObject("holder").Add<DontDestroy>();
    private float value;
    private int completions;

    public void Dispose() => game.Dispose();

    float IDynamicFloat.GetFloat() => value;

    void IDynamicFloat.SetFloat(float next) => value = next;

    [Fact]
    public void AQueryIgnoresAPauseLastsAsLongAsItsSlowestActionAndFiresOnMeanProgress()
    {
        Clock.Scale = 0;
        // Added to rather than set, so an event that fired twice would show as a doubled time.
        var halfway = 0f;
        var query = new TimerAction(1).GetQuery(
            new AnimationQuery.ProgressEvent(0.5f, () => halfway += Clock.RealTime)
        );
        query.AddToQuery(new TimerAction(2));
        query.Play(holder, () => completions++);
        game.PlayUntil(() => completions > 0);

        // Mean progress of a one-second and a two-second action is (t + t/2) / 2, which reaches
        // 0.5 at t = 0.67.
        Assert.Equal(0.67f, halfway, tolerance: 0.03f);
        Assert.Equal(2, Clock.RealTime, tolerance: 0.03f);
    }

    [Theory]
    [InlineData(false, 15, 0)]
    [InlineData(true, 20, 1)]
    public void OnlyAnInstantFinishReachesTheEndAndCallsBack(bool finish, float reached, int calls)
    {
        var query = new DynamicFloatAction(this, 10, 20, 1, KeyframeCurve.Linear((0, 0), (1, 1))).GetQuery();
        query.Play(holder, () => completions++);
        // The value now stands at 15, halfway from 10 to 20.
        game.Step(29);
        (finish ? query.StopWithInstantFinish : (Action)query.Stop)();
        // The query has already ended, so this must neither move the value nor call back again.
        query.StopWithInstantFinish();
        game.Play(1);

        Assert.Equal(reached, value, tolerance: 0.01f);
        Assert.Equal(calls, completions);
    }

    [Fact]
    public void NoTimeAndNoActionsCompleteAtOnceButADisabledHolderNever()
    {
        new TimerAction(0).GetQuery().Play(holder, () => completions++);
        holder.Enabled = false;
        new AnimationQuery().Play(holder, () => completions++);
        new TimerAction(0).GetQuery().Play(holder, () => completions++);
        game.Play(1);
        // Three queries were played and two callbacks are expected: the disabled holder silences
        // one, and a further second does not bring it.
        Assert.Equal(2, completions);
    }
}
