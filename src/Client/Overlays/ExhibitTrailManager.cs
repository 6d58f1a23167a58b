/*
 * Keeps up to two trails per team id, one for its path and one for its attack, and redraws them
 * while they are shown. The first show spawns a line object from a template; hiding only clears
 * it, so the next show reuses the same entry. OnUpdate refreshes each shown trail once its
 * interval has passed since the last redraw, which is how trails follow teams that move or change
 * target.
 */
using Client.Effects;
using ZRGame.Presentation.Teams;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Client.Overlays;

/// <summary>Shows where selected teams are going and what they attack, and keeps that up to date.</summary>
public sealed partial class ExhibitTrailManager : SceneComponent
{
    /// <summary>The creation time of a trail that is not shown.</summary>
    const float Cleared = -1;

    const float ParabolaAlpha = 0.2f;
    /// <summary>
    /// Any negative value would do: the periodic refresh passes it so that the parabola keeps its
    /// present alpha instead of going back to ParabolaAlpha.
    /// </summary>
    const float KeepAlpha = -1;

    static readonly Color Green = new(0.29f, 0.55f, 0);
    static readonly Color Yellow = new(1, 0.89f, 0, 0.4f);

    static ExhibitTrailManager? m_instance;

    [Authored]
    internal Template m_lineObj = null!;

    [Authored]
    internal Template m_attackLineObj = null!;

    [Authored]
    internal float m_updateTrailInterval = 0.5f;

    [Authored]
    internal float m_updateAttackTrailInterval = 0.4f;

    readonly Dictionary<int, Trace> m_trace = [];
    readonly Dictionary<int, AttackTrace> m_attackTrace = [];

    public static ExhibitTrailManager? Instance => m_instance.IfAlive();

    public void ShowTeamExhibitTrail(int teamId)
    {
        if (!m_trace.TryGetValue(teamId, out var trace))
            m_trace[teamId] = trace = new Trace(teamId, Spawn<MeshPath>(m_lineObj, $"line_{teamId}"));
        trace.Line.UseConfiguredWidths();
        trace.RefreshLine(ParabolaAlpha);
    }

    public void HideTeamExhibitTrail(int teamId) => m_trace.GetValueOrDefault(teamId)?.Clear();

    public void ShowTeamAttackExhibitTrail(int teamId)
    {
        if (!m_attackTrace.TryGetValue(teamId, out var trace))
        {
            var line = Spawn<AttackPath>(m_attackLineObj, $"attack_line_{teamId}");
            m_attackTrace[teamId] = trace = new AttackTrace(teamId, line);
        }
        trace.RefreshLine();
    }

    public void HideTeamAttackExhibitTrail(int teamId) => m_attackTrace.GetValueOrDefault(teamId)?.Clear();

    /// <summary>
    /// Does nothing for a team never shown. Laying a path sets its own colour, so this one lasts
    /// until the next refresh that does so.
    /// </summary>
    public void SetColor(int lineId, Color color) => m_trace.GetValueOrDefault(lineId)?.Line.SetColor(color);

    public void SetColor(int lineId, float r, float g, float b, float a) => SetColor(lineId, new Color(r, g, b, a));

    public void SetColorGreen(int lineId, float alpha) => SetColor(lineId, Green.WithAlpha(alpha));

    public void SetColorYellow(int lineId) => SetColor(lineId, Yellow);

    public void SetColorRed(int lineId, float alpha) => SetColor(lineId, Color.Red.WithAlpha(alpha));

    /// <summary>
    /// 0 for a team never shown, after a hide, and while a parabola stands in for the path.
    /// </summary>
    public int GetPointCount(int lineId) => m_trace.GetValueOrDefault(lineId)?.Points.Count ?? 0;

    protected override void OnCreate() => m_instance = this;

    protected override void OnUpdate()
    {
        // A refresh must not add entries to either dictionary, since both are being enumerated
        // here.
        foreach (var trace in m_trace.Values)
            if (IsDue(trace.LastCreateTime, m_updateTrailInterval))
                trace.RefreshLine(KeepAlpha);
        foreach (var trace in m_attackTrace.Values)
            if (IsDue(trace.LastCreateTime, m_updateAttackTrailInterval))
                trace.RefreshLine();
    }

    /// <summary>
    /// The Cleared test keeps hidden trails hidden: at time 3 the difference alone would be 3 -
    /// (-1) = 4, past either default interval, and the trail would come back. One drawn at 10 with
    /// an interval of 0.5 is due from 10.5.
    /// </summary>
    static bool IsDue(float lastCreateTime, float interval) =>
        lastCreateTime != Cleared && Clock.Time - lastCreateTime >= interval;

    /// <summary>
    /// Null when there is no game data, no such team, or the team is dead, so callers need one test
    /// for all three.
    /// </summary>
    static Team? LivingTeam(int teamId) =>
        GameData.GetInstance()?.GetData().GetTeam(teamId) is { } team && !team.IsDeath() ? team : null;

    /// <summary>
    /// Also null for a null team or a stage of another type, which lets LivingTeam's result be
    /// passed straight in.
    /// </summary>
    static TeamStage? StageOf(Team? team) => team?.GetTeamStage() as TeamStage;

    T Spawn<T>(Template template, string name)
        where T : SceneComponent
    {
        var node = template.Instantiate(Vector3.Zero, Quaternion.Identity, SceneObject);
        node.Name = name;
        return node.RequireComponent<T>();
    }
}
