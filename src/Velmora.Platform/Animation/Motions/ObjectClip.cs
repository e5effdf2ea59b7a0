namespace Velmora.Platform.Animation;

/// <summary>
/// A named movement of any object, built track by track. Times are in seconds; keyed values ease from key to key.
/// </summary>
public sealed class ObjectClip(string name, float seconds, bool loops = false) : Motion
{
    private readonly List<Action<SceneObject, float>> tracks = [];
    private readonly List<(float Time, Action<SceneObject> Call)> calls = [];

    public string Name => name;
    public float Seconds => seconds;
    public override bool Loops => loops;

    public override float LengthFor(Animator animator) => seconds;

    /// <summary>Any change, given the animated object and the time within the clip.</summary>
    public ObjectClip Track(Action<SceneObject, float> apply)
    {
        tracks.Add(apply);
        return this;
    }

    /// <summary>A number, such as an alpha, that follows keys.</summary>
    public ObjectClip Value(Action<SceneObject, float> apply, params (float Time, float Value)[] keys)
    {
        var curve = KeyframeCurve.Eased(keys);
        return Track((target, time) => apply(target, curve.Evaluate(time)));
    }

    public ObjectClip Move(params (float Time, Vector3 LocalPosition)[] keys) =>
        Track((target, time) => target.Transform.LocalPosition = Between(keys, time));

    public ObjectClip Turn(params (float Time, Vector3 LocalAngles)[] keys) =>
        Track((target, time) => target.Transform.LocalEulerAngles = Between(keys, time));

    public ObjectClip Scale(params (float Time, float Size)[] keys) =>
        Value((target, size) => target.Transform.LocalScale = new Vector3(size), keys);

    /// <summary>Plays the tracks of another clip on the descendant of that name.</summary>
    public ObjectClip Child(string childName, Func<ObjectClip, ObjectClip> build)
    {
        var inner = build(new ObjectClip(childName, seconds));
        return Track(
            (target, time) =>
            {
                if (target.Transform.Find(childName) is { } child)
                    inner.Apply(child.Object, time / seconds);
            }
        );
    }

    /// <summary>An event: called when a <see cref="ClipPlayer"/> passes that time.</summary>
    public ObjectClip At(float time, Action<SceneObject> call)
    {
        calls.Add((time, call));
        return this;
    }

    internal override void Apply(SceneObject target, float progress)
    {
        var time = Wrap(progress) * seconds;
        foreach (var track in tracks)
            track(target, time);
    }

    internal void RaiseEvents(SceneObject target, float from, float to)
    {
        foreach (var (time, call) in calls)
            if (Passes(time / seconds, from, to))
                call(target);
    }

    private static Vector3 Between((float Time, Vector3 Value)[] keys, float time)
    {
        for (var next = 1; next < keys.Length; next++)
        {
            var (from, to) = (keys[next - 1], keys[next]);
            if (time < to.Time)
                return Vector3.Lerp(from.Value, to.Value, Scalar.SmoothStep(from.Time, to.Time, time));
        }
        return keys[^1].Value;
    }
}
