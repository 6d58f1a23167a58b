/*
 * Checks what the key-value cache keeps on disk, by writing with one DataCache and reading with a
 * newly made one, which stands for a restart. The tests cover keys per account, batched saving,
 * and files that are damaged wholly or in part.
 */
using ZRGame.Downloads;
using ZRLibrary;
using ZRLibrary.Ciphers;

namespace ZRGame.Tests.Downloads;

public class DataCacheTests : ContentTest
{
    [Fact]
    public void EntriesSurviveARestartAndBelongToTheirAccount()
    {
        new DataCache().SetString(5, "Seen", "1");
        // A null value is stored and reads back as an empty string, while an unknown key gives
        // null.
        new DataCache().SetString("Blank", null);

        var cache = new DataCache();
        Assert.Equal(
            ("1", null, ""),
            (cache.GetString("Seen|5"), cache.GetString(6, "Seen"), cache.GetString("Blank"))
        );
    }

    [Fact]
    public void ABatchSavesOnceAsItEndsAndLosesNoChange()
    {
        var cache = new DataCache();
        using (cache.BeginBatch())
        {
            using (cache.BeginBatch())
                foreach (int card in Enumerable.Range(0, 5))
                    cache.SetString(5, $"Card{card}", "1");
            cache.SetString("Last", "2");
            // Ending the inner batch saves nothing; only the end of the outermost one does.
            Assert.Equal(0, cache.Saves);
        }
        Assert.Equal(1, cache.Saves);
        // Closed right after the batch, as a new store reads it at the next start.
        var restarted = new DataCache();
        Assert.Equal(("1", "2"), (restarted.GetString(5, "Card4"), restarted.GetString("Last")));

        using (cache.BeginBatch()) { }
        cache.SetString("Alone", "3");
        // The empty batch adds no save, so the count rises from 1 to 2 through "Alone" only.
        Assert.Equal(2, cache.Saves);
        Assert.Equal("3", new DataCache().GetString("Alone"));
    }

    [Fact]
    public void ADamagedFileGivesWhatCanBeRead()
    {
        var key = Settings.Current.CacheKey;
        // Unreadable content must not stop a new cache from starting and saving over it.
        Documents.WriteText(DataCache.FileName, "not a cache");
        new DataCache().SetString("First", "1");
        new DataCache().SetString("Second", "2");
        // Dropping the last plain byte and encrypting again gives a file that decrypts properly
        // but breaks off inside its last entry.
        Documents.Write(
            DataCache.FileName,
            AES.Encrypt(key, AES.Decrypt(key, Documents.Read(DataCache.FileName)!)[..^1])
        );

        var cache = new DataCache();
        Assert.Equal(("1", null), (cache.GetString("First"), cache.GetString("Second")));
    }
}
