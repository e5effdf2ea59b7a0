namespace Velmora.Animation;

/// <summary>Moves one value from a start to an end, at <paramref name="speed"/> progress a second.</summary>
public abstract class BaseAction(float speed)
{
    /// <summary>From 0 to 1.</summary>
    public float Progress { get; set; }

    /// <summary>Advances the action, and says whether it is done.</summary>
    public virtual bool Step(float deltaTime)
    {
        var progress = Progress + deltaTime * speed;
        Progress = progress < 1 ? progress : 1;
        Apply();
        return Progress == 1;
    }

    /// <summary>Puts the target at its end value at once.</summary>
    public abstract void Finish();

    public AnimationQuery GetQuery(params AnimationQuery.ProgressEvent[] progressEvents)
    {
        var query = new AnimationQuery(progressEvents);
        query.AddToQuery(this);
        return query;
    }

    /// <summary>Sets the target to its value at <see cref="Progress"/>.</summary>
    protected abstract void Apply();
}
