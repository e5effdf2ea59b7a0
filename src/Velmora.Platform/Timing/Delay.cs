namespace Velmora.Platform.Timing;

/// <summary>Waits for asynchronous code, resumed by the frame loop. They outlive scenes unless given a token.</summary>
public static class Delay
{
    public static Task NextFrame(CancellationToken token = default) => For(Wait.NextFrame, token);

    /// <summary>Real milliseconds: a pause does not hold them.</summary>
    public static Task Milliseconds(float milliseconds, CancellationToken token = default) =>
        For(Wait.RealSeconds(milliseconds / 1000), token);

    public static Task GameSeconds(float seconds, CancellationToken token = default) =>
        For(Wait.Seconds(seconds), token);

    /// <summary>Tests the condition right away, then once a frame.</summary>
    public static Task Until(Func<bool> condition, CancellationToken token = default) =>
        condition() ? Task.CompletedTask : For(Wait.Until(() => token.IsCancellationRequested || condition()), token);

    public static Task For(Wait wait, CancellationToken token = default)
    {
        var completion = new TaskCompletionSource();
        Sequence.Start(Sequence.CallAfter(wait, Complete), owner: null);
        return completion.Task;

        void Complete()
        {
            if (token.IsCancellationRequested)
                completion.SetCanceled(token);
            else
                completion.SetResult();
        }
    }

    /// <summary>Calls back after some real seconds, in the next frame at the earliest.</summary>
    public static void Call(float realSeconds, Action callback) =>
        Sequence.Start(Sequence.CallAfter(Wait.RealSeconds(realSeconds), callback), owner: null);

    /// <summary>Lets a task run with nobody waiting for it: its failure is logged, its cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException) { }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }
}
