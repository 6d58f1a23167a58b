/*
 * Holds garrisons from two sources to the same rules. One test loads the guide's garrisons from
 * the bytes that NewbieEnemies adds to the assets, and the other has Opponents make one for each
 * post that holds a garrison. Both hand the resulting file to AssertStandsOnItsPost, which looks
 * up the post's defence spots in the game tables.
 */
using Client.Login;
using Content.Startup;
using Content.Tests.Army;
using Engine.Assets;
using Server.Game;
using ZRData.Save;
using ZRData.Tables;

namespace Content.Tests.Startup;

/// <summary>
/// The guide's first garrisons, which the build writes, and those that the server makes up for raids stand on their
/// posts alike: the headquarters on the post's first spot and every troop on a spot of its own, named by it.
/// </summary>
public sealed class MadeUpGarrisonTests : IClassFixture<BalanceTests.GameTables>
{
    static Conf Tables => Conf.GetInstance();

    [Fact]
    public void TheGuidesGarrisonsStandOnTheirPostsAsTheServersDo()
    {
        var assets = new ContentAssets(new());
        new NewbieEnemies().AddAssets(assets);
        for (int n = 0; n < SceneLogin.NewbieEnemyCount; n++)
        {
            var file = new DataFile.FilePvP();
            byte[] bytes = assets.Resources.Get<DataAsset>(SceneLogin.NewbieEnemyPath + n).Bytes;
            // Load reports failure by its result, so it is asserted before the file's troops are
            // read.
            Assert.True(file.Load("", DataFile.FilePvP.FileType, DataFile.FilePvP.FileMetadata, bytes));
            AssertStandsOnItsPost(file);
        }
    }

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(4, 2, false)]
    [InlineData(10, 4, false)]
    public void TheServersGarrisonsStandOnTheirPosts(int headquarters, int toughness, bool lesson)
    {
        // The player's level and the command building's are set alike, so each case stands for one
        // stage of progress.
        var save = new DataSave(Tables)
        {
            player = new() { level = headquarters },
            building = new() { commandLevel = headquarters },
        };
        var posts = Tables.ShelterTask.GetItems().Where(post => post.HoldsAGarrison).ToList();
        // Guards against a table with no such posts, for which the loop would check nothing.
        Assert.NotEmpty(posts);
        foreach (var post in posts)
            AssertStandsOnItsPost(Opponents.MakeGarrison(post, toughness, save, Tables, lesson));
    }

    static void AssertStandsOnItsPost(DataFile.FilePvP file)
    {
        var spots = Tables.ShelterTask.IndexShelterTaskId.Find(file.shelterTaskId)!.DefenceSpots;
        Assert.True(file.troops.Length > 1, $"post {file.shelterTaskId}: a garrison of the headquarters alone");
        // The headquarters must be the first troop as well as on the first spot.
        Assert.Equal((UnitIds.Headquarters, spots[0]), (file.troops[0].unitId, file.troops[0].position));
        Assert.All(file.troops, troop => Assert.Contains(troop.position, spots));
        // Equal counts mean that no two troops share a spot: three troops on two spots would give
        // 2 against 3. The next line asks the same of their ids.
        Assert.Equal(file.troops.Length, file.troops.Select(troop => troop.position).Distinct().Count());
        Assert.Equal(file.troops.Length, file.troops.Select(troop => troop.troopId).Distinct().Count());
    }
}
