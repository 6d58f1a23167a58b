using System.Collections;
using ZRLibrary.Ciphers;
using static ZRGame.Downloads.FileDownloader;

namespace ZRGame.Downloads;

/// <summary>Brings the scrambled configuration files up to date.</summary>
sealed class ConfSync(string url, Listener listener)
    : ContentSync<ConfItem>(ContentFolder.Conf, url, nameof(DownloadDataConfProc))
{
    protected override Dictionary<string, ConfItem>? Parse(byte[]? list) => Data2Conf(list);

    protected override byte[] Format(Dictionary<string, ConfItem> list) => Conf2Data(list);

    protected override void ReportCheck() => listener.ConfCheck();

    protected override void ReportCheckError() => listener.ConfCheckError();

    protected override void ReportDownloadError() => listener.ConfDownloadError();

    protected override void ReportComplete() => listener.ConfComplete();

    protected override IEnumerator Obtain(List<ConfItem> missing)
    {
        listener.ConfDownload();
        for (int i = 0; i < missing.Count && !Failed; i++)
            yield return Download(missing[i], i + 1, missing.Count);
    }

    /// <summary>
    /// The list has the digest of the plain file: a body that matches it was served unscrambled, and one that does not
    /// match it once unscrambled was damaged on the way.
    /// </summary>
    static bool IsSound(ConfItem item, byte[] body) =>
        body.Length > 0
        && !MD5.Digest(body).SequenceEqual(item.md5)
        && MD5.Digest(Scramble(body, item.md5)).SequenceEqual(item.md5);

    IEnumerator Download(ConfItem item, int count, int total)
    {
        var file = ContentFolder.Conf.FileOf(item.id);
        Log($"download[{file}]");
        listener.ConfDownloadProgress(count, total);

        for (int attempt = 0; attempt < MaxAttempts; attempt++)
        {
            var request = Request(file);
            yield return request;
            if (request.Error is null)
            {
                Failed = !IsSound(item, request.Bytes) || !Store(item.id, item, request.Bytes);
                yield break;
            }
        }
        Failed = true;
    }
}
