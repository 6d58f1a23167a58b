using ZRGame.Presentation.Tasks;

namespace Client.WorldMapClassic.FightPath;

/// <summary>A bright pulse that runs along a fight path's segments from start to end, once or again and again.</summary>
public sealed class ZRFightPathAnimationTask : TStreamTask
{
    /// <summary>The head's alpha, then each segment behind it; the last one goes back to rest.</summary>
    static readonly float[] Trail = [0.7f, 0.8f, 1, 1, 1, 0.8f, 0.7f];

    public readonly ZRFightPath zrFightPathCmp;
    public readonly bool loop;
    public bool end;
    readonly Texture? texIdle;
    readonly Texture? texLight;
    public int curFrameIndex;
    public readonly float frameInterval = 0.025f;
    float curFrameStartTime;
    public readonly List<Material> pathList;

    public ZRFightPathAnimationTask(ZRFightPath owner, EChainType chainType, object?[] values)
        : base(chainType)
    {
        zrFightPathCmp = owner;
        loop = values.ElementAtOrDefault(0) is true;
        texIdle = values.ElementAtOrDefault(1) as Texture;
        texLight = values.ElementAtOrDefault(2) as Texture;
        pathList = [.. owner.PathRenderList.Select(render => render.GetComponent<MeshRenderer>()!.Material)];
    }

    /// <summary>A path with no segments has no pulse: the task does not start.</summary>
    public override bool Enter()
    {
        StartClock();
        curFrameStartTime = Clock.Time;
        if (pathList.Count == 0)
            return false;
        Step();
        return true;
    }

    public override bool Tick()
    {
        if (end)
            return false;
        if (Clock.Time - curFrameStartTime > frameInterval)
            Step();
        return true;
    }

    public void Stop() => end = true;

    void Step()
    {
        int n = curFrameIndex;
        for (int back = 0; back < Trail.Length; back++)
            Light(n - back, texLight, Trail[back]);
        Light(n - Trail.Length, texIdle, 1);
        curFrameStartTime = Clock.Time;
        curFrameIndex = n + 1;
        if (n < pathList.Count + Trail.Length)
            return;
        if (loop)
            curFrameIndex = 0;
        else
            end = true;
    }

    void Light(int index, Texture? texture, float alpha)
    {
        if (index < 0 || index >= pathList.Count)
            return;
        pathList[index].MainTexture = texture;
        pathList[index].Color = new Color(1, 1, 1, alpha);
    }
}
