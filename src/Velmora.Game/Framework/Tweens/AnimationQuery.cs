namespace Velmora.Animation;

/// <summary>Runs tween and timer actions side by side, once a frame in real time, and calls back when all are done.</summary>
public sealed class AnimationQuery(params AnimationQuery.ProgressEvent[] progressEvents)
{
    private readonly List<BaseAction> queryList = [];
    private Sequence? currentLoop;
    private Action? onCompleted;

    public void AddToQuery(BaseAction action) => queryList.Add(action);

    /// <summary>Takes the first step at once. On a holder that is not running, nothing happens and nothing is called.</summary>
    public void Play(Component holder, Action? onCompleted = null)
    {
        this.onCompleted = onCompleted;
        if (queryList.Count == 0)
            onCompleted?.Invoke();
        else if (holder.IsRunning && holder.Run(Loop(onCompleted)) is { IsRunning: true } loop)
            currentLoop = loop;
    }

    public void Stop()
    {
        currentLoop?.Stop();
        currentLoop = null;
    }

    public void StopWithInstantFinish()
    {
        if (currentLoop is null)
            return;
        queryList.ForEach(action => action.Finish());
        Stop();
        onCompleted?.Invoke();
    }

    private IEnumerable<Wait> Loop(Action? whenDone)
    {
        var count = queryList.Count;
        while (TryStep(count, out var done, out var meanProgress))
        {
            FireEventsUpTo(meanProgress);
            if (done)
            {
                currentLoop = null;
                whenDone?.Invoke();
                yield break;
            }
            yield return Wait.EndOfFrame;
        }
    }

    private bool TryStep(int count, out bool done, out float meanProgress)
    {
        (done, meanProgress) = (true, 0);
        try
        {
            for (var i = 0; i < count; i++)
            {
                done &= queryList[i].Step(Clock.UnscaledDelta);
                meanProgress += queryList[i].Progress;
            }
            meanProgress /= count;
            return true;
        }
        catch (Exception)
        {
            // The target has gone, and with it the reason to animate.
            return false;
        }
    }

    private void FireEventsUpTo(float meanProgress)
    {
        foreach (ref var threshold in progressEvents.AsSpan())
        {
            if (threshold.Achieved || meanProgress < threshold.Time)
                continue;
            threshold.Achieved = true;
            threshold.Event?.Invoke();
        }
    }

    /// <summary>A callback for the moment when the actions' mean progress reaches <paramref name="Time"/>.</summary>
    public record struct ProgressEvent(float Time, Action? Event, bool Achieved = false);
}
