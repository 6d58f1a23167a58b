namespace ZRGame.Simulation.Commands;

/// <summary>Puts a team on the field, under the battle's weather.</summary>
public sealed class TaskLogicTeamCreate : TaskLogic
{
    readonly FixedPoint position;
    readonly FixedPoint direction;

    /// <summary>Cuts the position and direction in <paramref name="createInfo"/> itself down to hundredths.</summary>
    public TaskLogicTeamCreate(Team.CreateInfo createInfo)
        : this(createInfo, FixedPoint.From(createInfo.CreatePosition), FixedPoint.From(createInfo.CreateDirection)) { }

    TaskLogicTeamCreate(Team.CreateInfo createInfo, FixedPoint position, FixedPoint direction)
    {
        CreateInfo = createInfo;
        this.position = position;
        this.direction = direction;
        createInfo.CreatePosition = position.ToVector();
        createInfo.CreateDirection = direction.ToVector();
    }

    internal Team.CreateInfo CreateInfo { get; }

    public override void Run()
    {
        if (Map.GetInstance() == null)
            throw new InvalidOperationException("A team cannot be created before the map");

        var team = new Team(CreateInfo);
        team.Initialize();
        if (GameManager.GetInstance().Weather is { } weather)
            team.SetWeather(weather);
    }

    internal static TaskLogicTeamCreate Read(StreamReader reader)
    {
        var info = new Team.CreateInfo
        {
            TroopId = reader.ReadString(),
            TroopName = reader.ReadString(),
            UnitId = reader.ReadInt32(),
            UnitLv = reader.ReadInt32(),
            UnitStar = reader.ReadInt32(),
            ArmySide = reader.ReadInt32(),
            AIClass = reader.ReadString(),
            FormationClass = reader.ReadString(),
            UnitCount = reader.ReadInt32(),
        };
        RecordChecks.CheckTeam(info);
        return new(info, FixedPoint.Read(reader), FixedPoint.Read(reader));
    }

    internal override void Write(StreamWriter writer)
    {
        writer.WriteString(CreateInfo.TroopId);
        writer.WriteString(CreateInfo.TroopName);
        writer.WriteInt32(CreateInfo.UnitId);
        writer.WriteInt32(CreateInfo.UnitLv);
        writer.WriteInt32(CreateInfo.UnitStar);
        writer.WriteInt32(CreateInfo.ArmySide);
        writer.WriteString(CreateInfo.AIClass);
        writer.WriteString(CreateInfo.FormationClass);
        writer.WriteInt32(CreateInfo.UnitCount);
        position.Write(writer);
        direction.Write(writer);
    }
}
