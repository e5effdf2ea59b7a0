namespace Velmora.Platform.Maths;

/// <summary>Sameness bit for bit, for telling whether a result worked out earlier still holds for the same inputs.</summary>
public static class Bits
{
    public static bool Same(float first, float second) =>
        BitConverter.SingleToInt32Bits(first) == BitConverter.SingleToInt32Bits(second);

    public static bool Same(Vector3 first, Vector3 second) =>
        Same(first.X, second.X) && Same(first.Y, second.Y) && Same(first.Z, second.Z);
}
