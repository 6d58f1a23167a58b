using Engine.Hosting;
using Engine.Maths;
using Engine.Rendering;

namespace ZRCommon.Detail;

public sealed partial class LODManager
{
    /// <summary>A view's footprint on the ground, as x and z. Down is the near side of the screen and up the far.</summary>
    /// <param name="distance">From the camera to the ground at the centre of the view.</param>
    /// <param name="ShadowMiddleY14">The ground halfway between the centre and the top of the screen.</param>
    public sealed record ViewEchelon(
        float distance,
        Vector2 ShadowMiddle,
        Vector2 ShadowMiddleY14,
        Vector2 ShadowLD,
        Vector2 ShadowRD,
        Vector2 ShadowLU,
        Vector2 ShadowRU
    )
    {
        /// <summary>The bottom, right, top and left edges, anticlockwise.</summary>
        public Vector2[] DirBRTL { get; } =
        [ShadowRD - ShadowLD, ShadowRU - ShadowRD, ShadowLU - ShadowRU, ShadowLD - ShadowLU];

        public bool Contains(Vector2 position) =>
            IsLeftOf(position - ShadowLD, DirBRTL[0])
            && IsLeftOf(position - ShadowRD, DirBRTL[1])
            && IsLeftOf(position - ShadowRU, DirBRTL[2])
            && IsLeftOf(position - ShadowLU, DirBRTL[3]);

        /// <summary>Whether a position is at least as far up the screen as a mark.</summary>
        public bool IsBeyond(Vector2 position, Vector2 mark) => IsLeftOf(position - mark, DirBRTL[0]);

        static bool IsLeftOf(Vector2 offset, Vector2 edge) => offset.Y * edge.X - offset.X * edge.Y >= 0;
    }

    const float SampleDepth = 100;

    /// <param name="height">How tall a thing below the screen's bottom edge may be and still count as seen.</param>
    public static ViewEchelon GetViewEchelon(Camera camera, float height = 10, float edgeExtend = 10)
    {
        var eye = camera.SceneObject.Position;
        var up = SampleDepth * MathF.Tan(camera.FieldOfView * 0.5f * Scalar.Deg2Rad);
        var right = up * Screen.Width / Screen.Height;
        var centre = Cut(0, 0, 0);
        var (near, far) = (MathF.Max(0, height), MathF.Min(0, height));
        return new(
            Vector3.Distance(centre, eye),
            centre.XZ,
            Cut(0, up / 2, 0).XZ,
            Corner(-right, -up, near),
            Corner(right, -up, near),
            Corner(-right, up, far),
            Corner(right, up, far)
        );

        Vector3 Cut(float x, float y, float planeY)
        {
            // Bent downwards where needed, so that a view of the sky has a footprint too.
            var ray = camera.SceneObject.Rotation * new Vector3(x, y, SampleDepth);
            ray.Y = MathF.Min(ray.Y, -1);
            return eye + ray * ((planeY - eye.Y) / ray.Y);
        }

        Vector2 Corner(float x, float y, float planeY)
        {
            var corner = Cut(x, y, planeY);
            return (corner + edgeExtend * (corner - centre).Normalized).XZ;
        }
    }
}
