namespace ZRGame.Presentation.Deaths;

/// <summary>A turret is blown off and tumbles away from the hit.</summary>
public sealed class UnitTankBatteryFlyTask : BlastFlight
{
    /// <summary>The launch speed; then degrees a second of tumble, its loss a second, and degrees a second of roll.</summary>
    readonly record struct FlyParam(float BlastSpeed, float Tumble, float TumbleDrag, float Roll);

    const float RollDrag = 100;
    const float MostWobble = 20;

    static readonly FlyParam[] m_lrParamList = [new(25, 480, 300, 200), new(20, 300, 300, 600), new(15, 180, 300, 400)];
    static readonly FlyParam[] m_fbParamList = [new(20, 260, 100, 400), new(25, 360, 100, 200), new(20, 100, 100, 400)];

    readonly int m_side;
    readonly float m_rotResistance;
    readonly float m_rotXShock = Dice.Range(-MostWobble, MostWobble);
    float m_rotSpeed;
    float m_rotSpeedZ;

    public UnitTankBatteryFlyTask(SceneObject turret, Vector3 blastDir)
        : base(turret, clearance: 0.5f, Gravity: -120, HorizontalResistance: -100)
    {
        // A turret's bone rests a quarter turn about x, so its heading is read from its up axis.
        m_side = DataInScript.GetSideOnHit(blastDir.XZ, new Vector2(turret.Up.X, -turret.Up.Z));
        var flights = m_side is DataInScript.SideLeft or DataInScript.SideRight ? m_lrParamList : m_fbParamList;
        (float speed, m_rotSpeed, m_rotResistance, m_rotSpeedZ) = flights[Dice.Range(0, flights.Length)];
        Launch(blastDir.Normalized * speed, Vector3.UnitY);
    }

    protected override bool Move(float seconds)
    {
        if (!bHitGround)
            Tumble(seconds);
        return base.Move(seconds);
    }

    void Tumble(float seconds)
    {
        Vector3 spin = m_side switch
        {
            DataInScript.SideLeft => new(m_rotXShock, m_rotSpeed, m_rotSpeedZ),
            DataInScript.SideRight => new(m_rotXShock, -m_rotSpeed, m_rotSpeedZ),
            DataInScript.SideFront => new(-m_rotSpeed, m_rotXShock, m_rotSpeedZ),
            _ => new(m_rotSpeed, m_rotXShock, m_rotSpeedZ),
        };
        m_tran.Rotate(spin * seconds);
        m_rotSpeed = MathF.Max(0, m_rotSpeed - m_rotResistance * seconds);
        m_rotSpeedZ = MathF.Max(0, m_rotSpeedZ - RollDrag * seconds);
    }
}
