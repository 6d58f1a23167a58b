/*
 * Turns a list of points into nodes that tell a driving unit where to turn and how fast to go.
 * RecalPath drops repeated points and feeds the rest to a Planner that each thread reuses: Begin,
 * SetOff for the first leg, Corner for each point in between, Stop for the last leg. That order
 * matters, because Corner and Stop lower the speed of the node laid before them and so need one to
 * exist. Move steers the unit's speed towards the velocity of the node it is heading for, so
 * passing a node is what starts the next change of speed.
 */
using System.Runtime.InteropServices;

namespace ZRGame.Simulation.Units;

public static partial class UnitMove
{
    /// <summary>
    /// Turns a team's path into nodes; none for a path of fewer than two points. The nodes lie in a list that the
    /// next call on this thread fills again.
    /// </summary>
    public static ReadOnlySpan<PathNode> RecalPath(
        float unitAngularVelocity,
        float unitVelocity,
        float unitAccelerator,
        IReadOnlyList<Vector2>? path,
        bool canMoveBack
    )
    {
        if (path is null)
            return [];

        // A repeated point would make a leg with no heading, on which a unit stalls.
        var points = scratchPoints ??= [];
        points.Clear();
        for (int i = 0; i < path.Count; i++)
            if (i == 0 || SimMath.Distance(path[i], path[i - 1]) > SimMath.MinLength)
                points.Add(path[i]);
        if (points.Count < 2)
            return [];

        // The distance driven while turning by one radian: speed 10 at 90 degrees per unit of time
        // gives 10 / 1.571, about 6.4.
        float turnRadius = unitVelocity / (unitAngularVelocity * SimMath.Deg2Rad);
        var planner = scratchPlanner ??= new Planner();
        planner.Begin(unitVelocity, unitAccelerator, turnRadius, canMoveBack);
        planner.SetOff(points[0], points[1]);
        for (int i = 1; i < points.Count - 1; i++)
            planner.Corner(points[i - 1], points[i], points[i + 1]);
        planner.Stop(points[^2], points[^1]);
        return CollectionsMarshal.AsSpan(planner.Nodes);
    }

    /// <summary>Lays nodes leg by leg. Each end of a leg may use half of its length to change speed.</summary>
    sealed class Planner
    {
        // Interior angles of a corner, in degrees: 180 goes straight on.
        const float StraightAngle = 178;
        const float ReverseAngle = 60;
        const float HairpinAngle = 2;

        /// <summary>
        /// A turn ends at 0.3 of the shorter leg at most, which leaves 0.2 of a leg before its
        /// middle, so the room that Corner passes to Ramp is not negative.
        /// </summary>
        const float MaxLegShareInTurn = 0.3f;

        float cruise,
            acceleration,
            turnRadius;
        bool canMoveBack;

        public List<PathNode> Nodes { get; } = [];

        public void Begin(float cruiseSpeed, float acceleratedSpeed, float radius, bool mayMoveBack)
        {
            (cruise, acceleration, turnRadius, canMoveBack) = (cruiseSpeed, acceleratedSpeed, radius, mayMoveBack);
            Nodes.Clear();
        }

        public void SetOff(Vector2 from, Vector2 to)
        {
            (Vector2 heading, float length) = Leg(from, to);
            Nodes.Add(new PathNode(from, heading, 0, PathNodeType.Start));

            float distance = DistanceToReach(cruise);
            float velocity = cruise;
            if (distance > length * 0.5f)
            {
                distance = length * 0.5f;
                velocity = SpeedAfter(cruise, distance);
            }
            Nodes.Add(new PathNode(from + heading * distance, heading, velocity));
        }

        public void Corner(Vector2 previous, Vector2 corner, Vector2 next)
        {
            (Vector2 back, float backLength) = Leg(corner, previous);
            (Vector2 ahead, float aheadLength) = Leg(corner, next);
            float angle = SimMath.Angle(back, ahead);
            // Nearly straight on, one node at cruising speed is enough; the next call may still
            // lower its speed through LimitLastNode.
            if (angle > StraightAngle)
            {
                Nodes.Add(new PathNode(corner, ahead, cruise));
                return;
            }

            // Reversing and hairpins get no margin and no speed, so both turn nodes lie on the
            // corner itself. This also keeps FitTurn from dividing zero by zero at an angle of 0.
            bool reverse = angle < ReverseAngle && canMoveBack;
            (float margin, float cornerSpeed) =
                angle < HairpinAngle || reverse ? (0, 0) : FitTurn(angle, MathF.Min(backLength, aheadLength));
            PathNodeType turnIn =
                cornerSpeed > 0 ? PathNodeType.RuWan
                : reverse ? PathNodeType.TurnBack
                : PathNodeType.End;

            (float brakeDistance, float speedIn) = Ramp(cornerSpeed, backLength * 0.5f - margin);
            (float pickUpDistance, float speedOut) = Ramp(cornerSpeed, aheadLength * 0.5f - margin);
            // LimitLastNode runs before this node is added, so it caps the end of the previous
            // leg's speed-up, and both nodes take the lower of the two speeds.
            Nodes.Add(new PathNode(corner + back * (margin + brakeDistance), -back, LimitLastNode(speedIn)));
            Nodes.Add(new PathNode(corner + back * margin, -back, cornerSpeed, turnIn));
            Nodes.Add(new PathNode(corner + ahead * margin, ahead, cornerSpeed, PathNodeType.ChuWan));
            Nodes.Add(new PathNode(corner + ahead * (margin + pickUpDistance), ahead, speedOut));
        }

        public void Stop(Vector2 from, Vector2 end)
        {
            (Vector2 heading, float length) = Leg(from, end);
            (float distance, float velocity) = Ramp(0, length * 0.5f);
            float arrival = LimitLastNode(velocity);
            if (arrival < velocity)
            {
                // The unit arrives slower than it could brake from, so braking starts halfway
                // between the two distances. With acceleration 5, a full distance of 10 and an
                // arrival speed of 5 (distance 2.5) give 6.25, and a speed of about 7.9.
                distance = (distance + DistanceToReach(arrival)) * 0.5f;
                velocity = SpeedAfter(0, distance);
            }
            Nodes.Add(new PathNode(end - heading * distance, heading, velocity));
            Nodes.Add(new PathNode(end, heading, 0, PathNodeType.End));
        }

        /// <summary>How far from the corner the turn begins and ends, and how fast it can be driven.</summary>
        (float Margin, float Speed) FitTurn(float angle, float shorterLeg)
        {
            float tangent = SimMath.Tan(angle * 0.5f * SimMath.Deg2Rad);
            // Uncapped, the speed comes to angle / 179 of cruising: a right angle with radius 10
            // gives a margin of about 5 and half speed. If the shorter leg is 10, the margin is
            // cut to 3 and the speed to 0.3 of cruising.
            float margin = MathF.Min(turnRadius * (angle / 179) / tangent, shorterLeg * MaxLegShareInTurn);
            return (margin, tangent * margin / turnRadius * cruise);
        }

        /// <summary>The stretch between a slow speed and cruising, cut short when there is too little room.</summary>
        (float Distance, float Speed) Ramp(float slow, float room)
        {
            // From v² = u² + 2as: cruising at 10 with acceleration 5, a ramp from 0 needs 10. With
            // room for only 4 it ends at √40, about 6.3.
            float distance = (cruise * cruise - slow * slow) * 0.5f / acceleration;
            return distance > room ? (room, SpeedAfter(slow, room)) : (distance, cruise);
        }

        float LimitLastNode(float velocity)
        {
            Nodes[^1] = Nodes[^1] with { Velocity = MathF.Min(Nodes[^1].Velocity, velocity) };
            return Nodes[^1].Velocity;
        }

        float DistanceToReach(float speed) => speed * speed * 0.5f / acceleration;

        float SpeedAfter(float speed, float distance) => MathF.Sqrt(speed * speed + 2 * acceleration * distance);

        static (Vector2 Heading, float Length) Leg(Vector2 from, Vector2 to) =>
            (SimMath.Normalize(to - from), SimMath.Distance(from, to));
    }
}
