/*
 * Builds another player's base in the preview scene and checks that it shows the visited data and
 * not the visitor's save. Base makes the visit, Visit holds it in VisitedBase and loads the scene,
 * and the tests then read the scene through Visited. The held visit is static state, so Dispose
 * forgets it after each test.
 */
using Client.Home.Preview;
using Client.Tests.Support;
using Client.Troops.Camp;
using Support.Scenes;

namespace Client.Tests.Home;

/// <summary>Another player's base over its real ground, built from the file the server gives of it.</summary>
public sealed class VisitedBaseTests : InterfaceTest
{
    /// <summary>
    /// Looked up afresh on each use and valid only once Visit has loaded the preview scene.
    /// </summary>
    static ZRSceneHomePreview Visited => ZRSceneHomePreview.Current!;

    static DataSave Save => DataCenter.GetInstance().GetDataSave();

    /// <summary>
    /// Makes a new visit on each call, so a test may change its troops or names freely before
    /// passing it to Visit. Two troops hold slots 0 and 2, and there is one defence.
    /// </summary>
    static BaseVisit Base(int level) =>
        new()
        {
            name = "Oberst Brandt",
            level = 20,
            building = new() { commandLevel = level },
            troops =
            [
                new()
                {
                    troopId = "squad",
                    unitId = UnitIds.Riflemen,
                    level = 1,
                    grade = 1,
                    slot = 0,
                },
                new()
                {
                    troopId = "tank",
                    unitId = 1,
                    level = 1,
                    grade = 1,
                    slot = 2,
                },
            ],
            defences =
            [
                new()
                {
                    // The tests find the defence under this id, as GetDefence()[15].
                    unitId = 15,
                    level = 1,
                    grade = 1,
                },
            ],
        };

    public override void Dispose()
    {
        VisitedBase.Forget();
        base.Dispose();
    }

    void Visit(BaseVisit visit, int ownLevel)
    {
        // The visit must be held before the scene loads, because the scene is built from it. The
        // three frames afterwards let the base finish setting up before anything is read.
        VisitedBase.Hold(900, visit);
        HomeViews.Load(ownLevel, scene: SceneKeys.HomePreview);
        Player.Step(3);
    }

    [Fact]
    public void The_visited_players_troops_defences_and_level_stand_in_place_of_ones_own()
    {
        Visit(Base(5), ownLevel: 5);
        // With the visitor's own troops gone, the two troops found below can only come from the
        // visit.
        Save.troops.Clear();
        Assert.Equal(5, Visited.CommandLevel);
        Assert.Equal(["squad", "tank"], Visited.GetTroops().Keys.Order());
        // A first-grade rifle squad stands as eight separate pieces, while the defence below is a
        // single one.
        Assert.Equal(8, Visited.GetTroops()["squad"].GetPieces()!.Count);
        Assert.Single(Visited.GetDefence()[15].GetPieces()!);
        Assert.NotEmpty(Visited.GetCommand()!.GetPieces()!);
        Assert.Single(Visited.GetUnitTree()!.GetPieces()!);
        Assert.Single(Visited.GetCard()!.GetPieces()!);
        Assert.True(Visited.GetSlotUITemplate(1, 0)!.ActiveSelf);

        // What the visitor's own save does meanwhile changes nothing on show.
        Save.troops["new"] = new()
        {
            troopId = "new",
            unitId = 1,
            grade = 1,
            slot = 3,
        };
        // Gives the scene frames in which it could pick up the new troop. The count must stay at
        // 2, not become 3.
        Player.Step(3);
        Assert.Equal(2, Visited.GetTroops().Count);
    }

    [Fact]
    public void The_bays_that_the_visited_level_keeps_closed_wear_their_locks()
    {
        var visit = Base(3);
        (visit.troops, visit.defences) = ([], []);
        Visit(visit, ownLevel: 3);
        int locked = Visited.CommandConf.GetLockedSlotList(1).Count;
        // Guards the next comparison, which would also hold if the level locked nothing and no
        // locks were built. Troops and defences were emptied above, so the locks are what fills
        // the bays.
        Assert.True(locked > 0);
        Assert.Equal(locked, Visited.GetSlotItems()[1].Count);
        Assert.Empty(Visited.GetTroops());
        Assert.NotNull(Visited.GetCommand()!.GetInfoItem());
    }

    [Fact]
    public void The_visited_troops_and_defences_wear_their_own_labels_and_the_empty_bays_their_hints()
    {
        var visit = Base(5);
        // The name is set before the visit is held, and the label must show it for this troop.
        visit.troops[0].troopName = "Brandt's Own";
        Visit(visit, ownLevel: 5);
        // The visitor's save knows none of these troops, and their labels must not ask it.
        Save.troops.Clear();
        var labels = UIWindowWrapper.GetWindow<UIWindowUnitBaseInfoPreview>(null, CanvasNames.Models);
        labels.Open();
        Player.Step(2);

        Assert.Equal(["squad", "tank"], labels.zrTroopToUnitInfos.Keys.Select(troop => troop.GetTroopId()).Order());
        // The labels are keyed by troop object, so the squad's is found through its id.
        var squad = labels.zrTroopToUnitInfos.Single(pair => pair.Key.GetTroopId() == "squad").Value;
        Assert.Equal("Brandt's Own", squad.unitNamePro.m_label!.Text);
        Assert.Single(labels.zrDefenceToUnitInfos);
        // A visitor cannot upgrade another player's units, so no label may carry the hint.
        Assert.All(
            labels.zrTroopToUnitInfos.Values.Concat(labels.zrDefenceToUnitInfos.Values),
            item => Assert.False(item.upgradeHint.ActiveSelf)
        );
        // The visited level's bays, less the two that its troops hold; none of the visitor's own.
        int open = ZREnum.BaseSlotType.UnitSlotType.Sum(type => Visited.CommandConf.GetSlotList(type).Count);
        // The open bays of all unit slot types are added up, and the squad and the tank take one
        // each. The defence does not lower the count.
        Assert.Equal(open - 2, labels.m_slotHintTextLists.Count);
        Assert.Contains(labels.m_unitInfoAnchor.Children, label => label.ActiveSelf);
    }
}
