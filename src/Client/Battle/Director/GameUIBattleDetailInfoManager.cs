namespace Client.Battle.Director;

/// <summary>Fills and opens the battle's detail and weather panels.</summary>
public sealed class GameUIBattleDetailInfoManager : SceneComponent
{
    /// <summary>The button that opens the details, beside the manager, which a battle shows once it has filled them.</summary>
    public const string ButtonName = "DetailsButton";

    public static GameUIBattleDetailInfoManager? Instance
    {
        get => field.IfAlive();
        private set;
    }

    public void OnClickDetailBtn() => GameUIBattleDetailInfo.Instance?.Show(true);

    public void InitBattleDetailInfo(BattleDetails details)
    {
        GameUIBattleDetailInfo.Instance?.InitBattleDetailInfo(details);
        GameUIBattleWeatherInfo.Instance?.InitWeatherInfo(details.weatherId);
    }

    protected override void OnCreate() => Instance = this;
}
