using Client.Troops.Camp;
using Client.UI.Windows;

namespace Journeys.Troops;

/// <summary>
/// At the base: the server's answer drops two troops from the save while the base shows them. They leave their bays,
/// their labels and repair timers with them, the bays read empty again, and nothing is logged as an error.
/// </summary>
sealed class TroopLeavesTheBaseJourney : TroopBayJourney
{
    const string Kept = "kept";
    const string First = "first";
    const string Second = "second";

    protected override void Play()
    {
        EnterTheBase(
            save =>
            {
                int[] free = [.. FreeBays(save).Take(3)];
                Troop(save, Kept, "Iron Fist", unitId: 1, slot: free[0]);
                Troop(save, First, "Old Guard", unitId: 2, slot: free[1]);
                Troop(save, Second, "Thin Line", unitId: 2, slot: free[2]);
            },
            Kept,
            First,
            Second
        );
        Journeys.Shop.MedalPopups.PassAll(Player);
        Look("troops-before");

        EditSave(save =>
        {
            save.troops.Remove(First);
            save.troops.Remove(Second);
        });
        Player.WaitUntil(() => Home.GetTroop(First) is null && Home.GetTroop(Second) is null, 10, "the troops gone");
        Player.Advance(2);
        Journeys.Shop.MedalPopups.PassAll(Player);
        var labels = UIMain.GetInstance()!.Get<UIWindowUnitBaseInfo>(nameof(UIWindowUnitBaseInfo))!;
        Assert.Equal(
            [Kept],
            labels
                .zrTroopToUnitInfos.Keys.Select(troop => troop.GetTroopId())
                .Where(id => id is Kept or First or Second)
        );
        Look("troops-after");
    }
}
