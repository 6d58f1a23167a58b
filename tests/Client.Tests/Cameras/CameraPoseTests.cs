/*
 * Checks how a scripted camera key becomes a pose round its target: the key's direction is
 * subtracted from the target's yaw, as in 90 - 30 = 60 and 10 - 45 = -35, and its height is added
 * to the target's.
 */
using Client.Cameras;
using ZRGame.ScriptedEvents;

namespace Client.Tests.Cameras;

public sealed class CameraPoseTests
{
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f)]
    [InlineData(12f, 3f, -40f, 90f, 30f, 60f)]
    [InlineData(-5f, 1.5f, 8f, 10f, 45f, -35f)]
    public void A_key_round_a_target_turns_its_yaw_back_and_lifts_its_height(
        float x,
        float y,
        float z,
        float targetYaw,
        float direction,
        float expectedYaw
    )
    {
        var target = new SceneObject { Position = new(x, y, z), EulerAngles = new(0, targetYaw, 0) };
        var key = new GECameraParameter
        {
            Direction = direction,
            Pitch = 38,
            Height = 4,
            Distance = 22,
            FOV = 35,
        };

        var pose = CameraPose.Around(target, key);

        // Only the yaw is rounded, since it comes back from a rotation with float noise; the other
        // values must match exactly.
        Assert.Equal(
            new CameraPose(x, z, expectedYaw, 38, y + 4, 22, 35),
            pose with
            {
                Yaw = MathF.Round(pose.Yaw, 3),
            }
        );
    }
}
