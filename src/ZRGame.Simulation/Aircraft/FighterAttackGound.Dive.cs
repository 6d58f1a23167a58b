/*
 * Simulates a whole strafing dive in fixed steps before it is flown, to learn when each shot
 * falls, where it aims and how long the dive lasts. Fly runs one phase method a step; each moves
 * the plane and returns the phase for the next step, from Aim through Attack, Leave1 and Leave2 to
 * End. The phases share the pitch, position and step counters, and the result takes over the lists
 * themselves, so a Dive serves for one call of Fly.
 */
namespace ZRGame.Simulation.Aircraft;

public sealed partial class FighterAttackGound
{
    /// <summary>Flies one dive step by step in the vertical plane of the flight axis.</summary>
    sealed class Dive(InputParam input)
    {
        const int FiringClockMilliseconds = 100;

        readonly float step = input.LogicInter / 1000f;
        readonly List<float> distances = [];
        readonly List<float> times = [];
        readonly List<BulletBallistic> ballistics = [];
        Vector3 position = new(0, input.FlyHeight, 0);

        /// <summary>Degrees, positive nose down.</summary>
        float pitch;

        int SimFrameIndex;
        /// <summary>
        /// Stays 0 until the first shot, then counts every step of the attack.
        /// </summary>
        int CurAttackIndex;

        /// <summary>
        /// Steps count from 1, so within a step this is the moment at its end: step 73 of 25 ms
        /// gives 1.825 s.
        /// </summary>
        float Time => SimFrameIndex * step;
        Vector3 Heading => new(0, -SimMath.Sin(pitch * SimMath.Deg2Rad), Cos(pitch));

        public AttackParam Fly()
        {
            EFighterState state = EFighterState.Aim;
            for (SimFrameIndex = 1; state != EFighterState.End; SimFrameIndex++)
            {
                state = state switch
                {
                    EFighterState.Aim => Aim(),
                    EFighterState.Attack => Attack(),
                    EFighterState.Leave1 => Climb(),
                    _ => LevelOff(),
                };
            }
            // The average needs at least one shot and throws on an empty list. The loop has
            // counted once more after its last step, so the time is one step past it.
            return new AttackParam(distances.Average(), distances, times, ballistics, Time);
        }

        EFighterState Aim()
        {
            TurnAndMove(input.AttackAngle, input.RotSpeed);
            return IsAlignedWith(input.AttackAngle) ? EFighterState.Attack : EFighterState.Aim;
        }

        EFighterState Attack()
        {
            pitch -= input.AttackRotSpeed * step;
            Move();
            // The first shot waits for a step on the 100 ms clock, with 25 ms steps 1, 5, 9 and so
            // on. After it every eighth step fires, for shots 200 ms apart. LogicInter may exceed
            // neither interval, or a divisor becomes 0.
            bool waitsForClock =
                CurAttackIndex == 0 && (SimFrameIndex - 1) % (FiringClockMilliseconds / input.LogicInter) != 0;
            if (!waitsForClock && CurAttackIndex++ % (input.AttackInter / input.LogicInter) == 0)
                RecordShot();
            return times.Count < input.AttackCount ? EFighterState.Attack : EFighterState.Leave1;
        }

        EFighterState Climb()
        {
            TurnAndMove(ClimbPitch, input.LeaveRotSpeed1);
            return position.Y >= input.EnterLeave2Factor * input.FlyHeight
                ? EFighterState.Leave2
                : EFighterState.Leave1;
        }

        EFighterState LevelOff()
        {
            TurnAndMove(0, input.LeaveRotSpeed2);
            return IsAlignedWith(0) ? EFighterState.End : EFighterState.Leave2;
        }

        void RecordShot()
        {
            Vector3 heading = Heading;
            // Ground still ahead along the nose plus ground already covered: at height 100, pitch
            // 45 and 2 s at speed 90, 100 + 180 = 280.
            distances.Add(position.Y * MathF.Abs(heading.Z / heading.Y) + input.FlySpeed * Time);
            times.Add(Time);
            ballistics.Add(new BulletBallistic(position, heading));
        }

        void TurnAndMove(float wantedPitch, float degreesPerSecond)
        {
            float limit = degreesPerSecond * step;
            pitch += Math.Clamp(wantedPitch - pitch, -limit, limit);
            Move();
        }

        // The speed over the ground stays the same at every pitch.
        void Move() => position += Heading * (input.FlySpeed / MathF.Abs(Cos(pitch)) * step);

        /// <summary>
        /// A cosine of 0.997 is about 4.4 degrees, so a phase ends shortly before the wanted pitch
        /// is reached.
        /// </summary>
        bool IsAlignedWith(float wantedPitch) => MathF.Abs(Cos(wantedPitch - pitch)) >= AlignedCosine;

        static float Cos(float degrees) => SimMath.Cos(degrees * SimMath.Deg2Rad);
    }
}
