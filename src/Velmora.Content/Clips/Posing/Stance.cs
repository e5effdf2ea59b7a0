namespace Velmora.Content.Clips;

/// <summary>
/// A pose as an animator thinks of it: where the hips and the feet are, how the trunk bends and how the arms are held.
/// Angles are pitch (forwards), yaw (to his right) and roll (to his left). It holds nothing but floats, so that
/// <see cref="Choreography"/> can blend it number by number.
/// </summary>
public readonly partial record struct Stance
{
    /// <summary>Upright and at ease.</summary>
    public static Stance Standing { get; } =
        new Stance().Hips(0, -0.012f, 0.015f).Feet(new(0.135f, 0, 0, Splay: 10)).Arms(new(0, 10, 16, 10, 15));

    /// <summary>From where the hips are when unposed.</summary>
    public Vector3 HipsOffset { get; init; }

    public Vector3 PelvisAngles { get; init; }

    /// <summary>Of the chest on the pelvis.</summary>
    public Vector3 TorsoAngles { get; init; }

    /// <summary>Of the head on the chest.</summary>
    public Vector3 HeadAngles { get; init; }

    public Foot LeftFoot { get; init; }
    public Foot RightFoot { get; init; }
    public Arm LeftArm { get; init; }
    public Arm RightArm { get; init; }

    /// <summary>Turns the whole posed body, feet and all, about the hips: for dives, falls and spins.</summary>
    public Vector3 TiltAngles { get; init; }

    /// <summary>Moves the whole posed body.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>At 1 the body is let down until something of it touches the grass.</summary>
    public float Settling { get; init; }

    public Stance Mirrored =>
        this with
        {
            HipsOffset = Side.Left.Mirror(HipsOffset),
            Shift = Side.Left.Mirror(Shift),
            PelvisAngles = MirrorAngles(PelvisAngles),
            TorsoAngles = MirrorAngles(TorsoAngles),
            HeadAngles = MirrorAngles(HeadAngles),
            TiltAngles = MirrorAngles(TiltAngles),
            LeftFoot = RightFoot,
            RightFoot = LeftFoot,
            LeftArm = RightArm,
            RightArm = LeftArm,
        };

    public Stance Hips(float right, float up, float ahead) => this with { HipsOffset = new(right, up, ahead) };

    public Stance Pelvis(float pitch, float yaw = 0, float roll = 0) =>
        this with
        {
            PelvisAngles = new(pitch, yaw, roll),
        };

    public Stance Torso(float pitch, float yaw = 0, float roll = 0) =>
        this with
        {
            TorsoAngles = new(pitch, yaw, roll),
        };

    public Stance Head(float pitch, float yaw = 0, float roll = 0) => this with { HeadAngles = new(pitch, yaw, roll) };

    public Stance Feet(Foot left, Foot right) => this with { LeftFoot = left, RightFoot = right };

    public Stance Feet(Foot both) => Feet(both, both);

    public Stance Arms(Arm left, Arm right) => this with { LeftArm = left, RightArm = right };

    public Stance Arms(Arm both) => Arms(both, both);

    public Stance Tilt(float pitch, float yaw = 0, float roll = 0) => this with { TiltAngles = new(pitch, yaw, roll) };

    /// <summary>Carried through the air.</summary>
    public Stance Flying(float right, float up, float ahead) =>
        this with
        {
            Shift = new(right, up, ahead),
            Settling = 0,
        };

    /// <summary>Resting on the grass, on whatever is lowest.</summary>
    public Stance Grounded(float right = 0, float ahead = 0) =>
        this with
        {
            Shift = new(right, Shift.Y, ahead),
            Settling = 1,
        };

    private static Vector3 MirrorAngles(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);
}
