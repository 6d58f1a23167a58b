/*
 * Pins down the conventions of rotations: X right, Y up, Z forward, angles in degrees, and the
 * right-hand factor of a product applied first.
 */
using Engine.Maths;

namespace Engine.Tests.Maths;

public class RotationTests
{
    [Fact]
    public void TheSpaceIsLeftHanded()
    {
        AssertNear(Vector3.Down, Rotation.Euler(90, 0, 0) * Vector3.Forward);
        AssertNear(Vector3.Right, Rotation.Euler(0, 90, 0) * Vector3.Forward);
        // Pitch turns forward to down, which the yaw then leaves alone. Applied the other way
        // round, the result would be right.
        AssertNear(Vector3.Down, Rotation.Euler(0, 90, 0) * Rotation.Euler(90, 0, 0) * Vector3.Forward);
        AssertNear(Vector3.Back, Rotation.FromTo(Vector3.Forward, Vector3.Back) * Vector3.Forward);
        AssertNear(Vector3.Up, Rotation.Look(Vector3.Up) * Vector3.Forward);
        AssertNear(new(45, 90, 0), Rotation.Look(new(1, -1, 0)).EulerAngles);
    }

    /// <summary>
    /// At a pitch of 90 or 270, yaw and roll turn about the same axis, so only their combination
    /// can be read back; those rows use a roll of 0.
    /// </summary>
    [Theory]
    [InlineData(30, 200, 10)]
    [InlineData(330, 0, 350)]
    [InlineData(90, 40, 0)]
    [InlineData(270, 300, 0)]
    public void EulerAnglesReadBack(float x, float y, float z) =>
        AssertNear(new(x, y, z), Rotation.Euler(x, y, z).EulerAngles);

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3, $"{actual}");
}
