namespace Velmora.Platform.Graphics;

/// <summary>A corner of a mesh. Its picture coordinates run from (0, 0) at a texture's top left to (1, 1).</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, BoneWeights Bones = default);

/// <summary>Up to four bones that carry a vertex, and the share of each.</summary>
public readonly record struct BoneWeights(Vector4 Ids, Vector4 Shares)
{
    public static implicit operator BoneWeights(int bone) => new(new Vector4(bone, 0, 0, 0), Vector4.UnitX);

    public static BoneWeights Between(int from, int to, float share) =>
        new(new Vector4(from, to, 0, 0), new Vector4(1 - share, share, 0, 0));

    /// <summary>Keeps the four strongest and scales them to add up to one.</summary>
    public static BoneWeights Of(params IEnumerable<(int Bone, float Weight)> pulls)
    {
        var (ids, shares, slot) = (Vector4.Zero, Vector4.Zero, 0);
        foreach (var (bone, weight) in pulls.OrderByDescending(pull => pull.Weight).Take(4))
        {
            (ids[slot], shares[slot]) = (bone, weight);
            slot++;
        }
        return new BoneWeights(ids, shares / Vector4.Sum(shares));
    }
}
