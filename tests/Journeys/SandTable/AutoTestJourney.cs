using Client.Battle;
using Client.Cameras;
using Client.DevTools;
using Salient;

namespace Journeys.SandTable;

/// <summary>Twenty automatic battles in a row leave no more behind than three do.</summary>
sealed class AutoTestJourney : GameJourney
{
    const int Cycles = 20;

    /// <summary>By now the pools and caches are full.</summary>
    const int SettledCycle = 3;
    const double Tolerance = 1.1;

    /// <summary>Game seconds after which a battle is cut short. The armies have met by then, and some are dead.</summary>
    const float ShortBattle = 30;

    /// <summary>SOAK=1 fights every battle to its end.</summary>
    static readonly bool Soak = Environment.GetEnvironmentVariable("SOAK") is not null;

    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        Enter(ZRGame.Flow.SceneKeys.MapSelect);

        // Only some frames are drawn, and the list is on screen for just one between two battles.
        Player.Screenshot("list");
        Player.Tap("AutoTest");

        List<Holdings> held = [];
        List<WeakReference> battles = [];
        for (int cycle = 1; cycle <= Cycles; cycle++)
        {
            battles.Add(Fight(toTheEnd: Soak || (cycle == 1 && !Player.HasWindow)));
            held.Add(Measure());
            Console.WriteLine($"{cycle}: {held[^1]}");
        }

        // The latest is remembered until another takes its place.
        Assert.DoesNotContain(battles.SkipLast(1), battle => battle.IsAlive);
        var (settled, last) = (held[SettledCycle - 1], held[^1]);
        Assert.InRange(last.Memory, 0, settled.Memory * Tolerance);
        Assert.InRange(last.DeviceResources, 0, settled.DeviceResources * Tolerance);
        Assert.InRange(last.SceneObjects, 0, settled.SceneObjects * Tolerance);
    }

    WeakReference Fight(bool toTheEnd)
    {
        Player.WaitUntil(() => GameUIBase.Instance is { IsGameStart: true });
        if (!toTheEnd)
            MapSelect.gameTime = ShortBattle;
        WeakReference battle = new(GameUIBase.Instance);
        Player.Advance(1);
        Assert.InRange(BattleTeams.Snapshot.GetEnemyTeams().Count, 2, 9);
        Player.WaitUntil(() => GameUIBase.Instance is null, seconds: 90);
        return battle;
    }

    /// <summary>Between two battles: the next one's map is not yet made.</summary>
    Holdings Measure()
    {
        int objects = SceneObject.Roots.Sum(Count);
        long memory = GC.GetTotalMemory(forceFullCollection: true);
        return new(memory, Player.CountDeviceResources(), objects);

        static int Count(SceneObject item) => 1 + item.Children.Sum(Count);
    }

    readonly record struct Holdings(long Memory, int DeviceResources, int SceneObjects);
}
