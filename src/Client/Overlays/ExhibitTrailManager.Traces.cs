/*
 * Draws what one team is doing: Trace shows its way over the ground or a parabola to its target,
 * and AttackTrace a line from its actor to the target's. Each refresh clears first, then reads the
 * team's current stage and redraws, so a refresh that finds nothing leaves the line empty.
 * LastCreateTime tells the manager's update whether to refresh again: while it is Cleared, the
 * trace rests until it is shown anew.
 */
using Client.Effects;
using Client.Hud;
using ZRGame.Presentation;

namespace Client.Overlays;

public sealed partial class ExhibitTrailManager
{
    /// <summary>A team's path, or the arc to its target when it fires high.</summary>
    sealed class Trace(int teamId, MeshPath line)
    {
        const float Lift = 0.6f;
        const float LongestPiece = 16;
        const float ParabolaHeight = 60;
        const float ParabolaEndLift = 15.6f;
        const float ParabolaShortfall = 10;

        static readonly Color Attacking = new(1, 0, 0, 0.4f);
        static readonly Color Moving = new(0.3647135f, 0.7647059f, 0.09019608f, 0.47f);

        public MeshPath Line => line;
        public List<Vector3> Points { get; } = [];
        public float LastCreateTime { get; private set; } = Cleared;

        public void Clear()
        {
            line.Clear();
            Points.Clear();
            LastCreateTime = Cleared;
        }

        /// <summary>A negative alpha leaves the parabola's as it is.</summary>
        public void RefreshLine(float parabolaAlpha)
        {
            Clear();
            TrailManager3.Instance?.HideParabolaPath(teamId);
            if (LivingTeam(teamId) is not { } team || StageOf(team) is not { } stage)
                return;
            // A team that stands, or a plane, has no way over the ground to show.
            if (stage.GetCurPath() is not { } path)
                return;

            // Stamped as soon as a path exists, before anything is drawn, so a high-firing team
            // whose target is not living is still retried at each interval.
            LastCreateTime = Clock.Time;
            int targetId = stage.GetCurTargetTeamId();
            bool hasTarget = targetId >= 0;
            if (!hasTarget || team.unitInfoItem.AttackPath != 1)
                Lay(path, hasTarget ? Attacking : Moving);
            else if (path.Length >= 2 && LivingTeam(targetId) is { } target)
                ShowParabola(path[0], target.GetPosition(), parabolaAlpha);
        }

        void Lay(Vector2[] path, Color color)
        {
            foreach (var point in path)
                AddPoint(point);
            line.SetColor(color);
        }

        /// <summary>A long leg is laid in pieces, or it would cut through the hills on its way.</summary>
        void AddPoint(Vector2 point)
        {
            // The first point has no predecessor and measures from itself: distance 0, no pieces,
            // just the point. A leg of 40 gives Ceil(40 / 16) = 3 pieces, so two points go in
            // between, at 1/3 and 2/3.
            var from = Points.Count > 0 ? Points[^1].XZ : point;
            int pieces = Scalar.CeilToInt(Vector2.Distance(from, point) / LongestPiece);
            for (int i = 1; i < pieces; i++)
                line.Set(GameTool.AboveTerrain(Vectors.Lerp(from, point, i / (float)pieces), Lift));
            // Only the path's own points are kept here; the points in between go to the line alone
            // and do not count in GetPointCount.
            Points.Add(GameTool.AboveTerrain(point, Lift));
            line.Set(Points[^1]);
        }

        void ShowParabola(Vector2 from, Vector2 target, float alpha)
        {
            // The arc ends 10 short of the target: at a distance of 50 it spans 40. Within 10,
            // stepping back would reach the firing team and leave no arc, so it ends on the target
            // itself.
            bool isNear = Vector2.Distance(from, target) <= ParabolaShortfall;
            var end = isNear ? target : Vectors.MoveTowards(target, from, ParabolaShortfall);
            TrailManager3.Instance?.ShowParabolaPath(
                teamId,
                GameTool.AboveTerrain(from, Lift),
                GameTool.AboveTerrain(end, ParabolaEndLift),
                alpha,
                alpha < 0,
                ParabolaHeight
            );
        }
    }

    /// <summary>A thin line from a team to its target.</summary>
    sealed class AttackTrace(int teamId, AttackPath line)
    {
        static readonly int[] HighFiringTypes = [10, 17, 19, 23];

        public float LastCreateTime { get; private set; } = Cleared;

        public void Clear()
        {
            line.Clear();
            LastCreateTime = Cleared;
        }

        public void RefreshLine()
        {
            Clear();
            if (LivingTeam(teamId) is not { } team || StageOf(team) is not { } stage)
                return;
            // Without a living target this is null, and the next test returns with the line
            // already cleared.
            var target = StageOf(LivingTeam(stage.GetCurTargetTeamId()));
            if (stage.GetActorObject() is not { } from || target?.GetActorObject() is not { } to)
                return;

            bool arched = HighFiringTypes.Contains(team.UnitType);
            line.Set(
                from.Position,
                to.Position,
                arched ? AttackPath.EPathType.Curve_Line : AttackPath.EPathType.Straight_Line
            );
            // Set only once a line is drawn, so a refresh that fails ends the periodic updates
            // until ShowTeamAttackExhibitTrail is called again.
            LastCreateTime = Clock.Time;
        }
    }
}
