using Client.Hud.Results;
using ZRGame.Flow;

namespace Journeys.Startup;

/// <summary>
/// A game that closes in the middle of a campaign battle says so at its next start, on the notice, once: the server
/// never heard of the battle, and the player would otherwise find it silently gone. A battle that was decided, or left
/// by the game's own ways, is not told of.
/// </summary>
sealed class BrokenOffBattleJourney : Journeys.Deploy.FieldJourney
{
    const string Told = "The game closed during 1-1 Aldwick Crossroads";

    protected override void Play()
    {
        LogInAsGuest();
        // Past the guide, whose first lessons the next start would go into by itself.
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            save.loginReward.status.Clear();
            save.achievements = [];
        });
        EnterCampaignBattle(1, 1);
        WaitForDeployment();

        // The game is ended as a kill or a closed window ends it: no scene is left.
        Restart();
        Player.WaitForText("NOTICE");
        Player.WaitForText(Told);
        string notice = Player.Texts.First(text => text.Contains(Told, StringComparison.Ordinal));
        Assert.Contains("Nothing was lost", notice);
        Player.Advance(2);
        Look("battle-broken-off");
        // The notice says where the player comes back, and the map's way from there.
        FollowsRouting = true;
        LogInAgain();
        WaitForScene(SceneKeys.Home);
        FollowsRouting = false;
        Assert.Contains("back at the base", notice);
        Assert.Contains(ZRData.Texts.Language.GetInstance().GetText("G_BaseUI_Button_World"), notice);

        Restart();
        Player.WaitForText("NOTICE");
        Assert.False(Player.Shows(Told), "the broken-off battle is told of again");
        LogInAgain();

        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        Battle.OnPvEFail();
        Player.WaitUntil(() => SceneObject.FindComponent<GameUISettlementDefeat>() is not null, 60, "the defeat");
        Restart();
        Player.WaitForText("NOTICE");
        Assert.False(Player.Shows(Told), "a lost battle is told of as broken off");
    }
}
