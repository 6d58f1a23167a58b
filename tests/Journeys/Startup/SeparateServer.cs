using Salient;
using Server;
using ZRLibrary;

namespace Journeys.Startup;

/// <summary>A server that the game does not own, and that can go down and come back at the same address.</summary>
sealed class SeparateServer(string folder) : IDisposable
{
    public LocalServer Running { get; private set; } = GameSession.StartServer(folder, developer: false);

    int port;

    public void PointGameAtIt()
    {
        Settings.Current = Settings.Current with { LaunchUrl = Running.BaseUrl };
        port = new Uri(Running.BaseUrl).Port;
    }

    public void ComeBack() => Running = GameSession.StartServer(folder, developer: false, port);

    public void Dispose() => Running.Dispose();
}
