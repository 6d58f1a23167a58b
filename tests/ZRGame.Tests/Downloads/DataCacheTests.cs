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
        new DataCache().SetString("Blank", null);

        var cache = new DataCache();
        Assert.Equal(
            ("1", null, ""),
            (cache.GetString("Seen|5"), cache.GetString(6, "Seen"), cache.GetString("Blank"))
        );
    }

    [Fact]
    public void ADamagedFileGivesWhatCanBeRead()
    {
        var key = Settings.Current.CacheKey;
        Documents.WriteText(DataCache.FileName, "not a cache");
        new DataCache().SetString("First", "1");
        new DataCache().SetString("Second", "2");
        Documents.Write(
            DataCache.FileName,
            AES.Encrypt(key, AES.Decrypt(key, Documents.Read(DataCache.FileName)!)[..^1])
        );

        var cache = new DataCache();
        Assert.Equal(("1", null), (cache.GetString("First"), cache.GetString("Second")));
    }
}
