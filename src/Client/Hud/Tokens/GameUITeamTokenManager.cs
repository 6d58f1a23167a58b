using System.Runtime.InteropServices;
using System.Threading;
using ZRCommon.Detail;
using ZRData;
using ZRGame.Simulation.Geometry;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;
using TokenTip = ZRGame.Simulation.Stage.StageEvent.TeamTokenTip;

namespace Client.Hud.Tokens;

/// <summary>Owns the tokens that float over the teams of one battle.</summary>
public sealed partial class GameUITeamTokenManager : SceneComponent, LODListener
{
    public const string BrokenTemplate = "AA/Token/UITeamFor3D_broken/UITeamFor3D_broken";

    /// <summary>Tokens are named by their team's id, and this sorts after all of them.</summary>
    const string BrokenName = "999999";
    const float BrokenSeconds = 1;
    const float DeathSeconds = 0.48f;
    const float FocusSeconds = 0.5f;

    [Authored]
    internal Template m_tokenObj = null!;

    readonly OrderedDictionary<int, TokenInfo> m_tokenInfos = [];
    LODType m_curlodType;
    float smallTokenScale = 1;

    /// <summary>In canvas units, like the offsets and margins: all of them grow with the window.</summary>
    [Authored]
    internal Vector2 m_smallTokenSize = new(70, 54);

    [Authored]
    internal Vector3 m_tokenCenterOffset;

    // The last placement: screen points, and the team of each.
    readonly List<Vector3> tokenRealPos = [];
    readonly List<int> dictIndexToID = [];

    /// <summary>Kept between picks, which come with every step of a drag.</summary>
    readonly List<Graphic> pickParts = [];

    /// <summary>Where the countdowns' words stand this frame; kept, as the tokens are placed in every frame.</summary>
    readonly List<Rect> countdownWords = [];

    /// <summary>What each token draws, from its point, while it keeps off the countdowns; kept between frames.</summary>
    readonly List<Rect> drawnFromPoint = [];

    /// <summary>The shown names, where they would stand, and the token boxes that they keep off; kept between frames.</summary>
    readonly List<Rect> nameAreas = [];
    readonly List<int> nameOwners = [];
    readonly List<Rect> tokenBoxes = [];
    readonly List<PlacedWords> namedTokens = [];
    Vector2[] nameShifts = [];

    Camera? m_cmr;
    Edges? boundary;
    float pixelsPerUnit = 1;

    readonly Lock tipsLock = new();
    List<Tip> postedTips = [];
    List<Tip> takenTips = [];

    public static GameUITeamTokenManager? Instance
    {
        get => field.IfAlive();
        private set;
    }

    static DataInScript Rules => DataInScript.Instance;

    public GameUITeamFor3D? GetToken(int teamId) => m_tokenInfos.GetValueOrDefault(teamId)?.gameUITeamFor3D;

    /// <summary>Where the shown tokens stand on the screen.</summary>
    public IEnumerable<Rect> ScreenAreas() =>
        m_tokenInfos
            .Values.Where(info => info.gameUITeamFor3D.SceneObject.ActiveInHierarchy)
            .Select(info => info.Rect.ScreenArea);

    /// <summary>A team that has a token keeps it.</summary>
    public void AddToken(Team team, Camera? cmr = null)
    {
        var (id, side) = (team.GetId(), team.GetArmySide());
        if (
            Rules.ShowTeamToken == 0
            || m_tokenInfos.ContainsKey(id)
            || MarkerOf(team) is not { } marker
            || IsBareGhost(team)
        )
            return;

        var token = m_tokenObj.Instantiate<GameUITeamFor3D>(SceneObject);
        token.SceneObject.Name = id.ToString();
        token.InitTeam(
            id,
            team.Get_unitModelItem_UnitTag(side),
            side == ArmySide.Player,
            team.IsAliance,
            false,
            team.unitId,
            team.unitLv,
            team.unitStar
        );
        token.SetBloodBar(1);
        token.SetTroopName(team.troopName);
        var info = new TokenInfo(id, token, marker, new(0, Rules.TokenOffsetY3D, 0), new(0, Rules.TokenOffsetY2D, 0));
        m_tokenInfos.Add(id, info);
        info.Rect.AnchoredPosition = HudSpace.OutOfSight;
        token.Rescale(smallTokenScale);
    }

    /// <summary>A team that has no morale shows no flag.</summary>
    public void ShowFirstMorale(Team team)
    {
        // The player's planes are made with no token at all: their button on the skill bar stands for them.
        if (GetToken(team.GetId()) is not { } token)
        {
            if (!IsTokenlessPlane(team))
                AppLog.Warning($"{team.GetId()} 尚未创建兵牌 unitType:{team.UnitType}");
        }
        else if (team.IsInCategory(UnitCategories.WithoutMorale))
            token.ShowMorale(false);
        else
            token.SetMorale(team.GetMorale(), "");
    }

    public void RemoveToken(int teamId, float delayTime)
    {
        if (m_tokenInfos.Remove(teamId, out var info))
            info.gameUITeamFor3D.SceneObject.Destroy(delayTime);
    }

    public void SetDeath(int teamId)
    {
        if (!m_tokenInfos.TryGetValue(teamId, out var info))
            return;
        var broken = HudTemplates.Make(BrokenTemplate, SceneObject);
        broken.Name = BrokenName;
        broken.GetUIRect().AnchoredPosition = info.Rect.AnchoredPosition;
        broken.SetActive(info.gameUITeamFor3D.SceneObject.ActiveSelf);
        broken.Destroy(BrokenSeconds);
        RemoveToken(teamId, DeathSeconds);
    }

    public void UpdateBlood(int teamId, float hpRate) => GetToken(teamId)?.SetBloodBar(hpRate);

    public void ChangeAliance(Team team) =>
        GetToken(team.GetId())?.ChangeAliance(team.GetArmySide() == ArmySide.Player, team.IsAliance);

    public void ShowTokens() => SetTokensActive(true);

    public void HideTokens() => SetTokensActive(false);

    /// <param name="lerp">The camera's zoom, from 0 (near) to 1 (far).</param>
    public void ScaleToken(float lerp)
    {
        var zoom = Scalar.Clamp(lerp, Rules.SmallConstant0, Rules.SmallConstant1);
        smallTokenScale = Scalar.Lerp(Rules.SmallToken0, Rules.SmallToken1, zoom);
        foreach (var (_, info) in m_tokenInfos)
            info.gameUITeamFor3D.Rescale(smallTokenScale);
    }

    public void ProminentToken(int teamId) => GetToken(teamId)?.SceneObject.SetAsLastSibling();

    /// <summary>Puts a token back among the others, in the order of their teams' ids.</summary>
    public void UnprominentToken(int teamId)
    {
        if (GetToken(teamId)?.SceneObject is not { } token)
            return;
        var next = SceneObject.Children.FirstOrDefault(child => int.TryParse(child.Name, out var id) && id > teamId);
        if (next is not null)
            token.SiblingIndex = next.SiblingIndex - (token.SiblingIndex < next.SiblingIndex ? 1 : 0);
    }

    /// <summary>Glides the camera to a team that is off the screen.</summary>
    public void FocusTeam(int teamId)
    {
        if (
            m_tokenInfos.GetValueOrDefault(teamId) is not { gameUITeamFor3D.bInScreen: false } info
            || CameraController3.Instance is not { } rig
        )
            return;
        var target = info.teamTrs.Position;
        var pose = rig.GetCameraInfoLerp(rig.GetCameraCurrentLerp()) with { X = target.X, Z = target.Z };
        CameraAnimation3.Instance?.SetCameraEvenlyMove(FocusSeconds, pose, null);
    }

    public bool IsGodType() => m_curlodType == LODType.God;

    public void OnSwitchLOD(LODType lodType)
    {
        if (lodType == LODType.None)
            return;
        m_curlodType = lodType;
        ShowPlayerTeamRange();
    }

    /// <summary>In the commander view, rings the teams that the player leads.</summary>
    public void ShowPlayerTeamRange()
    {
        if (!IsGodType())
            return;
        foreach (var team in BattleTeams.WithIds(BattleTeams.Snapshot.GetTeamsBySide(ArmySide.Player)))
            if (!team.IsDeath() && !team.IsAliance)
                ZRTeamRangeEffectManage.Instance?.AddTeamRange(team, enemy: false);
    }

    protected override void OnCreate()
    {
        Instance = this;
        BattleLinks.PickToken = static point => Instance?.PickToken(point) ?? 0;
    }

    protected override void OnDestroy()
    {
        if (Instance == this || Instance is null)
            BattleLinks.PickToken = null;
    }

    protected override void OnStart()
    {
        m_cmr = HudSpace.FieldCamera;
        ScaleToken(CameraController3.Instance?.GetCameraCurrentLerp() ?? 1);
        SceneObject.AddComponent<LODObject>().AddListener(this);
        OnSwitchLOD(LODType.God);
    }

    static bool IsTokenlessPlane(Team team) => team.IsInCategory(UnitCategories.Aircraft) && team.IsPlayersOwn;

    static bool IsBareGhost(Team team) =>
        team is { UnitType: UnitTypes.Ghost, unitModelItem: { } model }
        && GameUIBase.GetUnitIdForGhost(model.UnitId, model.Level) < 0;

    static SceneObject? MarkerOf(Team team)
    {
        var marker = team.GetSceneObject();
        if (team.unitModelItem is null)
            ZROutput.LogError(team.GetId() + " team.unitModelItem is null");
        if (team.GetTeamStage() is null)
            ZROutput.LogError(team.GetId() + " team.GetTeamStage() is null");
        else if (marker is null)
            ZROutput.LogError(team.GetId() + " team.GetTeamStage().GetTeamActor() is null");
        return marker;
    }

    void SetTokensActive(bool active)
    {
        foreach (var (_, info) in m_tokenInfos)
            info.gameUITeamFor3D.SceneObject.SetActive(active);
    }

    /// <summary>A token, the team's marker that it follows, and how far above that it floats.</summary>
    sealed record TokenInfo(
        int teamId,
        GameUITeamFor3D gameUITeamFor3D,
        SceneObject teamTrs,
        Vector3 offset3D,
        Vector3 offset2D
    )
    {
        public UIRect Rect { get; } = gameUITeamFor3D.SceneObject.GetUIRect();
    }
}
