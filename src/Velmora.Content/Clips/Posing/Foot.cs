namespace Velmora.Content.Clips;

/// <summary>Where a boot is, in metres from the figure's origin, and how it is turned, in degrees.</summary>
/// <param name="Out">Towards the foot's own side.</param>
/// <param name="Lift">The height of its lowest point; at 0 it is planted.</param>
/// <param name="Pitch">Positive raises the heel, negative the toes.</param>
/// <param name="Splay">How far toes and knee point outwards.</param>
public readonly record struct Foot(float Out, float Lift, float Ahead, float Pitch = 0, float Splay = 8)
{
    private static readonly Vector3 Heel = new(0, 0, -0.055f);
    private static readonly Vector3 BallOfFoot = new(0, 0.025f, 0.125f);

    public Quaternion RotationOn(Side side) => Quaternion.Euler(Pitch, Splay * side.Sign, 0);

    /// <summary>The boot rocks on its heel or its ball, which keeps a planted foot from sliding as it rolls.</summary>
    public Vector3 AnkleOn(Side side)
    {
        var pivot = Pitch < 0 ? Heel : BallOfFoot;
        var ankle = Vector3.Up * Rig.At(Bones.RightFoot).Y;
        var flat = Quaternion.Euler(0, Splay * side.Sign, 0);
        return side.Mirror(new Vector3(Out, Lift, Ahead)) + flat * pivot + RotationOn(side) * (ankle - pivot);
    }
}
