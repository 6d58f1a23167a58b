using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// A garrison raided of all it had gathered: the secretary's line says where the cash went, and the report after her
/// reads nothing to claim, rather than leave the two figures at odds.
/// </summary>
sealed class GarrisonStrippedJourney : GarrisonJourney
{
    const int Carried = 300;

    protected override void Play()
    {
        LogInRaided(1, Carried);
        Command(Gate.GameLogin);
        Enter(SceneKeys.Home);

        PassTheOtherPopUps();
        Player.Advance(1.5f);
        Assert.True(
            Player.Shows($"The enemy struck once and carried off all {Carried}K that the garrison had gathered"),
            string.Join(" | ", Player.Texts)
        );
        Look("garrison-report-stripped-secretary");
        ReadTheSecretaryOn();
        Assert.True(
            Player.Shows("The garrison gathered nothing to claim while you were away."),
            string.Join(" | ", Player.Texts)
        );
        Assert.True(Player.CanPress("UNDERSTOOD"), string.Join(" | ", Player.Texts));
        Look("garrison-report-stripped");
    }
}
