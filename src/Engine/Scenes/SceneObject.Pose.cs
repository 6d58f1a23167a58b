/*
 * Derives world poses from local ones and caches them lazily. ChangePose stores a local part and
 * marks this object and its descendants stale; nothing is recomputed until a read of LocalToWorld,
 * Rotation or PoseVersion calls RefreshPose. The world setters convert their value into the
 * parent's space and store it as a local one.
 */
namespace Engine.Scenes;

public sealed partial class SceneObject
{
    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Maths.Rotation.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Under an unrotated parent at (10, 0, 0) with scale 2, the world position (14, 0, 0) is
        // stored as (2, 0, 0).
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        // The world rotation is the parent's times the local one, so the parent's inverse goes on
        // the left. Normalizing keeps rounding errors from building up.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Maths.Rotation.Euler(value);
    }

    /// <summary>The product of the scales from here to the root; shear is ignored.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? LocalScale : LocalScale * Parent.WorldScale;
        // Setting 6 under a parent whose world scale is 3 stores 2.
        set => LocalScale = Parent is null ? value : Divide(value, Parent.WorldScale);
    }

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up
    {
        get => Rotation * Vector3.UnitY;
        set => Rotation = Maths.Rotation.FromTo(Vector3.UnitY, value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Maths.Rotation.Look(value);
    }

    /// <summary>For row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes it.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshPose();
            // A reference to the cached field, so its contents change when the pose is next
            // recomputed.
            return ref localToWorld;
        }
    }

    /// <summary>From this object's space to its parent's.</summary>
    public Matrix4x4 LocalMatrix =>
        (Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation)) with
        {
            Translation = LocalPosition,
        };

    /// <summary>
    /// A scale of zero on an axis leaves no inverse; the result is then the zero matrix.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    /// <summary>Differs from its last reading when the world pose has changed since.</summary>
    public int PoseVersion
    {
        get
        {
            // Refreshed first so that a pending change counts. Several changes with no world read
            // between them raise the version once.
            RefreshPose();
            return poseVersion;
        }
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>
    /// Converts into the parent's space first, then undoes translation, rotation and scale, the
    /// reverse of the order in which LocalMatrix applies them.
    /// </summary>
    public Vector3 ToLocalPoint(Vector3 world) =>
        Divide(LocalRotation.Inverted * ((Parent?.ToLocalPoint(world) ?? world) - LocalPosition), LocalScale);

    /// <summary>
    /// Applies rotation alone, so position and scale do not affect the result.
    /// </summary>
    public Vector3 ToWorldDirection(Vector3 local) => Rotation * local;

    public Vector3 ToLocalDirection(Vector3 world) => Rotation.Inverted * world;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void ResetLocalPose() =>
        (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Keeps the rotation when the target is where this object is.</summary>
    public void LookAt(Vector3 target, Vector3? up = null)
    {
        if (!Vectors.Approximately(target, Position))
            Rotation = Maths.Rotation.Look(target - Position, up ?? Vector3.UnitY);
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Maths.Rotation.Euler(eulerAngles));

    /// <summary>An axis that is scaled to nothing gives zero.</summary>
    static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0f ? 0f : a.X / b.X, b.Y == 0f ? 0f : a.Y / b.Y, b.Z == 0f ? 0f : a.Z / b.Z);

    void ChangePose<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        // Writing an equal value leaves the caches and PoseVersion as they are.
        if (part.Equals(value))
            return;
        part = value;
        InvalidatePose();
    }

    void InvalidatePose()
    {
        // Everything below a stale object is stale already.
        if (poseStale)
            return;
        poseStale = true;
        foreach (var child in children)
            child.InvalidatePose();
    }

    void RefreshPose()
    {
        if (poseStale)
            ComputePose();
    }

    void ComputePose()
    {
        localToWorld = LocalMatrix;
        worldRotation = LocalRotation;
        if (Parent is not null)
        {
            // Reading Parent.LocalToWorld refreshes the parent, which is why the next line may use
            // its worldRotation field directly; keep this order. It also ensures that no fresh
            // object lies below a stale one, on which the early return in InvalidatePose relies.
            localToWorld *= Parent.LocalToWorld;
            worldRotation = Parent.worldRotation * LocalRotation;
        }
        poseStale = false;
        poseVersion++;
    }
}
