namespace Journeys.Tutorial;

/// <summary>
/// The first battle, sampled every second from the title to the end: at no moment may a new player be left with
/// nothing to press, nothing pointed at, nothing said and nothing moving.
/// </summary>
sealed class TutorialMomentsJourney : TutorialJourney
{
    const int HandFrames = 400;

    protected override void Play()
    {
        StartAsNewPlayer();
        var moments = new MomentSampler(Player, "0-1");
        PlayUpToTheFlank();
        var curve = HandRoute();
        Drag(curve, Math.Max(1, HandFrames / (curve.Length - 1)));
        Read("side and the rear", "flanked");
        Hear("That is how it is done", "won");
        Player.WaitUntil(() => Client.Battle.GameUIBase.Instance is null, 60);
        moments.AssertLive();
    }
}
