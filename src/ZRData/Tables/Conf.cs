using System.IO;
using System.Runtime.ExceptionServices;
using System.Threading.Tasks;
using ZRLibrary;
using ZRLibrary.IO;

namespace ZRData.Tables;

/// <summary>Every configuration table. Loaded once at start-up, then read from any thread without locks.</summary>
public sealed partial class Conf : Singleton<Conf>
{
    // A chapter's id is its place in a list, so a damaged id must not size that list.
    const int MaxChapterId = 100_000;

    /// <summary>Makes tables loaded elsewhere the instance.</summary>
    internal static void Install(Conf loaded) => SetInstance(loaded);

    /// <summary>Fills every table but the death effects.</summary>
    /// <exception cref="InvalidDataException">The pack or a file of it is unusable; earlier tables stay loaded.</exception>
    public void Load(byte[]? confClient)
    {
        ConfLog.Info("Conf.Load");
        LoadTables(Unpack(confClient));
        ConfLog.Info("Conf.Load complete");
    }

    /// <exception cref="InvalidDataException">The pack or its file is unusable.</exception>
    public void LoadEffectDeath(byte[]? confClient) => LoadEffectDeathTable(Unpack(confClient));

    /// <summary>The rows of a ".conf" file, or null (and a logged error) when it is malformed.</summary>
    public static List<Dictionary<string, string>>? LoadFile(byte[] file)
    {
        try
        {
            return ConfFile.Read(file);
        }
        catch (Exception error)
        {
            ConfLog.Error(error.ToString());
            return null;
        }
    }

    /// <summary>The rows of several files joined in order, or null when one is malformed.</summary>
    public static List<Dictionary<string, string>>? LoadFiles(params byte[][] files)
    {
        List<Dictionary<string, string>> joined = [];
        foreach (var file in files)
        {
            if (LoadFile(file) is not { } rows)
                return null;
            joined.AddRange(rows);
        }
        return joined;
    }

    /// <summary>
    /// Each table is read from its own files, so all are built at once on the pool, which halves the start-up's wait
    /// for them. They are then set in their order, and a damaged one stops the load there, as reading them one by one
    /// would: the earlier tables stay loaded and its error is the one thrown.
    /// </summary>
    internal void LoadTables(Dictionary<string, byte[]> pack)
    {
        var tables = ConfCatalogue.Tables;
        var failures = new ExceptionDispatchInfo?[tables.Length];
        var made = new object?[tables.Length];
        Parallel.For(
            0,
            tables.Length,
            index =>
            {
                try
                {
                    made[index] = CreateTable(tables[index].Member.FieldType, pack, tables[index].Files);
                }
                catch (Exception error)
                {
                    failures[index] = ExceptionDispatchInfo.Capture(error);
                }
            }
        );
        foreach (var (index, (member, _)) in tables.Index())
        {
            failures[index]?.Throw();
            member.SetValue(this, made[index]);
            if (member.Name == nameof(MapChapter))
                LoadChapterLevels(pack);
        }
    }

    internal void LoadEffectDeathTable(Dictionary<string, byte[]> pack) =>
        UnitDieManifestation = CreateTable<UnitDieManifestationTable>(pack, ConfCatalogue.EffectDeathFile);

    void LoadChapterLevels(Dictionary<string, byte[]> pack)
    {
        MapChapterLevels.Clear();
        foreach (var id in MapChapter.GetItems().Select(chapter => chapter.ChapterId).Distinct())
        {
            if (id is < 1 or > MaxChapterId)
            {
                ConfLog.Error($"{nameof(MapChapterItem)} - {nameof(MapChapterItem.ChapterId)} {id} is out of range");
                continue;
            }
            while (MapChapterLevels.Count < id)
                MapChapterLevels.Add(null);
            var file = ConfCatalogue.ChapterLevelsFile(id);
            if (pack.ContainsKey(file))
                MapChapterLevels[id - 1] = CreateTable<MapChapterLevelsTable>(pack, file);
        }
    }

    static Dictionary<string, byte[]> Unpack(byte[]? pack) =>
        FilePack.Unpack(Settings.Current.PackKey, pack)
        ?? throw new InvalidDataException("The configuration pack does not unpack.");

    static TTable CreateTable<TTable>(Dictionary<string, byte[]> pack, string file) =>
        (TTable)CreateTable(typeof(TTable), pack, [file]);

    static object CreateTable(Type table, Dictionary<string, byte[]> pack, string[] files)
    {
        var contents = Array.ConvertAll(
            files,
            file => pack.GetValueOrDefault(file) ?? throw new InvalidDataException($"The pack has no {file}.")
        );
        var rows = LoadFiles(contents) ?? throw new InvalidDataException($"The file of {table.Name} is malformed.");
        try
        {
            return Activator.CreateInstance(table, rows)!;
        }
        catch (System.Reflection.TargetInvocationException error)
        {
            throw new InvalidDataException(
                $"{table.Name} cannot be built: {error.InnerException!.Message}",
                error.InnerException
            );
        }
    }
}
