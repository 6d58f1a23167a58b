using Client.Shop.LevelUp;
using Client.Troops.Items;
using Client.UI.Arranging;
using Client.UI.Widgets;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.Troops.Items;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Shop.LevelUp;

/// <summary>The two level-up screens: one page of what a level opens, and the same news page by page.</summary>
public sealed class LevelUpWindows : Feature
{
    const float ItemWidth = 112;
    const float RowWidth = 640;
    const float DialogWidth = RowWidth + 64;
    const float PageLeaveSeconds = 0.45f;

    public override void AddAssets(ContentAssets assets)
    {
        assets.AddWindow<UIWindowPlayerUpgrade>(OnePage);
        assets.AddWindow<UIWindowPlayerUpgradeX>(Paged);
    }

    static (UIIcon Single, UIIcon Tens, UIIcon SmallSingle, UIIcon SmallTens) Digits(Panel dialog)
    {
        var big = dialog.Row(gap: 4).Aligned(Alignment.MiddleCenter).Named("Level").Sized(height: 84);
        var tens = big.NamedIcon(64, LevelUpSprites.Digits[1]).Sized(52, 84);
        var single = big.NamedIcon(64, LevelUpSprites.Digits[0]).Sized(52, 84);
        var small = dialog.Row(gap: 2).Aligned(Alignment.MiddleCenter).Named("Small").Sized(height: 28);
        small.Text("LevelUp_Lable_Level", TextLook.Subheading).OneLine().Sized(width: 64);
        var smallTens = small.NamedIcon(16, LevelUpSprites.SmallDigits[1]).Sized(16, 26);
        var smallSingle = small.NamedIcon(16, LevelUpSprites.SmallDigits[0]).Sized(16, 26);
        return (single, tens, smallSingle, smallTens);
    }

    static void OnePage(UIWindowPlayerUpgrade window, Panel root)
    {
        root.Shade();
        // The back key shuts the level-up, as its button does, rather than asking behind it whether to quit.
        root.With<Client.UI.Windows.BackKeyCloses>();
        var dialog = root.Dialog(DialogWidth);
        dialog.Heading("LevelUp_Lable_Title");
        (window.levelSingle, window.levelTens, window.smallLevelSingle, window.smallLeveleTens) = Digits(dialog);
        dialog.Text("LevelUp_Lable_Opens", TextLook.Note).Centered().OneLine().Sized(height: 22);
        var row = dialog.Group("Unlocks").Sized(height: 120);
        var form = row.With<UILayoutForm>();
        // An item takes its slot's origin, so each slot's origin is the middle of its share of the row.
        foreach (var count in Enumerable.Range(1, 10))
        {
            var slots = row.Group($"Form{count}").Fill();
            float step = RowWidth / count;
            form.m_inspectorItemDic[(LayoutFormType)count] =
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(i =>
                        slots
                            .Group($"Slot{i}")
                            .At(Alignment.MiddleCenter, step * (i + 0.5f) - RowWidth / 2, 0, ItemWidth, 112)
                            .Object
                    ),
            ];
        }
        window.layoutAnchor = form.SceneObject;
        var sample = dialog.Group("Sample").Sized(ItemWidth, 112);
        UnlockItem(sample);
        sample.Object.SetActive(false);
        window.unlockItemObj = sample.Object;
        window.nextButton = dialog.ButtonRow().Primary("LevelUp_Button_Next").Sized(200, 48);
    }

    static void Paged(UIWindowPlayerUpgradeX window, Panel root)
    {
        root.Shade();
        root.With<Client.UI.Windows.BackKeyCloses>();
        var dialog = root.Dialog(DialogWidth);
        dialog.Heading("LevelUp_Lable_Title");
        (window.levelSingle, window.levelTens, window.smallLevelSingle, window.smallLeveleTens) = Digits(dialog);
        // The star drops in while the opening plays; the first page waits for it.
        root.Group("Flourish")
            .At(Alignment.UpperCenter, 0, -8, 48, 48)
            .Icon(Emblems.Star, 44)
            .At(Alignment.MiddleCenter);
        var opening = new AnimationClip("Opening", WrapMode.Once)
            .Eased(Easing.Out)
            .Slide("Flourish", (0, new Vector2(0, 60)), (1, new Vector2(0, -8)));
        root.With<Animator>().AddState("Opening", opening);

        var pages = dialog.Group("Pages").Sized(height: 200);
        var units = pages.Group("Units").Fill();
        Leaves(units);
        window.unitAnchor = units.Object;
        units
            .Text("LevelUp_Lable_Units", TextLook.Subheading)
            .OneLine()
            .Centered()
            .At(Alignment.UpperCenter, 0, 0, RowWidth, 28);
        // The code keeps the first unit where the template puts it and sets each later one at the spacing times its
        // index from the page's origin, so the origin is the first of a row of five centred on the page, which runs
        // the dialog's whole width.
        const int unitsInRow = 5;
        const float firstUnit = -(unitsInRow - 1) * UIWindowPlayerUpgradeX.UnitSpacing / 2;
        units.Rect.Pivot = units.Rect.Pivot with { X = 0.5f + firstUnit / DialogWidth };
        var unit = units.Group("Unit").At(Alignment.MiddleCenter, firstUnit, -10, ItemWidth, 112);
        unit.NamedIcon(72, Skin.Disc).At(Alignment.MiddleCenter).m_icon.Color = Palette.Olive;
        unit.Icon(Icons.Helmet, 40, Palette.Parchment).At(Alignment.MiddleCenter);
        unit.Object.SetActive(false);
        window.unlockUnit = unit.Object;

        var battles = pages.Group("Battles").Fill();
        Leaves(battles);
        window.battleAnchor = battles.Object;
        var battle = battles.Group("Battle").At(Alignment.MiddleCenter, 0, 0, 200, 112);
        UnitItems.UnlockBattleItem(battle);
        battle.Object.SetActive(false);
        window.unlockBattle = battle.Object;

        var properties = pages.Group("Properties").Fill();
        Leaves(properties);
        window.propetyAnchor = properties.Object;
        var supply = properties.Column(gap: 4).At(Alignment.UpperLeft, 0, 0, 300, 120);
        window.battleSupplyAnchor = supply.Object;
        window.battlePlayerCost = SupplyRow(supply, LevelUpSprites.Supply);
        window.battleAttackCost = SupplyRow(supply, LevelUpSprites.AttackCost);
        window.battleDefenceCost = SupplyRow(supply, LevelUpSprites.DefenceCost);
        var qualities = properties.Column(gap: 4).At(Alignment.UpperRight, 0, 0, 320, 120);
        window.unitQualityAnchor = qualities.Object;
        var quality = qualities.Row(gap: 8).Named("Quality").Sized(height: 36);
        var row = quality.With<UIUnitQualityLevel>();
        row.qualityIcon = quality.NamedIcon(32, LevelUpSprites.QualityCards[0]);
        row.qualityDepict = quality.Text().OneLine().Grow();
        row.value = quality
            .Text(look: TextLook.Number with { Size = 20, Color = Palette.Good })
            .OneLine()
            .Sized(width: 56);
        quality.Object.SetActive(false);
        window.unitQualityLevelObj = quality.Object;

        var buttons = dialog.ButtonRow();
        window.hintButton = buttons.Secondary("LevelUp_Button_Hint").Sized(200, 48);
        window.switchButton = buttons.Primary("LevelUp_Button_Next").Sized(200, 48);
    }

    /// <summary>A page slides away and fades when its button is pressed, before the next one comes.</summary>
    static void Leaves(Panel page)
    {
        const string shown = "Shown";
        const string leaving = "Leaving";
        page.With<OpacityGroup>();
        var animator = page.With<Animator>();
        // The page stands at rest each time it comes back, however far it went the time before.
        animator
            .AddState(shown, new AnimationClip(shown).Slide("", (0, Vector2.Zero)).Fade("", (0, 1f)))
            .When(UIWindowPlayerUpgradeX.PageExitParameter, true, leaving);
        animator.AddState(
            leaving,
            new AnimationClip(leaving)
                .Eased(Easing.In)
                .Slide("", (0, Vector2.Zero), (PageLeaveSeconds, new Vector2(-RowWidth / 3, 0)))
                .Fade("", (0, 1f), (PageLeaveSeconds, 0f))
        );
    }

    /// <summary>What a level opens: a sign, or a unit's picture drawn small over its plate.</summary>
    static void UnlockItem(Panel item)
    {
        var unlock = item.With<UIUnlockItem>();
        unlock.unlockIcon = item.NamedIcon(64, Skin.Disc).At(Alignment.UpperCenter, 0, -4);
        var frame = item.Group("Picture").At(Alignment.UpperCenter, 0, -4, 64, 64);
        // The picture takes its own size, which is a card's.
        frame.Object.LocalScale = new Vector3(0.4f, 0.4f, 1);
        unlock.unitIcon = frame.NamedIcon(64).At(Alignment.MiddleCenter);
        unlock.unlockCount = item.Text("", TextLook.Number with { Size = 18 })
            .OneLine()
            .At(Alignment.LowerCenter, 0, 4, ItemWidth, 24)
            .Centered();
    }

    static UIBattleSupplyPopulate SupplyRow(Panel column, Sprite icon)
    {
        var line = column.Row(gap: 8).Named("Supply").Sized(height: 36);
        var row = line.With<UIBattleSupplyPopulate>();
        row.supplyIcon = line.NamedIcon(28, icon);
        row.supplyTitle = line.Text().OneLine().Sized(width: 120);
        row.supplyValue = line.Text(look: TextLook.Number with { Size = 20 }).OneLine().Grow();
        return row;
    }
}
