/*
 * Checks how UIMap_DataCacheCenter serves requests for defence files and for the number of war
 * reports. Requests wait in a static list, so it is cleared before and after each test, or one
 * test's requests would reach the next. Hold puts a file into the data centre, Wait queues a
 * request, and OnCommandComplete plays the server's answer.
 */
using Client.Tests.Support;
using Client.WorldMapClassic.Camera;
using ZRData.Protocol;

namespace Client.Tests.WorldMap;

/// <summary>The rivals' defence files that the map asks for, served one an answer in the order asked.</summary>
public sealed class PvPFileFetchTests : InterfaceTest
{
    readonly List<string> served = [];

    public PvPFileFetchTests() => UIMap_DataCacheCenter.ForgetPvPDataFiles();

    public override void Dispose()
    {
        UIMap_DataCacheCenter.ForgetPvPDataFiles();
        base.Dispose();
    }

    static void Hold(string fileId) =>
        DataCenter
            .GetInstance()
            .GetDataFile()
            .AddFile(
                fileId,
                DataFile.FilePvP.FileType,
                DataFile.FilePvP.FileMetadata,
                new DataFile.FilePvP { name = fileId }.ToData()
            );

    /// <summary>
    /// Goes straight into the waiting list, so nothing is fetched. The handler receives the file's
    /// id, which is how the served list shows who was answered and in what order.
    /// </summary>
    void Wait(string fileId) => UIMap_DataCacheCenter.DictFileIdHandler.Add(new(fileId, served.Add));

    [Fact]
    public void A_file_already_held_is_served_at_once_and_leaves_nothing_waiting()
    {
        Hold("held");
        UIMap_DataCacheCenter.FetchPvPDataFile("held", _ => served.Add("first"));
        Assert.Equal(["first"], served);
        Assert.Empty(UIMap_DataCacheCenter.DictFileIdHandler);
    }

    [Fact]
    public void Each_answer_serves_the_first_request_whose_file_has_come_and_a_failure_serves_none()
    {
        // The oldest request has no file. An answer must pass over it to "second", and the next to
        // "third", without dropping it.
        Wait("missing");
        Wait("second");
        Wait("third");
        Hold("second");
        Hold("third");

        UIMap_DataCacheCenter.OnCommandComplete(ResultCode.Failed);
        Assert.Empty(served);

        UIMap_DataCacheCenter.OnCommandComplete(ResultCode.Success);
        Assert.Equal(["second"], served);
        UIMap_DataCacheCenter.OnCommandComplete(ResultCode.Success);
        Assert.Equal(["second", "third"], served);
        // No waiting request has its file now, so a further success serves nobody and "missing"
        // stays queued.
        UIMap_DataCacheCenter.OnCommandComplete(ResultCode.Success);
        Assert.Equal(["second", "third"], served);
        Assert.Equal("missing", Assert.Single(UIMap_DataCacheCenter.DictFileIdHandler).Key);
    }

    [Fact]
    public void The_number_of_war_reports_is_told_at_once_to_each_who_asks()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.pvpLogs = [new() { logId = "a" }, new() { logId = "b" }];
        List<uint> told = [];
        UIMap_DataCacheCenter.FetchBattlelogCount(told.Add);
        // Adding a report between the two calls shows that the count is read afresh each time: 2,
        // then 3.
        save.pvpLogs.Add(new() { logId = "c" });
        UIMap_DataCacheCenter.FetchBattlelogCount(told.Add);
        Assert.Equal([2u, 3u], told);
    }
}
