using Client.Guide;
using ZRGame.Flow;

namespace Journeys.Tutorial;

/// <summary>A player who will not flank loses the tutorial, and it starts again in working order.</summary>
sealed class TutorialLostJourney : TutorialJourney
{
    protected override void Play()
    {
        StartAsNewPlayer();
        var moments = new MomentSampler(Player, "0-1-lost");
        PlayUpToTheFlank();
        var tanks = HandRoute()[0];
        Drag([tanks, tanks - new Vector2(0, 60)]);
        Hear("cannot beat them head on", "lost");

        Player.WaitForText("First Light", 60);
        Assert.NotEqual(UINewbieEventDefine.NewbieStatuePVE0_End, Newbie.GetNewbieStatus());
        Hear("Good morning", "again");
        Read("drag to the flag", "move-again");
        Drag(HandRoute());
        Player.WaitForText("Enemy scouts");
        moments.AssertLive();
    }
}
