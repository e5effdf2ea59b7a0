namespace Velmora.Content.Sounds;

/// <summary>A band-pass filter that can be retuned while it rings: a throat, a whistle's chamber, a rush of air.</summary>
internal struct Resonator
{
    private float low;
    private float band;
    private float tuning;
    private float damping;

    public Resonator(float hertz, float sharpness) => Tune(hertz, sharpness);

    public void Tune(float hertz, float sharpness) =>
        (tuning, damping) = (MathF.Tan(MathF.PI * hertz / AudioClip.SampleRate), 1 / sharpness);

    // A state-variable filter with trapezoidal integrators, which stays stable at any tuning.
    public float Pass(float input)
    {
        var passed = (band + tuning * (input - low)) / (1 + tuning * (tuning + damping));
        band = 2 * passed - band;
        low += 2 * tuning * passed;
        return passed * damping;
    }
}
