using System.Collections;
using Engine.Routines;
using ZRLibrary.Logging;

namespace ZRGame.Downloads;

/// <summary>
/// One run that makes a downloaded folder match the server's. Each stored file is entered in the local list at once and
/// the version is written last, so a run that is cut short is taken up by the next.
/// </summary>
abstract class ContentSync<TItem>(ContentFolder folder, string baseAddress, string logName)
    where TItem : FileDownloader.Item
{
    protected const int MaxAttempts = 10;

    // Pauses, in seconds, that let the launch screen's texts be read.
    protected const float PhasePause = 0.1f;
    const float ErrorPause = 0.3f;

    Dictionary<string, TItem> local = [];

    /// <summary>Set by <see cref="Obtain"/> when it gives up.</summary>
    protected bool Failed { get; set; }

    public IEnumerator Run()
    {
        Log(baseAddress);
        ReportCheck();
        yield return Wait.Seconds(PhasePause);

        var versionRequest = Request(folder.VersionFile);
        yield return versionRequest;
        if (Received(versionRequest) is not { } version)
        {
            ReportCheckError();
            yield return Wait.Seconds(ErrorPause);
            yield break;
        }

        var installed = Parse(folder.Read(folder.ListFile));
        if (installed != null && folder.Read(folder.VersionFile)?.SequenceEqual(version) == true)
            yield return Complete("already sync");
        else
            yield return Update(installed ?? [], version);
    }

    protected abstract Dictionary<string, TItem>? Parse(byte[]? list);

    protected abstract byte[] Format(Dictionary<string, TItem> list);

    /// <summary>Gets each of the files that the device lacks, in the server's order.</summary>
    protected abstract IEnumerator Obtain(List<TItem> missing);

    protected abstract void ReportCheck();

    protected abstract void ReportCheckError();

    protected abstract void ReportDownloadError();

    protected abstract void ReportComplete();

    protected void Log(string text) => AppLog.Info($"{logName}:{text}");

    /// <summary>The time in the address keeps caches on the way from answering.</summary>
    protected WebRequest Request(string file) =>
        WebRequest.Get($"{baseAddress}/{Uri.EscapeDataString(file)}?rand={FileDownloader.GetTime()}");

    protected bool Store(string key, TItem item, byte[] data)
    {
        if (!folder.Write(folder.FileOf(key), data))
            return false;
        Record(key, item);
        return true;
    }

    protected void Record(string key, TItem item)
    {
        local[key] = item;
        WriteList();
    }

    IEnumerator Update(Dictionary<string, TItem> installed, byte[] version)
    {
        var listRequest = Request(folder.ListFile);
        yield return listRequest;
        if (Parse(Received(listRequest)) is not { } remote)
        {
            ReportCheckError();
            yield break;
        }

        local = installed;
        Log($"remote[{remote.Count}] local[{local.Count}]");
        // The folder is about to stop being the old version, which a server may yet go back to.
        folder.Delete(folder.VersionFile);
        DeleteOutdated(remote);

        yield return Obtain([.. remote.Where(entry => !local.ContainsKey(entry.Key)).Select(entry => entry.Value)]);
        if (Failed)
        {
            ReportDownloadError();
            yield break;
        }

        if (WriteList())
            folder.Write(folder.VersionFile, version);
        yield return Complete("complete");
    }

    void DeleteOutdated(Dictionary<string, TItem> remote)
    {
        foreach (var (key, item) in local.ToList())
        {
            if (remote.TryGetValue(key, out var wanted) && wanted.md5.SequenceEqual(item.md5))
                continue;
            Log($"delete[{folder.FileOf(key)}]");
            folder.Delete(folder.FileOf(key));
            local.Remove(key);
        }
        WriteList();
    }

    Operation Complete(string outcome)
    {
        Log(outcome);
        ReportComplete();
        return Wait.Seconds(PhasePause);
    }

    bool WriteList() => folder.Write(folder.ListFile, Format(local));

    static byte[]? Received(WebRequest request)
    {
        if (request.Error != null)
            return null;
        AppLog.Info($"Get:{request.Url} Length:{request.Bytes.Length}");
        return request.Bytes;
    }
}
