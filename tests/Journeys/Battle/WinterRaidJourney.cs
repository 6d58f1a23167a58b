using Client.Battle;
using Client.DevTools;
using Client.Hud.Results;
using ZRLibrary.Logging;

namespace Journeys.Battle;

/// <summary>
/// A raid whose orders named the snowfields is fought on its post's field under snow, and the server, which replays it
/// on the post's own field, takes its report. Its clock waits through the deployment and starts with the attack.
/// </summary>
sealed class WinterRaidJourney : PvPJourney
{
    static Label Clock => GameTimer.Instance!.SceneObject.RequireComponent<Label>();

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save => save.player.newbieStatus = Client.Guide.UINewbieEventDefine.NewbieStatuePVE0_End);
        bool refused = false;
        var sink = AppLog.Sink;
        AppLog.Sink = entry =>
        {
            refused |= entry.Message.Contains("report was refused", StringComparison.Ordinal);
            sink(entry);
        };
        EnterRaid(ground: "C");

        var terrain = TCScene.Instance.mapTerrain;
        Assert.NotNull(terrain);
        Assert.StartsWith("PvP_C", terrain!.Name);
        string full = Clock.Text;
        // Each placing runs a tick of the paused battle: a troop placed and moved a dozen times would take 1.5 s.
        var spots = ZRGame.Maps.MapGroundGridManager.Required.GetAllowedGreenGridIds();
        var (here, there) = (Content.Maps.Cell.Field[spots[0]], Content.Maps.Cell.Field[spots[1]]);
        Drop(Cards[0].m_unitInfo.Id, OnScreen(here));
        for (int move = 0; move < 12; move++)
        {
            Lift(here, OnScreen(there));
            (here, there) = (there, here);
        }
        Assert.Single(OwnTeams);
        Assert.Equal((full, 0), (Clock.Text, GameTimer.Instance!.GetTimeUsed()));
        Look("winter-raid-deployed");

        Player.Tap("StartBattle");
        Player.Advance(0.25f);
        Assert.Equal(full, Clock.Text);
        Player.Advance(3);
        Assert.InRange(GameTimer.Instance!.GetTimeUsed(), 1, 4);
        Look("winter-raid-fight");

        Player.Tap("Pause");
        Player.Tap("PauseMenu/Retreat");
        Player.Tap("UIWindowDialog/Retreat");
        Player.WaitForText("DEFEAT");
        Player.WaitUntil(() => SceneObject.FindComponent<GameUISettlement5>() is not null);
        Player.Advance(2);
        Assert.False(refused, "the server refused the winter raid's report");
    }
}
