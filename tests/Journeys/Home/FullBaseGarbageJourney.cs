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
/// </summary>
sealed class FullBaseGarbageJourney : GameJourney
{
    /// <summary>
    /// What a still frame of the full base may allocate in a debug build, half of the 200 kB that it made while the
    /// labels were laid out four times a frame; it makes some 65 kB.
    /// </summary>
    const long MostBytesInAFrame = 96 * 1024;

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            (save.player.level, save.building.commandLevel) = (30, 10);
            (save.player.money, save.player.medal) = (9_999_999, 99_999);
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
    }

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
