/*
 * Carries a map's name and pack bytes until Run builds the map from them. The record stores only
 * the name, so a replay loads the pack again from its own configuration.
 */
namespace ZRGame.Simulation.Commands;

/// <summary>Creates the map. Its pack is read when the command is made.</summary>
public sealed class TaskLogicMapCreate : TaskLogic
{
    readonly Map.CreateInfo createInfo;
    readonly byte[]? confData;

    public TaskLogicMapCreate(Map.CreateInfo createInfo)
        : this(createInfo, ReadPack(createInfo.Name))
    {
        if (confData == null)
            ZROutput.LogError($"No mapConf : {MapPack.FileName(createInfo.Name)}");
    }

    TaskLogicMapCreate(Map.CreateInfo createInfo, byte[]? confData)
    {
        this.createInfo = createInfo;
        this.confData = confData;
    }

    public override void Run() => new Map(createInfo, confData).Initialize();

    internal static TaskLogicMapCreate Read(StreamReader reader)
    {
        string name = reader.ReadString();
        // Must come before ReadPack, which builds a file name from this text.
        RecordChecks.CheckMapName(name);
        // Uses the private constructor, which accepts a null pack without logging; Run then hands
        // that null to the map.
        return new(new Map.CreateInfo { Name = name }, ReadPack(name));
    }

    internal override void Write(StreamWriter writer) => writer.WriteString(createInfo.Name);

    static byte[]? ReadPack(string name) => GameManager.ReadConf(MapPack.FileName(name));
}
