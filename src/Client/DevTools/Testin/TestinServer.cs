using System.IO;
using System.Net;
using System.Text.Json;
using Client.Startup.Launching;
using ZRLibrary.IO;

namespace Client.DevTools.Testin;

/// <summary>
/// Where the harness prepares its accounts. A developer names a test server in "Testin/Server.json" of the data folder;
/// without one, the accounts are made on the server that the game itself plays on.
/// </summary>
public sealed record TestinServer
{
    public const string FileName = "Server.json";

    public const int DefaultAccountPort = 1080;
    public const int DefaultGatePort = 1090;

    /// <summary>The account web service's base address.</summary>
    public string ServiceUrl { get; init; } = "";

    public string Host { get; init; } = "";
    public int AccountPort { get; init; } = DefaultAccountPort;
    public int GatePort { get; init; } = DefaultGatePort;

    /// <summary>The gate may sit on another host than the account server; empty means <see cref="Host"/>.</summary>
    public string GateHost { get; init; } = "";

    /// <summary>The set one, else the game's own server; null when neither is known.</summary>
    public static TestinServer? Configured() => FromFile() ?? FromLaunchData();

    static TestinServer? FromFile()
    {
        string path = FileDocumentsManager.GetInstance().GetPath(Path.Combine(ZRTestinConf.FolderName, FileName));
        if (!File.Exists(path))
            return null;
        try
        {
            return JsonSerializer.Deserialize<TestinServer>(File.ReadAllText(path));
        }
        catch (JsonException error)
        {
            AppLog.Error($"{path} is not readable: {error.Message}");
            return null;
        }
    }

    static TestinServer? FromLaunchData()
    {
        if (LaunchGO.GetInstance().GetLaunchData() is not { } launch)
            return null;
        if (
            launch.GetServerLogin() is not [var login, ..]
            || launch.GetServerGate() is not [var gate, ..]
            || !IPEndPoint.TryParse(login, out var account)
            || !IPEndPoint.TryParse(gate, out var gateAddress)
        )
            return null;
        return new()
        {
            ServiceUrl = launch.GetServerVQ(),
            Host = account.Address.ToString(),
            AccountPort = account.Port,
            GateHost = gateAddress.Address.ToString(),
            GatePort = gateAddress.Port,
        };
    }
}
