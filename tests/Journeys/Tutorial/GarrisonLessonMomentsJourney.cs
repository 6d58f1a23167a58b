using Journeys.Defence;
using ZRGame.Flow;

namespace Journeys.Tutorial;

/// <summary>
/// The guide's two visits to the garrison, each sampled every second: the officer's words, the layout with its
/// lesson, the save, and the trial attack that follows, to its verdict. The attack is drawn by lot, so each run fights
/// another battle.
/// </summary>
sealed class GarrisonLessonMomentsJourney : DefenceJourney
{
    const int GarrisonLesson = ZRData.Save.GuideSteps.Garrison;

    protected override void Play()
    {
        LogInAsGuest();
        Visit(sub: 0, "green spots", "garrison-1");
        Visit(sub: 1, "Drag a path from a troop", "garrison-2");
    }

    void Visit(int sub, string lesson, string name)
    {
        EditSave(save => (save.player.newbieStatus, save.player.newbieStatusSub) = (GarrisonLesson, sub));
        var moments = new MomentSampler(Player, name);
        EnterLayout(shelterTask: 1, "weather1");
        Player.WaitForText(lesson);
        if (Save.pvpTroops.Count == 0)
            Place(("Terrier", "D4"), ("Strongpoint", "D5"), ("Strongpoint", "D6"), ("Thorn", "C6"));
        Look($"{name}-lesson");
        Player.Tap("Button_Save");
        Player.Tap("SaveBattle");
        var trial = Battle;
        WaitForTheEnd();
        Player.Advance(4);
        moments.AssertLive();
        Assert.Equal(GarrisonLesson, Newbie.GetNewbieStatus());
        // The verdict waits for the player, who goes back to the layout.
        Player.WaitUntil(() => GarrisonJourney.Verdicts.Any(Player.Shows), 30, "the trial's verdict");
        Player.Tap("Back to layout");
        Player.WaitUntil(() => !trial.IsAlive(), 60);
    }
}
