using Client.Battle;
using Client.Guide;
using Client.Hud.Results;
using Client.WorldMap2.Windows;

namespace Journeys.Guide;

/// <summary>
/// Level 1-5, the guide's defence: its orders show the headquarters to hold and the spots of both sides, as an
/// attack's show its own; and once it is held, the victory's line stands beside the CONTINUE button that it names,
/// clear of the chest and of every reward card.
/// </summary>
sealed class HoldTheGapLessonJourney : SkippedRoadJourney
{
    protected override void Play()
    {
        SkipTo((UINewbieEventDefine.NewbieStatuePVE1_5, 0));
        var follower = new GuideFollower(Player, Look) { Fight = Hold };
        follower.FollowUntil(
            () =>
                SceneObject.FindComponent<NVUIWindowPVETask>()
                    is { SceneObject.ActiveInHierarchy: true, m_mapPreview: not null },
            "the orders of 1-5"
        );
        Player.Advance(1);
        var orders = SceneObject.FindComponent<NVUIWindowPVETask>()!;
        Look("defence-orders");
        // The enemy comes in waves, none of them on the field yet: the one troop marked is the headquarters to hold,
        // the target, which the enemy's arrows come at.
        Assert.Single(orders.m_previewTroops);
        var marks = orders.m_pveTaskPanel.DescendantsAndSelf().Select(item => item.Name).ToList();
        Assert.Contains(marks, name => name.Contains("UIMapPreviewTarget"));
        Assert.Contains(marks, name => name.Contains("UIMapPreviewArrow"));

        int checkedCards = 0;
        bool seen = false;
        int shot = 0;
        follower.FollowUntil(
            () =>
            {
                bool shows = SceneObject.FindComponent<GameUISettlement5>() is { SceneObject.ActiveInHierarchy: true };
                if (Victory is not null && shot < 12)
                    Look($"defence-victory-{shot++}");
                if (Victory is { } won)
                    checkedCards = Math.Max(checkedCards, LineBesideContinue(won));
                seen |= shows;
                return seen && !shows;
            },
            "1-5 held"
        );
        Assert.True(checkedCards > 0, "the guide's line was never seen beside the won cards");
    }

    static GameUISettlementVictory? Victory =>
        SceneObject.FindComponent<GameUISettlementVictory>() is { SceneObject.ActiveInHierarchy: true } won
            ? won
            : null;

    /// <summary>
    /// The line covers no card, amount or chest, and stands near CONTINUE; returns how many cards stood beside it.
    /// </summary>
    static int LineBesideContinue(GameUISettlementVictory won)
    {
        if (
            SceneObject.FindComponents<NewBieLabelHint>().FirstOrDefault(hint => hint.SceneObject.ActiveInHierarchy)
            is not { } line
        )
            return 0;
        var area = line.SceneObject.GetUIRect().ScreenArea;
        var cards = won.content.GetComponentsInChildren<Client.Cards.UIBoxItem3>();
        SceneObject[] lines = [won.textMoney.SceneObject.Parent!, won.textExp.SceneObject.Parent!];
        foreach (var item in cards.Select(card => card.SceneObject).Concat(lines))
            if (item.ActiveInHierarchy)
                Assert.False(area.Overlaps(item.GetUIRect().ScreenArea), $"The guide's line covers {item.Path}");
        var button = won.btnAll.TargetGraphic!.SceneObject.GetUIRect().ScreenArea;
        float gap = Math.Max(
            Math.Max(button.Y - (area.Y + area.Height), area.Y - (button.Y + button.Height)),
            Math.Max(button.X - (area.X + area.Width), area.X - (button.X + button.Width))
        );
        Assert.True(gap < 80, $"The guide's line stands {gap} px from the CONTINUE that it names");
        return cards.Length;
    }

    bool deployed;

    /// <summary>The defence begins with the troops that the level stands up, and is held at once.</summary>
    void Hold(GameUIBase battle)
    {
        // A strongpoint's card stays in the tray, and says what its count counts.
        if (!deployed && !battle.IsGameStart && Player.Exists("Tray"))
        {
            deployed = true;
            Look("defence-deploy");
            Assert.True(Player.Shows("Up to "), "the strongpoint's card does not say what its count counts");
        }
        if (battle.IsGameStart)
            battle.OnPvESuccess();
        else if (Player.Exists("Button_Save"))
            Player.Tap("Button_Save");
    }
}
