namespace Velmora.Platform.Timing;

/// <summary>The game's one clock. A frame is always 1/60 s; "real" time is this clock without the time scale.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>The real seconds of one frame.</summary>
    public const float UnscaledDelta = 1f / FramesPerSecond;

    public const float DefaultPhysicsStep = 0.02f;

    private const float DefaultMaxCatchUp = 1f / 3;
    private const float ShortestPhysicsStep = 0.0001f;

    private static float frameDelta = UnscaledDelta;
    private static double unsimulated;

    public static long Frame { get; private set; }

    /// <summary>
    /// The player's date and time of day, for the little that goes by the calendar. It is no part of the game's clock,
    /// and nothing that a seed must repeat may read it.
    /// </summary>
    public static TimeProvider Calendar { get; set; } = TimeProvider.System;

    /// <summary>How fast game time runs: 1 is normal, 0 a pause. A change counts from the next frame.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game seconds of this frame or, inside a physics step, of that step.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    /// <summary>Game seconds since the start.</summary>
    public static float Time => (float)ExactTime;

    /// <summary>Real seconds since the start.</summary>
    public static float RealTime => (float)ExactRealTime;

    /// <summary>The game seconds of one physics step.</summary>
    public static float PhysicsStep
    {
        get;
        set => field = Math.Max(value, ShortestPhysicsStep);
    } = DefaultPhysicsStep;

    /// <summary>The most game seconds that physics makes up in one frame.</summary>
    public static float MaxCatchUp { get; set; } = DefaultMaxCatchUp;

    /// <summary>How far, from 0 to 1, this frame has gone towards the next physics step.</summary>
    public static float PhysicsBlend => Scalar.Clamp01((float)(unsimulated / PhysicsStep));

    internal static double ExactTime { get; private set; }
    internal static double ExactRealTime => (double)Frame / FramesPerSecond;
    internal static bool InPhysicsStep { get; private set; }

    internal static void BeginFrame()
    {
        Frame++;
        frameDelta = UnscaledDelta * Math.Max(Scale, 0);
        ExactTime += frameDelta;
        unsimulated += Math.Min(frameDelta, Math.Max(MaxCatchUp, PhysicsStep));
    }

    /// <summary>Begins the next physics step, if one is due in this frame.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = frameDelta > 0 && unsimulated >= PhysicsStep;
        if (InPhysicsStep)
            unsimulated -= PhysicsStep;
        return InPhysicsStep;
    }

    internal static void Reset()
    {
        (Frame, ExactTime, unsimulated, frameDelta, InPhysicsStep) = (0, 0, 0, UnscaledDelta, false);
        (Scale, PhysicsStep, MaxCatchUp) = (1, DefaultPhysicsStep, DefaultMaxCatchUp);
    }
}
