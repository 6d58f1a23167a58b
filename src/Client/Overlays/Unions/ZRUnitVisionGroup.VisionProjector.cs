/*
 * Renders the vision outline from above into a texture and casts that texture onto the ground.
 * Create joins the two halves: the camera draws only the vision layer into the texture that the
 * projector's material reads. SetProjector then places and sizes both; until it is called, they
 * stand over the world origin.
 */
namespace Client.Overlays.Unions;

public sealed partial class ZRUnitVisionGroup
{
    /// <summary>A camera that looks straight down at the outline, and a projector that throws its picture onto the ground.</summary>
    public sealed class VisionProjector(Camera camera, Projector projector)
    {
        public const string CameraName = "VisionCamera";
        public const string ProjectorName = "VisionProjector";

        static readonly Color Clear = new(1, 1, 1, 0);

        public Camera ProjectorCamera { get; } = camera;
        public Projector ProjectorCmp { get; } = projector;

        /// <summary>Takes the outline's layer from the main camera, and shows it only through the projection.</summary>
        public static VisionProjector Create(
            Vector2 size,
            float height,
            Material? authored,
            Camera? mainCamera,
            string visionLayer,
            string projectorLayer
        )
        {
            int vision = Layers.Mask(visionLayer);
            // Clears only the vision layer's bit, so the main camera goes on drawing its other
            // layers.
            mainCamera?.CullingMask &= ~vision;
            var texture = new RenderTexture((int)size.X, (int)size.Y);
            var eye = new SceneObject(CameraName)
            {
                Position = new(0, height, 0),
                Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2),
            };
            var camera = eye.AddComponent<Camera>();
            (camera.ClearMode, camera.BackgroundColor, camera.CullingMask) = (ClearMode.SolidColor, Clear, vision);
            (camera.Orthographic, camera.TargetTexture) = (true, texture);
            camera.Aspect = (int)size.X / Math.Max((int)size.Y, 1);

            // As a child of the camera's object, the projector shares its downward turn and
            // follows when SetProjector moves that object.
            var throwing = eye.AddChild(ProjectorName).AddComponent<Projector>();
            // A separate material takes the texture, so the authored one is not changed.
            var material = authored is null ? new Material() : new Material(authored);
            material.SetTexture(Projector.TextureName, texture);
            (throwing.Aspect, throwing.OrthographicSize, throwing.Material) = (
                camera.Aspect,
                camera.OrthographicSize,
                material
            );
            // The mask lists layers to skip, so its inverse leaves only projectorLayer to receive
            // the picture.
            throwing.IgnoredLayers = ~Layers.Mask(projectorLayer);
            return new(camera, throwing);
        }

        /// <summary>Covers the square of side 2 (size + 1) round the point.</summary>
        public void SetProjector(Vector2 pos, float size, float h)
        {
            // Both sizes must match, or the picture lands larger or smaller than the ground it
            // shows.
            float s = size + 1;
            (ProjectorCamera.OrthographicSize, ProjectorCmp.OrthographicSize) = (s, s);
            ProjectorCamera.SceneObject.Position = new(pos.X, h, pos.Y);
        }
    }
}
