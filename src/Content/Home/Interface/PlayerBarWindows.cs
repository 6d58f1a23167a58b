using Client.UI.PlayerBar;
using Client.UI.Widgets;
using Client.UI.Windows;
using Client.WorldMap2.Missions;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Text;
using Engine.UI;

namespace Content.Home.Interface;

/// <summary>The player bar across the top of the base and the map, and the two small popups that it opens.</summary>
[InAtlas]
public sealed class PlayerBarWindows : Feature
{
    const float BarHeight = UIWindowPlayerInfo.StripHeight;
    const float BadgeWidth = 320;

    // The badge's name and meter lie between the level's disc and the crest; the info button sits above the meter's end.
    const float DetailsLeft = 60;
    const float DetailsRight = 48;
    const float InfoRight = 46;
    const float InfoSize = 24;

    // The room that the bar leaves the stamina on the common screens, from 1280x720 and 1366x768 to 1920x1080. On a
    // wider screen the panel keeps this width at the left of its block, so that its texts and meters do not stretch.
    const float CostWidth = 395;

    // Stencilled digits on the grid of 24, for the level on the player's badge.
    static readonly string[] DigitLines =
    [
        "M12 4C9.2 4 7.5 6.8 7.5 12C7.5 17.2 9.2 20 12 20C14.8 20 16.5 17.2 16.5 12C16.5 6.8 14.8 4 12 4Z",
        "M9 7L13 4V20M9 20H17",
        "M7 6.5C8 4.5 10 4 12 4C14.5 4 16.5 5.5 16.5 8C16.5 11 7 15 7 20H17",
        "M7 4H16.5L11 11C14.5 11 17 12.5 17 15.5C17 18.5 14.5 20 12 20C10 20 8 19.3 7 17.5",
        "M14 20V4L6 15H18",
        "M16.5 4H8.5L7.5 11C9 10.3 10.5 10 12 10C15 10 17 12 17 15C17 18 14.7 20 12 20C10 20 8.3 19.3 7 17.5",
        "M15.5 4.5C14 4 13 4 12 4C8.5 4 7 8 7 14C7 18 9 20 12 20C15 20 17 18 17 15C17 12 15 10 12 10C10 10 8 11 7 13",
        "M7 4H17L10.5 20",
        "M12 11.5C9.5 11.5 7.5 10.3 7.5 7.8C7.5 5.3 9.5 4 12 4C14.5 4 16.5 5.3 16.5 7.8C16.5 10.3 14.5 11.5 12 11.5ZM12 11.5C9 11.5 7 13.2 7 15.8C7 18.5 9.2 20 12 20C14.8 20 17 18.5 17 15.8C17 13.2 15 11.5 12 11.5Z",
        "M17 11C16 13 14 14 12 14C9 14 7 12 7 9C7 6 9 4 12 4C15 4 17 6 17 10C17 16 15.5 20 12 20C11 20 10 20 8.5 19.5",
    ];

    public static readonly Art[] Digits =
    [
        .. DigitLines.Select(
            (line, digit) =>
                new Content.Interface.Kit.Glyph(Line: line, Weight: 3).ToArt($"{UITeamInfoSlider.DigitSprite}{digit}")
        ),
    ];

    /// <summary>The stamina bar's own sign, asked for by name.</summary>
    public static readonly Art Stamina = Emblems.Fuel.As(Client.UI.Widgets.UIResourceBar.StaminaIcon);

    static readonly (string Id, Art Sprite)[] SpriteIds =
    [
        ("uiTeamInfo_background_icon", Skin.Track),
        ("uiTeamInfo_process_icon", Skin.Strip),
    ];

    public override void AddData(ContentData data) =>
        data.Add(SpriteIds.Select(row => new SpriteUIItem { ["SpriteId"] = row.Id, file = row.Sprite.Name }));

    public override void AddAssets(ContentAssets assets)
    {
        assets.AddWindow<UIWindowPlayerInfo>(Bar);
        assets.AddWindow<UIWindowPlayerInfoPreview>(VisitBar);
        assets.AddWindow<UIWindowSuspension>(Tooltip);
        assets.AddWindow<UIWindowPlayerSuspension>(Summary);
    }

    public override void Check(ContentCheck check)
    {
        foreach (string name in (string[])["MaxCountBuyCost", "PriceBuyCostBase", "PriceBuyCostAdd", "BuyCostCount"])
            check.Global(name, "the player bar's stamina purchase");
        check.Global("RefreshOffsetDaily", "the player bar's countdown");
    }

    static void Bar(UIWindowPlayerInfo window, Panel root)
    {
        var strip = root.Group(UIWindowPlayerInfoPreview.BarName)
            .Across(Alignment.UpperCenter, BarHeight)
            .AsRow(gap: 16)
            .Padded(new Edges(8));
        Badge(window, strip.Group("Badge").Sized(BadgeWidth, 56));
        CostBlock(window, strip.Group("Cost").Sized(height: 56).Grow());

        var currencies = strip.Row(gap: 8).Aligned(Alignment.MiddleRight).Named("Currencies");
        window.powerInfo = currencies.ResourceBar(Stamina, "G_BaseUI_Lable_Stamina");
        window.powerInfo.SceneObject.SetActive(false);
        window.medalInfo = currencies.ResourceBar(Emblems.Medal, "G_BaseUI_Lable_Gold");
        window.steelInfo = currencies.ResourceBar(Emblems.Money, "G_BaseUI_Lable_Cash");
        foreach (var bar in (UIResourceBar[])[window.medalInfo, window.steelInfo, window.powerInfo])
            bar.tagAnchor = bar.Inside.Group("Tag").At(Alignment.LowerCenter, 0, -24, 8, 8).Object;
        window.anchors = [window.medalInfo.SceneObject.GetUIRect(), window.steelInfo.SceneObject.GetUIRect()];

        RewardPanel(window, root);
    }

    static void Badge(UIWindowPlayerInfo window, Panel badge)
    {
        var (team, power) = TeamBadge(badge);
        window.teamInfo = team;
        window.medalCount = power.Counter(TextLook.Number with { Size = 16 });
        // Cups are grouped in thousands, as every other screen writes them.
        window.medalCount.standard = true;
    }

    /// <summary>The player's badge; the second part is the row for the combat power's figure.</summary>
    static (UITeamInfoSlider Team, Panel Power) TeamBadge(Panel badge)
    {
        var team = badge.With<UITeamInfoSlider>();
        team.playerButton = badge.Backed(Skin.Hud).AsButton<Button>();

        var plate = badge.Group("Level").At(Alignment.MiddleLeft, 4, 0, 48, 48).Backed(Skin.Disc, Palette.Olive);
        var digits = plate.Row(gap: -6).Fill().Aligned(Alignment.MiddleCenter);
        team.levelTens = digits.NamedIcon(24, Digits[1]);
        team.levelSingle = digits.NamedIcon(24, Digits[0]);

        var column = badge.Group("Details").Fill(new Edges(DetailsLeft, 6, DetailsRight, 6)).AsColumn(gap: 2);
        // The name stops short of the info button at its end, and a long one shrinks there rather than under it.
        var nameRow = column.Row(gap: 0).Sized(height: 22);
        team.playerName = nameRow
            .Text(look: TextLook.Subheading)
            .OneLine()
            .Sized(width: BadgeWidth - DetailsLeft - InfoRight - InfoSize - 4, height: 22);
        var meter = column.Meter(Palette.Gold, height: 10);
        team.process = meter.With<UIIcon>();
        team.playerIcon = meter.SceneObject.Parent!.GetOrAddComponent<UIIcon>();
        // The combat power is the player's cups, counted under the same trophy as on the raids and the leader board.
        var power = column.Row(gap: 4).Sized(height: 18);
        power.Icon(Icons.Trophy, 16, Palette.Brass);

        team.gloryInfoButton = badge.IconButton(Emblems.Crest, 36).At(Alignment.MiddleRight, -6, 0);
        team.playInfoButton1 = badge.IconButton(Icons.Info, InfoSize).At(Alignment.UpperRight, -InfoRight, -4);
        team.anchor = badge.Group("Anchor").At(Alignment.LowerLeft, 0, -32, 8, 8).Object;
        return (team, power);
    }

    static void VisitBar(UIWindowPlayerInfoPreview window, Panel root)
    {
        var strip = root.Group(UIWindowPlayerInfoPreview.BarName)
            .Across(Alignment.UpperCenter, BarHeight)
            .AsRow(gap: 16)
            .Padded(new Edges(8));
        var (team, power) = TeamBadge(strip.Group("Badge").Sized(BadgeWidth, 56));
        window.teamInfo = team;
        window.gloryCount = power.Text(look: TextLook.Number with { Size = 16 }).OneLine();

        strip.Space().Grow();
        var buttons = root.Group("Buttons").At(Alignment.UpperLeft, 8, -BarHeight, BadgeWidth + 16, 40).AsRow(gap: 8);
        window.rankButton = buttons.Secondary().Sized(160, 40);
        window.backBaseButton = buttons.Primary().Sized(160, 40);

        var currencies = strip.Row(gap: 8).Aligned(Alignment.MiddleRight).Named("Currencies");
        window.powerInfo = currencies.ResourceBar(Stamina, "G_BaseUI_Lable_Stamina");
        window.medalInfo = currencies.ResourceBar(Emblems.Medal, "G_BaseUI_Lable_Gold");
        window.steelInfo = currencies.ResourceBar(Emblems.Money, "G_BaseUI_Lable_Cash");
        foreach (var bar in (UIResourceBar[])[window.medalInfo, window.steelInfo, window.powerInfo])
            bar.tagAnchor = bar.Inside.Group("Tag").At(Alignment.LowerCenter, 0, -24, 8, 8).Object;
    }

    static void CostBlock(UIWindowPlayerInfo window, Panel block)
    {
        window.buyCostAnchor = block.Object;
        var row = block
            .AsRow(gap: 0)
            .Row(gap: 8)
            .UpTo(CostWidth)
            .Sized(height: 56)
            .Padded(new Edges(10, 2))
            .Backed(Skin.Hud);

        // The stamina keeps the room that its caption and figure need, and the day's plunder takes what the price's
        // button, when it shows, leaves.
        // A tap anywhere on the stamina opens its panel, since the meter and the countdown fill most of the block.
        var stamina = row.Column(gap: 2).Sized(172);
        window.costHintButton = stamina.AsButton<Button>();
        var heading = stamina.Row(gap: 8).Sized(height: 20);
        var hint = heading.Picture(Skin.Blank).Named("Hint").Sized(height: 20).Grow();
        hint.CatchesPointer = false;
        window.costHintText = hint
            .Inside.Text(look: TextLook.Subheading)
            .OneLine()
            .At(Alignment.MiddleLeft, 0, 0, 108, 20);
        window.costValue = heading
            .Text(look: TextLook.Number with { Size = 16 })
            .OneLine()
            .Sized(56)
            .Aligned(Alignment.MiddleRight);
        var meter = stamina.Bar(Palette.Good, height: 8);
        meter.GetComponent<Image>()!.CatchesPointer = false;
        window.costSlider = Slider(meter);
        // The countdown stands at the right, its caption inside it at the left, so that both hide together.
        var refill = stamina.Text(look: TextLook.Note with { Size = 14 }).OneLine().Sized(height: 20);
        refill.Aligned(Alignment.MiddleRight);
        new Panel(refill.SceneObject)
            .Text("Stamina_Refill", TextLook.Note with { Size = 14 })
            .OneLine()
            .At(Alignment.MiddleLeft, 0, 0, 120, 20);
        window.costRemainTime = refill;

        var earnings = row.Column(gap: 2).Grow();
        earnings.Text("Stamina_Earnings", TextLook.Note).OneLine().Sized(height: 18);
        var earned = earnings.Row(gap: 4).Sized(height: 18);
        earned.Icon(Emblems.Money, 18);
        window.defensiveEarningsValue = earned.Counter(TextLook.Number with { Size = 14 });
        window.defensiveEarningsSlider = Slider(earnings.Bar(Palette.Brass, height: 8));

        // The button says what it buys, so that its price does not read as a second medal counter beside the
        // medals that the player owns.
        var buy = row.Group("Buy").Sized(88, 40);
        window.buyCostButton = buy.AsButton<Button>(Skin.ButtonOlive);
        var face = buy.Row(gap: 2).Aligned(Alignment.MiddleCenter).Named("Face");
        face.Icon(Stamina, 20);
        window.buyCostResources = face.ResourceLabel(Emblems.Medal);
    }

    static UISlider Slider(Slider bar)
    {
        var slider = bar.With<UISlider>();
        (slider.slider, slider.background, slider.foreground) = (
            bar,
            bar.GetComponent<Image>(),
            bar.Fill!.GetComponent<Image>()
        );
        return slider;
    }

    static void RewardPanel(UIWindowPlayerInfo window, Panel root)
    {
        var panel = root.Group("RewardInfo").At(Alignment.UpperLeft, 8, -BarHeight - 8, 560, 360).Backed(Skin.Dialog);
        window.rewardInfo = panel.Object;
        var body = panel.Column(gap: 8).Fill(new Edges(24, 20));
        body.Heading("PlayerInfo_Lable_RewardTitle");
        body.Text("PlayerInfo_Lable_RewardDesc").Sized(height: 72);
        RewardCompare(body, panel.With<NVPvPRewardCompare>());
        panel.CloseButton().OnClick.Bind(window.OnClickCloseRewardInfo);
        panel.Object.SetActive(false);
    }

    /// <summary>The money of the player's cup rank beside that of the next.</summary>
    static void RewardCompare(Panel body, NVPvPRewardCompare figures)
    {
        var small = TextLook.Body with { Size = 16 };
        var figure = TextLook.Number with { Size = 20 };
        // Wide enough for the row names of the map's own table of ranks, which this one shares.
        var table = body.Grid(164, 28, gap: 6);
        Label Cell() => table.Label("", figure).OneLine();
        table.Label(" ", small).OneLine();
        figures.objRight1 = table.Text("Preview_CompareNow", small).OneLine().SceneObject;
        figures.objRight2 = table.Text("Preview_CompareNext", small).OneLine().SceneObject;
        table.Text("Preview_CompareCups", small).OneLine();
        (figures.txtPlayerCup, figures.txtNextCup) = (Cell(), Cell());
        table.Text("Preview_CompareDaily", small).OneLine();
        (figures.txtCurMoney1, figures.txtNextMoney1) = (Cell(), Cell());
        table.Text("Preview_CompareShelter", small).OneLine();
        (figures.txtCurMoney2, figures.txtNextMoney2) = (Cell(), Cell());
        table.Text("Preview_CompareRecovered", small).OneLine();
        (figures.txtCurMoney3, figures.txtNextMoney3) = (Cell(), Cell());
    }

    static void Tooltip(UIWindowSuspension window, Panel root)
    {
        root.With<BackKeyCloses>();
        var card = root.At(Alignment.MiddleCenter, 0, 0, 320, 120).AsColumn(gap: 4, padding: 16).Backed(Skin.Hud);
        window.title = card.Text(look: TextLook.Subheading).OneLine();
        window.description = card.Text(look: TextLook.Note);
    }

    static void Summary(UIWindowPlayerSuspension window, Panel root)
    {
        var card = root.At(Alignment.MiddleCenter, 0, 0, 420, 360).AsColumn(gap: 6, padding: 20).Backed(Skin.Dialog);
        window.infoAnchor = card.Object;
        window.playerLevel = card.Text(look: TextLook.Heading with { Size = 24 }).OneLine();
        (window.attackWinTitle, window.attackWinValue) = Line(card);
        (window.attackWinRateTitle, window.attackWinRateValue) = Line(card);
        (window.defenceWinTitle, window.defenceWinValue) = Line(card);
        (window.defenceWinRateTitle, window.defenceWinRateValue) = Line(card);
        (window.unlockUnitTitle, window.unlockUnitValue) = Line(card);
        (window.upgradeTitle, window.upgradeExperience) = Line(card);
        window.exitButton = card.ButtonRow().Secondary().Sized(160);
    }

    static (UILocalLabel Title, UILocalLabel Value) Line(Panel card)
    {
        var row = card.Row().Sized(height: 30);
        var title = row.Text().OneLine().Grow();
        var value = row.Text(look: TextLook.Number with { Size = 18 }).OneLine().Aligned(Alignment.MiddleRight);
        return (title, value);
    }
}
