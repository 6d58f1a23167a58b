/*
 * Holds the steps that the tutorial's journeys share, each paced by waiting for the text that the
 * game shows next. A journey calls StartAsNewPlayer first, then PlayUpToTheFlank, which stops with
 * the third instruction on screen and leaves that drag to the caller. The order of the texts is
 * the tutorial's own, so a step left out makes a later wait run out.
 */
using Client.Battle.Director;
using Client.Guide;
using ZRGame.Flow;

namespace Journeys.Tutorial;

/// <summary>Plays the tutorial as a new player would: by reading, clicking, and copying the hand.</summary>
abstract class TutorialJourney : GameJourney
{
    const int FramesPerLeg = 10;
    const float FightSeconds = 90;

    protected void StartAsNewPlayer()
    {
        FollowsRouting = true;
        LogInAsGuest();
        WaitForScene(SceneKeys.GameAttack);
    }

    /// <summary>Goes through the first two lessons, up to the third one's instruction.</summary>
    protected void PlayUpToTheFlank()
    {
        Player.WaitForText("First Light");
        Player.Advance(1);
        Look("title");
        Hear("Good morning", "greeting");
        Read("drag to the flag", "move");
        Drag(HandRoute());
        Look("moving");
        Hear("Enemy scouts", "scouts");
        Read("onto the enemy", "attack");
        Drag(HandRoute());
        Player.Advance(4);
        Look("attacking");
        Hear("Well shot", "tanks");
        Read("wide curve", "flank");
    }

    /// <summary>Waits for a dialogue, and clicks through it.</summary>
    protected void Hear(string opening, string picture)
    {
        Player.WaitForText(opening, FightSeconds);
        Look(picture);
        // Each page is checked for overflowing labels before the tap that turns it.
        while (GameUIDialogManager.Instance is { IsShowing: true })
        {
            Assert.Empty(Player.OverflowingLabels);
            Player.Advance(0.4f);
            Player.Tap("Continue");
        }
    }

    protected void Read(string instruction, string picture)
    {
        Player.WaitForText(instruction, FightSeconds);
        Player.Advance(1.6f);
        Look(picture);
    }

    /// <summary>
    /// Reads the hand as it is now, so call it once the lesson's instruction shows.
    /// </summary>
    protected Vector2[] HandRoute() => Player.Find<NewbieDragHand>().ScreenRoute();

    /// <summary>
    /// The route needs at least one point, where the press lands; each further point is one leg, so
    /// five points at 10 frames a leg take 40 frames.
    /// </summary>
    protected void Drag(Vector2[] route, int framesPerLeg = FramesPerLeg)
    {
        Player.PressAt(route[0]);
        foreach (var point in route[1..])
            Player.MoveTo(point, framesPerLeg);
        Player.Release();
    }
}
