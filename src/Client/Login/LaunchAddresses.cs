using System.Collections;
using Client.Startup.Launching;

namespace Client.Login;

/// <summary>
/// The account servers and gates that the launch data names. A server program started again on its address may open
/// them on other ports, and a game that had fetched the launch data before the restart would try the old ones for good.
/// </summary>
static class LaunchAddresses
{
    /// <summary>
    /// Fetches the launch data again, and takes it where it names other servers than the pack before, which it tells;
    /// where it names the same ones, or does not come, the launch data stays as it was.
    /// </summary>
    public static void Refetch(Action<bool> moved)
    {
        var launch = LaunchGO.GetInstance();
        string before = launch.GetLaunchData().GetServersAsSent();
        bool changed = false;
        launch.LoadLaunchData(
            ZRConf.ZR_Url,
            fetched => moved(fetched && changed),
            adopt: fresh => changed = fresh.GetServersAsSent() != before
        );
    }

    /// <summary>The same as a routine, which ends once the answer is in.</summary>
    public static IEnumerator Refetched(Action<bool> moved)
    {
        bool? answer = null;
        Refetch(changed => answer = changed);
        yield return Wait.Until(() => answer is not null);
        moved(answer == true);
    }
}
