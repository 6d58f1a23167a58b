using Client.UI.Windows;
using ZRData.Save;
using ZRData.Tables;

namespace Journeys.Troops;

/// <summary>At a top-level base, by clicks: raise a troop's star to the last one that the headquarters allow, and look at its panel then.</summary>
sealed class TopStarJourney : TroopBayJourney
{
    const string Raised = "veteran";

    static DataSave Saved => Gate.GetDataSave();

    /// <summary>The star skills that the troop's detail lists, by name.</summary>
    static IEnumerable<string> StarSkillNames() =>
        Detail
            .m_starSkillItem.Where(item => item.SceneObject.ActiveInHierarchy)
            .Select(item => item.skillName.m_label!.Text);

    protected override void Play()
    {
        int top = 0;
        EnterTheBase(
            save =>
            {
                save.building.commandLevel = Content.Army.Roster.MaxLevel;
                top = Conf.GetInstance().BuildingInfoCommand.IndexLevel.Find(save.building.commandLevel)!.UnlockStar;
                save.researchPoints[1] = 4000;
                save.elitePoints[Conf.GetInstance().UnitInfo.FindById(1)!.UnitGroup] = 100000;
                Troop(save, Raised, "Iron Fist", unitId: 1, slot: FreeBays(save).First());
                save.troops[Raised].star = top - 1;
            },
            Raised
        );
        Assert.True(top > 0, "the top headquarters allow no star");

        OpenTroop(Raised);
        Player.Tap("Actions/RisingStar");
        Player.Advance(1);
        Look("top-star-last-raise");
        string[] opened = [.. StarSkillNames()];
        Assert.NotEmpty(opened);
        Player.Tap("Rising/Satisfied/Commit");
        Player.WaitUntil(() => Saved.troops[Raised].star == top);
        Player.Advance(8);
        Look("top-star-raised");
        TroopDetailJourney.TheSmallStarsStandInTheStrip();
        Player.Advance(UIWindow.UnseenSeconds + 0.1f);
        Look("top-star-panel");
        // At the top there is no next star to pay for.
        Assert.False(Player.Find("Actions/RisingStar")!.GetComponent<Button>()!.Interactable);
        Assert.Equal(top, Saved.troops[Raised].star);
        // The skills that the last star opened stay in the list, open, where a player has just seen them promised.
        Assert.Equal(opened, StarSkillNames());
        Assert.Empty(Player.Errors);
    }
}
