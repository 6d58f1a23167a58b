namespace Journeys.Troops;

/// <summary>At a base whose headquarters stand at level 5, by clicks: open the headquarters and start their next level.</summary>
sealed class HeadquartersAtFiveJourney : TroopBayJourney
{
    protected override void Play()
    {
        EnterTheBase(_ => { });
        Journeys.Shop.MedalPopups.PassAll(Player);
        Player.Tap(Home.GetCommand()!.GetSceneNode());
        Player.WaitForText("HEADQUARTERS LEVEL");
        Player.Advance(1);
        Look("hq5-screen");
        Player.Tap("UPGRADE");
        Player.Advance(2);
        Look("hq5-upgrade");
        // Its next level's dialog names both levels and what is still wanting before it can be built.
        Assert.True(Player.Shows("LV6") && Player.Shows("STILL REQUIRED"), string.Join(" | ", Player.Texts));
        Assert.Empty(Player.Errors);
    }
}
