using System.IO;
using Server;
using Support.Server;

namespace Client.Tests.Support;

/// <summary>A local server on a folder of its own, and a new player logged in to it through the game's data centre.</summary>
public sealed class ServedPlayer : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("salient-client");
    readonly LocalServer server;

    /// <param name="dev">Whether the server takes the developers' commands.</param>
    public ServedPlayer(bool dev = false)
    {
        server = LocalServer.Start(
            new()
            {
                DataFolder = folder.FullName,
                Tables = Conf.GetInstance(),
                Dev = dev,
            }
        );
        Client = new TestPlayer(server.BaseUrl, DataCenter.GetInstance()).LogIn("device");
    }

    public TestPlayer Client { get; }

    public void Dispose()
    {
        Client.Dispose();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
