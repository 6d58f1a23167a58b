using System.IO;
using System.Runtime.ExceptionServices;
using System.Threading.Tasks;

namespace ZRData.Tables;

/// <summary>
/// The configuration loaded on the pool into tables of its own, to be put in place later: the launch reads it while its
/// pauses pass, not in the frame that it loads in.
/// </summary>
public sealed class ConfAhead
{
    /// <summary>The folder of a built game's data that holds the table packs and the map packs beside them.</summary>
    public const string Folder = "Conf";

    public const string ClientFile = "ConfClient.dat.bytes";

    /// <summary>The main table pack's path below a built game's data folder.</summary>
    public const string ClientPath = $"{Folder}/{ClientFile}";
    public const string EffectDeathFile = "EffectDeath.conf.bytes";

    readonly Task<(Conf Conf, ExceptionDispatchInfo? Failure)> loading;

    /// <param name="read">Gives a configuration file's bytes by name; it is called on the pool.</param>
    public ConfAhead(Func<string, byte[]?> read) => loading = Task.Run(() => Load(read));

    /// <summary>
    /// Waits for the load, makes its tables the instance, and throws what the load threw, as loading them here would
    /// have: the tables before a damaged one stay loaded.
    /// </summary>
    /// <exception cref="InvalidDataException">The pack or a file of it is unusable.</exception>
    public Conf Install()
    {
        var (conf, failure) = loading.GetAwaiter().GetResult();
        Conf.Install(conf);
        failure?.Throw();
        return conf;
    }

    static (Conf, ExceptionDispatchInfo?) Load(Func<string, byte[]?> read)
    {
        var conf = new Conf();
        try
        {
            conf.Load(read(ClientFile));
            conf.LoadEffectDeath(read(EffectDeathFile));
            return (conf, null);
        }
        catch (Exception error)
        {
            // Whatever it is, it is thrown where the load would have thrown it.
            return (conf, ExceptionDispatchInfo.Capture(error));
        }
    }
}
