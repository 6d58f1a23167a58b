using Client.Guide;
using ZRGame.Flow;

namespace Journeys.Tutorial;

/// <summary>A new account that does as it is shown wins the tutorial, and the server knows it.</summary>
sealed class TutorialWonJourney : TutorialJourney
{
    protected override void Play()
    {
        StartAsNewPlayer();
        PlayUpToTheFlank();
        Drag(HandRoute());
        Player.Advance(4);
        Look("flanking");
        Read("side and the rear", "flanked");
        Hear("That is how it is done", "won");

        Player.WaitUntil(() => State.GetSwitchTo() == SceneKeys.Map);
        Server.EditSave(
            Gate.GetAccountId(),
            save => Assert.Equal(UINewbieEventDefine.NewbieStatuePVE0_End, save.player.newbieStatus)
        );
    }
}
