using Client.Guide;
using Client.UI.Dialogs;
using Client.UI.Windows;
using ZRData.Save;
using ZRData.Tables;

namespace Journeys.Troops;

/// <summary>At the base, by clicks: open a troop, advance it, raise its star, rename it (a short name is refused) and disband another.</summary>
sealed class TroopDetailJourney : TroopBayJourney
{
    const string Advanced = "first";
    const string Disbanded = "second";

    protected override void Play()
    {
        EnterTheBase(
            save =>
            {
                save.researchPoints[1] = 40;
                save.elitePoints[Conf.GetInstance().UnitInfo.FindById(1)!.UnitGroup] = 500;
                int[] free = [.. FreeBays(save).Take(2)];
                Troop(save, Advanced, "Iron Fist", unitId: 1, slot: free[0]);
                Troop(save, Disbanded, "Old Guard", unitId: 2, slot: free[1]);
            },
            Advanced,
            Disbanded
        );

        OpenTroop(Advanced);
        Look("troop-detail");
        // The next level's price reads before ADVANCE is pressed.
        Assert.True(Player.Shows("LV2 costs"), string.Join(" | ", Player.Texts));
        AdvanceIt();
        RaiseItsStar();
        RenameIt();
        Player.Tap("Exit");
        Player.Advance(1);

        OpenTroop(Disbanded);
        DisbandIt();
        SuccessPopups();
    }

    /// <summary>The developer's list opens the pop-ups that only the classic detail would.</summary>
    void SuccessPopups()
    {
        Client.Troops.Classic.UIWindowCompleteEffect.OpenLevelForDeveloper();
        Player.Advance(0.1f);
        Look("troop-success-level");
        Player.Advance(0.5f);
        Look("troop-success-level-merged");
        // The developer's pop-up stands until the back key closes it.
        Player.Press(Key.Escape);
        Player.Advance(1);
        Client.Troops.Classic.UIWindowCompleteEffect.OpenStarForDeveloper();
        Player.Advance(0.8f);
        Look("troop-success-star");
        // The developer's pop-up stands until the back key closes it.
        Player.Press(Key.Escape);
        Player.Advance(1);
    }

    static DataSave Saved => Gate.GetDataSave();

    const string StrongerLine = "Each level and each star makes the troop stronger.";

    void AdvanceIt()
    {
        Player.Tap("Actions/Advance");
        Player.WaitForText("LV2");
        Player.Advance(UIWindow.UnseenSeconds + 0.1f);
        Look("troop-advance-panel");
        Assert.True(Player.Shows(StrongerLine), string.Join(" | ", Player.Texts));
        Player.Tap("Upgrade/Satisfied/Commit");
        Player.WaitUntil(() => Saved.troops[Advanced].level == 2);
        Player.Advance(3.6f);
        Look("troop-advance-completing");
        Player.Advance(4);
        Look("troop-advanced");
        Assert.True(Player.Shows("LV2"), string.Join(" | ", Player.Errors));
        Assert.True(Player.Shows("LV3 costs"), string.Join(" | ", Player.Texts));
    }

    void RaiseItsStar()
    {
        Player.Tap("Actions/RisingStar");
        Player.Advance(1);
        Look("troop-star-panel");
        // The line under the model serves both panels, so it may not speak of a level alone where a star is raised.
        Assert.True(Player.Shows(StrongerLine), string.Join(" | ", Player.Texts));
        Player.Tap("Rising/Satisfied/Commit");
        Player.WaitUntil(() => Saved.troops[Advanced].star == 1);
        Player.Advance(8);
        Look("troop-star-raised");
        TheSmallStarsStandInTheStrip();
    }

    /// <summary>The small stars stand inside the strip behind the big ones, not beside it, and clear of the big ones.</summary>
    internal static void TheSmallStarsStandInTheStrip()
    {
        var strip = Detail.unitStarBackgroundAnchor.GetUIRect().ScreenArea;
        var stars = Detail.smallUnitStarAnchor.Children.Where(star => star.ActiveInHierarchy).ToList();
        Assert.NotEmpty(stars);
        foreach (var star in stars)
        {
            var at = star.GetUIRect().ScreenArea;
            Assert.True(
                at.XMin >= strip.XMin && at.XMax <= strip.XMax && at.YMin >= strip.YMin && at.YMax <= strip.YMax,
                $"a small star at {at} stands outside the strip at {strip}"
            );
        }
        var big = Detail.unitStarAnchor.Children.Where(star => star.ActiveInHierarchy).ToList();
        Assert.NotEmpty(big);
        float bigEnd = big.Max(star => star.GetUIRect().ScreenArea.XMax);
        float smallStart = stars.Min(star => star.GetUIRect().ScreenArea.XMin);
        Assert.True(
            smallStart >= bigEnd,
            $"the small stars from {smallStart} cover the big ones, which end at {bigEnd}"
        );
    }

    void RenameIt()
    {
        // The way back leaves the name as it was.
        string name = Saved.troops[Advanced].troopName;
        Player.Tap("Actions/Rename");
        Player.Advance(0.5f);
        Look("troop-rename");
        Player.Tap("UIWindowEnterName/Close");
        Player.Advance(0.5f);
        Assert.False(Player.Exists("UIWindowEnterName/Ok"), "the way back left the name window open");
        Assert.Equal(name, Saved.troops[Advanced].troopName);

        Player.Tap("Actions/Rename");
        Player.Advance(0.5f);
        Player.Type("UIWindowEnterName/Field", "Abc");
        Player.Tap("UIWindowEnterName/Ok");
        Player.WaitForText("A name needs 4 to 15 letters A–Z or digits, and nothing else.");
        Look("troop-rename-refused");
        Player.Tap("Try again");
        Player.Advance(0.5f);
        Assert.NotEqual("Abc", Saved.troops[Advanced].troopName);

        Player.Tap("Actions/Rename");
        Player.Advance(0.5f);
        // A letter outside A to Z is left out, and the line under the field says why.
        Player.Type("UIWindowEnterName/Field", "Jäger9");
        Player.Advance(0.5f);
        Assert.Equal("Jger9", WindowInPlace<UIWindowEnterName>().GetInputText());
        Assert.True(WindowInPlace<UIWindowEnterName>().ShowsTheRule, "a letter was dropped without a word");
        Look("troop-rename-letters");
        Player.Type("UIWindowEnterName/Field", "Lancers9");
        Player.Tap("UIWindowEnterName/Ok");
        Player.WaitUntil(() => Saved.troops[Advanced].troopName == "Lancers9");
        Player.Advance(1);
        Assert.True(Player.Shows("Lancers9"));
        Look("troop-renamed");
    }

    void DisbandIt()
    {
        Player.Tap("Actions/Disband");
        Player.WaitForText("Send this troop home for good? You get back part of what it cost.");
        Look("troop-disband-asked");
        Player.Tap("UIWindowDialog/Right");
        Player.WaitUntil(() => !Saved.troops.ContainsKey(Disbanded));
        Player.Advance(2);
        Assert.False(Detail.SceneObject.ActiveSelf);
    }
}
