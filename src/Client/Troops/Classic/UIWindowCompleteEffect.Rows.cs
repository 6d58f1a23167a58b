using Client.Troops.Items;
using Client.Troops.Properties;
using static Client.UI.Adapters.ZREnum;

namespace Client.Troops.Classic;

public sealed partial class UIWindowCompleteEffect
{
    /// <summary>One risen property: its title, the value before, what is added and the value after.</summary>
    public readonly record struct Rise(string Title, int Cur, int Added);

    /// <summary>
    /// The bar properties that rose by a whole one or more, in list order, then the greatest armour value with what
    /// it gained, when it gained.
    /// </summary>
    public static List<Rise> Risen(IUnit2ConfItem before, IUnit2ConfItem after)
    {
        List<Rise> rises = [];
        (int Cur, int Added)? armour = null;
        int greatest = 0;
        foreach (string property in before.GetTroopUnitPropertyList())
        {
            int cur = PropertyNumbers.Whole(before.GetUnitPropertyCur(property));
            int next = PropertyNumbers.Whole(after.GetUnitPropertyCur(property));
            switch (before.GetUnitPropertyType(property))
            {
                case UIUnitPropertyType.Progress when next - cur >= 1:
                    rises.Add(new Rise(Words.GetGlobal(property), cur, next - cur));
                    break;
                case UIUnitPropertyType.Compare when cur > greatest:
                    (greatest, armour) = (cur, (cur, next - cur));
                    break;
            }
        }
        if (armour is { Added: >= 1 } gained)
            rises.Add(new Rise(Words.GetGlobal(ArmourKey), gained.Cur, gained.Added));
        return rises;
    }

    void FillRows(List<UIUnitUpgradePropertyItem> rows, IUnit2ConfItem before, IUnit2ConfItem after)
    {
        foreach (var row in rows)
            row.SceneObject.SetActive(false);
        addValueLerpLists.Clear();
        addUpValueLists.Clear();
        var rises = Risen(before, after);
        for (int r = 0; r < rises.Count && r < rows.Count; r++)
        {
            var (row, rise) = (rows[r], rises[r]);
            addUpValueLists.Add(new() { [row.propertyValue] = rise.Cur + rise.Added });
            var added = row.propertyAddValue.SceneObject.GetComponentInChildren<UIValueLerp>() ?? row.propertyAddValue;
            addValueLerpLists.Add(added);
            added.SceneObject.Parent?.SetActive(true);
            row.SceneObject.SetActive(true);
            row.propertyTitle.SetLabelDirectly(rise.Title);
            row.propertyValue.SetLabelDirectly($"{rise.Cur}");
            Size(row.propertyValue);
            // A number, not a text, so that it counts down to nothing rather than jumping there.
            added.SetLabelDirectly(rise.Added, ResourceType.Medal);
        }
    }
}
