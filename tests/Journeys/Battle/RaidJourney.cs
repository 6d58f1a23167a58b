using Client.Battle;
using Client.Hud.Results;
using Content.Army;

namespace Journeys.Battle;

/// <summary>Attacks another player's defence: buys a spot, deploys at a click, calls a plane, and gives up.</summary>
sealed class RaidJourney : PvPJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save => save.player.newbieStatus = Client.Guide.UINewbieEventDefine.NewbieStatuePVE0_End);
        GiveTroops(Roster.All.First(unit => unit.Class == UnitClasses.Bomber).Id);
        EnterRaid();

        int fuel = Gate.GetDataSave().player.cost;
        BuySpot();
        OpenTheFilter();
        for (int click = 0; click < 2; click++)
        {
            int before = Battle.GetCurrentCost();
            Player.Tap("AutoDeploy");
            // One click, one figure: what the deployment used in all, or none where it used what the last one did.
            var seen = new HashSet<string>();
            for (float waited = 0; waited < 2; waited += Host.FrameTime)
            {
                Player.Step();
                var shown = SceneObject.FindComponents<Client.Deploy.GameUIPre_CostAnimation>().ToList();
                Assert.True(shown.Count <= 1, $"the click raised {shown.Count} supply figures at once");
                seen.UnionWith(shown.Select(figure => figure.CostNum.Text));
            }
            int change = Battle.GetCurrentCost() - before;
            Assert.Equal(change == 0 ? [] : [change > 0 ? $"+{change}" : $"{change}"], seen);
            Assert.InRange(Battle.GetRemainCostNum(), 0, Battle.GetCurrentCost());
        }
        Look("deployed");
        // The raid's details count the cups that a win brings beside the cup.
        Client.Battle.Director.GameUIBattleDetailInfo.Instance!.Show(true);
        Player.Advance(1);
        Look("raid-details");
        // The details' shade covers the whole battle screen, the button that opened them too.
        var shade = Client.Battle.Director.GameUIBattleDetailInfo.Instance!.panel_btn;
        foreach (var under in (string[])["DetailsButton", "Rewards", "Hud", "Tray"])
            Assert.True(DrawnBefore(Player.Find(under), shade), $"{under} lies over the details' shade");
        Client.Battle.Director.GameUIBattleDetailInfo.Instance!.OnClickBGBtn();
        Player.Advance(1);

        Player.Tap("StartBattle");
        Player.Advance(3);
        // The raid's star goals fold away as the fight begins, clear of its banner, and open again at their button:
        // one goal for each of the three stars, none won yet.
        var goals = Client.Battle.Director.GameUICombatBonus.Instance!;
        Assert.True(goals.SceneObject.ActiveInHierarchy);
        Assert.False(goals.objContent.ActiveSelf);
        // Folded to its button, the panel leaves no empty backing on the field.
        Assert.Null(goals.SceneObject.GetComponent<Engine.UI.Image>());
        Look("star-goals-folded");
        goals.OnClick();
        Assert.All([goals.textStar1, goals.textStar2, goals.textStar3], goal => Assert.NotEmpty(goal.Text));
        Assert.False(goals.objStar1.ActiveSelf || goals.objStar2.ActiveSelf || goals.objStar3.ActiveSelf);
        Look("star-goals");
        CallPlane();

        Retreat("Fight on");
        Assert.Equal((false, 1), (Battle.m_bGameOver, Clock.TimeScale));
        Retreat(answer: null);
        Assert.Equal((false, false, 1), (IsPaused, Player.Shows("Fight on"), Clock.TimeScale));
        Retreat("UIWindowDialog/Retreat");
        Player.WaitForText("DEFEAT");
        Look("defeat");
        Assert.False(goals.SceneObject.ActiveInHierarchy, "the star goals stand over the verdict's banner");
        Assert.True(Gate.GetDataSave().player.cost < fuel);
        Player.WaitUntil(() => SceneObject.FindComponent<GameUISettlement5>() is not null);
        Player.Advance(2);
        Look("result");
    }

    /// <summary>Whether one thing of a canvas is drawn before, under, another: by their places below their common parent.</summary>
    static bool DrawnBefore(SceneObject first, SceneObject second)
    {
        for (var a = first; a.Parent is { } parent; a = parent)
        for (var b = second; b.Parent is { } other; b = other)
            if (parent == other)
                return a.SiblingIndex < b.SiblingIndex;
        return false;
    }

    /// <summary>The filter's sheet rises over the corner where the star goals unfold: they fold to their button for it.</summary>
    void OpenTheFilter()
    {
        var goals = Client.Battle.Director.GameUICombatBonus.Instance!;
        Assert.True(goals.objContent.ActiveInHierarchy);
        Player.Tap("Filter");
        var sheet = Player.Find("Filters/Close").Parent!.GetUIRect().ScreenArea;
        bool covered = goals.objContent.ActiveInHierarchy && goals.objContent.GetUIRect().ScreenArea.Overlaps(sheet);
        Assert.False(covered, "the star goals cover the filter's sheet and its heading");
        Look("filter");
        Player.Tap("Filters/Close");
    }

    void BuySpot()
    {
        var (supply, medals) = (
            Battle.GetRemainCostNum(),
            Gate.GetDataSave().player.medal - Battle.GetCurrentGridPrice()
        );
        // Escape turns the question down, spending nothing, and leaves the battle unpaused.
        Player.Tap("AddGrid");
        Player.Press(Key.Escape);
        Player.Step();
        Assert.Null(SceneObject.FindComponent<GameUIAlertDialogue>());
        Assert.False(GameUIPausePanel.Instance!.SceneObject.ActiveSelf);
        Assert.Equal(supply, Battle.GetRemainCostNum());

        Player.Tap("AddGrid");
        Look("buy");
        Player.Tap("Buy");
        Player.WaitUntil(() => Battle.GetRemainCostNum() > supply);
        Assert.Equal(medals, Gate.GetDataSave().player.medal);
    }

    void CallPlane()
    {
        var bar = BattleSkillManager.Instance!;
        Player.Tap("Plane1");
        Assert.True(bar.IsReadyForPlane());
        Player.TapAt(Screen.Size * 0.6f);
        Look("strike");

        Player.Advance(1);
        Player.Tap("Plane1");
        Assert.False(bar.IsReadyForPlane());
        AwaitRefuelled();
        Look("refuelled");
    }

    /// <summary>Without an answer, the question is met with the back key.</summary>
    void Retreat(string? answer)
    {
        Player.Tap("Pause");
        Player.Tap("PauseMenu/Retreat");
        Look("retreat");
        if (answer is null)
            Player.Press(Key.Escape);
        else
            Player.Tap(answer);
        Player.Advance(1);
    }
}
