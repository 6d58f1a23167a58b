/*
 * Works out what an upgrade step raises and fills the preview rows with it. The Raises overloads
 * for troops and defences hand their items' accessors to a shared one, which compares the current
 * and next values. ShowRaises puts the result into the rows and, for troops, records the gains in
 * addPropertyValueDic, which the success callbacks pass to the detail screen. The item fields must
 * be set before an Update method runs.
 */
using Client.Troops.Items;
using Client.Troops.Properties;
using static Client.UI.Adapters.ZREnum;

namespace Client.Troops.Commit;

public sealed partial class UIWindowCompleteEffect1
{
    const float ValueLabelHeight = 50;

    /// <summary>One row of a preview: a property's title, its value now, what the step adds and its bar's scale.</summary>
    readonly record struct Raise(string Title, int Cur, int Added, int Next, int Max);

    public void UpdateUnitProperty() =>
        ShowRaises(upgradePropertyItems, Raises(m_unitConfItem!, m_addConfItem!), record: true);

    public void UpdateUnitProperty1() =>
        ShowRaises(risingPropertyItems, Raises(m_unitConfItem!, m_addConfItem!), record: true);

    public void UpdateDefenceProperty() =>
        ShowRaises(upgradePropertyItems, Raises(m_defenceConfItem!, m_addDefenceConfItem!), record: false);

    static List<Raise> Raises(IUnit2ConfItem cur, IUnit2ConfItem next) =>
        Raises(
            cur.GetTroopUnitPropertyList(),
            cur.GetUnitPropertyType,
            cur.GetUnitPropertyMax,
            cur.GetUnitPropertyCur,
            next.GetUnitPropertyCur
        );

    static List<Raise> Raises(IDefenceConfItem cur, IDefenceConfItem next) =>
        Raises(cur.GetPropertyList(), cur.GetPropertyType, cur.GetPropertyMax, cur.GetPropertyCur, next.GetPropertyCur);

    /// <summary>
    /// The bar properties that the step raises by at least one, in list order, and then the armour with the
    /// highest current value when it rises.
    /// </summary>
    static List<Raise> Raises(
        List<string> properties,
        Func<string, int> kindOf,
        Func<string, int> maxOf,
        Func<string, string?> curOf,
        Func<string, string?> nextOf
    )
    {
        var words = ZR.GetSingleton<ILanguageAdapter>();
        List<Raise> raises = [];
        // Stays null while no armour value is above 0, and then no armour row follows.
        Raise? armour = null;
        foreach (string p in properties)
        {
            int kind = kindOf(p);
            if (kind is not (UIUnitPropertyType.Progress or UIUnitPropertyType.Compare))
                continue;
            int cur = PropertyNumbers.Whole(curOf(p));
            int next = PropertyNumbers.Whole(nextOf(p));
            if (kind == UIUnitPropertyType.Progress)
            {
                // From 100 to 110 gives a row with 10 added; an equal or lower next value gives no
                // row.
                if (next - cur >= 1)
                    raises.Add(new Raise(words.GetGlobal(p), cur, next - cur, next, maxOf(p)));
            }
            else if (cur > (armour?.Cur ?? 0))
                armour = new Raise(words.GetGlobal(UnitPropertyPanel.ArmorKey), cur, next - cur, next, maxOf(p));
        }
        // The armour was picked by its current value, before its gain is looked at. With 40 rising
        // to 45 and 60 staying at 60, the 60 is picked, adds 0, and no armour row appears. On a
        // tie the first in the list is kept.
        if (armour is { Added: >= 1 } raised)
            raises.Add(raised);
        return raises;
    }

    void ShowRaises(List<UIUnitUpgradePropertyItem> rows, List<Raise> raises, bool record)
    {
        foreach (var row in rows)
            row.SceneObject.SetActive(false);
        // Raises beyond the number of rows are neither shown nor recorded.
        for (int r = 0; r < raises.Count && r < rows.Count; r++)
        {
            var (row, raise) = (rows[r], raises[r]);
            if (record)
                addPropertyValueDic[raise.Title] = raise.Added;
            row.propertyAddValue.SceneObject.Parent?.SetActive(true);
            row.SceneObject.SetActive(true);
            row.propertyTitle.SetLabelDirectly(raise.Title);
            row.propertyValue.SetLabelDirectly(raise.Cur, ResourceType.Medal);
            row.propertyAddValue.SetLabelDirectly(raise.Added, ResourceType.Medal);
            // Both bars divide by the current item's maximum, so their lengths can be compared.
            row.curSliderValue.SetSlider(PropertyNumbers.Fraction(raise.Cur, raise.Max));
            row.nextSliderValue.SetSlider(PropertyNumbers.Fraction(raise.Next, raise.Max));
            // Measured after the text is set, so the width fits the new number.
            var text = row.propertyValue.SceneObject.RequireComponent<Label>();
            row.propertyValue.SceneObject.GetUIRect().Size = new Vector2(text.PreferredWidth, ValueLabelHeight);
        }
    }
}
