using Client.Hud;
using ZRGame.Presentation.Hints;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Client.Overlays;

/// <summary>Keeps the rings that teams stand in, and the markers of the sides that they are attacked from.</summary>
public sealed class ZRTeamRangeEffectManage : SceneComponent
{
    internal const string RingTemplate = "TeamRange";
    internal const string MarkerTemplate = "GameHint/SideBeAttack";
    internal const float MarkerSeconds = 0.67f;

    const int Removed = 0;
    const int NotRemoved = -1;

    static ZRTeamRangeEffectManage? m_instance;

    readonly Dictionary<int, ZRTeamRangeRender> DictTeamRange = [];
    readonly Dictionary<int, CTeamBeAttackFffect> DictTeamBeAttackEffect = [];

    public static ZRTeamRangeEffectManage? Instance => m_instance.IfAlive();

    static bool IsCommanderView => GameUITeamTokenManager.Instance?.IsGodType() == true;

    public bool ContainTeamId(int teamId) => DictTeamRange.ContainsKey(teamId);

    /// <summary>Whether the display settings of <paramref name="tables"/> ask for the teams' rings at all.</summary>
    public static bool RingsShown(Conf tables) => tables.GlobalValueInt("ShowTeamCircle") == 1;

    /// <summary>Replaces a ring that the team already has, except in the commander view.</summary>
    public void AddTeamRange(int teamId, float radius, Vector2 pos, Vector2 dir, bool enemy)
    {
        DelTeamRanges(teamId, death: false);
        if (!RingsShown(Conf.GetInstance()) || ContainTeamId(teamId))
            return;

        var ring = BuiltInResources.Load<Template>(RingTemplate)!.Instantiate<ZRTeamRangeRender>(SceneObject);
        DictTeamRange[teamId] = ring;
        ring.radius = radius;
        ring.Place(pos, dir);
        ring.InitMesh();
        ring.SceneObject.GetChild(0).SetActive(true);
        ring.SceneObject.RequireComponent<UIBattleMeshFitGround2>().Enabled = true;
        if (enemy)
        {
            ring.SetEnemyColor();
            FollowSelectSize(teamId, ring);
        }
        else
            ring.SetSelfColor();
    }

    /// <summary>Rings a team where it stands now, as big as the ground that selects it.</summary>
    public void AddTeamRange(Team team, bool enemy) =>
        AddTeamRange(team.GetId(), team.GetSizeSelect(), team.GetPosition(), team.GetDirection(), enemy);

    /// <summary>An enemy gets a ring for as long as it has markers; any other team must already have one.</summary>
    public void AddTeamBeAttackEffect(
        int teamId,
        float radius,
        Vector2 pos,
        Vector2 dir,
        ZRTeamBeAttackRender.Side side,
        bool enemy
    )
    {
        if (enemy)
            AddTeamRange(teamId, radius, pos, dir, enemy: true);
        if (!DictTeamBeAttackEffect.TryGetValue(teamId, out var markers))
            DictTeamBeAttackEffect[teamId] = markers = new CTeamBeAttackFffect(enemy);
        if (RingOf(teamId) is not { } ring)
            return;

        var node = BuiltInResources.Load<Template>(MarkerTemplate)!.Instantiate(ring.SceneObject);
        float scale = ring.radius / ZRTeamBeAttackRender.ArtRadius;
        (node.LocalPosition, node.LocalScale) = (Vector3.Zero, new Vector3(scale, 1, scale));
        if (node.GetComponentInChildren<MeshRenderer>() is { } art)
            art.Material.Color = GameUIStatic.GetPalette_BrightRed(ZRTeamRangeRender.SolidAlphaId);

        var marker = node.GetOrAddComponent<ZRTeamBeAttackRender>();
        marker.curSide = side;
        marker.Face(dir);
        markers.Set(marker);
    }

    public void UpdateTeamDir(int teamId, Vector2 pos, Vector2 dir)
    {
        RingOf(teamId)?.Place(pos, dir);
        DictTeamBeAttackEffect.GetValueOrDefault(teamId)?.Face(dir);
    }

    /// <summary>0 when a ring was removed, else -1. The commander view keeps the rings of the living.</summary>
    public int DelTeamRanges(int teamId, bool death)
    {
        if (!ContainTeamId(teamId) || (!death && IsCommanderView))
            return NotRemoved;
        RingOf(teamId)?.SceneObject.DestroyNow();
        DictTeamRange.Remove(teamId);
        return Removed;
    }

    public void DelTeamRanges()
    {
        foreach (var ring in DictTeamRange.Values)
            ring.IfAlive()?.SceneObject.DestroyNow();
        DictTeamRange.Clear();
    }

    protected override void OnCreate() => m_instance = this;

    protected override void OnUpdate()
    {
        foreach (var (teamId, ring) in DictTeamRange)
            if (ring.IsAlive())
                FollowSelectSize(teamId, ring);
        foreach (var (teamId, markers) in DictTeamBeAttackEffect)
            if (markers.ExpireAndReleaseRing())
                DelTeamRanges(teamId, death: false);
    }

    static void FollowSelectSize(int teamId, ZRTeamRangeRender ring)
    {
        if (GameData.GetInstance()?.GetData().GetTeam(teamId) is { } team && !team.IsDeath())
            ring.Stretch(team.GetSizeSelect());
    }

    ZRTeamRangeRender? RingOf(int teamId) => DictTeamRange.GetValueOrDefault(teamId).IfAlive();

    /// <summary>One team's markers, by side. They hang under its ring and may have gone with it.</summary>
    sealed class CTeamBeAttackFffect(bool enemy)
    {
        readonly (ZRTeamBeAttackRender? Render, float CreateTime)[] sides = new (ZRTeamBeAttackRender?, float)[4];
        bool enemyDelVale;

        public void Set(ZRTeamBeAttackRender marker)
        {
            ref var side = ref sides[(int)marker.curSide];
            side.Render.IfAlive()?.SceneObject.DestroyNow();
            side = (marker, Clock.Time);
            enemyDelVale = false;
        }

        public void Face(Vector2 dir)
        {
            foreach (var (render, _) in sides)
                render.IfAlive()?.Face(dir);
        }

        /// <summary>Removes old markers. True, once, when an enemy's last one has gone.</summary>
        public bool ExpireAndReleaseRing()
        {
            foreach (var (render, createTime) in sides)
                if (Clock.Time - createTime >= MarkerSeconds)
                    render.IfAlive()?.SceneObject.DestroyNow();
            if (!enemy || enemyDelVale || !IsEmpty())
                return false;
            return enemyDelVale = true;
        }

        bool IsEmpty() => Array.TrueForAll(sides, static side => !side.Render.IsAlive());
    }
}
