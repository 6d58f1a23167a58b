namespace ZRGame.Simulation.Maps;

/// <summary>The battle's map: its terrain, and the few values that the whole battle shares.</summary>
public sealed partial class Map(Map.CreateInfo m_createInfo, byte[]? m_confData) : LogicObject
{
    /// <summary>Which map to load.</summary>
    public sealed class CreateInfo
    {
        public string Name = "";
    }

    static volatile Map? m_instance;

    readonly MapDataV2 m_mapData = new();
    StageObject? mapStage;

    public int HeadquartersTeamID
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    }

    /// <summary>Set once ground fighting has begun; planes wait for it.</summary>
    public bool AirSupportStart
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    }

    /// <summary>Half the side of the square on whose border plane routes start and end.</summary>
    public float MapSizeForPlane => 350;

    public int PlaneStrategy_Enemy
    {
        get;
        set
        {
            LogicGuard.Changing();
            field = value;
        }
    }

    /// <summary>By army side.</summary>
    public Dictionary<int, bool> IsPlaneBomberActived { get; } = [];

    /// <summary>By army side.</summary>
    public Dictionary<int, bool> IsPlaneFighterActived { get; } = [];

    /// <summary>Null until the battle has a map, and again after it.</summary>
    public static Map GetInstance() => m_instance!;

    public MapDataV2 GetMapData() => m_mapData;

    public string GetMapName() => m_createInfo.Name;

    public Rect GetMapRect() => new(m_mapData.GetX(), m_mapData.GetY(), m_mapData.GetSizeX(), m_mapData.GetSizeY());

    public override void Initialize()
    {
        // Loaded first, so that a bad pack leaves nothing behind.
        AppLog.Info($"MapScale.GetScale()={MapScale.GetScale()}");
        m_mapData.Load(m_confData, MapScale.GetScale());

        base.Initialize();
        mapStage = StageManager.Factory.CreateMapStage(GetId(), m_createInfo);
        TaskManager.GetInstance().PostTaskStageObjectInitialize(mapStage);
        m_instance = this;
    }

    public override void Uninitialize()
    {
        ForgetInstance();
        TaskManager.GetInstance().PostTaskStageObjectUninitialize(mapStage);
        mapStage = null;
        base.Uninitialize();
    }

    /// <summary>Where the ray from the origin through the target leaves the planes' square; zero if it does not.</summary>
    public Vector2 GetOppositePosition(Vector2 orgin, Vector2 target)
    {
        var ray = target - orgin;
        if (ray == Vector2.Zero)
        {
            ZROutput.LogError("orgin and target is the same!!");
            return Vector2.Zero;
        }

        float sideX = SimMath.Sign(ray.X) * MapSizeForPlane;
        float sideY = SimMath.Sign(ray.Y) * MapSizeForPlane;
        if (ray.X == 0)
            return new Vector2(orgin.X, sideY);
        if (ray.Y == 0)
            return new Vector2(sideX, orgin.Y);

        float y = orgin.Y + ray.Y * (sideX - orgin.X) / ray.X;
        if (MathF.Abs(y) <= MapSizeForPlane)
            return new Vector2(sideX, y);

        float x = orgin.X + ray.X * (sideY - orgin.Y) / ray.Y;
        return MathF.Abs(x) <= MapSizeForPlane ? new Vector2(x, sideY) : Vector2.Zero;
    }

    internal static void ForgetInstance() => m_instance = null;
}
