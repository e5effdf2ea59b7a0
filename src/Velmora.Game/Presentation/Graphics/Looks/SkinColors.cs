using Velmora.Data;
using Velmora.Scriptables;

namespace Velmora.MatchEngine.Graphics;

/// <summary>The skin tones, taken in even steps from one gradient.</summary>
public sealed class SkinColors : SerializedSingletonScriptable<SkinColors>
{
    public required Gradient skinColorsGradient;

    public Color GetColor(SkinColor skinColor) =>
        skinColorsGradient.Evaluate((float)skinColor / (int)SkinColor.ParametersCount);
}
