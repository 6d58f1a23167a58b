/*
 * Holds what is needed to make a team, and makes it when the command runs on a map that must
 * already exist. A new command rounds its position and direction and notes the host's plane
 * strategy; one read from a record takes all of these from the record instead. Read and Write must
 * keep the same field order, since the fields carry no names. The strategy travels as a suffix on
 * the AI class name, which Write adds and Read takes off again.
 */
namespace ZRGame.Simulation.Commands;

/// <summary>Puts a team on the field, under the battle's weather.</summary>
public sealed class TaskLogicTeamCreate : TaskLogic
{
    /// <summary>A record has no field for the enemy's plane strategy, so it follows this mark in each plane's AI class.</summary>
    const char StrategyMark = ':';

    readonly FixedPoint position;
    readonly FixedPoint direction;

    /// <summary>The host's strategy when an enemy plane was asked for; 0 for none, and for any other team.</summary>
    int planeStrategy;

    /// <summary>Cuts the position and direction in <paramref name="createInfo"/> itself down to hundredths.</summary>
    public TaskLogicTeamCreate(Team.CreateInfo createInfo)
        : this(createInfo, FixedPoint.From(createInfo.CreatePosition), FixedPoint.From(createInfo.CreateDirection))
    {
        // An unknown unit counts as type 0, and without a task manager the strategy stays 0.
        var type = DataInScript.Tables.UnitInfo.FindById(createInfo.UnitId)?.UnitType ?? 0;
        if (
            createInfo.ArmySide == ArmySide.Enemy
            && DataInScript.Tables.UnitCategory.UnitCategoryMatch(UnitCategories.Aircraft, type)
        )
            planeStrategy = TaskManager.GetInstance()?.EnemyPlaneStrategy ?? 0;
    }

    TaskLogicTeamCreate(Team.CreateInfo createInfo, FixedPoint position, FixedPoint direction)
    {
        CreateInfo = createInfo;
        this.position = position;
        this.direction = direction;
        // The rounded values go back into the info, so the team starts from exactly the numbers
        // that Write records.
        createInfo.CreatePosition = position.ToVector();
        createInfo.CreateDirection = direction.ToVector();
    }

    internal Team.CreateInfo CreateInfo { get; }

    public override void Run()
    {
        if (Map.GetInstance() == null)
            throw new InvalidOperationException("A team cannot be created before the map");

        // Set before the team is made, so that anything reading it during construction or
        // Initialize finds this value. 0 leaves the map's strategy as it was.
        if (planeStrategy != 0)
            Map.GetInstance().PlaneStrategy_Enemy = planeStrategy;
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
        int strategy = 0;
        // Only a final mark and a digit from 1 to 3 are split off: "Abc:2" gives "Abc" and 2,
        // while "Abc:7" stays whole with strategy 0.
        if (info.AIClass is [.. var aiClass, StrategyMark, >= '1' and <= '3' and var digit])
            (info.AIClass, strategy) = (aiClass, digit - '0');
        // Checked after the split, so the check sees the bare class name.
        RecordChecks.CheckTeam(info);
        // Arguments are evaluated left to right, so the position is read before the direction, as
        // Write puts them.
        return new(info, FixedPoint.Read(reader), FixedPoint.Read(reader)) { planeStrategy = strategy };
    }

    internal override void Write(StreamWriter writer)
    {
        writer.WriteString(CreateInfo.TroopId);
        writer.WriteString(CreateInfo.TroopName);
        writer.WriteInt32(CreateInfo.UnitId);
        writer.WriteInt32(CreateInfo.UnitLv);
        writer.WriteInt32(CreateInfo.UnitStar);
        writer.WriteInt32(CreateInfo.ArmySide);
        writer.WriteString(
            planeStrategy == 0 ? CreateInfo.AIClass : $"{CreateInfo.AIClass}{StrategyMark}{planeStrategy}"
        );
        writer.WriteString(CreateInfo.FormationClass);
        writer.WriteInt32(CreateInfo.UnitCount);
        position.Write(writer);
        direction.Write(writer);
    }
}
