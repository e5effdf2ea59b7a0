namespace Velmora.Platform.Online;

/// <summary>Lets a local service call back from a thread of its own, as a real one does.</summary>
public static class WorkerThread
{
    /// <summary>The frame waits for the callback, so that one seed still gives one run.</summary>
    public static void Run(Action callback)
    {
        var worker = new Thread(() => Log.Guard(callback));
        worker.Start();
        worker.Join();
    }

    public static void RunLater(Action callback) => Delay.Call(0, () => Run(callback));
}
