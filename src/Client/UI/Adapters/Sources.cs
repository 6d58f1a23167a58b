using System.IO;
using System.Runtime.CompilerServices;

namespace Client.UI.Adapters;

/// <summary>What the adapters and the views read from, fetched anew on every use.</summary>
static class Sources
{
    public static Conf Tables => Conf.GetInstance();

    public static DataCenter Gate => DataCenter.GetInstance();

    public static DataSave PlayerSave => Gate.GetDataSave();

    public static IDataAdapter Adapter => ZR.GetSingleton<IDataAdapter>();

    public static ILanguageAdapter Words => ZR.GetSingleton<ILanguageAdapter>();

    public static IResource Cash(int amount) => new Resource(ZREnum.ResourceType.Steel, amount);

    public static bool CanAfford(IResource cost) =>
        ResourceOperator.Co(cost, Adapter.GetResource()).GetTypeSet().Count == 0;

    /// <summary>For a row that complete tables have; the exception names the look-up that failed.</summary>
    public static T Required<T>(T? row, object key, [CallerArgumentExpression(nameof(row))] string lookUp = "")
        where T : class => row ?? throw new InvalidDataException($"No {typeof(T).Name} for {key}: {lookUp}");
}
