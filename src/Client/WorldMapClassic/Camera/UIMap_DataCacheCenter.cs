using ZRData.Protocol;

namespace Client.WorldMapClassic.Camera;

/// <summary>What the maps' views share: the show layer of the first map's camera, and the rivals' files on their way.</summary>
public static class UIMap_DataCacheCenter
{
    /// <summary>Requests for rivals' defence files not yet served, in the order asked, at most one handler an id.</summary>
    public static readonly List<KeyValuePair<string, Action<string>>> DictFileIdHandler = [];

    /// <summary>Set by the strategy camera whenever its layer changes; the overview until a camera says otherwise.</summary>
    public static StrategyMapCamera.ShowLayer CurShowLayer { get; set; } = StrategyMapCamera.ShowLayer.General;

    /// <summary>
    /// Asks for a rival's defence file and calls the handler with its id once the file is held; at once when it is
    /// held already. A second request for the same id takes the place of the first.
    /// </summary>
    public static void FetchPvPDataFile(string fileId, Action<string> handler)
    {
        DictFileIdHandler.RemoveAll(pending => pending.Key == fileId);
        DictFileIdHandler.Add(new(fileId, handler));
        DataCenter.GetInstance().FileGet(fileId, OnCommandComplete);
    }

    /// <summary>
    /// One answer serves one request: the first, in the order asked, whose file is now held. A failure leaves every
    /// request waiting.
    /// </summary>
    public static void OnCommandComplete(int code)
    {
        if (code != ResultCode.Success)
            return;
        var files = DataCenter.GetInstance().GetDataFile();
        int served = DictFileIdHandler.FindIndex(pending => files.GetFilePvP(pending.Key) is not null);
        if (served < 0)
            return;
        var (fileId, handler) = DictFileIdHandler[served];
        DictFileIdHandler.RemoveAt(served);
        handler(fileId);
    }

    /// <summary>Those who asked for the number of war reports, in the order they asked.</summary>
    static readonly List<Action<uint>> _battlelogCountFunList = [];

    /// <summary>Tells the handler at once how many war reports the player holds, and keeps it with the others.</summary>
    public static void FetchBattlelogCount(Action<uint> handler)
    {
        handler((uint)ZR.GetSingleton<IDataAdapter>().GetReportList().Count);
        _battlelogCountFunList.Add(handler);
    }

    /// <summary>Drops the requests of a map that is going, so that no answer reaches its dead markers.</summary>
    public static void ForgetPvPDataFiles()
    {
        DictFileIdHandler.Clear();
        _battlelogCountFunList.Clear();
    }
}
