using Client.Battle.Director;
using Journeys.Battle;

namespace Journeys.Levels;

/// <summary>A journey that fights whole battles by a plan, at one tick a frame.</summary>
abstract class PlanJourney : AttackJourney
{
    const float Speed = 3.75f;
    const int FramesBetweenOrders = 15;

    /// <summary>Ten minutes of battle, by when every level has long been decided.</summary>
    const int LastTick = 4800;

    static bool IsTalking => GameUIDialogManager.Instance is { IsShowing: true };

    /// <summary>Deploys and starts the battle that has been entered, and says whether it was won.</summary>
    protected bool Fight(string name, Detachment[] plan, bool giveOrders = true)
    {
        var officers = Deploy(name, plan);
        Player.Tap("StartBattle");
        while (!Battle.m_bGameOver)
        {
            // A level without a time limit that an idle army holds stays undecided: doing nothing has not won it.
            if (!giveOrders && Tick >= LastTick)
                return false;
            Assert.True(Tick < LastTick, $"{name} is never decided");
            Battle.SetGameSpeed(Speed);
            if (giveOrders)
                officers.ForEach(officer => officer.Lead());
            Player.Step(FramesBetweenOrders);
            Assert.Empty(Player.OverflowingLabels.Select(label => label.Text));
        }
        Player.WaitUntil(() => Player.Shows("VICTORY") || Player.Shows("DEFEAT"));
        return Player.Shows("VICTORY");
    }

    void HearBriefing(string name)
    {
        for (int line = 1; ; line++)
        {
            Player.WaitUntil(() => IsTalking || Player.Exists("Tray"));
            if (!IsTalking)
                return;
            Look($"{name}-briefing{line}");
            Player.Tap("Continue");
            Player.Advance(0.5f);
        }
    }

    List<Officer> Deploy(string name, Detachment[] plan)
    {
        HearBriefing(name);
        WaitForDeployment();
        foreach (var troop in plan)
            Drop(troop.UnitId, OnScreen(troop.Spot));
        Assert.Equal(plan.Select(troop => troop.UnitId), OwnTeams.Select(team => team.unitId));
        Look(name);
        return [.. OwnTeams.Zip(plan, (team, troop) => new Officer(team, troop.Orders))];
    }
}
