using Client.Battle.Director;

namespace Journeys.Guide;

/// <summary>
/// At the lesson on the first rivals, whose hand stands on a rival's marker, which the overview hides: a player taken
/// out there could tap nothing back in. Back in the chapter the same turn of the lesson goes on: the officer does not
/// talk again over its hand.
/// </summary>
[HeadlessOnly]
sealed class OverviewAtTheRivalsJourney : OverviewInTheGuideJourney
{
    protected override void Play()
    {
        OutAndBackAt((82, 2), takeTheHand: false, "rivals-after-the-overview");
        for (float waited = 0; waited < 3; waited += 0.5f)
        {
            Player.Advance(0.5f);
            Assert.False(
                GameUIDialogManager.Instance is { IsShowing: true },
                "the officer talks over the rival's hand again"
            );
        }
    }
}
