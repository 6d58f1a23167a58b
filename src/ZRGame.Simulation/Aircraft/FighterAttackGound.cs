using System.Collections.Concurrent;
using System.Threading;

namespace ZRGame.Simulation.Aircraft;

/// <summary>Works a fighter's strafing dive out in advance, so that logic and presentation fly the same one.</summary>
public sealed partial class FighterAttackGound : Singleton<FighterAttackGound>
{
    /// <summary>The pitch, in degrees, at which a fighter climbs away once it has fired.</summary>
    public const float ClimbPitch = -30;

    /// <summary>How near the cosine between nose and wanted pitch comes to 1 before the nose counts as on it.</summary>
    public const float AlignedCosine = 0.997f;

    readonly Lock gate = new();

    /// <summary>The runs by team id; read on the main thread.</summary>
    public ConcurrentDictionary<int, AttackParam> OutputParamDict { get; } = [];

    /// <summary>The inputs by team id; read on the main thread.</summary>
    public ConcurrentDictionary<int, InputParam> InputParamDict { get; } = [];

    public InputParam SimInputParam { get; } = new();

    public AttackParam SimAttack() => new Dive(SimInputParam).Fly();

    /// <summary>Returns 0 when stored, -1 when the team already has a run, -2 when it only has inputs.</summary>
    public int CacheParam(int teamId, AttackParam ap, InputParam ip)
    {
        lock (gate)
        {
            if (OutputParamDict.ContainsKey(teamId))
                return -1;
            if (!InputParamDict.TryAdd(teamId, ip))
                return -2;
            OutputParamDict[teamId] = ap;
            return 0;
        }
    }

    public enum EFighterState
    {
        Aim,
        Attack,

        /// <summary>Climbing away.</summary>
        Leave1,

        /// <summary>Levelling off.</summary>
        Leave2,
        End,
    }

    /// <summary>The shape of a dive. Angles are in degrees, rates per second.</summary>
    public sealed record InputParam
    {
        public float FlySpeed { get; init; } = 90;
        public float FlyHeight { get; init; } = 200;
        public float RotSpeed { get; init; } = 20;
        public float LeaveRotSpeed1 { get; init; } = 15;
        public float LeaveRotSpeed2 { get; init; } = 20;
        public float AttackAngle { get; init; } = 40;

        /// <summary>Milliseconds between two shots.</summary>
        public int AttackInter { get; init; } = 200;

        /// <summary>Milliseconds of one simulated step.</summary>
        public int LogicInter { get; init; } = 25;

        public int AttackCount { get; init; } = 8;
        public float AttackRotSpeed { get; init; } = 10;

        /// <summary>The share of the flying height at which the climb ends.</summary>
        public float EnterLeave2Factor { get; init; } = 0.8f;
    }

    /// <summary>A dive as flown. Distances and times count from its start, and the lists hold one entry a shot.</summary>
    public sealed record AttackParam(
        float StartAimDisZ,
        IReadOnlyList<float> TargetPosList,
        IReadOnlyList<float> BulletCastTime,
        IReadOnlyList<BulletBallistic> BallisticPath,
        float ShowTime
    );

    /// <summary>Where the fighter is and where it points as it fires; z runs along the flight, y up.</summary>
    public readonly record struct BulletBallistic(Vector3 Pos, Vector3 Dir);
}
