/*
 * Maps table files to row types and back, using a list built once by reflection over the public
 * fields of Conf. Two members are left out of that list, so the lookups test for their files or
 * row types separately.
 */
using System.Reflection;

namespace ZRData.Tables;

/// <summary>Which files fill which member of <see cref="Conf"/>, read off its declaration.</summary>
static class ConfCatalogue
{
    public const string EffectDeathFile = "EffectDeath.conf";

    /// <summary>The tables of the main pack that have fixed file names, in load order.</summary>
    public static readonly Entry[] Tables =
    [
        .. Columns
            .PublicFields(typeof(Conf))
            .Where(member => member.Name is not (nameof(Conf.MapChapterLevels) or nameof(Conf.UnitDieManifestation)))
            .Select(member => new Entry(
                member,
                member.GetCustomAttribute<ConfFilesAttribute>()?.Names ?? [member.Name + ".conf"]
            )),
    ];

    public static string ChapterLevelsFile(int chapterId) => $"MapChapter{chapterId}Levels.conf";

    /// <summary>
    /// A table read from several files answers with the first one only.
    /// </summary>
    public static string FileOf(Type rowType) =>
        rowType == typeof(UnitDieManifestationItem)
            ? EffectDeathFile
            : Array.Find(Tables, table => table.RowType == rowType)?.Files[0]
                ?? throw new ArgumentException($"{rowType.Name} rows have no fixed file.");

    /// <summary>
    /// Chapter files are recognised by prefix and suffix, so "MapChapter3Levels.conf" needs no
    /// entry in Tables.
    /// </summary>
    public static Type RowTypeOf(string file) =>
        file == EffectDeathFile ? typeof(UnitDieManifestationItem)
        : file.StartsWith("MapChapter", StringComparison.Ordinal)
        && file.EndsWith("Levels.conf", StringComparison.Ordinal)
            ? typeof(MapChapterLevelsItem)
        : Array.Find(Tables, table => table.Files.Contains(file))?.RowType
            ?? throw new ArgumentException($"No table is read from {file}.");

    public sealed record Entry(FieldInfo Member, string[] Files)
    {
        /// <summary>
        /// The member's type must derive directly from a generic base whose first argument is the
        /// row type, as GearTable does from ConfTable of GearItem.
        /// </summary>
        public Type RowType { get; } = Member.FieldType.BaseType!.GenericTypeArguments[0];
    }
}
