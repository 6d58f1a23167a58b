namespace Client.Battle.Director;

/// <summary>Explains the weather, and shows the units that it keeps out of the battle.</summary>
public sealed class GameUIBattleWeatherInfo : SceneComponent
{
    [Authored]
    internal SceneObject panel = null!;

    [Authored]
    internal Label weatherName = null!;

    [Authored]
    internal Label weatherDes = null!;

    [Authored]
    internal Image[] BanUnitImg = null!;

    /// <summary>Says that the weather keeps nothing out, where no unit stands under the heading.</summary>
    [Authored]
    internal SceneObject noBan = null!;

    public static GameUIBattleWeatherInfo? Instance
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>Shown, the panel takes the back key before the battle's pause does.</summary>
    public void Show(bool show)
    {
        panel.SetActive(show);
        if (show)
            AndroidEscape.Instance.Register(OnClickClose);
        else
            AndroidEscape.Release(OnClickClose);
    }

    public void OnClickClose() => Show(false);

    public void InitWeatherInfo(string weatherId)
    {
        var weather = FindWeather(weatherId);
        weatherName.Text = Language.GetInstance().GetText(TextKeys.WeatherName(weather.WeatherEffectId));
        weatherDes.Text = Language.GetInstance().GetText(weather.DescId);
        foreach (var (index, image) in BanUnitImg.Index())
        {
            var unit =
                index < weather.BanUnitId.Length
                    ? Conf.GetInstance().UnitInfo.FindById(weather.BanUnitId[index])
                    : null;
            image.SceneObject.SetActive(unit is not null);
            if (unit is not null)
                image.Sprite = WidgetManager.Instance.GetWidget(UnitToken.OfTag(unit.UnitTag));
        }
        noBan.SetActive(!BanUnitImg.Any(image => image.SceneObject.ActiveSelf));
    }

    /// <summary>An unknown weather is the clear one.</summary>
    internal static ShelterTaskWeatherEffectItem FindWeather(string weatherId) =>
        Conf.GetInstance().ShelterTaskWeatherEffect.FindOrClear(weatherId)!;

    protected override void OnCreate()
    {
        Instance = this;
        Show(false);
    }

    protected override void OnDestroy() => AndroidEscape.Release(OnClickClose);
}
