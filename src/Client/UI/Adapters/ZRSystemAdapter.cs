using System.Collections;
using Client.Startup.Launching;

namespace Client.UI.Adapters;

/// <summary>Reacts to a failed server command, and frees what is no longer used.</summary>
public sealed class ZRSystemAdapter : ISystemAdapter
{
    public void ServerSynchronizeError(string message)
    {
        ZROutput.LogError($"{nameof(ZRSystemAdapter)}:ServerSynchronizeError{{{message}}}");
        LaunchGO.GetInstance().OnGateDataError();
    }

    public IEnumerator ReleaseResourcesProc()
    {
        AppLog.Info(nameof(ReleaseResources));
        yield return null;
        GC.Collect();
    }

    public void ReleaseResources()
    {
        AppLog.Info(nameof(ReleaseResources));
        GC.Collect();
    }
}
