/*
 * Play drives three entries into battle in sequence, and ExpectBattle checks the chapter and level
 * after each; the options field carries the developer's choice into the last one.
 */
using Salient;
using ZRGame.Flow;

namespace Journeys.Startup;

/// <summary>A login leads to the guide's battle, again after a connection lost in it, or to a developer's choice.</summary>
sealed class RoutingJourney : GameJourney
{
    GameOptions options = new();

    /// <summary>
    /// Reads the field on each access, so Play can change the options between two starts.
    /// </summary>
    protected override GameOptions Options => options;

    protected override void Play()
    {
        FollowsRouting = true;
        LogInAsGuest();
        Player.WaitUntil(() => Player.Exists("BattleLoading"));
        Player.Step(8);
        Player.Screenshot("loading");
        ExpectBattle(chapter: 0, level: 1);

        Server.DropPlayers();
        Player.Tap("RECONNECT");
        PassNotice();
        ExpectBattle(chapter: 0, level: 1);

        // Set before Restart, so that the new start can read it; chapter 1 differs from the
        // guide's 0, so landing in the guide's battle again would fail the check.
        options = new() { Developer = true, Battle = (1, 1) };
        Restart();
        PassNotice();
        ExpectBattle(chapter: 1, level: 1);
    }

    void ExpectBattle(int chapter, int level)
    {
        WaitForScene(SceneKeys.GameAttack);
        Assert.Equal((chapter, level), (State.GetGameAttack().GetChapterId(), State.GetGameAttack().GetLevelId()));
        Player.Advance(2);
        Player.Screenshot($"battle-{chapter}-{level}");
    }
}
