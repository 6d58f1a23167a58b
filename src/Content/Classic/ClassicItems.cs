/*
 * Registers the templates for reward items, blueprint items, team cards and small grade marks
 * under paths that the client classes declare, and builds the statistics panel. AddAssets pairs a
 * template with a builder method, which draws on the panel it is given and stores the pieces in
 * the component's fields. StatisticsPanel is not registered: a result screen calls it while
 * building itself. Its rows start empty and are sized for the same team cards.
 */
using Client.Classic.Results;
using Client.Hud.Results.Items;
using Client.Hud.Tokens;
using Content.Hud;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;

namespace Content.Classic;

/// <summary>The small parts of the earlier result screens: reward items, team cards, marks and the statistics panel.</summary>
public sealed class ClassicItems : Feature
{
    /// <summary>
    /// Used both as the size of the card template and to work out the row width in Row, so a change
    /// here moves both together.
    /// </summary>
    public const float CardWidth = 64;
    public const float CardHeight = 84;
    const float CardGap = 8;

    public override void AddAssets(ContentAssets assets)
    {
        var bundle = assets.Resources;
        bundle.AddWidget<GameUISettlementItem>(GameUISettlement.ItemTemplate, 88, 96, RewardItem);
        bundle.AddWidget<GameUISettlementBpItem>(GameUISettlement1.BlueprintTemplate, 104, 120, BlueprintItem);
        bundle.AddWidget<GameUITeamSettlement>(GameUIStatistics.CardTemplate, CardWidth, CardHeight, TeamCard);
        // Pairs by position: the lowest Grade value gets the first sprite. Zip stops at the
        // shorter side, so a grade without a sprite gets no panel. The grade's name ends the path,
        // so renaming an enum member changes it.
        foreach (var (mark, art) in Enum.GetValues<Grade>().Zip(ClassicSprites.SmallMarks))
            bundle
                .AddPanel(GameUISettlement4.BadgeFolder + GameUISettlement4.BadgeName + mark)
                .Sized(48, 48)
                .Picture(art)
                .Fill();
    }

    static void RewardItem(GameUISettlementItem item, Panel root)
    {
        root.Backed(Skin.Card);
        item.m_itemImage = root.Picture(Emblems.Supply).Named("Icon").At(Alignment.MiddleCenter, 0, 10, 56, 56);
        item.m_ItemNum = root.Label("0", TextLook.Number)
            .Named("Num")
            .At(Alignment.LowerCenter, 0, 4, 80, 28)
            .Centered();
    }

    static void BlueprintItem(GameUISettlementBpItem item, Panel root)
    {
        root.Backed(Skin.Card);
        // The field takes a collection, and this template supplies one picture, so index 0 is the
        // only valid one; NumText below is filled the same way.
        item.imgEliteQualityIcons =
        [
            root.Picture(Emblems.Blueprint).Named("Icon").At(Alignment.MiddleCenter, 0, 12, 80, 72),
        ];
        item.NumText =
        [
            root.Label("0", TextLook.Number).Named("Num").At(Alignment.LowerCenter, 0, 4, 96, 28).Centered(),
        ];
    }

    static void TeamCard(GameUITeamSettlement card, Panel root)
    {
        // The loss figures' colours are dark, for a light card.
        root.Backed(Skin.Paper);
        card.m_teamIcon = root.Picture(UnitIcons.Plain[0]).Named("Icon").At(Alignment.MiddleCenter, 0, 10, 48, 48);
        var chip = root.Pin("Level", HudSprites.Chip, -20, 30, 20);
        card.m_teamLv = chip.With<TokenLevel>();
        card.m_teamLv.text = chip.Inside.Line("Text", HudParts.Small with { Outline = false });
        card.m_teamLoss = root.Label("-0", TextLook.Number with { Size = 18 })
            .Named("Loss")
            .At(Alignment.LowerCenter, 0, 2, 60, 24)
            .Centered();
    }

    /// <summary>Both sides' cards in two rows each, over a screen's sheet; hidden until its button shows it.</summary>
    public static GameUIStatistics StatisticsPanel(Panel root, string name)
    {
        var panel = root.Group(name)
            .At(Alignment.MiddleCenter, 0, 0, ClassicKit.SheetWidth, ClassicKit.SheetHeight)
            .Hidden();
        var statistics = panel.With<GameUIStatistics>();
        // Added before the texts and rows so that it is drawn behind them.
        panel.Picture(Skin.Dialog).Named("Plate").Fill();
        panel.Text("Classic_Statistics_Title", TextLook.Heading).At(Alignment.UpperCenter, 0, -16, 600, 40).Centered();
        panel.Text("Classic_Statistics_Own", TextLook.Subheading).At(Alignment.UpperLeft, 40, -64, 400, 28);
        // Offsets run down from the top edge. A row is 84 high, so one at -92 ends at -176 and the
        // next starts 8 lower, at -184. The last ends at -484, inside the sheet's 520.
        statistics.m_teamUI_self1 = Row(panel, "Self1", -92);
        statistics.m_teamUI_self2 = Row(panel, "Self2", -184);
        panel.Text("Classic_Statistics_Enemy", TextLook.Subheading).At(Alignment.UpperLeft, 40, -280, 400, 28);
        statistics.m_teamUI_enemy1 = Row(panel, "Enemy1", -308);
        statistics.m_teamUI_enemy2 = Row(panel, "Enemy2", -400);
        var close = panel.IconButton(Icons.Close, 40).At(Alignment.UpperRight, -12, -11).Named("Close");
        close.OnClick.Bind(statistics.Close);
        return statistics;
    }

    /// <summary>
    /// The width is 10 * (64 + 8) = 720, room for ten cards; from x 40 it ends at 760, leaving 40
    /// free on the right of the 800 sheet.
    /// </summary>
    static SceneObject Row(Panel panel, string name, float y) =>
        panel
            .Row(gap: CardGap)
            .Named(name)
            .At(Alignment.UpperLeft, 40, y, 10 * (CardWidth + CardGap), CardHeight)
            .Object;
}
