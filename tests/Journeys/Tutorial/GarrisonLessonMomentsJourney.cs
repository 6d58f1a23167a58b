using Journeys.Defence;
using ZRGame.Flow;

namespace Journeys.Tutorial;

/// <summary>
/// The guide's first visit to the garrison, sampled every second: the officer's words, the layout with its lesson,
/// the save, and the trial attack that follows, to its end.
/// </summary>
sealed class GarrisonLessonMomentsJourney : DefenceJourney
{
    const int GarrisonLesson = 82;

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save => (save.player.newbieStatus, save.player.newbieStatusSub) = (GarrisonLesson, 0));
        var moments = new MomentSampler(Player, "garrison");
        EnterLayout(shelterTask: 1, "weather1");
        Player.WaitForText("green spots");
        Place(("Terrier", "D4"), ("Strongpoint", "D5"), ("Strongpoint", "D6"), ("Thorn", "C6"));
        Player.Tap("Button_Save");
        Player.Tap("SaveBattle");
        Look("garrison-lesson-trial");
        WaitForTheEnd();
        Player.Advance(4);
        moments.AssertLive();
        Assert.Equal(GarrisonLesson, Newbie.GetNewbieStatus());
    }
}
