using System.Collections;

namespace Client.UI.Adapters;

/// <summary>Services of the running program.</summary>
public interface ISystemAdapter
{
    /// <summary>The game and the server no longer agree, so the session ends.</summary>
    void ServerSynchronizeError(string message);

    /// <summary>Waits a frame first, so that the objects destroyed in this one are let go too.</summary>
    IEnumerator ReleaseResourcesProc();
    void ReleaseResources();
}
