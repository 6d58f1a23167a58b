namespace Journeys.Guide;

/// <summary>
/// By the keyboard at the base's first lessons: Enter in the name field signs the name, and Enter then reads the
/// colonel's talk on, as its arrow does, also where the workshop shows and a cover over the talk takes the tap.
/// </summary>
sealed class BaseTalkByEnterJourney : OpeningFilmJourney
{
    const string FirstLine = "This is the base, Commander.";

    protected override void Play()
    {
        ToTheNameWindow();
        SignByTheWindow("Kestrel9");

        Follower.FollowUntil(() => Player.Shows(FirstLine), "the base's first talk");
        Player.Advance(1);
        Look("base-talk-by-enter");
        Player.Press(Key.Enter);
        Player.Advance(1);
        Assert.False(Player.Shows(FirstLine), "Enter left the colonel's talk where it was");

        Follower.FollowUntil(() => Player.Shows(WorkshopLine), "the workshop's talk");
        Player.Advance(3);
        Look("workshop-talk-by-enter");
        // The talk goes once the server has answered the tap that Enter made, which a busy machine can keep a while.
        Player.Press(Key.Enter);
        Player.WaitUntil(() => !Player.Shows(WorkshopLine), 20, "Enter to take the workshop's talk on");
    }

    const string WorkshopLine = "The workshop is open again.";
}
