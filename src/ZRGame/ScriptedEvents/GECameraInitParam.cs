using Engine.Assets;
using Engine.Scenes;

namespace ZRGame.ScriptedEvents;

/// <summary>The nearest and farthest views, on the camera library's object.</summary>
public sealed class GECameraInitParam : SceneComponent
{
    [Authored]
    public struct CameraParam
    {
        public float Pitch;
        public float Distance;
        public float OffsetY;
        public float FOV;

        /// <summary>Least x, least z, greatest x, greatest z.</summary>
        public Vector4 MoveLimit;
    }

    [Authored]
    public CameraParam Near;

    [Authored]
    public CameraParam Far;

    [Authored]
    public float GameLerp;
}
