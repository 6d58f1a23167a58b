using Client.Guide;
using Client.WorldMap2;
using ZRGame.Flow;

namespace Journeys.Tutorial;

/// <summary>A new account that does as it is shown wins the tutorial, and the server knows it.</summary>
sealed class TutorialWonJourney : TutorialJourney
{
    /// <summary>A hand takes some seconds over the curve, and the tanks must wait for it where they stand.</summary>
    const int HandFrames = 400;

    protected override void Play()
    {
        StartAsNewPlayer();
        PlayUpToTheFlank();
        var curve = HandRoute();
        Drag(curve, Math.Max(1, HandFrames / (curve.Length - 1)));
        Assert.False(Player.Shows("Not head on"), "the tanks set off before the curve was drawn");
        Player.Advance(4);
        Look("flanking");
        Read("side and the rear", "flanked");
        Hear("That is how it is done", "won");

        Player.WaitUntil(() => State.GetSwitchTo() == SceneKeys.Map);
        // The tutorial ends on the world map itself, not on a notice that there is none.
        Player.WaitUntil(() => NVWorldMapManager.Instance is not null);
        Player.Advance(6);
        Look("map-after-tutorial");
        // The map reports the tutorial once more on opening, which moves the account on to the base's lessons.
        Player.WaitUntil(() => Gate.GetDataSave().player.newbieStatus > UINewbieEventDefine.NewbieStatuePVE0_End);
        Server.EditSave(
            Gate.GetAccountId(),
            save => Assert.Equal(UINewbieEventDefine.NewbieStatuePVE0_End + 1, save.player.newbieStatus)
        );
    }
}
