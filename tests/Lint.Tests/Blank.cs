/*
 * Holds the accepted exceptions to the rule that code fills every label or picture placed blank.
 * BlankPartsTests passes Parts to BlankPartsAreFilled.Check beside the loaded components and the
 * uses found in the game's assemblies. A listed name that has since been filled, or that matches
 * no unread member of a placed component, is itself reported, so the list has to follow the
 * templates and the code.
 */
namespace Lint;

/// <summary>
/// Labels and pictures that templates place blank and that no code fills, each with why it may stay blank. Strike a
/// name as soon as code fills it: the check fails on a listed name that is no longer blank.
/// </summary>
public static class Blank
{
    /// <summary>
    /// A key is the component type's full name, a dot and the member's name, the form that
    /// BlankPartsTests builds from typeof(Card).FullName. Renaming or moving such a type or member
    /// means changing its key here too. A name may be listed once only: the dictionary's
    /// constructor throws on a duplicate key.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Parts = new Dictionary<string, string>([
        .. Each(
            "nothing fills a login reward's day description: each day shows its number and its reward, which say it all",
            "Client.Shop.Login.UILoginRewardItem.dayDesc"
        ),
        .. Each(
            "the shop fills a cash pack's second description and leaves the first, a rich-text line, empty",
            "Client.Shop.Store.UIStoreResourceItem.resourceDec"
        ),
        .. Each(
            "a gift pack's sale badge, placed hidden: the shop shows no sale",
            "Client.UI.Widgets.UIIAPGiftBagItem.sale"
        ),
        .. Each(
            "the band beside a row of the second tree shows its quality's colour and a rule; its names and icons are placed hidden, as the row's unit-type heading names it",
            "Client.Technology.Tree.Items.UITechnologyTreeAlignmentLabel.unitQualityIcon",
            "Client.Technology.Tree.Items.UITechnologyTreeAlignmentLabel.unitQualityName",
            "Client.Technology.Tree.Items.UITechnologyTreeAlignmentLabel.unitTypeIcon",
            "Client.Technology.Tree.Items.UITechnologyTreeAlignmentLabel.unitTypeName"
        ),
        .. Each(
            "a level heading of the second tree shows its level in its other label; this caption stays empty",
            "Client.Technology.Tree.Items.UIUnitTreeLevelLabel.levelLabel"
        ),
        .. Each(
            "a tree node's second blueprint mark, which nothing sets: the node's first mark and its count show the blueprints",
            "Client.Technology.Tree.Items.UITechnologyTreeItem.blueprintItem_01"
        ),
        .. Each(
            "the warehouse's research card names its unit by the type's name; the model's name line under it is left unset",
            "Client.Troops.Items.UIWarehouseResearchItem.unitModelName"
        ),
        .. Each(
            "the skill card is given its icon and level but shows only the name and words, so its icons stay clear",
            "Client.Troops.Properties.UIWindowUnitSkillSuspension.skillIcon",
            "Client.Troops.Properties.UIWindowUnitSkillSuspension.skillLevelIcon"
        ),
        .. Each(
            "the rising star's cost line shows its quality icon and amount; its other three icons are a pixel wide and stay clear",
            "Client.UI.Widgets.UIRisingExpPoints.icon",
            "Client.UI.Widgets.UIRisingExpPoints.icon1",
            "Client.UI.Widgets.UIRisingExpPoints.icon2"
        ),
    ]);

    /// <summary>
    /// Pairs one reason with several names, an entry for each: the skill card's call names two
    /// icons and so spreads two entries into Parts.
    /// </summary>
    static IEnumerable<KeyValuePair<string, string>> Each(string why, params string[] names) =>
        names.Select(name => KeyValuePair.Create(name, why));
}
