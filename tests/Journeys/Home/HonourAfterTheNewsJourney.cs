using Journeys.Guide;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// A player at his base whose garrison holds a rival's raid while he is there: the server tells him that his save
/// changed, and the update that he asks for records the honour for the held base and writes him its letter, which the
/// base's mail counts while he stays, where it waited for him to leave the base and come back.
/// </summary>
sealed class HonourAfterTheNewsJourney : SkippedRoadJourney
{
    const float NewsPatience = 20;

    static DataSave Save => Gate.GetDataSave();

    protected override void Play()
    {
        SkipPastTheGuide();
        Enter(SceneKeys.Home);
        Player.Advance(2);
        int letters = Gate.GetDataMail().Count();
        int accountId = Gate.GetAccountId();

        // The rival's raid, held, as the server files it for another player's report.
        Server.EditSave(accountId, save => save.stat.pvpDefenceWin++);
        Server.Administer(store => store.TellPlayer(accountId, $"account {accountId} held a raid"));

        Player.WaitUntil(() => Save.stat.pvpDefenceWin > 0, NewsPatience, "the news of the held raid");
        Player.WaitUntil(
            () => Gate.GetDataMail().Count() > letters,
            NewsPatience,
            "the honour's letter in the base's mail"
        );
        Look("honour-after-the-news");
    }
}
