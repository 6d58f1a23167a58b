/*
 * Fills one unit's row in a list through separate setters, each of which writes its own widgets,
 * so they can be called in any order. Numbers are formatted with the invariant culture, whatever
 * the player's locale. The price has room for one resource only, and its look depends on what the
 * player holds.
 */
using System.Globalization;
using Client.Home.Buildings.Items;
using ZRData.Texts;

namespace Client.Troops.Items;

/// <summary>One unit in a list: its picture, count, price, build time and an info button.</summary>
public sealed class UIUnitListItem : SceneComponent
{
    [Authored]
    internal UIIcon unitIcon = null!;

    [Authored]
    internal UILocalLabel unitCount = null!;

    [Authored]
    internal UIResourceLabel resource = null!;

    [Authored]
    internal UITimeLabel time = null!;

    [Authored]
    internal Button infoButton = null!;

    [Authored]
    internal UILocalLabel unitName = null!;

    [Authored]
    internal UIIcon unitTag = null!;

    [Authored]
    internal SceneObject infoAnchor = null!;

    public void SetUnitIcon(string icon) => unitIcon.SetIcon(icon);

    public void SetUnitTag(string icon) => unitTag.SetIcon(UnitToken.OfTag(icon));

    /// <summary>
    /// Takes the unit's tag, not a picture name; UnitToken.OfTag turns it into the icon.
    /// </summary>
    public void SetUnitCount(int count) => unitCount.SetLabelDirectly(count.ToString(CultureInfo.InvariantCulture));

    public void SetUnitName(string name) => unitName.SetLabelDirectly(Amounts.LevelLetters + name);

    public void SetUnitTime(int seconds) => time.SetTime(seconds.ToString(CultureInfo.InvariantCulture));

    /// <summary>Shows one resource of the price: of several, the last one with an amount.</summary>
    public void SetUnitResource(IResource resources)
    {
        var data = ZR.GetSingleton<IUIGetData>();
        foreach (int type in resources.GetTypeSet())
        {
            // Each amount of at least 1 overwrites the label: 200 and then 50 leaves 50. If no
            // type has an amount, the label keeps what it showed before.
            int amount = resources.Get(type);
            if (amount < 1)
                continue;
            resource.SetIcon(data.GetResourceIcon(type));
            // Holding exactly the price counts as enough: 50 held against 50 passes true.
            resource.SetResource(amount, data.GetResource(type) >= amount, true, UIResourceLabel.OnDark);
        }
    }
}
