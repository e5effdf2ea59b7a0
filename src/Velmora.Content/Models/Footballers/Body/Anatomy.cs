/*
 * Models the bare skin of a footballer by lofting stacks of cross-sections through a Sculptor.
 * Model hands over each part with its fabric and the Binding that weights it to the bones, and
 * limbs are described for the right side only. Arms and hands are measured downwards from a joint,
 * and AlongTheArm places them in the figure's resting pose. Neck and legs are given at their true
 * heights.
 */
using static Velmora.Content.Models.Section;

namespace Velmora.Content.Models;

/// <summary>The skin that the kit leaves bare: neck, arms, hands and knees.</summary>
public static class Anatomy
{
    /// <summary>
    /// Runs down to 1.445, well below the shirt's neck line at 1.522, so that no gap opens at the
    /// collar.
    /// </summary>
    private static readonly Section[] Neck =
    [
        new(1.63f, 0.054f, 0.04f, -0.066f),
        new(1.57f, 0.052f, 0.042f, -0.064f),
        new(1.53f, 0.055f, 0.041f, -0.07f),
        new(1.495f, 0.07f, 0.052f, -0.076f),
        new(1.445f, 0.08f, 0.076f, -0.08f),
    ];

    /// <summary>Hanging from the shoulder joint.</summary>
    private static readonly Section[] UpperArmToWrist =
    [
        new(-0.12f, 0.043f, 0.047f, -0.047f),
        new(-0.185f, 0.044f, 0.051f, -0.047f),
        new(-0.25f, 0.038f, 0.04f, -0.041f),
        new(-0.285f, 0.038f, 0.036f, -0.042f),
        new(-0.33f, 0.04f, 0.044f, -0.042f),
        new(-0.39f, 0.035f, 0.041f, -0.038f),
        new(-0.47f, 0.025f, 0.031f, -0.03f),
        new(-0.535f, 0.019f, 0.027f, -0.027f),
    ];

    /// <summary>Hanging from the wrist, with the thumb to the front.</summary>
    private static readonly Section[] Palm =
    [
        new(0.02f, 0.0215f, 0.0295f, -0.029f),
        new(-0.005f, 0.02f, 0.029f, -0.029f),
        new(-0.035f, 0.02f, 0.04f, -0.039f),
        new(-0.08f, 0.015f, 0.043f, -0.042f),
        new(-0.103f, 0.006f, 0.036f, -0.033f),
    ];

    /// <summary>
    /// Palm and fingers as one tapering shape for distant figures. It borrows from Palm, which must
    /// stay declared above it, or it would still be null here.
    /// </summary>
    private static readonly Section[] Mitten =
    [
        Palm[0],
        Palm[3],
        new(-0.134f, 0.012f, 0.04f, -0.038f),
        new(-0.175f, 0.001f, 0.024f, -0.018f),
    ];

    /// <summary>
    /// From the finger beside the thumb to the last. Length is counted from the end of the palm.
    /// </summary>
    private static readonly (float Ahead, float Length)[] Fingers =
    [
        (0.031f, 0.082f),
        (0.0105f, 0.09f),
        (-0.01f, 0.084f),
        (-0.03f, 0.068f),
    ];

    /// <summary>
    /// Overlaps the clothes at both ends: it starts above the shorts' lower edge at 0.645 and ends
    /// below the sock's top at 0.452.
    /// </summary>
    private static readonly Section[] ThighToShin =
    [
        Round(0.7f, 0.072f, 0.097f),
        new(0.645f, 0.073f, 0.079f, -0.072f, 0.097f),
        new(0.575f, 0.06f, 0.067f, -0.058f, 0.098f),
        new(0.515f, 0.053f, 0.06f, -0.05f, 0.1f),
        new(0.475f, 0.05f, 0.051f, -0.052f, 0.101f),
        new(0.42f, 0.048f, 0.043f, -0.055f, 0.102f),
    ];

    public static void Model(Sculptor sculptor)
    {
        Skull.Model(sculptor);
        sculptor.Part(Fabric.Skin, Binding.Neck, () => sculptor.Loft(sculptor.Thinned(Neck)));
        sculptor.Pair(Fabric.Skin, Binding.Leg, () => sculptor.Loft(sculptor.Outlined(ThighToShin)));
        sculptor.Pair(
            Fabric.Skin,
            Binding.Arm,
            () => AlongTheArm(sculptor, Bones.RightArm, () => sculptor.Loft(sculptor.Outlined(UpperArmToWrist)))
        );
        // The hand shares the arm's binding, so both sides of the wrist bend by the same weights.
        sculptor.Pair(Fabric.Hand, Binding.Arm, () => AlongTheArm(sculptor, Bones.RightHand, () => Hand(sculptor)));
    }

    /// <summary>Models something as if the right arm hung straight down from one of its joints.</summary>
    public static void AlongTheArm(Sculptor sculptor, Bones joint, Action model)
    {
        // The placement is undone when this method returns, so the model must be sculpted within
        // the call.
        using var placed = sculptor.Mesh.Placed(Rig.At(joint), Rig.ArmRest(Side.Right));
        model();
    }

    private static void Hand(Sculptor sculptor)
    {
        if (sculptor.Detail.IsDistant)
        {
            sculptor.Loft(Mitten, sides: 4);
            return;
        }
        sculptor.Loft(Palm, squareness: 0.4f);
        foreach (var (ahead, length) in Fingers)
        {
            // Fingers start inside the palm, which reaches down to 0.103, so their roots are
            // hidden. The tips spread by a fifth: 0.031 becomes 0.0372.
            var (root, tip) = (
                new Vector3(0, -0.07f, ahead),
                new Vector3(-0.004f, -Rig.PalmLength - length, ahead * 1.2f)
            );
            sculptor.Strand(root, (root + tip) / 2, tip, Digit(0.0118f));
        }
        sculptor.Strand(
            new(-0.004f, -0.012f, 0.012f),
            new(-0.012f, -0.05f, 0.06f),
            new(-0.03f, -0.098f, 0.056f),
            Digit(0.0155f)
        );

        // Thins by a quarter along its length, then rounds off sharply near the tip: 0.875 of the
        // radius halfway, about 0.68 at a share of 0.9 and nothing at 1. A share above 1 would
        // give no number.
        static Func<float, float> Digit(float radius) =>
            share => radius * (1 - 0.25f * share) * MathF.Sqrt(1 - MathF.Pow(share, 14));
    }
}
