namespace ZRGame.Downloads;

public sealed partial class FileDownloader
{
    /// <summary>Hears how a download goes. A run ends with its "complete" call or with exactly one error call.</summary>
    public interface Listener
    {
        void AssetCheck();
        void AssetCheckError();
        void AssetExtract(string file, int count, int total);
        void AssetDownload(string file, int count, int total);
        void AssetDownloadProgress(float progress);
        void AssetDownloadError();
        void AssetComplete();

        void ConfCheck();
        void ConfCheckError();
        void ConfDownload();
        void ConfDownloadProgress(int count, int total);
        void ConfDownloadError();
        void ConfComplete();
    }
}
