using Client.Battle.Director;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;

namespace Content.Director;

/// <summary>
/// A battle's detail panel with its weather panel, opened by a button beside the pause button, and the folding panel of
/// a raid's two star goals, each lit once won, under them.
/// </summary>
public static class BattleDetailPanels
{
    const int BannedUnits = 12;
    const float BannedSize = 40;
    const float Margin = 8;
    const float ButtonSize = 48;
    const float ArmiesHalfWidth = 228;

    /// <summary>Below the battle's place and rewards.</summary>
    const float StarGoalsTop = 112;
    const float GoalHeight = 30;
    static readonly TextLook Small = TextLook.Body with { Size = 16 };

    /// <summary>Over the battle's display; the button and the star goals stay hidden until a battle fills them.</summary>
    public static void AddTo(Panel canvas)
    {
        var root = canvas.Group("BattleDetails").Fill();
        var button = Build(root);
        // Right of the armies' bars, clear of the controls in the corner.
        button.At(Alignment.UpperCenter, ArmiesHalfWidth + Margin + ButtonSize / 2, -Margin);
        button.SceneObject.SetActive(false);
        root.Object.Find(nameof(GameUICombatBonus))!.SetActive(false);
    }

    /// <summary>The panels under a root that covers the screen; returns the button that opens the details.</summary>
    public static Button Build(Panel root)
    {
        var manager = root.Group("Manager").With<GameUIBattleDetailInfoManager>();
        var detail = root.Group("Detail").Fill().With<GameUIBattleDetailInfo>();
        var shade = root.Group("Background").Fill();
        shade.Backed(Skin.Solid, Palette.Shade);
        detail.panel_btn = shade;
        shade.AsButton<Button>().OnClick.Bind(detail.OnClickBGBtn);

        var panel = root.Dialog(520).Named("DetailPanel").At(Alignment.MiddleLeft, 32, -8, 520);
        detail.panel = panel;
        panel.Heading("Battle_Details_Title").OneLine();
        var weather = panel.Row(gap: 12).Sized(height: 48);
        detail.watherImg = weather.Picture(null).Sized(40, 40);
        detail.weatherName = weather.Label("", TextLook.Subheading with { Size = 22 }).Grow();
        weather
            .Secondary("Battle_Details_WeatherButton")
            .Named("WeatherButton")
            .Sized(width: 160)
            .OnClick.Bind(detail.OnClickWeatherInfoBtn);
        var rewards = panel.Row(gap: 16).Sized(height: 40);
        detail.moneyText = Reward(rewards, Emblems.Money);
        detail.expText = Reward(rewards, Emblems.Experience);
        // Only a raid opens the panel, and its third figure is the cups that a win brings: the cup, not the medal.
        detail.medalText = Reward(rewards, Content.Cards.RewardPictures.Trophy);
        detail.boxText = Reward(rewards, Emblems.Blueprint);
        panel.Subheading("Battle_Details_Tasks");
        detail.mainTaskText1 = panel.Label("", Small);
        detail.mainTaskText2 = panel.Label("", Small);
        detail.mainTaskText3 = panel.Label("", Small);
        panel.Subheading("Battle_Details_Elite");
        // Shown when the battle has no elite task.
        detail.eliteObj = panel.Text("Battle_Details_NoElite", Small with { Color = Palette.Muted }).SceneObject;
        var elite = panel.Column(gap: 4).Named("Elite");
        var eliteHead = elite.Row(gap: 8).Sized(height: 28);
        detail.eliteTaskNameText = eliteHead.Label("", Small).Grow();
        detail.eliteTaskNumText = eliteHead.Label("", Small).Sized(width: 60);
        detail.eliteTaskDesText = elite.Label("", Small);

        var weatherInfo = root.Group("Weather").Fill().With<GameUIBattleWeatherInfo>();
        var weatherPanel = root.Dialog(520).Named("WeatherPanel").At(Alignment.LowerRight, -32, 24, 520);
        weatherInfo.panel = weatherPanel;
        weatherInfo.weatherName = weatherPanel.Label("", TextLook.Heading with { Size = 26 });
        weatherInfo.weatherDes = weatherPanel.Label("", Small);
        weatherPanel.Subheading("Battle_Details_Banned");
        weatherInfo.noBan = weatherPanel.Text("Preview_NoBan", Small with { Color = Palette.Muted }).SceneObject;
        var banned = weatherPanel.Grid(BannedSize, BannedSize, gap: 8).Sized(height: 2 * BannedSize + 8);
        weatherInfo.BanUnitImg =
        [
            .. Enumerable.Range(0, BannedUnits).Select(_ => banned.Picture(null).Sized(BannedSize, BannedSize)),
        ];
        weatherPanel
            .Secondary("Battle_Details_Close")
            .Named("CloseWeather")
            .Sized(width: 160)
            .OnClick.Bind(weatherInfo.OnClickClose);

        // Short enough, with a line a goal, to stay clear of the planes' slots below it during deployment. Only the
        // goals have a backing, so that folded to its button the panel leaves no empty box on the field.
        var bonus = root.Column(gap: 6)
            .Aligned(Alignment.UpperLeft)
            .Named(nameof(GameUICombatBonus))
            .At(Alignment.UpperLeft, Margin, -StarGoalsTop, 360);
        // Unfolded during deployment, the goals lie under the details and their shade, not over them.
        bonus.Object.SiblingIndex = detail.SceneObject.SiblingIndex;
        var stars = bonus.With<GameUICombatBonus>();
        bonus.Secondary("Battle_Details_Stars").Sized(width: 200).OnClick.Bind(stars.OnClick);
        var content = bonus.Column(gap: 6, padding: 8).Backed(Skin.Hud).Named("Content");
        stars.objContent = content;
        (stars.objStar1, stars.textStar1) = Star(content, "Star1");
        (stars.objStar2, stars.textStar2) = Star(content, "Star2");
        (stars.objStar3, stars.textStar3) = Star(content, "Star3");

        var open = root.IconButton(Icons.Info).Named(GameUIBattleDetailInfoManager.ButtonName);
        open.OnClick.Bind(manager.OnClickDetailBtn);
        // Under the details' shade, as everything of the battle's screen is while they show.
        open.SceneObject.SiblingIndex = detail.SceneObject.SiblingIndex;
        return open;
    }

    static Label Reward(Panel row, Sprite icon)
    {
        var cell = row.Row(gap: 4).Sized(width: 110);
        cell.Icon(icon, 28);
        return cell.Label("", TextLook.Number);
    }

    /// <summary>A goal's line: an unlit star, lit once the goal is won, and the goal's words.</summary>
    static (SceneObject, Label) Star(Panel content, string name)
    {
        var row = content.Row(gap: 8).Named(name).Sized(height: GoalHeight);
        var unlit = row.Icon(Emblems.StarEmpty, 28);
        var lit = new Panel(unlit.SceneObject).Icon(Emblems.Star, 28).At(Alignment.MiddleCenter);
        lit.SceneObject.SetActive(false);
        var text = row.Label("", Small).Grow();
        return (lit.SceneObject, text);
    }
}
