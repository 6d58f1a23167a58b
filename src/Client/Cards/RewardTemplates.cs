using System.IO;
using Client.Cards.Faces;
using Client.Hud.Results;

namespace Client.Cards;

/// <summary>The built-in templates of result panels, chests and cards.</summary>
public static class RewardTemplates
{
    public const string Folder = "AA/GameInUI/";

    /// <summary>A chest deals elite points on the best card, whose letter its template's name carries.</summary>
    public const string EliteCardVariant = "S";

    /// <summary>The kinds of box whose chests are modelled, and how many of them can stand side by side.</summary>
    static readonly int[] ModelledBoxTypes = [5, 6];
    const int MostChestsShown = 2;

    public static Template Load(string name) =>
        BuiltInResources.Load<Template>(Folder + name)
        ?? throw new FileNotFoundException($"No template {Folder}{name}.");

    /// <summary>A copy that covers its parent, in front of the other children.</summary>
    public static SceneObject StretchOver(SceneObject parent, string name)
    {
        var copy = Load(name).Instantiate(parent);
        copy.GetUIRect().Stretch();
        return copy;
    }

    /// <summary>
    /// What a battle's end shows, by the paths of its templates: the verdict's banners, the result panels, the chests'
    /// models, the chest's window, every card that it pops and the rows of what was won.
    /// </summary>
    public static IEnumerable<string> ShownAtABattlesEnd()
    {
        foreach (var banner in Enum.GetValues<GameUIBase.Banner>())
            yield return GameUIBase.BannerTemplatePrefix + (int)banner;
        string[] names =
        [
            GameUISettlement5.VictoryPanel,
            GameUISettlement5.TiePanel,
            GameUISettlement5.DefeatPanel,
            .. ModelledBoxTypes.SelectMany(type =>
                Enumerable.Range(1, MostChestsShown).Select(count => RewardChest.TemplateOf(type, count)!)
            ),
            GameUIBlueprintChest3.TemplateName,
            nameof(PickCardItemMoney),
            nameof(PickCardItemMedal),
            nameof(PickCardItemExpPlayer),
            nameof(PickCardItemElitePoint) + EliteCardVariant,
            .. QualitySprites.Letter.SelectMany(letter =>
                (string[])[nameof(PickCardItemResearchPoint) + letter, nameof(PickCardItemBlueprint) + letter]
            ),
            nameof(UIBoxItem3),
        ];
        foreach (string name in names)
            yield return Folder + name;
    }

    /// <summary>
    /// Reads ahead, a step each, while a battle's cover is up, what <see cref="ShownAtABattlesEnd"/> names, and puts its
    /// pictures on the device: the result panel read its pictures and sent them in its first frame, the chest's window
    /// its own in the frame of the tap that opened it, and each card its emblem in the frame it popped in.
    /// </summary>
    public static IEnumerable<Action> ReadAhead()
    {
        var pictures = new PicturesAhead();
        foreach (string path in ShownAtABattlesEnd())
            yield return () => pictures.AddFrom(BuiltInResources.Load<Template>(path)?.Root);
        yield return pictures.Send;
    }
}
