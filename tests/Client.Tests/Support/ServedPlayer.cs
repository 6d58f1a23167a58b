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

    /// <summary>Changes the stored save, and logs the game in again so that the client holds what the server holds.</summary>
    public void EditSave(Action<DataSave> edit)
    {
        server.EditSave(Client.Id, edit);
        if (Client.Ask((gate, done) => gate.GameLogin(done)) != 0)
            throw new InvalidOperationException("The game login after an edit failed.");
    }

    public void Dispose()
    {
        Client.Dispose();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
