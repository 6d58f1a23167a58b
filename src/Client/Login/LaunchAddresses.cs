using System.Collections;
using Client.Startup.Launching;

namespace Client.Login;

/// <summary>
/// The account servers and gates that the launch data names. A server program started again on its address may open
/// them on other ports, and a game that had fetched the launch data before the restart would try the old ones for good.
/// </summary>
static class LaunchAddresses
{
    /// <summary>Fetches the launch data again, and tells whether it names other servers now; a failed fetch keeps the old.</summary>
    public static void Refetch(Action<bool> moved)
    {
        string before = Servers();
        LaunchGO.GetInstance().LoadLaunchData(ZRConf.ZR_Url, fetched => moved(fetched && Servers() != before));
    }

    /// <summary>The same as a routine, which ends once the answer is in.</summary>
    public static IEnumerator Refetched(Action<bool> moved)
    {
        bool? answer = null;
        Refetch(changed => answer = changed);
        yield return Wait.Until(() => answer is not null);
        moved(answer == true);
    }

    static string Servers()
    {
        var launch = LaunchGO.GetInstance().GetLaunchData();
        return string.Join(' ', [.. launch.GetServerLogin(), "|", .. launch.GetServerGate()]);
    }
}
