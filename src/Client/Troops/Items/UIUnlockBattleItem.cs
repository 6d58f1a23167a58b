using System.Globalization;

namespace Client.Troops.Items;

/// <summary>How many campaign levels the player's new level opens.</summary>
public sealed class UIUnlockBattleItem : SceneComponent
{
    [Authored]
    internal UIIcon unlockBattleIcon = null!;

    [Authored]
    internal UILocalLabel unlockBattleCount = null!;

    public void SetUnlockBattleCount(int count) =>
        unlockBattleCount.SetLabelDirectly("New levels X" + count.ToString(CultureInfo.InvariantCulture));
}
