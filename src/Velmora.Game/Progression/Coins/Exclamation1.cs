/*
 * Checks once, a second after the start, whether the balance is high for the levels completed. If
 * so it shows the picture, and a second later plays the clip on a neighbouring object.
 */
namespace Velmora.Progression;

/// <summary>The badge on the shop's button, for a user who has saved a lot for how far they have come.</summary>
public sealed class Exclamation1 : Component
{
    private const float Pause = 1;

    /// <summary>
    /// One matching row is enough, and BelowLevels itself is excluded: 1200 coins are due from 6 to
    /// 11 completed levels, but not at 5 or 12.
    /// </summary>
    private static readonly (int Coins, int FromLevels, int BelowLevels)[] Occasions =
    [
        (1000, 6, 12),
        (1500, 0, 30),
        (2000, 0, 50),
        (3000, 0, 70),
        (4000, 0, 90),
        (5000, 0, 108),
    ];

    /// <summary>
    /// Found by position, so the order of the parent's children matters.
    /// </summary>
    private Transform Animated => Transform.Parent!.Children[1];

    public static bool IsDue(float balance, int completedLevels) =>
        Occasions.Any(row =>
            balance >= row.Coins && completedLevels >= row.FromLevels && completedLevels < row.BelowLevels
        );

    public void StopAnim()
    {
        Animated.Object.Require<ClipPlayer>().Stop();
        (Animated.LocalScale, Animated.LocalRotation, Animated.LocalPosition) = (
            Vector3.One,
            Quaternion.Identity,
            Vector3.Zero
        );
    }

    protected override void OnStart() => Run(ShowIfDue());

    private IEnumerable<Wait> ShowIfDue()
    {
        yield return Wait.Seconds(Pause);
        if (!IsDue(Coins.Balance, DataSaver.instance.completedLevels))
            yield break;
        Object.Require<Picture>().Enabled = true;
        yield return Wait.Seconds(Pause);
        Animated.Object.Require<ClipPlayer>().Play();
    }
}
