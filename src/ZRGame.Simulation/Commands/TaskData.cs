/*
 * Turns commands into bytes and back, for recording and replaying a battle. CreateData puts a
 * command's class name before a block of its own bytes; Open splits the two again, and CreateTask
 * uses the name to pick a reader from Readers. Save puts the version and entry count before the
 * entries, and ReadEntries takes them in that same order, so the two must change together.
 */
namespace ZRGame.Simulation.Commands;

/// <summary>One entry of a battle record: a command's bytes and the tick in which it ran.</summary>
public sealed record TaskData(int TickCount, byte[] Data)
{
    internal const int Version = 1;

    // The only classes that a record can name.
    internal static readonly Dictionary<string, Func<StreamReader, TaskLogic>> Readers = new()
    {
        [nameof(TaskLogicMapCreate)] = TaskLogicMapCreate.Read,
        [nameof(TaskLogicMapDestroy)] = _ => new TaskLogicMapDestroy(),
        [nameof(TaskLogicTeamCreate)] = TaskLogicTeamCreate.Read,
        [nameof(TaskLogicTeamDestroy)] = TaskLogicTeamDestroy.Read,
        [nameof(TaskLogicTeamCommand)] = _ => new TaskLogicTeamCommand(0, "", null),
        [nameof(TaskLogicTeamGameStart)] = TaskLogicTeamGameStart.Read,
        [nameof(TaskLogicGameEnd)] = _ => new TaskLogicGameEnd(),
        [nameof(TaskLogicTimeScale)] = _ => new TaskLogicTimeScale(),
        [nameof(TaskLogicTeamAIBlock)] = TaskLogicTeamAIBlock.Read,
        [nameof(TaskLogicTeamLaunch)] = TaskLogicTeamLaunch.Read,
        [nameof(TaskLogicTeamPlaneAttack)] = TaskLogicTeamPlaneAttack.Read,
        [nameof(TaskLogicSkipUpdate)] = TaskLogicSkipUpdate.Read,
    };

    /// <summary>
    /// The parameters get a writer of their own so that they are stored as one block, which Open
    /// can lift out without knowing the class. A task that is no TaskLogic, or whose class Readers
    /// lacks, still yields an entry, with its name blanked and no parameters.
    /// </summary>
    public static byte[] CreateData(TaskQueue.Task task)
    {
        string name = task.GetType().Name;
        var parameters = new StreamWriter();
        if (task is TaskLogic command && Readers.ContainsKey(name))
        {
            command.Write(parameters);
        }
        else
        {
            LogUnknown(name);
            name = "";
        }

        var writer = new StreamWriter();
        writer.WriteString(name);
        writer.WriteData(parameters.GetData());
        return writer.GetData();
    }

    /// <summary>Null, with a logged error, for an unknown class or for values that cannot be trusted.</summary>
    public static TaskQueue.Task? CreateTask(byte[] data)
    {
        try
        {
            var (name, parameters) = Open(data);
            if (Readers.TryGetValue(name, out var read))
                return read(parameters);
            LogUnknown(name);
        }
        catch (Exception error) when (IsDamage(error))
        {
            ZROutput.LogError(error.Message);
        }
        return null;
    }

    public static byte[] Save(IReadOnlyCollection<TaskData> entries)
    {
        var writer = new StreamWriter();
        writer.WriteInt32(Version);
        writer.WriteInt32(entries.Count);
        foreach (var entry in entries)
        {
            writer.WriteInt32(entry.TickCount);
            writer.WriteData(entry.Data);
        }
        return writer.GetData();
    }

    /// <summary>A damaged record gives the entries before the damage.</summary>
    public static List<TaskData> Load(byte[] save)
    {
        List<TaskData> entries = [];
        try
        {
            // Entries are added one at a time because the exception comes in the middle of the
            // loop: if the third of five is cut short, the first two are already in the list.
            foreach (var entry in ReadEntries(save))
                entries.Add(entry);
        }
        catch (InvalidDataException error)
        {
            ZROutput.LogError(error.Message);
        }
        catch (EndOfStreamException)
        {
            // What was read before the cut is still worth replaying.
        }
        return entries;
    }

    /// <summary>
    /// An iterator, so nothing is read or checked until the caller enumerates it. Even a wrong
    /// version throws inside the caller's foreach, which therefore has to sit within the try.
    /// </summary>
    internal static IEnumerable<TaskData> ReadEntries(byte[] save)
    {
        var reader = new StreamReader(save);
        RecordChecks.Require(reader.ReadInt32() == Version, "version");
        int count = reader.ReadInt32();
        RecordChecks.Require(count >= 0, "entry count");
        for (int i = 0; i < count; i++)
            yield return new TaskData(reader.ReadInt32(), reader.ReadData());
    }

    internal static (string Name, StreamReader Parameters) Open(byte[] data)
    {
        var reader = new StreamReader(data);
        return (reader.ReadString(), new StreamReader(reader.ReadData()));
    }

    /// <summary>
    /// Running off the end counts as damage as well, since EndOfStreamException is an IOException.
    /// InvalidDataException is not one, so it is named separately; any other exception passes
    /// through to the caller.
    /// </summary>
    internal static bool IsDamage(Exception error) => error is IOException or InvalidDataException;

    static void LogUnknown(string name) => ZROutput.LogError($"Not Defined Task Type : {name}");
}
