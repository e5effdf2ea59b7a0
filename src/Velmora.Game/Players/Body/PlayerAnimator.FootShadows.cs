using Velmora.MatchEngine.Graphics.EventRenderer;

namespace Velmora.MatchEngine.Players.PlayerController;

public sealed partial class PlayerAnimator
{
    private static readonly ShaderInput<float> ShadowPower = ShaderInputs.Power;

    /// <summary>The height at which a foot's shadow has faded away.</summary>
    private const float ShadowReach = 0.15f;

    public float footShadowForwardOffset = 0.2f;

    private readonly List<(Bone Foot, Transform Shadow, Material Material)> footShadows = [];
    private bool shadowsOut;

    // PERF: finding the feet poses the whole body, which is wasted while nobody draws it.
    protected override void OnAfterUpdate()
    {
        // PERF: the shadows' own materials are put out once while nobody draws the body, not every frame.
        if (!animator.IsWatched && shadowsOut)
            return;
        shadowsOut = !animator.IsWatched;
        foreach (var (foot, shadow, material) in footShadows)
        {
            if (shadowsOut)
            {
                material.Set(ShadowPower, 0);
                continue;
            }
            var lying = Quaternion.Euler(90, foot.Rotation.EulerAngles.Y, 0);
            shadow.SetPose(foot.Position + foot.Forward * footShadowForwardOffset, lying);
            material.Set(ShadowPower, Math.Max(ShadowReach - foot.Position.Y, 0));
        }
    }

    protected override void OnDestroy()
    {
        foreach (var (_, shadow, _) in footShadows)
            shadow.Object.SetActive(false);
    }

    private void TakeFootShadows()
    {
        shadowsOut = false;
        if (FootShadowRenderer.Current is not { } shadows)
            return;
        foreach (var foot in (string[])[nameof(Bones.LeftFoot), nameof(Bones.RightFoot)])
        {
            var shadow = shadows.Get();
            var visual = shadow.Object.GetInChildren<Visual>(includeInactive: true)!;
            visual.Material = visual.Material.Copy();
            footShadows.Add((animator.Bone(foot), shadow, visual.Material));
        }
    }
}
