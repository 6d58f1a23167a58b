/*
 * Records each download phase as one short line, in the order of the calls, so that a test can
 * compare a whole run with a single text. ContentTest joins the lines and also watches the latest
 * one to decide when to kill a run.
 */
using ZRGame.Downloads;

namespace ZRGame.Tests.Downloads;

/// <summary>Writes down a download's phases, without the progress within a file.</summary>
sealed class ListenerLog : List<string>, FileDownloader.Listener
{
    public void AssetCheck() => Add("check");

    public void AssetCheckError() => Add("check error");

    public void AssetExtract(string file, int count, int total) => Add($"extract {file} {count}/{total}");

    public void AssetDownload(string file, int count, int total) => Add($"{file} {count}/{total}");

    /// <summary>
    /// Progress is checked but not recorded, because the number of reports within a file would make
    /// the expected text unpredictable.
    /// </summary>
    public void AssetDownloadProgress(float progress) => Assert.InRange(progress, 0, 1);

    public void AssetDownloadError() => Add("download error");

    public void AssetComplete() => Add("complete");

    public void ConfCheck() => Add("conf check");

    public void ConfCheckError() => Add("conf check error");

    public void ConfDownload() => Add("conf download");

    /// <summary>
    /// This progress counts whole files, so it is predictable and belongs in the log.
    /// </summary>
    public void ConfDownloadProgress(int count, int total) => Add($"{count}/{total}");

    public void ConfDownloadError() => Add("conf download error");

    public void ConfComplete() => Add("conf complete");
}
