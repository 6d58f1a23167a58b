using Journeys.Levels;

namespace Journeys.Tutorial;

/// <summary>The tank range, the first lesson of the training ground, sampled every second as it is passed.</summary>
sealed class TankRangeMomentsJourney : PlanJourney
{
    const int Terrier = ZRData.Tables.UnitIds.Tank;
    const int Rank = 1;

    static readonly Detachment[] Pincer =
    [
        new("Terrier", 1, "H4", "Scouts F3 E2 D1 Hunters"),
        new("Terrier", 1, "H5", "after:Scouts F5 D6 Hunters"),
    ];

    protected override void Play()
    {
        LogInAsGuest();
        State.GetGameAttack().InitializeTrain(Terrier, Rank);
        Enter(ZRGame.Flow.SceneKeys.GameAttack);
        var moments = new MomentSampler(Player, "range");
        Assert.True(Fight("range", Pincer));
        Player.Advance(3);
        moments.AssertLive();
    }
}
