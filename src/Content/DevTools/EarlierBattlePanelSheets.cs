using Client.Battle;
using Client.Battle.Director;
using Client.DevTools.Windows;
using Client.Hud.Results;
using Client.Hud.Results.Items;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;

namespace Content.DevTools;

/// <summary>The earlier battle panels that no battle opens, each on a sheet of the developer's list.</summary>
public sealed class EarlierBattlePanelSheets : Feature
{
    const int BannedUnits = 12;
    const float BannedSize = 40;
    static readonly TextLook Small = TextLook.Body with { Size = 16 };

    public override void AddAssets(ContentAssets assets)
    {
        Details(assets.Resources.AddPanel(EarlierBattlePanels.DetailsPath).Fill());
        Pause(assets.Resources.AddPanel(EarlierBattlePanels.PausePath).Fill());
        Result(assets.Resources.AddPanel(EarlierBattlePanels.ResultPath).Fill());
    }

    static void Details(Panel root)
    {
        root.Group("Manager").With<GameUIBattleDetailInfoManager>();
        var detail = root.Group("Detail").Fill().With<GameUIBattleDetailInfo>();
        var shade = root.Group("Background").Fill();
        shade.Backed(Skin.Solid, Palette.Shade);
        detail.panel_btn = shade;
        shade.AsButton<Button>().OnClick.Bind(detail.OnClickBGBtn);

        var panel = root.Dialog(520).Named("DetailPanel").At(Alignment.MiddleLeft, 32, -8, 520);
        detail.panel = panel;
        panel.Heading("DevTest_Details_Title").OneLine();
        var weather = panel.Row(gap: 12).Sized(height: 48);
        detail.watherImg = weather.Picture(null).Sized(40, 40);
        detail.weatherName = weather.Label("", TextLook.Subheading with { Size = 22 }).Grow();
        weather.Secondary("DevTest_Details_WeatherButton").Sized(width: 160).OnClick.Bind(detail.OnClickWeatherInfoBtn);
        var rewards = panel.Row(gap: 16).Sized(height: 40);
        detail.moneyText = Reward(rewards, Emblems.Money);
        detail.expText = Reward(rewards, Emblems.Experience);
        detail.medalText = Reward(rewards, Emblems.Medal);
        detail.boxText = Reward(rewards, Emblems.Blueprint);
        panel.Subheading("DevTest_Details_Tasks");
        detail.mainTaskText1 = panel.Label("", Small);
        detail.mainTaskText2 = panel.Label("", Small);
        detail.mainTaskText3 = panel.Label("", Small);
        panel.Subheading("DevTest_Details_Elite");
        // Shown when the battle has no elite task.
        detail.eliteObj = panel.Text("DevTest_Details_NoElite", Small with { Color = Palette.Muted }).SceneObject;
        var elite = panel.Column(gap: 4).Named("Elite");
        var eliteHead = elite.Row(gap: 8).Sized(height: 28);
        detail.eliteTaskNameText = eliteHead.Label("", Small).Grow();
        detail.eliteTaskNumText = eliteHead.Label("", Small).Sized(width: 60);
        detail.eliteTaskDesText = elite.Label("", Small);
        root.CloseButton();

        var weatherInfo = root.Group("Weather").Fill().With<GameUIBattleWeatherInfo>();
        var weatherPanel = root.Dialog(520).Named("WeatherPanel").At(Alignment.LowerRight, -32, 24, 520);
        weatherInfo.panel = weatherPanel;
        weatherInfo.weatherName = weatherPanel.Label("", TextLook.Heading with { Size = 26 });
        weatherInfo.weatherDes = weatherPanel.Label("", Small);
        weatherPanel.Subheading("DevTest_Details_Banned");
        var banned = weatherPanel.Grid(BannedSize, BannedSize, gap: 8).Sized(height: 2 * BannedSize + 8);
        weatherInfo.BanUnitImg =
        [
            .. Enumerable.Range(0, BannedUnits).Select(_ => banned.Picture(null).Sized(BannedSize, BannedSize)),
        ];
        weatherPanel.Secondary("DevTest_Details_Close").Sized(width: 160).OnClick.Bind(weatherInfo.OnClickClose);

        var bonus = root.Column(gap: 8, padding: 12)
            .Backed(Skin.Hud)
            .Named("CombatBonus")
            .At(Alignment.UpperRight, -72, -16, 420);
        var stars = bonus.With<GameUICombatBonus>();
        bonus.Secondary("DevTest_Details_Stars").Sized(width: 200).OnClick.Bind(stars.OnClick);
        var content = bonus.Column(gap: 6).Named("Content");
        stars.objContent = content;
        (stars.objStar1, stars.textStar1) = Star(content, "Star1");
        (stars.objStar2, stars.textStar2) = Star(content, "Star2");
    }

    static Label Reward(Panel row, Sprite icon)
    {
        var cell = row.Row(gap: 4).Sized(width: 110);
        cell.Icon(icon, 28);
        return cell.Label("", TextLook.Number);
    }

    static (SceneObject, Label) Star(Panel content, string name)
    {
        var row = content.Row(gap: 8).Named(name).Sized(height: 32);
        row.Icon(Emblems.Star, 28);
        var text = row.Label("", Small).Grow();
        row.Hidden();
        return (row, text);
    }

    static void Result(Panel root)
    {
        root.Shade();
        var dialog = root.Dialog(480);
        dialog.Heading("DevTest_Result_Title").OneLine();
        var level = dialog.Group("Level").Sized(height: 72);
        level.Text("DevTest_Result_Level", TextLook.Subheading).At(Alignment.MiddleLeft, 0, 0, 160, 40);
        var digits = level.Group("Digits").At(Alignment.MiddleCenter, 60, 0, 240, 64);
        var upgrade = digits.With<GameUISettlementUpgrade>();
        upgrade.imgChar_Src = Digit(digits.Group("Before").At(Alignment.MiddleLeft, 0, 0, 100, 64));
        level.Icon(Icons.Right, 32).At(Alignment.MiddleCenter, 60, 0);
        upgrade.imgChar_Cur = Digit(digits.Group("After").At(Alignment.MiddleRight, 0, 0, 100, 64));
        for (int i = 0; i < 3; i++)
        {
            var row = dialog.Row(gap: 16).Named($"Reward{i}").Sized(height: 36);
            var item = row.With<GameUISettlementItem1>();
            item.m_ItemNum = row.Label("", TextLook.Number).Sized(width: 96);
            item.m_ItemDes = row.Label("", Small).Grow();
        }
        root.CloseButton();
    }

    /// <summary>A hidden digit, copied once for each digit of a level.</summary>
    static Image Digit(Panel side)
    {
        var digit = side.Picture(null).Named("Digit").At(Alignment.MiddleCenter, 0, 0, 40, 56);
        digit.SceneObject.SetActive(false);
        return digit;
    }

    static void Pause(Panel root)
    {
        root.Shade();
        var dialog = root.Dialog(420);
        dialog.Heading("DevTest_Pause_Title").OneLine();
        dialog.Text("DevTest_Pause_Note");
        var button = dialog.Group("PauseButton").Sized(96, 96).Aligned(Alignment.MiddleCenter);
        var face = button.AsButton<Button>(Skin.ButtonSteel);
        button.Icon(Icons.Pause, 48).At(Alignment.MiddleCenter);
        var mask = button.Picture(Skin.Solid, Palette.Shade).Fill();
        mask.FillMethod = FillMethod.Clockwise;
        var time = button.Label("", TextLook.Number with { Size = 28 }).Fill();
        time.Alignment = Alignment.MiddleCenter;
        var pause = button.With<GameUIPause>();
        (pause.m_btn, pause.m_imgMask, pause.m_txtPauseTime) = (face, mask, time);
        root.CloseButton();
    }
}
