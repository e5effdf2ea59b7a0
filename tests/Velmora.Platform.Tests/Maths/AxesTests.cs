/*
 * Pins down the signs of rotations and checks on random angles that Euler angles and look
 * directions give the same rotation back.
 */
using CsCheck;

namespace Velmora.Platform.Tests.Maths;

public sealed class AxesTests
{
    [Fact]
    public void APositiveYawTurnsRightAndAPositivePitchLooksDown()
    {
        Assert.True((Quaternion.Euler(0, 30, 0) * Vector3.Forward).X > 0);
        Assert.True((Quaternion.Euler(30, 0, 0) * Vector3.Forward).Y < 0);
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right), tolerance: 0.01f);
    }

    /// <summary>
    /// Pitch stops short of 90 degrees, where yaw and roll turn about the same axis and can't be
    /// told apart.
    /// </summary>
    [Fact]
    public void AnglesAndLookDirectionsGiveTheirRotationBack() =>
        Gen.Select(Gen.Float[-89, 89], Gen.Float[-180, 180], Gen.Float[-180, 180])
            .Select((pitch, yaw, roll) => Quaternion.Euler(pitch, yaw, roll))
            .Sample(turn =>
                Quaternion.Angle(turn, Quaternion.Euler(turn.EulerAngles)) < 0.2f
                && Quaternion.Angle(turn, Quaternion.LookRotation(turn * Vector3.Forward, turn * Vector3.Up)) < 0.2f
            );
}
