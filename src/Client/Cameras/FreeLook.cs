using Framework.Inputs;

namespace Client.Cameras;

/// <summary>The named axes that turn and move a free-looking camera; each reads 0 while nobody sets it.</summary>
static class FreeLook
{
    public const float NearClip = 0.02f;

    /// <summary>Where a free-looking camera stands as it starts, the same for every free look.</summary>
    public static readonly Vector3 StartPosition = new(31, 107.3872f, -73.69357f);

    public static float Axis(string name) => ZRInputWrapper<float>.GetAxis(name);

    /// <summary>The camera stick, which turns, and the character stick, which moves.</summary>
    public static (float Rx, float Ry, float Lx, float Ly) Sticks() =>
        (Axis("CameraHorizontal"), Axis("CameraVertical"), Axis("CharacterHorizontal"), Axis("CharacterVertical"));

    /// <summary>Whether a frame should move the camera at all.</summary>
    public static bool IsRunning => Clock.DeltaTime > 0 && Clock.TimeScale > 0;

    public static void KeepNearClip(Camera? camera)
    {
        if (camera is not null && camera.NearClip != NearClip)
            camera.NearClip = NearClip;
    }
}
