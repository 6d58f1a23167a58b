namespace Client.WorldMap.Nodes;

/// <summary>The attack arrow from one level to the next: it runs from a start to an end point and stretches on the way.</summary>
public sealed class WorldMapArrowAnimation : SceneComponent
{
    public int ChapterId;
    public int LevelId;

    [Authored(Optional = true)]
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

    [Authored]
    public float Speed = 2;

    public Vector3 AniDir;
    public float AniDis;
    public float DurTime;

    public void SetColor(Color color)
    {
        foreach (var mesh in mats)
            if (mesh.IsAlive())
                mesh.Tint = color;
    }

    public void Show(bool show)
    {
        foreach (var mesh in mats)
            if (mesh.IsAlive())
                mesh.Enabled = show;
    }

    public void SetAniParam(Vector3 startPos, float startY, Vector3 endPos, float endY, float speed) =>
        (StartPos, StartScaleY, EndPos, EndScaleY, Speed) = (startPos, startY, endPos, endY, speed);

    /// <summary>Starts a run with the stored values; the seconds it takes, and a tenth more.</summary>
    public float PlayAni()
    {
        Begin();
        DurTime = Speed > 0 ? AniDis / Speed : 0;
        return DurTime + 0.1f;
    }

    public void PlayAni(Vector3 startPos, float startY, Vector3 endPos, float endY, float speed)
    {
        SetAniParam(startPos, startY, endPos, endY, speed);
        Begin();
    }

    public void PlayAni(SceneObject start, SceneObject end) =>
        PlayAni(start.LocalPosition, start.LocalScale.Y, end.LocalPosition, end.LocalScale.Y, Speed);

    protected override void OnCreate() => Show(false);

    protected override void OnUpdate()
    {
        if (testGray)
        {
            testGray = false;
            SetColor(new Color(0.5f, 0.5f, 0.5f, 1));
        }
        if (TestAni)
        {
            TestAni = false;
            if (StartTrans.IsAlive() && EndTrans.IsAlive())
                PlayAni(StartTrans, EndTrans);
        }
        if (!Ani)
            return;
        float run = (Clock.Time - StartTime) * Speed;
        if (run >= AniDis)
            (run, Ani) = (AniDis, false);
        SceneObject.LocalPosition = StartPos + AniDir * run;
        float share = AniDis > 0 ? run / AniDis : 1;
        var scale = SceneObject.LocalScale;
        SceneObject.LocalScale = scale with { Y = MathF.Min(StartScaleY + share * (EndScaleY - StartScaleY), EndScaleY) };
    }

    void Begin()
    {
        (Ani, StartTime) = (true, Clock.Time);
        var way = EndPos - StartPos;
        AniDis = way.Length();
        AniDir = AniDis > 0 ? way / AniDis : Vector3.Zero;
        Show(true);
    }
}
