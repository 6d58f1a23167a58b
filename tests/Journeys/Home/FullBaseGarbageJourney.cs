using Client.Cameras;
using Client.Home.Scene;
using Client.UI.Adapters;
using Client.UI.Windows;
using Content.Army;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// A base with every bay filled, standing still: what follows the camera is told once a frame, and a frame leaves
/// the collector little, where the labels were laid out four times a frame and a frame made some 200 kB of garbage.
/// The bays' upgrade marks follow the save all the same.
/// </summary>
sealed class FullBaseGarbageJourney : GameJourney
{
    /// <summary>
    /// What a still frame of the full base may allocate in a debug build. It makes some 20 kB, where it made 65 kB
    /// while each bay made its troop's upgrade check afresh and looked its anchor up by name every frame, and 200 kB
    /// while the labels were laid out four times a frame.
    /// </summary>
    const long MostBytesInAFrame = 28 * 1024;

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            (save.player.level, save.building.commandLevel) = (30, TopLevel);
            (save.player.money, save.player.medal) = (Cash, 99_999);
            save.loginReward.status.Clear();
            save.achievements = [];
        });
        Enter(SceneKeys.Home);
        Player.Advance(2);
        FillEveryBay();
        Enter(SceneKeys.Map);
        Player.Advance(1);
        Enter(SceneKeys.Home);
        Player.Advance(3);
        Journeys.Shop.MedalPopups.PassAll(Player);
        Player.Advance(2);
        Assert.Equal(Gate.GetDataSave().troops.Count, ZRSceneHome3.Current!.GetTroops().Count);
        Look("full-base");

        int told = 0;
        void Count(OnCameraPostUpdateEvent moved) => told++;
        var control = UIControlHelper.Instance.GetControl();
        control.Register<OnCameraPostUpdateEvent>(Count);
        Player.Step(10);
        control.Unregister<OnCameraPostUpdateEvent>(Count);
        Assert.Equal(10, told);

        long least = Enumerable
            .Range(0, 10)
            .Min(_ =>
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                Player.Step();
                return GC.GetAllocatedBytesForCurrentThread() - before;
            });
        Assert.True(least < MostBytesInAFrame, $"A still frame of the full base allocates {least} bytes");
        UpgradeMarksFollowTheSave();
    }

    /// <summary>The kept answer of a bay's upgrade check changes with each part of the save that it reads.</summary>
    static void UpgradeMarksFollowTheSave()
    {
        var save = Gate.GetDataSave();
        var troop = ZRSceneHome3.Current!.GetTroops().Values.First(troop => troop.CanUpgrade());
        int unitId = save.troops[troop.GetTroopId()].unitId;
        (string What, Action Block, Action Restore)[] changes =
        [
            ("cash", () => save.player.money = 0, () => save.player.money = Cash),
            ("research points", () => save.researchPoints[unitId] = 0, () => save.researchPoints[unitId] = Points),
            ("headquarters", () => save.building.commandLevel = 1, () => save.building.commandLevel = TopLevel),
        ];
        foreach (var (what, block, restore) in changes)
        {
            block();
            Assert.False(troop.CanUpgrade(), $"The mark stays without the {what}");
            restore();
            Assert.True(troop.CanUpgrade(), $"The mark stays away with the {what} back");
        }
    }

    const int Cash = 9_999_999;
    const int Points = 99_999;
    const int TopLevel = 10;

    /// <summary>A troop in every bay that the headquarters' top level opens, planes on the airfields.</summary>
    void FillEveryBay()
    {
        var home = ZRSceneHome3.Current!;
        int Bays(int slotType) =>
            Enumerable.Range(0, 64).TakeWhile(slot => home.GetSlotAnchor(slotType, slot) is not null).Count();
        var (army, air) = (Bays(ZREnum.BaseSlotType.Army), Bays(ZREnum.BaseSlotType.Air));
        Assert.True(army > 8 && air > 2, $"{army} bays and {air} airfields");
        List<int> ground = [.. Roster.Troops.Where(unit => unit.Class.Branch < Branch.Air).Select(unit => unit.Id)];
        List<int> planes = [.. Roster.Troops.Where(unit => unit.Class.Branch == Branch.Air).Select(unit => unit.Id)];
        EditSave(save =>
        {
            foreach (int unitId in ground.Concat(planes))
                save.researchPoints[unitId] = Points;
            for (int slot = 0; slot < army; slot++)
                save.troops["bay" + slot] = new()
                {
                    troopId = "bay" + slot,
                    unitId = ground[slot % ground.Count],
                    level = 1,
                    grade = 1,
                    slot = slot,
                };
            for (int slot = 0; slot < air; slot++)
                save.troops["field" + slot] = new()
                {
                    troopId = "field" + slot,
                    unitId = planes[slot % planes.Count],
                    level = 1,
                    grade = 1,
                    slot = slot,
                };
        });
    }
}
