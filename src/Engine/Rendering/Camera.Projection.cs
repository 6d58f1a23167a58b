namespace Engine.Rendering;

// A screen point is in pixels from the bottom left, a viewport point in 0..1; z is the distance ahead of the camera.
public sealed partial class Camera
{
    public Rect PixelRect
    {
        get
        {
            var size = TargetTexture is { } target ? new Vector2(target.Width, target.Height) : Screen.Size;
            return new Rect(Viewport.Min * size, Viewport.Size * size);
        }
    }

    /// <summary>Width over height. Follows the viewport until set; 0 makes it follow again.</summary>
    public float Aspect
    {
        get => fixedAspect > 0 ? fixedAspect : MathF.Max(PixelRect.Width, 1) / MathF.Max(PixelRect.Height, 1);
        set => fixedAspect = value;
    }

    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-SceneObject.Position)
        * Matrix4x4.CreateFromQuaternion(SceneObject.Rotation.Inverted);

    /// <summary>Depth comes out in 0..1.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            const float Least = 0.01f;
            float near = Orthographic ? NearClip : MathF.Max(NearClip, Least),
                far = MathF.Max(FarClip, near + Least);
            var size = HalfSizeAt(near) * 2;
            return Orthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, near, far)
                : Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, near, far);
        }
    }

    /// <summary>Vertical, in degrees, as drawn: the field of view, widened in a view narrower than its least aspect.</summary>
    public float DrawnFieldOfView =>
        Orthographic || LeastAspect <= Aspect ? FieldOfView : 2 * MathF.Atan(HalfHeightAtOne) * Scalar.Rad2Deg;

    /// <summary>Half the width and height of the view at a distance ahead.</summary>
    public Vector2 HalfSizeAt(float distance) =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : distance * HalfHeightAtOne);

    /// <summary>The tangent of half the drawn vertical field.</summary>
    float HalfHeightAtOne
    {
        get
        {
            float aspect = Aspect,
                widened = LeastAspect > aspect ? LeastAspect / aspect : 1;
            return MathF.Tan(FieldOfView * Scalar.Deg2Rad / 2) * widened;
        }
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var seen = SceneObject.ToLocalDirection(world - SceneObject.Position);
        var half = HalfSizeAt(seen.Z == 0 ? Vectors.Tiny : seen.Z);
        return new Vector3((seen.XY / half + Vector2.One) / 2, seen.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point) =>
        SceneObject.Position
        + SceneObject.ToWorldDirection(new Vector3((point.XY * 2 - Vector2.One) * HalfSizeAt(point.Z), point.Z));

    public Vector3 ViewportToScreenPoint(Vector3 point) => new(PixelRect.Min + point.XY * PixelRect.Size, point.Z);

    public Vector3 ScreenToViewportPoint(Vector3 point) => new((point.XY - PixelRect.Min) / PixelRect.Size, point.Z);

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    /// <summary>Starts on the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var ahead = Orthographic ? Vector3.UnitZ : new Vector3((point * 2 - Vector2.One) * HalfSizeAt(1), 1);
        return new Ray(ViewportToWorldPoint(point.AtDepth(NearClip)), SceneObject.ToWorldDirection(ahead));
    }

    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(ScreenToViewportPoint(point.AtDepth()).XY);
}
