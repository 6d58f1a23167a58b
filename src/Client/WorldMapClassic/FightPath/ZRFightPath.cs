using ZRGame.Presentation;
using ZRGame.Presentation.Hints;
using ZRGame.Presentation.Tasks;

namespace Client.WorldMapClassic.FightPath;

/// <summary>
/// A dashed ribbon from a fight's start to its end, a segment a node; a pulse can run along it, and the segments behind
/// the fighting party are hidden as it advances.
/// </summary>
public sealed class ZRFightPath : SceneComponent
{
    public const string MaterialName = "FightPath";
    public const string IdleTexture = "bg_zhandouji_04";
    public const string LightTexture = "bg_zhandouji_05";

    public Vector3 startPos;
    public Vector3 endPos;

    [Authored(Optional = true)]
    public float width = 1;

    [Authored(Optional = true)]
    public float length = 2;

    [Authored(Optional = true)]
    public float space = 1;

    readonly List<ZRFightPathRender> pathRenderList = [];
    Material? pathMaterial;
    Texture? texIdle;
    Texture? texLight;
    public bool playPathAni;
    public bool pathAniLoop;
    ZRFightPathAnimationTask? fightPathAniTask;
    public Vector3 StartPos;
    public Vector3 EndPos;

    public List<ZRFightPathRender> PathRenderList => pathRenderList;

    public ZRFightPathAnimationTask? Pulse => fightPathAniTask;

    protected override void OnCreate()
    {
        pathMaterial = BuiltInResources.Load<Material>(MaterialName) is { } shared ? new Material(shared) : null;
        texIdle = BuiltInResources.Load<Texture>(IdleTexture);
        texLight = BuiltInResources.Load<Texture>(LightTexture);
    }

    protected override void OnUpdate()
    {
        if (!playPathAni)
            return;
        StartAnimation();
        playPathAni = false;
    }

    public void PlayAnimation(bool loop) => (pathAniLoop, playPathAni) = (loop, true);

    public void StopAnimation() => fightPathAniTask?.Stop();

    /// <summary>A new pulse; an earlier one is left to end by itself.</summary>
    public void StartAnimation()
    {
        fightPathAniTask = new ZRFightPathAnimationTask(
            this,
            TStreamTask.EChainType.Sequence,
            [pathAniLoop, texIdle, texLight]
        );
        TStreamTaskSystem.Instance.PushTask(fightPathAniTask, () => ZROutput.Log("Ani End!"));
    }

    /// <summary>Lays the whole fight; where the map has ground the segments are draped over it.</summary>
    public void InitFightPath(Vector3 start, Vector3 end)
    {
        (StartPos, EndPos) = (start, end);
        ClearSegments();
        (startPos, endPos) = (start, end);
        bool ground = GameTool.GetGroundHeight(start, out _);
        LaySegments(fitGround: ground);
    }

    /// <summary>Lays the path again between two points, without draping; under one unit apart it has no segment.</summary>
    public void UpdateFightPath(Vector3 start, Vector3 end)
    {
        fightPathAniTask?.Stop();
        playPathAni = false;
        ClearSegments();
        (startPos, endPos) = (start, end);
        if (Vector3.Distance(start, end) >= 1)
            LaySegments(fitGround: false);
    }

    /// <summary>−1 once the fight has reached the end and the segments are gone; a fight that starts where it ends is over.</summary>
    public int UpdateFightPath(Vector3 curPos)
    {
        if (Vector3.DistanceSquared(curPos, EndPos) > Vector3.DistanceSquared(StartPos, EndPos))
            curPos = StartPos;
        float whole = Vector3.Distance(StartPos, EndPos);
        float ratio = whole > 0 ? Math.Clamp(Vector3.Distance(curPos, StartPos) / whole, 0, 1) : 1;
        if (ratio >= 1)
        {
            ClearSegments();
            ZROutput.Log("Del Fight Path---------------");
            return -1;
        }
        int k = (int)(ratio * pathRenderList.Count);
        if (k >= 1)
        {
            fightPathAniTask?.Stop();
            playPathAni = false;
            for (int i = 0; i < k; i++)
                pathRenderList[i].SceneObject.SetActive(false);
        }
        for (int i = k; i < pathRenderList.Count; i++)
            pathRenderList[i].SceneObject.SetActive(true);
        return 0;
    }

    void ClearSegments()
    {
        pathRenderList.ForEach(render => render.SceneObject.DestroyNow());
        pathRenderList.Clear();
    }

    /// <summary>As many segments as end at or before the end point, the first at the start.</summary>
    void LaySegments(bool fitGround)
    {
        float d = Vector3.Distance(startPos, endPos);
        int count = (int)((d + space) / (length + space));
        if (count < 1 || d <= 0)
            return;
        var dir = Vector3.Normalize(endPos - startPos);
        var flatWay = new Vector3(endPos.X - startPos.X, 0, endPos.Z - startPos.Z);
        var flat = flatWay.LengthSquared() > 0 ? Vector3.Normalize(flatWay) : Vector3.UnitZ;
        var side = Vector3.Cross(flat, Vector3.UnitY);
        var h = side * width / 2;
        for (int j = 0; j < count; j++)
        {
            var a = startPos + dir * (j * (length + space));
            var b = a + dir * length;
            var node = new SceneObject("FightPathRender" + j);
            node.SetParent(SceneObject, keepWorldPose: true);
            (node.Position, node.Rotation, node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
            var render = node.AddComponent<ZRFightPathRender>();
            node.GetComponent<MeshRenderer>()!.SharedMaterial = pathMaterial;
            render.DrawMesh([a + h, a - h, b + h, b - h]);
            if (fitGround)
                node.AddComponent<UIBattleMeshFitGround>(fit => fit.XY = false);
            pathRenderList.Add(render);
        }
    }
}
