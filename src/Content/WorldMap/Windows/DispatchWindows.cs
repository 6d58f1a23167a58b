/*
 * Builds the widget trees of two map windows, one for a campaign level and one for an attack on
 * another player's base, and ties them to window classes that hold the behaviour. AddAssets
 * registers PvE and PvP as layout callbacks under their paths. Each callback stores the labels,
 * buttons and panels it creates in the window's members and binds clicks to the window's own
 * handlers; the names and figures of a particular battle are not set here. The private helpers
 * build single pieces and return the part that the window or its layout has to keep.
 */
using Client.WorldMap2.Canvas;
using Client.WorldMap2.Missions;
using Client.WorldMap2.Windows;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;
using static Content.WorldMap.Windows.DispatchParts;

namespace Content.WorldMap.Windows;

/// <summary>The windows that send the player into a campaign level or against another player's base.</summary>
public sealed class DispatchWindows : Feature
{
    public const string PvEPath = "Map/Windows/NVUIWindowPVETask";
    public const string PvPPath = "Map/Windows/NVUIWindowPVPTask";

    public override void AddAssets(ContentAssets assets)
    {
        assets.Resources.AddWindow<NVUIWindowPVETask>(PvEPath, PvE);
        assets.Resources.AddWindow<NVUIWindowPVPTask>(PvPPath, PvP);
    }

    /// <summary>The PvE window, for the map canvas to hold; it starts hidden.</summary>
    public static void PvE(NVUIWindowPVETask window, Panel root)
    {
        // The shade is made before the task panel and outside it, so hiding m_pveTaskPanel alone
        // leaves the shade as it is.
        window.m_msgBlock = root.Shade().SceneObject;
        var panel = root.Group("PveTaskPanel").Fill();
        window.m_pveTaskPanel = panel;
        panel.With<NVUIMapAutoBlurControl>();
        var frame = Frame(panel, "Preview_PvETitle");
        window.rtImgMap = MapFrame(panel);
        window.textEnemyName = MapCaption(panel);

        // Rows go into this column in the order of the calls below, so moving a statement moves
        // its row on screen. The value labels start without text and the weather icon with a blank
        // sprite; the window has to fill them.
        var facts = Facts(panel);
        var title = facts.Row(gap: 8).Named("Battle").Sized(height: 40);
        window.WeatherImg = title.Icon(Skin.Blank, 40);
        var names = title.Column(gap: 0).Grow();
        window.PvETitleText = names.Label("", TextLook.Subheading with { Size = 24 }).OneLine().Sized(height: 26);
        window.PvEDataText = names.Label("", Small with { Color = Palette.Muted }).OneLine().Sized(height: 18);
        // The member takes a collection, but this layout gives it a single label, so index 0 is
        // the one slot for a target's text.
        window.LevelTargetsDes = [Target(facts)];
        window.EnemyNameText = Fact(facts, "Enemy", "Preview_Enemy", Icons.Flag);
        window.EnemyLvText = Fact(facts, "EnemyLevel", "Preview_EnemyLevel", Icons.Promote);
        window.textEnemyPower = Fact(facts, "EnemyPower", "Preview_EnemyPower", Icons.Swords);
        window.TimeLimitText = Fact(facts, "TimeLimit", "Preview_TimeLimit", Icons.Clock);
        window.rtWeatherDetail = WeatherDetail(facts);
        var rewards = facts.Row(gap: 8).Named("Rewards").Sized(height: 32);
        window.textMoneyNum = Reward(rewards, "Money", Emblems.Money);
        window.textExpNum = Reward(rewards, "Exp", Emblems.Experience);
        var box = rewards.Row(gap: 4).Named("Box").Sized(width: 120);
        // The row itself becomes the button, and AsButton returns the Button rather than a panel.
        // Its scene object is therefore wrapped in a Panel again below, to put the icon and the
        // count inside the clickable area.
        var boxButton = box.Row(gap: 4).Named("Value").Grow().AsButton<Button>();
        boxButton.OnClick.Bind(window.OnClickBox);
        new Panel(boxButton.SceneObject).Icon(Icons.Crate, 24, Palette.Gold);
        window.textBoxNum = new Panel(boxButton.SceneObject).Label("", Figure).OneLine().Grow();
        window.firstWinOnly = facts
            .Text("Preview_FirstWinOnly", Small with { Color = Palette.Muted })
            .Named("FirstWinOnly")
            .OneLine()
            .Sized(height: 20)
            .Hidden()
            .SceneObject;
        window.LevelCostText = CostRow(facts);

        // Offsets run from the panel's centre with y upwards, so -Height / 2 is the bottom edge.
        // The buttons, 48 high and centred 56 above it, cover 32 to 80; BanBattleText, 24 high and
        // centred at 96, covers 84 to 108 and so clears them by 4.
        var buttons = panel
            .Row(gap: 16)
            .Named("Buttons")
            .At(Alignment.MiddleCenter, -260, -Height / 2 + 56, InfoWidth, 48);
        window.BtnBack = buttons.Secondary("Preview_Back").Sized(200);
        window.BtnBack.OnClick.Bind(window.OnCloseClick);
        window.m_btnBattle = buttons.Primary("Preview_Battle").Sized(240);
        window.m_btnBattle.OnClick.Bind(window.OnBattleClick);
        window.BanBattleText = panel
            .Label("", Small with { Color = Palette.Bad })
            .Named("BanBattle")
            .Centered()
            .OneLine()
            .At(Alignment.MiddleCenter, -260, -Height / 2 + 96, InfoWidth, 24);
        var close = frame.CloseButton();
        close.OnClick.Bind(window.OnCloseClick);

        (window.objBoxInfo, window.rtBoxInfoContent, var boxClose) = BoxInfo(panel);
        boxClose.OnClick.Bind(window.OnClickBoxClose);
        window.m_canvasMaskPanel = LoadingMask(root, "Preview_Loading");
        // The guides receive the window itself, so they are built once its controls have been
        // assigned; moved further up, they would be handed a window whose members are still empty.
        window.newbieManager1_1 = Guide.GuideSeries.FirstLevel(window, root, frame.Rect);
        window.newbieManager1_6 = Guide.GuideSeries.LastLevel(window, root, frame.Rect);
        // Switching on the task panel is not enough to show the window: its parent is off, so root
        // has to be activated.
        root.Object.SetActive(false);
    }

    /// <summary>The PvP window, for the map canvas to hold; it starts hidden.</summary>
    public static void PvP(NVUIWindowPVPTask window, Panel root)
    {
        window.m_msgBlock = root.Shade().SceneObject;
        var panel = root.Group("PvpTaskPanel").Fill();
        window.m_pvpTaskPanel = panel;
        panel.With<NVUIMapAutoBlurControl>();
        var frame = Frame(panel, "Preview_PvPTitle");
        window.rtImgMap = MapFrame(panel);
        window.BattleAddress = MapCaption(panel);

        var facts = Facts(panel);
        var enemy = facts.Row(gap: 8).Named("Enemy").Sized(height: 40);
        enemy.Icon(Icons.Person, 36, Palette.Brass);
        var names = enemy.Column(gap: 0).Grow();
        window.m_txtPlayerName = names.Label("", TextLook.Subheading with { Size = 24 }).OneLine().Sized(height: 26);
        window.BattleData = names.Label("", Small with { Color = Palette.Muted }).OneLine().Sized(height: 18);
        window.m_txtPlayerLv = Fact(facts, "Level", "Preview_BaseLevel", Icons.Home);
        window.m_txtCombatNum = Fact(facts, "Cups", "Preview_EnemyCups", Icons.Trophy);
        window.textEnemyPower = Fact(facts, "Index", "Preview_EnemyPower", Icons.Swords);
        window.textCash = Fact(facts, "Cash", "Preview_ShelterMoney", Emblems.Money);
        window.rtWeatherDetail = WeatherDetail(facts);

        var rewards = facts.Row(gap: 8).Named("Rewards").Sized(height: 32);
        window.textMoneyNum2 = Reward(rewards, "Loot", Emblems.Money);
        // Reward returns the figure's label, which sits in the Value row inside the Loot group.
        // Two steps up from the label therefore reach Loot, and Capped becomes a neighbour of
        // Value there. A change to the nesting in Reward would put the button elsewhere or make a
        // parent null here.
        window.moneyButton = window.textMoneyNum2.SceneObject.Parent!.Parent!.AddChild("Capped").AddComponent<Button>();
        var capped = new Panel(window.moneyButton.SceneObject).Sized(24, 24);
        capped.Icon(Icons.Info, 20, Palette.Bad).At(Alignment.MiddleCenter);
        window.moneyButton.SceneObject.GetOrAddComponent<Graphic>().CatchesPointer = true;
        window.moneyButton.OnClick.Bind(window.OnClickAwardMoney);
        window.textCupNum2 = Reward(rewards, "Cups", Content.Cards.RewardPictures.Trophy);
        window.textBoxNum2 = Reward(rewards, "Box", Icons.Crate);
        window.textMoneyNum = Reward(rewards, "Money", Emblems.Money);
        window.textExpNum = Reward(rewards, "Exp", Emblems.Experience);
        window.payNote = facts
            .Label("", Small with { Color = Palette.Muted })
            .Named("PayNote")
            .OneLine()
            .Sized(height: 20);
        // Both groups are empty and have no height, so the window has its two objects to switch
        // while nothing is drawn for them.
        window.objNoReward1 = facts.Group("NoReward1").Sized(height: 0).Hidden();
        window.objNoReward2 = facts.Group("NoReward2").Sized(height: 0).Hidden();
        window.LevelCostText = CostRow(facts);
        window.ShelterTaskIdText = panel
            .Label("", TextLook.Note)
            .Named("ShelterTaskId")
            .OneLine()
            .At(Alignment.MiddleCenter, MapCentre.X, -Height / 2 + 28, MapSide, 20)
            .Aligned(Alignment.MiddleRight);

        var buttons = panel
            .Row(gap: 16)
            .Named("Buttons")
            .At(Alignment.MiddleCenter, -260, -Height / 2 + 56, InfoWidth, 48);
        var compare = buttons.Secondary("Preview_Compare").Sized(200);
        compare.OnClick.Bind(window.OnClickPvPRewardCompare);
        window.m_btnBattle = buttons.Danger("Preview_Attack").Sized(240);
        window.m_btnBattle.OnClick.Bind(window.OnBattleClick);
        window.btnClose = frame.CloseButton();
        window.btnClose.OnClick.Bind(window.OnCloseClick);

        (window.objBoxInfo, window.rtBoxInfoContent, var boxClose) = BoxInfo(panel);
        boxClose.OnClick.Bind(window.OnClickBoxClose);
        // Both overlays start hidden and hang on the task panel, so they disappear with it.
        // Compare hands back a plain scene object that is closed through the window, while
        // MoneyDesc hands back a component that closes itself.
        window.objPvPRewardCompare = Compare(panel, window);
        window.pvpmoneyDesc = MoneyDesc(panel);
        window.m_canvasMaskPanel = LoadingMask(root, "Preview_Loading");
        window.newbieManagerPvP = Guide.GuideSeries.FirstRaid(window, root, frame.Rect);
        root.Object.SetActive(false);
    }

    /// <summary>
    /// The caption is centred 22 below the map's top edge and is 32 high, so it covers the strip
    /// from 6 to 38 below that edge, with 16 free on either side.
    /// </summary>
    static Label MapCaption(Panel panel) =>
        panel
            .Label("", TextLook.OverField with { Size = 20 })
            .Named("MapCaption")
            .Centered()
            .OneLine()
            .At(Alignment.MiddleCenter, MapCentre.X, MapCentre.Y + MapSide / 2 - 22, MapSide - 32, 32);

    static Label Target(Panel facts)
    {
        var line = facts.Row(gap: 8).Named("Target").Sized(height: 44);
        line.Icon(Icons.Crosshair, 24, Palette.Bad);
        var text = line.Label("", Small).Grow();
        text.Wrap = true;
        return text;
    }

    /// <summary>
    /// Inside the 104 the icon takes 24 and the gap 4, which leaves 76 for a figure on one line.
    /// PvP climbs from the returned label through Value to the group, so keep these two levels.
    /// </summary>
    static Label Reward(Panel rewards, string name, Sprite icon)
    {
        var group = rewards.Row(gap: 4).Named(name).Sized(width: 104);
        var value = group.Row(gap: 4).Named("Value").Grow();
        value.Icon(icon, 24);
        return value.Label("", Figure).OneLine().Grow();
    }

    static Label CostRow(Panel facts)
    {
        var row = facts.Row(gap: 8).Named("Cost").Sized(height: 28);
        row.Icon(Emblems.Fuel, 24);
        row.Text("Preview_Cost", Small with { Color = Palette.Muted }).OneLine().Sized(width: 150);
        return row.Label("", Figure).OneLine().Grow();
    }

    static SceneObject Compare(Panel panel, NVUIWindowPVPTask window)
    {
        var compare = panel.Group("RewardCompare").Fill().Hidden();
        compare.Shade();
        var dialog = compare.Dialog(600);
        dialog.Heading("Preview_CompareTitle");
        dialog.CloseButton().OnClick.Bind(window.OnClickPvPRewardCompareClose);
        // The body names each row, so that the plunder limit, a garrison's funds and the player's own garrison's
        // hourly pay are not read for one another.
        dialog.Paper().Text("Preview_CompareBody", TextLook.OnPaper).Sized(height: 96);
        var figures = compare.With<NVPvPRewardCompare>();
        // The grid starts a new row when the dialog's width is used up: three columns of 172 with
        // two gaps of 8 take 532 of the 600, and a fourth would need 712. The cells below rely on
        // rows of three.
        var table = dialog.Grid(172, 30, gap: 8);
        Label Cell(string text = "") => table.Label(text, text.Length > 0 ? Small : Figure).OneLine();
        // Fills the corner above the captions. Without it every later cell would move up one place
        // and the headings would stand over the wrong columns.
        Cell(" ");
        figures.objRight1 = table.Text("Preview_CompareNow", Small).OneLine().SceneObject;
        figures.objRight2 = table.Text("Preview_CompareNext", Small).OneLine().SceneObject;
        // From here each row is a caption and two figures. C# evaluates a tuple from left to
        // right, so the current figure's cell is created first and lands under Preview_CompareNow,
        // and the other under Preview_CompareNext.
        table.Text("Preview_CompareCups", Small).OneLine();
        (figures.txtPlayerCup, figures.txtNextCup) = (Cell(), Cell());
        table.Text("Preview_CompareDaily", Small).OneLine();
        (figures.txtCurMoney1, figures.txtNextMoney1) = (Cell(), Cell());
        table.Text("Preview_CompareShelter", Small).OneLine();
        (figures.txtCurMoney2, figures.txtNextMoney2) = (Cell(), Cell());
        table.Text("Preview_CompareRecovered", Small).OneLine();
        (figures.txtCurMoney3, figures.txtNextMoney3) = (Cell(), Cell());
        return compare;
    }

    static NVUIWindowPVPMoneyDesc MoneyDesc(Panel panel)
    {
        var root = panel.Group("MoneyDesc").Fill().Hidden();
        var desc = root.With<NVUIWindowPVPMoneyDesc>();
        root.Shade();
        var dialog = root.Dialog(480);
        dialog.Heading("Preview_MoneyTitle");
        dialog.CloseButton().OnClick.Bind(desc.Close);
        dialog.Text("Preview_MoneyBody", Small).Sized(height: 48);
        desc.slider = dialog.Bar(Palette.Brass, height: 16);
        desc.text = dialog.Label("", Figure).Centered().OneLine().Sized(height: 28);
        return desc;
    }
}
