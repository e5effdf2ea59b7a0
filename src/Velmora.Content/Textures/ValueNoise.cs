namespace Velmora.Content.Textures;

/// <summary>Repeatable unevenness, from -1 to 1, for turf, tarmac and crowds.</summary>
public static class ValueNoise
{
    /// <summary>Smooth hills one unit apart, which repeat after <paramref name="period"/> units.</summary>
    public static float At(Vector2 point, int period = 1 << 16)
    {
        var corner = new Vector2(MathF.Floor(point.X), MathF.Floor(point.Y));
        var share = point - corner;
        share *= share * (new Vector2(3) - 2 * share);
        return float.Lerp(
            float.Lerp(Knot(0, 0), Knot(1, 0), share.X),
            float.Lerp(Knot(0, 1), Knot(1, 1), share.X),
            share.Y
        );

        float Knot(int right, int down) =>
            Hash(((int)corner.X + right) % period, ((int)corner.Y + down) % period, period);
    }

    /// <summary>Noise for a texture that tiles, with so many hills along each side.</summary>
    public static float Tiled(Vector2 uv, int hills) => At(uv * hills, hills);

    private static float Hash(int x, int y, int salt)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + salt * 1274126177);
        bits = (bits ^ bits >> 13) * 1274126177;
        return (bits ^ bits >> 16) / (float)int.MaxValue - 1;
    }
}
