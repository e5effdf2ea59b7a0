namespace Velmora.Platform.Graphics;

/// <summary>The pose of a skeleton, asked for only when its skin is drawn.</summary>
public interface ISkinPose
{
    /// <summary>For each bone, the move from the mesh as built to the pose, in the space of the visual's object.</summary>
    ReadOnlySpan<Matrix4x4> SkinMatrices();
}

/// <summary>Shows a mesh bent by a skeleton.</summary>
public sealed class SkinnedVisual : MeshVisual
{
    public const int MaxBones = 48;

    public SkinnedVisual() => Reach = 1.5f;

    public ISkinPose? Pose { get; set; }
}
