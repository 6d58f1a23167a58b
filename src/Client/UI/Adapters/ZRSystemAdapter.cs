using System.Collections;
using Client.Startup.Launching;
using ZRData.Protocol;

namespace Client.UI.Adapters;

/// <summary>Reacts to a failed server command, and frees what is no longer used.</summary>
public sealed class ZRSystemAdapter : ISystemAdapter
{
    public void ServerSynchronizeError(string message)
    {
        ZROutput.LogError($"{nameof(ZRSystemAdapter)}:ServerSynchronizeError{{{message}}}");
        // Read in the completion of the answer that failed, so the code is that answer's.
        switch (DataCenter.GetInstance()?.GetLastAnswerCode())
        {
            case ResultCode.UnknownRequest:
                LaunchGO.GetInstance().OnGateBehind();
                break;
            case ResultCode.DeveloperOnly:
                LaunchGO.GetInstance().OnGateDeveloperRefused();
                break;
            default:
                LaunchGO.GetInstance().OnGateDataError();
                break;
        }
    }

    public IEnumerator ReleaseResourcesProc()
    {
        AppLog.Info(nameof(ReleaseResources));
        yield return null;
        CollectBeside();
    }

    public void ReleaseResources()
    {
        AppLog.Info(nameof(ReleaseResources));
        CollectBeside();
    }

    /// <summary>The frame that last asked for a collection: screens that close together share one.</summary>
    int collectedInFrame = -1;

    /// <summary>
    /// Gives back what a closed screen held, its pictures and the device's copies of them, with a collection that runs
    /// beside the game. A full one that the frame waits for would stall the frame of the click that closed the screen,
    /// and several screens closing at once would each add one.
    /// </summary>
    void CollectBeside()
    {
        if (collectedInFrame == Clock.FrameCount)
            return;
        collectedInFrame = Clock.FrameCount;
        BackgroundCollector.Shared.Ask();
    }
}
