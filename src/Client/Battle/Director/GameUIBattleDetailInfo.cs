namespace Client.Battle.Director;

/// <summary>A battle's weather, rewards and tasks.</summary>
public sealed class GameUIBattleDetailInfo : SceneComponent
{
    [Authored]
    internal SceneObject panel = null!;

    [Authored]
    internal SceneObject panel_btn = null!;

    [Authored]
    internal SceneObject eliteObj = null!;

    [Authored]
    internal Image watherImg = null!;

    [Authored]
    internal Label weatherName = null!;

    [Authored]
    internal Label moneyText = null!;

    [Authored]
    internal Label expText = null!;

    [Authored]
    internal Label medalText = null!;

    [Authored]
    internal Label boxText = null!;

    [Authored]
    internal Label mainTaskText1 = null!;

    [Authored]
    internal Label mainTaskText2 = null!;

    [Authored]
    internal Label mainTaskText3 = null!;

    [Authored]
    internal Label eliteTaskNameText = null!;

    [Authored]
    internal Label eliteTaskNumText = null!;

    [Authored]
    internal Label eliteTaskDesText = null!;

    public static GameUIBattleDetailInfo? Instance
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>
    /// Shown, the details stand over the rest of the battle's screen, the rewards above the field among it: under them
    /// their figures could not be read. The back key closes them as a tap on their shade does, before it would pause.
    /// </summary>
    public void Show(bool show)
    {
        panel.SetActive(show);
        panel_btn.SetActive(show);
        if (show)
        {
            SceneObject.Parent?.SetAsLastSibling();
            AndroidEscape.Instance.Register(OnClickBGBtn);
        }
        else
            AndroidEscape.Release(OnClickBGBtn);
    }

    public void OnClickBGBtn() => Show(false);

    public void HideBGBtn() => panel_btn.SetActive(false);

    public void OnClickWeatherInfoBtn() => GameUIBattleWeatherInfo.Instance?.Show(true);

    public void InitBattleDetailInfo(BattleDetails details)
    {
        var weather = GameUIBattleWeatherInfo.FindWeather(details.weatherId);
        watherImg.Sprite = WidgetManager.Instance.GetWidget(weather.WeatherEffectId);
        ShowText(weatherName, TextKeys.WeatherName(weather.WeatherEffectId));
        // Money reads as the rewards above the field read it, in thousands.
        (moneyText.Text, expText.Text) = (Global.GetMoneyText(details.money), $"{details.exp}");
        (medalText.Text, boxText.Text) = ($"{details.medal}", $"{details.boxnum}");
        ShowText(mainTaskText1, details.taskId1);
        ShowText(mainTaskText2, details.taskId2);
        ShowText(mainTaskText3, details.taskId3);

        eliteObj.SetActive(details.eliteName.Length == 0);
        // Without an elite task its count is no figure to show.
        string count = details.eliteName.Length == 0 ? "" : $"{details.eliteNum}";
        (eliteTaskNameText.Text, eliteTaskNumText.Text) = (details.eliteName, count);
        ShowText(eliteTaskDesText, details.eliteDesId);
    }

    protected override void OnCreate()
    {
        Instance = this;
        Show(false);
    }

    protected override void OnDestroy() => AndroidEscape.Release(OnClickBGBtn);

    static void ShowText(Label label, string id)
    {
        label.Enabled = id.Length > 0;
        label.Text = label.Enabled ? Language.GetInstance().GetText(id) : "";
    }
}
