namespace Velmora.Platform.Animation;

/// <summary>A skeleton's movement. Its keyframes are made, by posing the skeleton at even times, when it is first seen.</summary>
/// <param name="poser">Poses the skeleton as it is some seconds into the clip.</param>
public sealed class PoseClip(float seconds, Action<Pose, float> poser, bool loops = false) : Motion
{
    private const int KeysPerSecond = 60;

    private Pose?[]? keys;

    public float Seconds => seconds;
    public override bool Loops => loops;

    public override float LengthFor(Animator animator) => seconds;

    internal override void AddPose(Animator animator, float progress, float weight, Pose sum)
    {
        keys ??= new Pose[(int)MathF.Ceiling(seconds * KeysPerSecond) + 1];
        var place = Wrap(progress) * (keys.Length - 1);
        var before = Math.Min((int)place, keys.Length - 2);
        sum.Add(Key(before, sum.Skeleton), weight * (before + 1 - place));
        sum.Add(Key(before + 1, sum.Skeleton), weight * (place - before));
    }

    private Pose Key(int index, Skeleton skeleton)
    {
        if (keys![index] is { } made)
            return made;
        var key = keys[index] = new Pose(skeleton);
        poser(key, seconds * index / (keys.Length - 1));
        return key;
    }
}
