using Velmora.Data;
using Velmora.Scriptables;

namespace Velmora.MatchEngine.Graphics;

/// <summary>The colour that each member of an enumeration stands for.</summary>
public abstract class AbstractColorList<TEnum, T> : SerializedSingletonScriptable<T>
    where TEnum : struct, Enum
    where T : class
{
    public required Color[] colors;

    public Color GetColor(TEnum value) => colors[Convert.ToInt32(value)];
}

/// <summary>The colours of boots.</summary>
public sealed class BootColors : AbstractColorList<BootColor, BootColors>;

/// <summary>The colours of hair and beards.</summary>
public sealed class PlayerHairColors : AbstractColorList<HairColors, PlayerHairColors>;

/// <summary>The colours of the tape round the socks.</summary>
public sealed class SockAccessoryColors : AbstractColorList<SockAccessoryColor, SockAccessoryColors>;
