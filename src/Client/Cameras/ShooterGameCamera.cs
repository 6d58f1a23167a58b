/*
 * Keeps a camera behind a figure and turns the figure with it. Begin runs as a routine and sets
 * inited only once there is both a player and a target; until then OnLateUpdate returns early. A
 * late update reads the look axes, turns camera, figure and spine, pulls the camera in front of
 * walls, and then casts the aim ray from the new position to place the target. ZoomIn and ZoomOut
 * ease camOffset, which the next late update turns into a position.
 */
using System.Collections;
using Engine.Physics;
using ZRCommon;

namespace Client.Cameras;

/// <summary>An over-the-shoulder camera behind a figure: it keeps clear of walls and puts an aim target where the view centre hits.</summary>
public sealed class ShooterGameCamera : SceneComponent
{
    public const string AimTargetTag = "AimTarget";
    public const string ReticleName = "sight_bead";
    const float WallMargin = 0.3f;
    const float AimReach = 100;
    const float AimPastHit = 0.05f;
    const float LeastAim = 5;
    const float DistanceLerp = 5;

    public SceneObject? player;
    public SceneObject? spine;
    public SceneObject? target;

    /// <summary>Kept for a lagging pivot; the pivot follows the figure exactly.</summary>
    public float smoothingTime = 0.5f;
    public Vector3 pivotOffset = new(1, 0.5f, 0);
    public Vector3 camOffset = new(0, 1, -2.4f);
    public Vector3 closeOffset = new(0.35f, 1.7f, 0);
    public float horizontalAimingSpeed = 360;
    public float verticalAimingSpeed = 360;
    public float maxVerticalAngle = 30;
    public float minVerticalAngle = -30;
    public Texture? reticle;
    public float angleH;
    float angleV;
    SceneObject camera_trans = null!;
    float maxCamDist = 1;
    int mask;
    Vector3 smoothPlayerPos;
    bool inited;
    float rx,
        ry;
    public float CAMERA_AIM_FOV = 55;
    public float CAMERA_NORMAL_FOV = 60;
    public float CAMERA_ZOOM_SPEED = 20;
    public Vector3 camOffset_In = new(0, 0.6f, -1.5f);
    public Vector3 camOffset_Out = new(0, 1, -2.4f);

    public float AngleV => angleV;

    public bool IsReady => inited;

    protected override void OnStart() => StartRoutine(Begin());

    IEnumerator Begin()
    {
        target = SceneObject.AllActive().FirstOrDefault(node => node.Tag == AimTargetTag);
        reticle = BuiltInResources.Load<Texture>(ReticleName);
        // The camera's wall ray and the aim ray share this mask, so things on other layers neither
        // push the camera nor catch the aim.
        mask = 1 << ZRGameLayer.Building;
        camera_trans = SceneObject;
        maxCamDist = 3;
        // The model sets player only after it has added the component, so the routine waits for
        // it.
        while (player is null)
            yield return null;
        smoothPlayerPos = player.Position;
        while (target is null)
            yield return null;
        inited = true;
    }

    public void ZoomIn(float deltaTime) => Zoom(camOffset_In, CAMERA_AIM_FOV, deltaTime);

    public void ZoomOut(float deltaTime) => Zoom(camOffset_Out, CAMERA_NORMAL_FOV, deltaTime);

    void Zoom(Vector3 offset, float fieldOfView, float deltaTime)
    {
        // At speed 20 a frame of 0.016 s covers 0.32 of the gap; from 0.05 s on, the clamp lands
        // on the goal instead of passing it.
        float share = Scalar.Clamp01(CAMERA_ZOOM_SPEED * deltaTime);
        camOffset = new(
            Scalar.Lerp(camOffset.X, offset.X, share),
            Scalar.Lerp(camOffset.Y, offset.Y, share),
            Scalar.Lerp(camOffset.Z, offset.Z, share)
        );
        if (GetComponent<Camera>() is { } camera)
            camera.FieldOfView = Scalar.Lerp(camera.FieldOfView, fieldOfView, share);
    }

    protected override void OnLateUpdate()
    {
        if (!FreeLook.IsRunning || player is null || !inited || target is null)
            return;
        FreeLook.KeepNearClip(GetComponent<Camera>());
        (rx, ry) = (FreeLook.Axis("CameraHorizontal"), FreeLook.Axis("CameraVertical"));
        angleH += rx * horizontalAimingSpeed;
        angleV = Scalar.Clamp(angleV + ry * verticalAimingSpeed, minVerticalAngle, maxVerticalAngle);
        // Measured before the camera moves, so a ray that finds nothing keeps the target as far
        // off as it was: 12.05 after a hit at 12.
        float aimBefore = Vector3.Distance(camera_trans.Position, target.Position);

        // The heading leaves out the pitch, so the figure turns but does not tip over when the
        // view goes up or down.
        var (aim, heading) = (Rotation.Euler(-angleV, angleH, 0), Rotation.Euler(0, angleH, 0));
        camera_trans.Rotation = aim;
        player.Rotation = heading;
        spine?.LocalEulerAngles = new(0, 0, angleV);

        smoothPlayerPos = player.Position;
        var pivot = smoothPlayerPos + heading * pivotOffset;
        var wanted = pivot + aim * camOffset;
        // Turned by heading alone, so pitch swings the camera but not this point. With both angles
        // 0 and the default offsets, wanted minus start is (0.65, -0.2, -2.4), a reach of about
        // 2.49.
        var start = player.Position + heading * closeOffset;
        float reach = Vector3.Distance(wanted, start);
        // Distance eases towards the reach, but a wall cuts it at once: a hit at 1.5 sets 1.2, and
        // later frames ease out again from there.
        maxCamDist = Scalar.Lerp(maxCamDist, reach, DistanceLerp * Clock.DeltaTime);
        // A reach of 0 would otherwise divide by zero and spoil the camera's position.
        var way = reach > 0 ? (wanted - start) / reach : Vector3.Zero;
        if (Rays.Cast(new Ray(start, way), out var wall, maxCamDist + WallMargin, mask))
            maxCamDist = wall.Distance - WallMargin;
        camera_trans.Position = start + way * maxCamDist;

        var forward = camera_trans.Forward;
        float aimDistance = Rays.Cast(new Ray(camera_trans.Position, forward), out var hit, AimReach, mask)
            ? hit.Distance + AimPastHit
            : MathF.Max(LeastAim, aimBefore);
        target.Position = camera_trans.Position + forward * aimDistance;
    }

    protected override void OnGui()
    {
        if (!FreeLook.IsRunning || reticle is null)
            return;
        var (x, y) = ((int)(Gui.Width / 2) - reticle.Width * 0.5f, (int)(Gui.Height / 2) - reticle.Height * 0.5f);
        Gui.DrawTexture(new Rect(x, y, reticle.Width, reticle.Height), reticle);
    }
}
