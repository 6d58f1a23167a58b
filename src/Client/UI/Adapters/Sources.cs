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

    /// <summary>Whether the player holds at least the cost of every kind that it asks for; bays ask every frame.</summary>
    public static bool CanAfford(IResource cost)
    {
        var owned = Adapter.GetResource();
        foreach (int type in cost.GetTypeSet())
            if (owned.Get(type) < cost.Get(type))
                return false;
        return true;
    }

    /// <summary>
    /// For a row that complete tables have; the exception names the look-up that failed. The key is generic, not an
    /// object, so that a look-up that finds its row boxes nothing: the screens ask for rows every frame.
    /// </summary>
    public static T Required<T, TKey>(T? row, TKey key, [CallerArgumentExpression(nameof(row))] string lookUp = "")
        where T : class => row ?? throw new InvalidDataException($"No {typeof(T).Name} for {key}: {lookUp}");
}
