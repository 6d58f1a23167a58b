using Client.Hud.Panels;
using ZRGame.Flow;

namespace Journeys.Defence;

/// <summary>
/// Turns the defence AI off, reads on the layout what that does, tries the layout, and goes from its verdict to the
/// base: the troops that were given no route keep their posts.
/// </summary>
class TestFightJourney : DefenceJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        EnterLayout(shelterTask: 1, "weather1");
        Player.WaitForText("march out to the red spots");
        Player.Tap("AIMode");
        Player.WaitForText("hold their posts");
        Assert.False(AIModeBtn.Instance!.IsAIOn());
        Look("ai-off");

        Place(("Terrier", "D4"), ("Strongpoint", "D5"), ("Strongpoint", "D6"), ("Thorn", "C6"));
        Player.Tap("Button_Save");
        Player.Tap("SaveBattle");
        Player.WaitUntil(() => Save.pvpTroops.Count == 4);
        Assert.All(Save.pvpTroops, troop => Assert.Empty(troop.path ?? []));
        Assert.Equal(ZRData.Save.DataSave.PvPTroopInfo.HoldsPosition, Save.pvpTroopInfo.aiMode);
        Assert.False(Player.Shows("hold their posts"), "the switch's note outlives the layout");

        var terrier = OwnTeams.Single(team => team.unitId == IdOf("Terrier"));
        var post = terrier.GetPosition();
        Player.Advance(5);
        Assert.True(Vector2.Distance(post, terrier.GetPosition()) < 1, "a troop with no route left its post");

        var exercise = Battle;
        Player.WaitUntil(() => GarrisonJourney.Verdicts.Any(Player.Shows), seconds: 200, "the test fight's verdict");
        Look("verdict");
        Player.Tap("To base");
        Player.WaitUntil(() => !exercise.IsAlive(), seconds: 30);
        Assert.Equal((SceneKeys.GameAttack, SceneKeys.Home), (State.GetSwitchFrom(), State.GetSwitchTo()));
        WaitForScene(SceneKeys.Home);
    }
}
