/*
 * Fights a table of training battles one after another within a single guest login. Each row names
 * a unit, a rank and the plan of detachments that Play hands to the inherited Fight. A loss fails
 * the journey at once, so later rows run only after the earlier ones are won. Each round ends by
 * leaving for the base before the next battle is entered.
 */
using Journeys.Levels;
using Journeys.Runner;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>Wins every training battle that the training ground opens beyond the tank range's first, with its lent troops.</summary>
[HeadlessOnly]
sealed class TrainingRanksJourney : PlanJourney
{
    /// <summary>
    /// A row's rank is also the rank of its detachments, so the two change together.
    /// </summary>
    static readonly (int Unit, int Rank, Detachment[] Plan)[] Ranks =
    [
        (
            Tank,
            2,
            [
                new("Terrier", 2, "H3", "F2 D2 Guns"),
                new("Terrier", 2, "H5", "Screen"),
                new("Terrier", 2, "H6", "Screen"),
            ]
        ),
        (Tank, 3, [new("Terrier", 3, "H2"), new("Terrier", 3, "H3"), new("Terrier", 3, "H5"), new("Terrier", 3, "H6")]),
        (Riflemen, 1, [new("Line Company", 1, "H4"), new("Line Company", 1, "H6")]),
        (Riflemen, 2, [new("Line Company", 2, "H3"), new("Line Company", 2, "H4"), new("Line Company", 2, "H6")]),
        (
            Riflemen,
            3,
            [
                new("Line Company", 3, "H3"),
                new("Line Company", 3, "H4"),
                new("Line Company", 3, "H6"),
                new("Line Company", 3, "H7"),
            ]
        ),
    ];

    protected override void Play()
    {
        LogInAsGuest();
        foreach (var (unit, rank, plan) in Ranks)
        {
            // The drill is set on the attack state before the scene is entered, because Enter is
            // given only the scene's key.
            State.GetGameAttack().InitializeTrain(unit, rank);
            Enter(SceneKeys.GameAttack);
            string name = $"training-{unit}-{rank}";
            Assert.True(Fight(name, plan), $"{name} was lost");
            // The result screen takes no click until it has stood a while.
            Player.WaitUntil(
                () => SceneObject.FindComponent<Client.Hud.Results.GameUISettlementVictory>() is { TakesClicks: true },
                what: "the result screen to take a click"
            );
            Player.Tap("CONTINUE");
            WaitToLeaveFor(SceneKeys.Home);
        }
    }
}
