using Client.Battle;
using Client.Hud.Panels;
using ZRGame.Flow;

namespace Journeys.Defence;

/// <summary>Is refused a thin layout, tries a full one out, reads its verdict, and finds it standing again afterwards.</summary>
class GarrisonJourney : DefenceJourney
{
    internal static readonly string[] Verdicts = ["Defence held", "Defence broken"];

    protected override void Play()
    {
        LogInAsGuest();
        EnterLayout(shelterTask: 1, "weather1");
        Look("empty");
        Place(("Line Company", "C4"));
        Player.Tap("Button_Save");
        Player.WaitForText("Garrison too weak");
        Look("refused");
        Player.Tap("OK");
        Player.Advance(1);

        Place(("Terrier", "D4"), ("Strongpoint", "D5"), ("Strongpoint", "D6"), ("Thorn", "C6"));
        int spent = Battle.GetCurrentCost();
        Player.Tap("Button_Save");
        Player.Tap("BaseDefenceChoice/Back");
        Assert.Empty(Save.pvpTroops);
        Player.Tap("Button_Save");
        Look("choice");
        Player.Tap("SaveBattle");
        Player.WaitUntil(() => Save.pvpTroops.Count == 5);
        Assert.NotEmpty(Save.pvpTroops.Single(troop => troop.unitId == IdOf("Terrier")).path!);
        Player.Advance(10);
        Look("exercise");
        PauseAndResume();

        var exercise = Battle;
        Player.WaitUntil(
            () => Verdicts.Any(Player.Shows),
            seconds: 200,
            $"one of the verdicts {string.Join(", ", Verdicts)}"
        );
        Look("verdict");
        Assert.Contains("Attackers destroyed", string.Join(' ', Player.Texts));
        // The verdict waits for the player.
        Player.Advance(10);
        Assert.True(exercise.IsAlive());
        Player.Tap("Back to layout");
        Player.WaitUntil(() => !exercise.IsAlive(), seconds: 30);
        WaitForScene(SceneKeys.GameDefence);
        WaitForDeployment();
        Look("again");
        Assert.Equal((spent, 5, true), (Battle.GetCurrentCost(), OwnTeams.Count, AIModeBtn.Instance!.IsAIOn()));
        Assert.DoesNotContain(Cards, card => card.m_unitInfo.Id == IdOf("Terrier"));

        OutlastTheClock(() => Player.Press(Key.Escape));
        OutlastTheClock(TapBeside);

        ((GameUIDefence)Battle).OnCommandComplete(code: 1);
        Player.WaitForText("Not saved");
        Player.Tap("OK");
        Player.Advance(1);
        Player.Tap("Pause");
        Player.Tap("PauseMenu/Retreat");
        WaitToLeaveFor(SceneKeys.Home);
    }

    /// <summary>
    /// A test that the clock ends with the garrison standing. Putting its verdict aside, by the back key or by a tap
    /// beside it, leaves for the layout: the verdict never closes onto a field with nothing left to press.
    /// </summary>
    void OutlastTheClock(Action putAside)
    {
        Player.Tap("Button_Save");
        Player.Tap("SaveBattle");
        Player.Advance(5);
        var exercise = (GameUIDefence)Battle;
        exercise.OnTimeOver();
        Player.WaitForText("Defence held");
        Player.WaitForText("stood until the time ran out");
        Look("verdict-held");
        putAside();
        Player.WaitUntil(() => !exercise.IsAlive(), seconds: 30);
        WaitForScene(SceneKeys.GameDefence);
        WaitForDeployment();
        Assert.Equal(5, OwnTeams.Count);
    }

    void TapBeside()
    {
        var dialog = Player.Find("UIWindowDialog(Clone)/Dialog").GetUIRect().ScreenArea;
        // Halfway from the screen's edge to the dialog's, on the shade that stands in front of the field.
        Player.TapAt(new Vector2(dialog.X / 2, dialog.Center.Y));
    }

    void PauseAndResume()
    {
        Player.Tap("Pause");
        int tick = Tick;
        Player.Step(60);
        Assert.Equal(tick, Tick);
        Player.Tap("PauseMenu/Resume");
    }
}
