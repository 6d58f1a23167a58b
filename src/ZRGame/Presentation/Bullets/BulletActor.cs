using ZRCommon.Detail;
using ZRCommon.Effects;
using ZRGame.Audio;

namespace ZRGame.Presentation.Bullets;

/// <summary>
/// Carries a shot's flight effect from one muzzle. It goes once it has both arrived and burst, in either order, and is
/// kept, hidden, for a later shot: a fight fires several a frame.
/// </summary>
public sealed partial class BulletActor : SceneComponent
{
    /// <summary>More than a heavy fight has in the air at once.</summary>
    const int SpareActors = 256;

    const int Instant = 0;
    const int Straight = 1;
    const int Arc = 2;
    const int Falling = 3;

    const int NoType = -1;
    const float Scatter = 1;
    const float CurvatureScatter = 0.1f;

    /// <summary>Flight effects of this name are cut at the impact; the others fade.</summary>
    const string TracerPrefix = "Bullet_fly";

    /// <summary>Actors whose shots are over, inactive; the engine's reset leaves them to be collected.</summary>
    static readonly Stack<BulletActor> spareActors = [];

    /// <summary>Whether the actor carries a shot, from its firing to the end of the frame in which it lands.</summary>
    bool flying;

    /// <summary>
    /// The frame in which the shot landed, or -1: until that frame ends, its stage may still burst it again, as one
    /// destroyed is still there until the frame's destructions.
    /// </summary>
    int landedFrame = -1;
    string? session;
    bool m_bBlast;
    bool m_bEffectBlast;
    float m_lerpToTar;
    Vector3 m_position;
    Vector3 m_mid;
    float m_castHeight;
    float particleScale = 1;

    public int ID { get; internal set; }
    public BulletStage BulletStage { get; internal set; } = null!;
    public LODType LOD { get; internal set; }
    public string BulletPtlName { get; internal set; } = "";
    public string BlastPtlName { get; private set; } = "";
    public int BulletType { get; internal set; }
    public int Trace { get; internal set; }
    public Vector3 StartPosition { get; internal set; }
    public Vector3 EndPosition { get; internal set; }
    public int TickCount { get; internal set; }
    public float HeightRate { get; internal set; }

    /// <summary>The share of the flight covered in a second.</summary>
    public float LerpStep { get; private set; }

    /// <summary>
    /// The ticks from the firing to the strike: the logic counts a shot's first flight tick in the tick that fires it,
    /// so the shell that flew its whole count would still be a tick short when the hit bursts.
    /// </summary>
    int StrikingTicks => TickCount - 1;

    /// <summary>Whether the shell ends its flight by itself; one of an unknown trajectory stays at its muzzle.</summary>
    bool Flies => Trace is Instant or Straight or Arc or Falling;

    /// <summary>All the actors of one shot share it, so that only the first shows a flight effect.</summary>
    string Session => session ??= ID.ToString();

    static BulletActor() => FrameLoop.Resetting += spareActors.Clear;

    /// <summary>
    /// An actor for a shot, posed at its muzzle and still inactive: a spare one or a new one. Give it its shot, then
    /// <see cref="Fire"/>.
    /// </summary>
    internal static BulletActor Take(string name, Vector3 position, Quaternion rotation)
    {
        while (spareActors.TryPop(out var spare))
        {
            if (!spare.IsAlive())
                continue;
            spare.SceneObject.Name = name;
            spare.SceneObject.SetPose(position, rotation);
            return spare;
        }
        var node = new SceneObject(name);
        node.SetActive(false);
        node.SetPose(position, rotation);
        return node.AddComponent<BulletActor>();
    }

    /// <summary>Starts the shot that the actor has been given.</summary>
    internal void Fire()
    {
        (flying, session, m_bBlast, m_bEffectBlast, m_lerpToTar) = (true, null, false, false, 0);
        (m_mid, m_castHeight, particleScale, BlastPtlName) = (Vector3.Zero, 0, 1, "");
        SceneObject.SetActive(true);
        Launch();
    }

    /// <summary>
    /// This actor while it carries the stage's shot, up to the end of the frame in which it lands; null after that,
    /// and when it carries another's.
    /// </summary>
    internal BulletActor? Of(BulletStage stage) =>
        flying && BulletStage == stage && (landedFrame < 0 || landedFrame == Clock.FrameCount) && this.IsAlive()
            ? this
            : null;

    /// <summary>Ends the flight.</summary>
    public void Blast()
    {
        m_bBlast = true;
        if (BulletType > 0)
            ShakeCamera(NoType, BulletType);
        EffectCenter.StopEffect(Session, BulletPtlName.StartsWith(TracerPrefix, StringComparison.Ordinal));
        LeaveIfDone();
    }

    internal void ExpectNoBlast()
    {
        m_bEffectBlast = true;
        LeaveIfDone();
    }

    void Launch()
    {
        EndPosition += new Vector3(Stray(), Stray(), Stray());
        m_position = StartPosition;
        LerpStep = StrikingTicks > 0 ? 1 / (StrikingTicks * TimeManager.DeltaTime) : float.MaxValue;
        ShapeCurve();

        if (BulletStage.OwnerTeam is { } team)
        {
            particleScale = DataInScript.GetUnitSizeScale(team.UnitType);
            TAudio.PlaySFXBullet(team.unitId, BulletType, StartPosition);
            ShakeCamera(team.UnitType, NoType);
        }
        if (BulletPtlName.Length > 0)
            EffectCenter.StartEffect(Session, LOD, particleScale, BulletPtlName, SceneObject);

        static float Stray() => Dice.Range(-Scatter, Scatter);
    }

    protected override void OnUpdate()
    {
        if (m_bBlast)
            return;
        if (Trace is Straight or Arc or Falling && m_lerpToTar < 1)
        {
            m_lerpToTar += LerpStep * Clock.DeltaTime;
            FlyTo(PointAt(m_lerpToTar));
            return;
        }

        if (Trace == Instant)
            FlyTo(EndPosition);
        Arrive();
    }

    void Arrive()
    {
        SceneObject.Position = m_position = EndPosition;
        Blast();
    }

    void ShapeCurve()
    {
        float reachSquared = Vector2.DistanceSquared(StartPosition.XZ, EndPosition.XZ);
        if (Trace == Falling)
        {
            m_castHeight = StartPosition.Y;
            HeightRate = (StartPosition.Y - EndPosition.Y) / MathF.Max(reachSquared, Vectors.Tiny);
        }
        else if (Trace == Arc)
        {
            HeightRate += Dice.Range(-CurvatureScatter, CurvatureScatter) * HeightRate;
            m_mid = (StartPosition + EndPosition) / 2;
            m_castHeight = reachSquared / 4 * HeightRate;
        }
    }

    Vector3 PointAt(float progress)
    {
        var point = Vectors.Lerp(StartPosition, EndPosition, progress);
        return Trace switch
        {
            Arc => point.WithY(point.Y + m_castHeight - Vector3.DistanceSquared(point, m_mid) * HeightRate),
            Falling => point.WithY(m_castHeight - Vector2.DistanceSquared(point.XZ, StartPosition.XZ) * HeightRate),
            _ => point,
        };
    }

    void FlyTo(Vector3 point)
    {
        if (!Vectors.Approximately(point, m_position))
            SceneObject.Forward = point - m_position;
        SceneObject.Position = m_position = point;
    }

    void ShakeCamera(int firingUnitType, int bulletType)
    {
        float distance = LODManager.GetInstance()?.GetViewDistance(m_position) ?? -1;
        StageEvent.GetInstance().FireOnCameraShake(LOD, distance, firingUnitType, bulletType, NoType);
    }

    void LeaveIfDone()
    {
        if (m_bBlast && m_bEffectBlast && landedFrame < 0)
            landedFrame = Clock.FrameCount;
    }

    /// <summary>A shot that has landed leaves its actor for a later one, or destroys it if more are kept than a fight needs.</summary>
    protected override void OnEndOfFrame()
    {
        if (landedFrame < 0)
            return;
        (flying, landedFrame) = (false, -1);
        // What still rides on it, and the stage that fired it, go with the shot.
        BulletStage = null!;
        if (SceneObject.ChildCount > 0 || spareActors.Count >= SpareActors)
        {
            SceneObject.Destroy();
            return;
        }
        SceneObject.SetActive(false);
        spareActors.Push(this);
    }
}
