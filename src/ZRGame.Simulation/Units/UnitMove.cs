namespace ZRGame.Simulation.Units;

/// <summary>Drives a ground unit along nodes that say where to brake, turn and speed up.</summary>
public static partial class UnitMove
{
    // A path is planned in these and copied out at once, on whichever thread runs the battle.
    [ThreadStatic]
    static List<Vector2>? scratchPoints;

    [ThreadStatic]
    static Planner? scratchPlanner;

    /// <summary>Within this many degrees of a node's heading, a unit snaps to it.</summary>
    public const float AlignedAngle = 5;

    const float ReverseStartAngle = 120;
    const float StandstillSpeed = 0.1f;

    public enum PathNodeType
    {
        /// <summary>Done once the unit has passed it.</summary>
        All,

        /// <summary>Turn on the spot before setting off.</summary>
        Start,

        /// <summary>Stop, then drive the next stretch backwards.</summary>
        TurnBack,

        /// <summary>Where the turn into a corner begins.</summary>
        RuWan,

        /// <summary>Where the turn out of a corner ends.</summary>
        ChuWan,

        /// <summary>Stop here.</summary>
        End,
    }

    /// <summary>A point of a path, with the heading and speed that a unit should have there.</summary>
    public readonly record struct PathNode(
        Vector2 Position,
        Vector2 Direction,
        float Velocity,
        PathNodeType NodeType = PathNodeType.All
    );

    /// <summary>Follows one node for one tick; true when the node is done.</summary>
    public static bool Move(
        in PathNode node,
        float deltaTime,
        ref Vector2 unitPosition,
        ref Vector2 unitDirection,
        ref float unitSpeed,
        float angularVelocity,
        float accelerator,
        bool canMoveBack,
        ref bool bMoveBack,
        float punish
    )
    {
        float angle = SimMath.Angle(unitDirection, node.Direction);
        if (canMoveBack && angle > ReverseStartAngle && node.NodeType == PathNodeType.Start)
        {
            bMoveBack = true;
            return true;
        }

        bool turning = angle > AlignedAngle;
        unitDirection = turning
            ? Steering.Turn(unitDirection, node.Direction, MathF.Min(angle, deltaTime * angularVelocity))
            : node.Direction;

        if (node.NodeType != PathNodeType.Start)
        {
            Vector2 travel = unitDirection;
            // Pulls a unit that has drifted off the line back onto the point where it must turn or stop.
            if (!turning && node.NodeType is PathNodeType.RuWan or PathNodeType.End)
                travel = (SimMath.Normalize(node.Position - unitPosition) + node.Direction) * 0.5f;

            float change = deltaTime * accelerator;
            unitSpeed =
                unitSpeed < node.Velocity
                    ? MathF.Min(unitSpeed + change, node.Velocity)
                    : MathF.Max(unitSpeed - change, node.Velocity);
            unitPosition += travel * unitSpeed * deltaTime * punish;
        }

        if (turning)
            return false;

        bool done = node.NodeType switch
        {
            PathNodeType.Start or PathNodeType.ChuWan => true,
            PathNodeType.TurnBack or PathNodeType.End => unitSpeed < StandstillSpeed,
            _ => SimMath.Dot(unitDirection, node.Position - unitPosition) <= 0,
        };
        if (done && canMoveBack && node.NodeType == PathNodeType.TurnBack)
            bMoveBack = true;
        return done;
    }
}
