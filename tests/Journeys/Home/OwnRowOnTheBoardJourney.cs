using Client.Home.Menu;
using Client.Home.Ranks;
using Client.UI.Windows;
using Server.Storage;
using ZRData.Tables;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// The leader board among three commanders, the player second: the player's own row stands out from the others, each
/// of which looks alike, so that a player finds it at a glance.
/// </summary>
sealed class OwnRowOnTheBoardJourney : GameJourney
{
    static readonly (string Name, int Cups)[] Rivals = [("Oberst Brandt", 99000), ("Major Lenz", 10)];

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            (save.player.newbieStatus, save.player.combatPower) = (Client.Guide.Skipper.ZRSkipNewbie.DoneStatus, 500);
            save.loginReward.status.Clear();
            save.achievements = [];
        });
        foreach (var (name, cups) in Rivals)
            AddRival(name, cups);
        Enter(SceneKeys.Home);
        Player.Advance(2);
        Journeys.Shop.MedalPopups.PassAll(Player);

        Player.Tap(Window<UIWindowHome>().leaderBoardButton);
        Player.WaitForText(Rivals[1].Name);
        Player.Advance(1);
        Look("own-row-on-the-board");
        var rows = Window<UIWindowLeaderBoard>().LeaderList.Rows;
        string own = Gate.GetDataSave().player.name;
        Assert.Equal([Rivals[0].Name, own, Rivals[1].Name], rows.Select(row => row.playerName.m_label!.Text));
        var looks = rows.Select(Look).ToList();
        Assert.True(looks[0] == looks[2], $"two rows of other players look apart: {looks[0]} and {looks[2]}");
        Assert.True(looks[1] != looks[0], $"the player's own row looks as the others do: {looks[1]}");
    }

    /// <summary>What a row shows beyond its words: each picture that stands in it, by its place in the row.</summary>
    static string Look(UILeaderItem row) =>
        string.Join(
            ", ",
            row.SceneObject.GetComponentsInChildren<Image>()
                .Where(image => image.SceneObject.ActiveInHierarchy && image.Enabled && image.Color.A > 0)
                .Where(image => image.SceneObject.GetComponentInParents<Button>() is null)
                .Select(image => $"{image.SceneObject.Path[row.SceneObject.Path.Length..]} {image.Sprite?.Name}")
        );

    void AddRival(string name, int cups) =>
        Server.Administer(store =>
        {
            int id = store.Accounts.Create(userId: 990000 + cups % 1000);
            var stored = new StoredSave(store, id, Conf.GetInstance());
            (stored.Save.player.name, stored.Save.player.level, stored.Save.player.combatPower) = (name, 20, cups);
            stored.WriteChanges();
        });
}
