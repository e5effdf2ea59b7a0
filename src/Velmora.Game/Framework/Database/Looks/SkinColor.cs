namespace Velmora.Data;

/// <summary>A player's skin tone, from lightest to darkest.</summary>
public enum SkinColor
{
    SuperBright,
    Bright,
    LightBronze,
    Bronze,
    Dark,
    SuperDark,
    ParametersCount,
}
