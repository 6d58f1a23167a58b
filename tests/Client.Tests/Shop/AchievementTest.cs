using Client.Tests.Support;

namespace Client.Tests.Shop;

/// <summary>
/// A player past the guide with no achievements yet, and a controller that keeps the claims that the screens post
/// in place of sending them.
/// </summary>
public abstract class AchievementTest : InterfaceTest
{
    readonly Framework.Controls.ControlWrapper home = new();
    protected readonly List<ClamAchievementRewardEvent> claims = [];

    protected AchievementTest()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.player = new() { name = "Kestrel", level = 3 };
        save.building = new() { commandLevel = 2 };
        (save.stat, save.loginReward) = (new(), new());
        (save.achievements, save.troops, save.pvpEnemies, save.pvpLogs, save.events) = ([], [], [], [], []);
        save.shelterTasks = [];
        home.Initialize(null);
        home.control.Register<ClamAchievementRewardEvent>(claims.Add);
        ZRCore.Instance.RegsiterControl(home);
    }

    public override void Dispose()
    {
        ZRCore.Instance.UnregsiterControl();
        base.Dispose();
    }

    /// <summary>Adds an achievement whose levels, from the first, are in these states, each with some progress.</summary>
    protected static void Give(int id, params int[] states) =>
        DataCenter
            .GetInstance()
            .GetDataSave()
            .achievements.Add([
                .. states.Select(
                    (state, i) =>
                        new DataSave.Achievement
                        {
                            achievementId = id,
                            achievementLevel = i + 1,
                            achievementState = state,
                            achievementProgress = 2,
                            timeComplete = 1_800_000_000,
                        }
                ),
            ]);
}
