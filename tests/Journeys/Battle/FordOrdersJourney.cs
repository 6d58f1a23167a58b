using Client.Cameras;
using Content.Maps;
using Salient;

namespace Journeys.Battle;

/// <summary>
/// On the map of two fords, a tank team is dragged along its own bank, and let go while a camera move holds the
/// pointer, as the battle's opening move can; then over the river to ground that it can only reach by a ford, and to
/// a wood, which tanks cannot enter. Each order moves it: to the point, or as near as it can get.
/// </summary>
sealed class FordOrdersJourney : AttackJourney
{
    /// <summary>As near as a team of three comes to the point of an order.</summary>
    const float Near = 45;

    protected override GameOptions Options => new() { Developer = true, Battle = (1, 2) };

    protected override void Play()
    {
        EnterTheNamedBattle();
        WaitForDeployment();
        Drop(Tank, OnScreen("H4"));
        Player.Tap("StartBattle");
        Player.WaitUntil(() => OwnTeams.Count > 0, seconds: 10);
        Player.Advance(3);
        var tanks = OwnTeams[0];

        Trace(OnScreen(tanks), OnScreen("H7"));
        UIGestures3.Instance!.Lock = true;
        Release();
        UIGestures3.Instance.Lock = false;
        ReachOrDie(tanks, "H7");
        Look("fords-along-the-bank");
        Order(tanks, "E9");
        Look("fords-over-the-river");
        Player.WaitUntil(() => OwnTeams.Count > 0);
        var start = tanks.GetPosition();
        Trace(OnScreen(tanks), OnScreen("D4"));
        Release();
        Player.WaitUntil(
            () => Vector2.Distance(tanks.GetPosition(), start) > Near,
            seconds: 40,
            "the tanks to head for the wood"
        );
        Look("fords-towards-the-wood");
    }

    void Order(ZRGame.Simulation.Teams.Team tanks, string cell)
    {
        Trace(OnScreen(tanks), OnScreen(cell));
        Release();
        ReachOrDie(tanks, cell);
    }

    void ReachOrDie(ZRGame.Simulation.Teams.Team tanks, string cell)
    {
        var goal = ((Cell)cell).Position;
        Player.WaitUntil(
            () => Vector2.Distance(tanks.GetPosition(), goal) < Near || tanks.IsDeath(),
            seconds: 60,
            $"the tanks to reach {cell}, from {tanks.GetPosition()}"
        );
    }
}
