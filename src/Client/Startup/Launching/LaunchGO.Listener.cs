/*
 * Translates the downloader's events into the three kinds of message that the caller of
 * DownloadData receives through one callback: status, progress text and progress rate. An error
 * event also clears a flag, which DownloadDataProc reads after the assets to decide whether the
 * configuration is fetched, and again for the final result. The flag is never set back, so each
 * run needs a new listener.
 */
using ZRGame.Downloads;

namespace Client.Startup.Launching;

public sealed partial class LaunchGO
{
    /// <summary>Puts the downloader's progress into words, and remembers whether anything failed.</summary>
    /// <param name="onAssetsComplete">Called once the bundles are as the launch will load them.</param>
    /// <param name="onConfComplete">Called once the configuration files are as the launch will load them.</param>
    internal sealed class FileDownloaderListener(
        OnDownloadDataInfo onDownloadDataInfo,
        Action? onAssetsComplete = null,
        Action? onConfComplete = null
    ) : FileDownloader.Listener
    {
        bool result = true;

        public bool GetResult() => result;

        public void AssetCheck() => Say("Check Asset ...");

        public void AssetCheckError() => Fail("Check Asset Error");

        public void AssetExtract(string file, int count, int total) => Say($"Extract {Stem(file)} ({count}/{total})");

        public void AssetDownload(string file, int count, int total) => Say($"Download {Stem(file)} ({count}/{total})");

        /// <summary>
        /// The cast drops the fraction: 0.256 shows as 25%, and 100% appears only once progress
        /// reaches 1.
        /// </summary>
        public void AssetDownloadProgress(float progress) => Advance($"{(int)(progress * 100)}%", progress);

        public void AssetDownloadError() => Fail("Download Asset Error");

        public void AssetComplete()
        {
            Say("Download Asset Complete");
            onAssetsComplete?.Invoke();
        }

        public void ConfCheck() => Say("Check Conf ...");

        public void ConfCheckError() => Fail("Check Conf Error");

        public void ConfDownload() => Say("Download Conf ...");

        /// <summary>
        /// With nothing to fetch, the rate is 1 rather than the result of 0 / 0; 3 of 4 gives 0.75.
        /// </summary>
        public void ConfDownloadProgress(int count, int total) =>
            Advance($"{count}/{total}", total > 0 ? (float)count / total : 1);

        public void ConfDownloadError() => Fail("Download Conf Error");

        public void ConfComplete()
        {
            Say("Download Conf Complete");
            onConfComplete?.Invoke();
        }

        /// <summary>
        /// "a.b.zip" becomes "a.b"; a name with no dot, or only a leading one, stays whole.
        /// </summary>
        static string Stem(string file) => file.LastIndexOf('.') is > 0 and var dot ? file[..dot] : file;

        void Say(string status) => onDownloadDataInfo(DownloadInfo.Status, status, 0);

        void Fail(string status)
        {
            result = false;
            Say(status);
        }

        void Advance(string text, float rate)
        {
            onDownloadDataInfo(DownloadInfo.ProgressText, text, 0);
            onDownloadDataInfo(DownloadInfo.ProgressRate, null, rate);
        }
    }
}
