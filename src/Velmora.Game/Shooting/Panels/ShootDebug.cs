/*
 * Ties sliders and labels to the shared Shoot in both directions. The handlers with "Slide" in
 * their names take a slider's share from 0 to 1, map it into a range, store the result in Shoot
 * and print it. The others answer Shoot's events, and for the speed and the control limit they
 * move the slider to match. OnStart calls those two itself, so the panel shows Shoot's values
 * before an event comes.
 */
namespace Velmora.Shooting;

/// <summary>The developer's panel for the user's shot: its speed, its spot and where steering ends.</summary>
public sealed class ShootDebug : Component
{
    private const float LongestControlLimit = 10;

    public Slider? _sliderVelocityZ,
        _sliderBallZ,
        _sliderBallX,
        _sliderBallControlLimit;
    public Label? _labelSpeedZ,
        _labelBallZ,
        _labelBallX,
        _labelBallControlLimit;

    private static Shoot Shooter => Shoot.share;

    public void OnChangeSpeedZ(float speed)
    {
        // Undoes the Lerp of OnChange_SlideSpeedZ, so both directions agree on the slider's place.
        _sliderVelocityZ?.Value = Scalar.InverseLerp(Shooter._speedMin, Shooter._speedMax, speed);
        _labelSpeedZ?.Text = Metres(Shooter._zVelocity);
    }

    /// <summary>The spot's sliders choose the next turn's spot, so they stay where the tester put them.</summary>
    public void OnChangeBallZ(float z) { }

    /// <inheritdoc cref="OnChangeBallZ"/>
    public void OnChangeBallX(float x) { }

    public void OnChangeBallControlLimit(float limit)
    {
        _sliderBallControlLimit?.Value = limit / LongestControlLimit;
        _labelBallControlLimit?.Text = $"{Shooter._ballControlLimit}";
    }

    public void OnChange_SlideSpeedZ(float share)
    {
        Shooter._zVelocity = Scalar.Lerp(Shooter._speedMin, Shooter._speedMax, share);
        _labelSpeedZ?.Text = Metres(Shooter._zVelocity);
    }

    public void OnChange_SliderBallZ(float share)
    {
        var distance = Scalar.Lerp(Shooter._distanceMinZ, Shooter._distanceMaxZ, share);
        // The spot lies at negative z. Distances are cut to whole metres except at share 0, which
        // keeps the exact minimum: with limits of 16.5 and 35, share 0 stores -16.5, and share 0.5
        // cuts 25.75 and stores -25.
        Shooter._ballPostitionZ = -(share == 0 ? distance : MathF.Truncate(distance));
        _labelBallZ?.Text = Metres(-Shooter._ballPostitionZ);
    }

    public void OnChange_SliderBallX(float share)
    {
        // The cast cuts towards zero, so 2.7 becomes 2 and -2.7 becomes -2.
        Shooter._ballPostitionX = (int)Scalar.Lerp(Shooter._distanceMinX, Shooter._distanceMaxX, share);
        _labelBallX?.Text = Metres(Shooter._ballPostitionX);
    }

    public void OnChange_SliderBallControlLimit(float share)
    {
        // Stored as a whole number: a share of 0.37 gives 3.7 and is kept as 3.
        Shooter._ballControlLimit = (int)Scalar.Lerp(0, LongestControlLimit, share);
        _labelBallControlLimit?.Text = $"{Shooter._ballControlLimit}";
    }

    protected override void OnStart()
    {
        // The event handlers for the spot are empty, so these two sliders get their starting place
        // here.
        _sliderBallZ?.Value = 0.5f;
        _sliderBallX?.Value = 0.5f;
        OnChangeSpeedZ(Shooter._zVelocity);
        OnChangeBallControlLimit(Shooter._ballControlLimit);
    }

    protected override void OnEnable()
    {
        Listen(() => Shoot.EventChangeSpeedZ += OnChangeSpeedZ, () => Shoot.EventChangeSpeedZ -= OnChangeSpeedZ);
        Listen(() => Shoot.EventChangeBallZ += OnChangeBallZ, () => Shoot.EventChangeBallZ -= OnChangeBallZ);
        Listen(() => Shoot.EventChangeBallX += OnChangeBallX, () => Shoot.EventChangeBallX -= OnChangeBallX);
        Listen(
            () => Shoot.EventChangeBallLimit += OnChangeBallControlLimit,
            () => Shoot.EventChangeBallLimit -= OnChangeBallControlLimit
        );
    }

    private static string Metres(float value) => $"{value:00.00}m";
}
