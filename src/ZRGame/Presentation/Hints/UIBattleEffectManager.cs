/*
 * Collects hits per struck team and turns them into hints once a frame. InsertBeAttackedInfo only
 * files an attacker under the back, left or right side; OnUpdate then has Show place that side's
 * circle, restart its fade and spawn one arrow per newly filed attacker. Each side keeps its
 * circle and fade task between frames, so a later attacker reuses them.
 */
using ZRGame.Presentation.Tasks;

namespace ZRGame.Presentation.Hints;

/// <summary>Marks the threatened side of an army, with an arrow for each attacker the first time that it strikes.</summary>
public sealed class UIBattleEffectManager : AttackHints
{
    /// <summary>The template in the built-in resources that carries the manager and its hints.</summary>
    public const string TemplatePath = "Battle/AttackHints";

    const float ArrowSeconds = 0.8f;
    const float LyingFlat = 270;

    static UIBattleEffectManager? m_instance;

    [Authored]
    internal Template m_hitArrow_Red = null!;

    [Authored]
    internal Template m_hitArrow_Yellow = null!;

    [Authored]
    internal float m_circleDelay = 0.1f;

    /// <summary>
    /// Keyed by the struck team. Entries are never removed, so an attacker counts as new to a given
    /// team once in the manager's life.
    /// </summary>
    readonly Dictionary<int, BeAttackedInfo> BeAttackedInfoDict = [];

    public static UIBattleEffectManager? Instance => m_instance.IfAlive();

    public override void InsertBeAttackedInfo(
        int teamId,
        Vector3 teamPos,
        Vector3 teamForward,
        int attackTeamId,
        Vector3 attackPos,
        Vector3 attackForward,
        int face
    )
    {
        if (face < 0)
            return;
        if (!BeAttackedInfoDict.TryGetValue(teamId, out var info))
            BeAttackedInfoDict[teamId] = info = new BeAttackedInfo();
        // Refreshed before the check for known attackers, so that hints shown later in the frame
        // use the latest pose.
        info.SelfArmy = new Army(teamId, teamPos, teamForward);
        if (!info.KnownAttackers.Add(attackTeamId))
            return;

        // GetFace wants the way the attack travels, hence team minus attacker. For a team facing
        // +z with the attacker at +x, the travel is -x, the cross product's y is 1, and the right
        // side is chosen.
        var side =
            face != FlankFace ? info.BackCircle
            : GetFace(teamForward, teamPos - attackPos) == 1 ? info.RightCircle
            : info.LeftCircle;
        side.NewAttackers.Add(new Army(attackTeamId, attackPos, attackForward));
    }

    protected override void OnCreate() => m_instance = this;

    protected override void OnUpdate()
    {
        foreach (var info in BeAttackedInfoDict.Values)
        {
            Show(info.SelfArmy, info.BackCircle, m_hitCircle_Red, m_hitArrow_Red);
            Show(info.SelfArmy, info.LeftCircle, m_hitCircle_Yellow, m_hitArrow_Yellow);
            Show(info.SelfArmy, info.RightCircle, m_hitCircle_Yellow, m_hitArrow_Yellow);
        }
    }

    void Show(Army army, Side side, Template circle, Template arrow)
    {
        if (side.NewAttackers.Count == 0)
            return;

        side.Circle = side.Circle.IfAlive() ?? Spawn(circle, $"{army.TeamId}{side.Suffix}");
        Lay(side.Circle, army.Pos, GetOffsetDeg(army.Forward) + side.Yaw);
        // The old task would otherwise fade the circle on its earlier schedule; stopping it lets
        // the new delay run in full.
        side.Fade?.Stop();
        side.Fade = new UIBattleCircleFadeOutTask(side.Circle.RequireComponent<Animator>(), m_circleDelay);
        TStreamTaskSystem.Instance.PushTask(side.Fade);

        foreach (var attacker in side.NewAttackers)
        {
            var hint = Spawn(arrow, $"{attacker.TeamId}_arrow");
            Lay(hint, army.Pos, GetOffsetDeg(attacker.Pos - army.Pos) + PointerYaw);
            hint.Destroy(ArrowSeconds);
        }
        // Without this the same arrows would be spawned again next frame.
        side.NewAttackers.Clear();
    }

    // The fitted vertices carry the ground's whole height, so the object itself stays at 0.
    static void Lay(SceneObject hint, Vector3 position, float yaw)
    {
        hint.SetPose(position.WithY(0), Rotation.Euler(LyingFlat, yaw, 0));
        // The fit reads the object's world matrix, so it must follow SetPose.
        hint.GetComponent<UIBattleMeshFitGround>()?.Fit();
    }

    readonly record struct Army(int TeamId, Vector3 Pos, Vector3 Forward);

    sealed record Side(string Suffix, float Yaw)
    {
        public List<Army> NewAttackers { get; } = [];
        public SceneObject? Circle { get; set; }
        public UIBattleCircleFadeOutTask? Fade { get; set; }
    }

    sealed class BeAttackedInfo
    {
        public Army SelfArmy { get; set; }
        public HashSet<int> KnownAttackers { get; } = [];
        /// <summary>
        /// Each yaw is the side's bearing from the front plus PointerYaw: 180 + 135 = 315, or -45,
        /// for the back, -90 + 135 = 45 for the left, and 90 + 135 = 225 for the right.
        /// </summary>
        public Side BackCircle { get; } = new("_backCircle", -45);
        public Side LeftCircle { get; } = new("_leftCircle", 45);
        public Side RightCircle { get; } = new("_RightCircle", 225);
    }
}
