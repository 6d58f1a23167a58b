/*
 * Moves its own scene object along a straight local line while its Y scale goes from a start to an
 * end value. SetAniParam stores a run, the PlayAni overloads start it through Begin, and OnUpdate
 * works out place and scale from the time elapsed until Ani drops. Creation hides the meshes,
 * Begin shows them, and the end of a run leaves them showing.
 */
namespace Client.WorldMap.Nodes;

/// <summary>An attack arrow on the map: it runs and stretches from a start to an end point.</summary>
public sealed class WorldMapArrowAnimation : SceneComponent
{
    [Authored]
    public int ChapterId;

    [Authored]
    public int LevelId;

    [Authored]
    public MeshRenderer?[] mats = [];

    public Vector3 StartPos;
    public Vector3 EndPos;
    public float StartScaleY;
    public float EndScaleY;

    [Authored(Optional = true)]
    public SceneObject? StartTrans;

    [Authored(Optional = true)]
    public SceneObject? EndTrans;

    public bool TestAni;
    public bool testGray;
    public bool Ani;
    public float StartTime;

    /// <summary>Units a second.</summary>
    [Authored]
    public float Speed = 2;

    public Vector3 AniDir;
    public float AniDis;
    public float DurTime;

    /// <summary>Seconds that a map's opening waits for an arrow's run, whatever its length.</summary>
    public const float RunWaitSeconds = 3.35f;

    protected override void OnCreate() => Show(false);

    /// <summary>Tints every mesh of the arrow.</summary>
    public void SetColor(Color color)
    {
        foreach (var mesh in mats)
            if (mesh is not null)
                mesh.Tint = color;
    }

    public void Show(bool show)
    {
        foreach (var mesh in mats)
            if (mesh is not null)
                mesh.Enabled = show;
    }

    public void SetAniParam(Vector3 startPos, float startY, Vector3 endPos, float endY, float speed) =>
        (StartPos, StartScaleY, EndPos, EndScaleY, Speed) = (startPos, startY, endPos, endY, speed);

    /// <summary>Runs with the stored values; the seconds it takes, and a little more.</summary>
    public float PlayAni()
    {
        Begin();
        // Needs the AniDis that Begin has just measured: 6 units at speed 2 take 3 seconds, so 3.1
        // is returned.
        DurTime = Speed > 0 ? AniDis / Speed : 0;
        return DurTime + 0.1f;
    }

    public void PlayAni(Vector3 startPos, float startY, Vector3 endPos, float endY, float speed)
    {
        SetAniParam(startPos, startY, endPos, endY, speed);
        Begin();
    }

    /// <summary>
    /// Reads local values because OnUpdate writes local ones, so both objects must share the
    /// arrow's parent space for the ends to match.
    /// </summary>
    public void PlayAni(SceneObject start, SceneObject end) =>
        PlayAni(start.LocalPosition, start.LocalScale.Y, end.LocalPosition, end.LocalScale.Y, Speed);

    void Begin()
    {
        Ani = true;
        StartTime = Clock.Time;
        AniDir = (EndPos - StartPos).Normalized;
        AniDis = Vector3.Distance(StartPos, EndPos);
        Show(true);
    }

    protected override void OnUpdate()
    {
        if (testGray)
        {
            testGray = false;
            SetColor(new Color(0.5f, 0.5f, 0.5f, 1));
        }
        // The flag stays raised until both ends are set, then drops so that the run starts only
        // once.
        if (TestAni && StartTrans is not null && EndTrans is not null)
        {
            TestAni = false;
            PlayAni(StartTrans, EndTrans);
        }
        if (!Ani)
            return;
        float d = (Clock.Time - StartTime) * Speed;
        // Holds a late frame to the full distance, so the arrow stops on EndPos; the lines below
        // still run this last time.
        if (d >= AniDis)
        {
            d = AniDis;
            Ani = false;
        }
        SceneObject.LocalPosition = StartPos + AniDir * d;
        // Scale follows the share of the way covered: from 1 to 3, at 2 of 8 units, y is 1.5. A
        // zero distance takes the end scale directly, which avoids dividing by zero.
        float y = AniDis > 0 ? StartScaleY + d / AniDis * (EndScaleY - StartScaleY) : EndScaleY;
        var scale = SceneObject.LocalScale;
        SceneObject.LocalScale = new Vector3(scale.X, MathF.Min(y, EndScaleY), scale.Z);
    }
}
