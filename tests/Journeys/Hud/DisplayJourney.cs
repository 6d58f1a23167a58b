/*
 * Takes a campaign battle from deployment into the fight and checks what the display shows on the
 * way. Before the start it opens and shuts the detail panels and compares the bytes allocated with
 * the display on and off. Once the fight runs it picks tokens by their place on the screen, gives
 * orders by tracing, and waits for a figure and a death notice to appear. The steps share one
 * battle, so each must leave the display as the next expects it.
 */
using Client.Battle;
using Client.Battle.Director;
using Client.Cameras;
using Client.Hud.Notices;
using Client.Hud.Panels;
using Client.Hud.Tokens;
using Content.Maps;
using Journeys.Deploy;
using ZRGame.Simulation.Kernel;

namespace Journeys.Hud;

/// <summary>Reads a fight from the display alone: tokens, figures, the armies' bars and a death notice.</summary>
sealed class DisplayJourney : FieldJourney
{
    static GameUITeamTokenManager Tokens => GameUITeamTokenManager.Instance!;

    protected override void Play()
    {
        LogInAsGuest();
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        foreach (var (unit, cell) in new[] { (Tank, "H4"), (Riflemen, "H5"), (Gun, "H6") })
            Drop(unit, OnScreen(cell));
        Look("deployed");
        ReadTheDetails();
        CheckThatItMakesNoGarbage();
        Player.Tap("Tray/Start");
        Look("start");
        Player.Advance(4);
        // Picking at a token's own position must give its own team, which fails if another token
        // takes the pick there.
        foreach (var team in OwnTeams.Concat(Enemies))
            Assert.Equal(
                team.GetId(),
                Tokens.PickToken(GameDriver.PositionOf(Tokens.GetToken(team.GetId())!.SceneObject))
            );

        foreach (var team in OwnTeams)
        {
            Trace(OnScreen(team), OnScreen("F5"), OnScreen(Enemies[0]));
            Player.Screenshot("order");
            Release();
        }
        Player.Tap("Speed");
        // The enemy's bar has to fall below nine tenths first, so the shots that follow are of a
        // fight under way.
        Player.WaitUntil(() => BattleInfoManager.Instance!.GetTotalBloodBar(ArmySide.Enemy) < 0.9f, 90);
        Player.WaitUntil(() => SceneObject.FindComponent<UIUnitFigure>() is not null);
        Player.Screenshot("fight");
        Player.WaitUntil(() => SceneObject.FindComponent<UIDeathInfoItem>() is not null, 120);
        Player.Advance(0.15f);
        Player.Screenshot("death");

        CameraController3.Instance!.CameraScale(0.2f);
        Look("near");
    }

    /// <summary>The button beside the pause opens the level's details, and they its weather.</summary>
    void ReadTheDetails()
    {
        Player.Tap("DetailsButton");
        Player.WaitUntil(() => GameUIBattleDetailInfo.Instance!.panel.ActiveInHierarchy);
        Assert.True(Player.Shows("BATTLE DETAILS"));
        Look("details");
        Player.Tap("WeatherButton");
        Player.WaitUntil(() => GameUIBattleWeatherInfo.Instance!.panel.ActiveInHierarchy);
        // A clear day keeps no arm out, and says so under its heading.
        Assert.True(Player.Shows("None: every arm may fight"));
        Look("details-weather");
        Player.Tap("CloseWeather");
        Player.Tap("BattleDetails/Background");
        Player.WaitUntil(() => !GameUIBattleDetailInfo.Instance!.panel.ActiveInHierarchy);

        // Escape shuts the newest of the two first, and pauses nothing while either shows.
        Player.Tap("DetailsButton");
        Player.Tap("WeatherButton");
        Player.Press(Key.Escape);
        Player.Step();
        Assert.False(GameUIBattleWeatherInfo.Instance!.panel.ActiveInHierarchy);
        Assert.True(GameUIBattleDetailInfo.Instance!.panel.ActiveInHierarchy);
        Player.Press(Key.Escape);
        Player.Step();
        Assert.False(GameUIBattleDetailInfo.Instance!.panel.ActiveInHierarchy);
        Assert.False(GameUIPausePanel.Instance!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Runs before the battle starts, while the deployed tokens are already on show. The display's
    /// cost is the difference between two measurements, so what the rest of the game allocates in a
    /// frame cancels out.
    /// </summary>
    void CheckThatItMakesNoGarbage()
    {
        // Switching off the token manager's parent hides everything beneath it along with the
        // tokens.
        var display = Tokens.SceneObject.Parent!;
        var shown = LeastBytesInAFrame();
        display.SetActive(false);
        var hidden = LeastBytesInAFrame();
        // Switched on again before the assertion, because the rest of the journey reads the
        // tokens.
        display.SetActive(true);
        Assert.True(shown <= hidden, $"The display allocates {shown - hidden} bytes a frame");
    }

    /// <summary>
    /// The least of ten frames leaves out chance allocations: nine frames at 0 bytes and one at
    /// 4096 give 0, while a cost paid in every frame remains. Only the current thread's allocations
    /// are counted.
    /// </summary>
    long LeastBytesInAFrame() =>
        Enumerable
            .Range(0, 10)
            .Min(_ =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                Player.Step();
                return GC.GetAllocatedBytesForCurrentThread() - before;
            });
}
