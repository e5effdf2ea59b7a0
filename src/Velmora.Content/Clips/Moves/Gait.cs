namespace Velmora.Content.Clips;

/// <summary>
/// One stride of both legs at a speed and in a direction. A planted foot moves back exactly as fast as the body moves
/// on, so it stays put on the grass.
/// </summary>
/// <param name="heading">Degrees from his facing to his travel, positive to his right.</param>
public sealed class Gait(float speed, float heading)
{
    private static readonly KeyframeCurve StrideSeconds = KeyframeCurve.Linear(
        (0.3f, 1.15f),
        (1.4f, 0.96f),
        (2.4f, 0.76f),
        (5, 0.64f),
        (9, 0.5f)
    );
    private static readonly KeyframeCurve PlantedLength = KeyframeCurve.Linear(
        (1.4f, 0.78f),
        (2.4f, 0.68f),
        (5, 0.8f),
        (9, 0.92f)
    );
    private static readonly KeyframeCurve HeelKick = KeyframeCurve.Linear(
        (0.3f, 0.035f),
        (1.4f, 0.06f),
        (2.4f, 0.14f),
        (5, 0.33f),
        (9, 0.5f)
    );

    private readonly Vector3 travel = Quaternion.Euler(0, heading, 0) * Vector3.Forward;

    /// <summary>From walking, 0, to running, 1.</summary>
    private readonly float running = Scalar.SmoothStep(1.4f, 2.4f, speed);

    /// <summary>From a jog, 0, to flat out, 1.</summary>
    private readonly float effort = Scalar.InverseLerp(2.4f, 7.5f, speed);

    public float Seconds =>
        StrideSeconds.Evaluate(speed) * float.Lerp(1, 0.52f, SideStepping) * float.Lerp(1, 0.85f, Backing);

    /// <summary>Slowly he steps sideways square on; faster, he turns his hips and runs.</summary>
    private float SideStepping => Math.Abs(travel.X) * (1 - running);

    private float Backing => Scalar.Clamp01(-travel.Z * 2);

    /// <summary>Which way hips and boots point: along the travel, or against it when he backs away.</summary>
    private float LegYaw =>
        (Backing > 0.5f ? Scalar.DeltaAngle(180, heading) : heading) * float.Lerp(0.1f, 0.8f, running);

    /// <summary>The share of the stride for which a foot is down.</summary>
    private float Planted => Math.Min(0.6f, PlantedLength.Evaluate(speed) / (speed * Seconds));

    public PoseClip Clip(Func<Stance, Stance>? restyle = null) =>
        new(
            Seconds,
            (pose, time) => (restyle?.Invoke(At(time / Seconds)) ?? At(time / Seconds)).Strike(pose),
            loops: true
        );

    /// <summary>A right-footed kick in full stride: the standing leg runs on, and bears him just as he meets the ball.</summary>
    public Stance Kicking(Choreography kick, float time)
    {
        var stance = kick.At(time);
        var stride = FootAt((time - kick.Contact) / Seconds, Side.Left);
        var beside = stride with { Out = stance.LeftFoot.Out, Ahead = stride.Ahead + stance.HipsOffset.Z + 0.12f };
        return stance with { LeftFoot = beside, PelvisAngles = stance.PelvisAngles + Vector3.Right * 6 };
    }

    /// <summary>The trunk and the arms of a stance, on legs that keep running.</summary>
    public Stance Carrying(Stance stance, float time)
    {
        var stride = At(time / Seconds);
        return stance.Feet(stride.LeftFoot, stride.RightFoot) with
        {
            HipsOffset = stride.HipsOffset + stance.HipsOffset * 0.3f,
        };
    }

    /// <summary>At phase 0 the right foot bears the body.</summary>
    private Stance At(float phase)
    {
        var vigour = Math.Min(speed / 1.4f, 1) * (1 - SideStepping * 0.85f) * (1 - Backing * 0.4f);
        var rightLegBack = MathF.Sin((phase + 0.1f * running) * MathF.Tau) * vigour;
        var onRight = MathF.Cos(phase * MathF.Tau) * vigour;
        var bounce = MathF.Cos(2 * phase * MathF.Tau) * float.Lerp(0.012f * vigour, -0.032f, running);
        var crouch = 0.022f + 0.035f * running + 0.02f * effort + 0.05f * Math.Max(SideStepping, Backing * running);
        var lean = float.Lerp(2 + 9 * running + 15 * effort, 8, Math.Max(Backing, Math.Abs(travel.X)));
        var twist = rightLegBack * (6 + 5 * effort);
        var hipsYaw = LegYaw * 0.8f;

        return new Stance()
            .Hips(onRight * 0.018f * (1 - running), bounce - crouch, 0.02f)
            .Pelvis(lean * 0.7f, hipsYaw + twist, onRight * 3 - travel.X * speed * 0.6f)
            .Torso(lean * 0.4f - bounce * 40, -hipsYaw * 0.6f - twist * (1.8f + 0.5f * running), -onRight * 3.5f)
            .Head(2 - lean * 0.8f, twist - hipsYaw * 0.4f)
            .Feet(FootAt(phase + 0.5f, Side.Left), FootAt(phase, Side.Right))
            .Arms(ArmAt(-rightLegBack), ArmAt(rightLegBack));
    }

    private Arm ArmAt(float forwards) =>
        new(
            Swing: forwards * (20 + 10 * running + 28 * effort) - 12 * running,
            Spread: 9 + 5 * running + 8 * SideStepping,
            Elbow: float.Lerp(20, 84, running) + forwards * (10 + 10 * effort) + 20 * SideStepping,
            Twist: 10 + running * (8 + forwards * 10),
            Palm: 15,
            Grip: float.Lerp(0.3f, 0.75f, running)
        );

    private Foot FootAt(float phase, Side side)
    {
        var sinceLanding = Scalar.Repeat(phase + Planted / 2, 1);
        var (along, lift, pitch) =
            sinceLanding < Planted
                ? Rolling(sinceLanding / Planted)
                : Swinging((sinceLanding - Planted) / (1 - Planted));
        var width = float.Lerp(0.1f, 0.075f, running) + SideStepping * (0.05f + speed * Seconds * 0.14f);
        var beneath = new Vector3(width * side.Sign, 0, -(0.03f + 0.08f * running) * (1 - Backing));
        var place = Quaternion.Euler(0, LegYaw, 0) * beneath + travel * along;
        var onToes = Math.Max(Backing, SideStepping);
        return new Foot(
            place.X * side.Sign,
            lift * float.Lerp(1, 0.45f, Backing),
            place.Z,
            float.Lerp(pitch * Math.Min(speed / 1.4f, 1), 14, onToes),
            5 + LegYaw * side.Sign
        );
    }

    private (float Along, float Lift, float Pitch) Rolling(float share)
    {
        var heelStrike = float.Lerp(-16, -4, running) * Scalar.SmoothStep(0.25f, 0, share);
        var pushOff = float.Lerp(38, 48, running) * MathF.Pow(Scalar.InverseLerp(0.45f, 1, share), 2);
        return ((0.5f - share) * Planted * speed * Seconds, 0, heelStrike + pushOff);
    }

    private (float Along, float Lift, float Pitch) Swinging(float share)
    {
        var (leaving, landing) = (Rolling(1), Rolling(0));
        // The foot trails on behind after leaving the grass, and is already drawing back as it lands.
        var groundSlope = -Math.Min(speed * Seconds * (1 - Planted), 2.2f);
        var along = new KeyframeCurve(
            new Keyframe(0, leaving.Along, 0, groundSlope * 0.8f),
            new Keyframe(1, landing.Along, groundSlope * (1 - 0.15f * running))
        );
        var lift = HeelKick.Evaluate(speed) * MathF.Sin(MathF.PI * MathF.Pow(share, 0.72f));
        var pitch = KeyframeCurve.Eased(
            (0, leaving.Pitch),
            (0.25f, leaving.Pitch + running * (25 + 45 * effort)),
            (0.92f, landing.Pitch)
        );
        return (along.Evaluate(share), Math.Max(lift, 0), pitch.Evaluate(share));
    }
}
