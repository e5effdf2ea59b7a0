namespace Velmora.Platform.Timing;

/// <summary>A running timed sequence: steps with waits between them, resumed by the frame loop.</summary>
public sealed class Sequence
{
    private static readonly Roster<Sequence> Running = new();

    private readonly IEnumerator<Wait> steps;
    private readonly Component? owner;

    private Sequence(IEnumerable<Wait> steps, Component? owner)
    {
        this.steps = steps.GetEnumerator();
        this.owner = owner;
    }

    public bool IsRunning { get; private set; }

    public void Stop()
    {
        IsRunning = false;
        Running.Remove(this);
    }

    /// <summary>Runs the steps up to their first wait at once. Nothing runs for an owner on an inactive object.</summary>
    internal static Sequence Start(IEnumerable<Wait> steps, Component? owner)
    {
        var sequence = new Sequence(steps, owner);
        if (owner is { Object.IsActive: false })
            return sequence;
        sequence.IsRunning = true;
        Running.Add(sequence);
        sequence.Advance(untilDue: false);
        return sequence;
    }

    /// <summary>The steps of a sequence that waits once and then calls back.</summary>
    internal static IEnumerable<Wait> CallAfter(Wait wait, Action callback)
    {
        yield return wait;
        callback();
    }

    internal static void StopAllOf(Component owner)
    {
        foreach (var sequence in Running)
            if (sequence.owner == owner)
                sequence.Stop();
    }

    internal static void ResumeDue(bool endOfFrame)
    {
        foreach (var sequence in Running)
            if (sequence.steps.Current.IsEndOfFrame == endOfFrame)
                sequence.Advance(untilDue: true);
    }

    internal static void Reset() => Running.Clear();

    private void Advance(bool untilDue)
    {
        try
        {
            if ((!untilDue || steps.Current.IsOver) && !steps.MoveNext())
                Stop();
        }
        catch (Exception failure)
        {
            Log.Error(failure);
            Stop();
        }
    }
}
