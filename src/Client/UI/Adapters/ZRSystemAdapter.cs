using System.Collections;

namespace Client.UI.Adapters;

/// <summary>Reacts to a failed server command, and frees what is no longer used.</summary>
public sealed class ZRSystemAdapter : ISystemAdapter
{
    public void ServerSynchronizeError(string message)
    {
        ZROutput.LogError($"{nameof(ZRSystemAdapter)}:ServerSynchronizeError{{{message}}}");
        // TODO(Startup): call the launch object's OnGateDataError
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
