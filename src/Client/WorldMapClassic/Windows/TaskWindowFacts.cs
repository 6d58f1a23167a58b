namespace Client.WorldMapClassic.Windows;

/// <summary>What the first map's dispatch windows show: a level's money with the player's bonus, and the weather with its bans.</summary>
static class TaskWindowFacts
{
    public const int BanSlots = 12;

    static Conf Tables => Conf.GetInstance();

    static string Text(string id) => Language.GetInstance().GetText(id);

    /// <summary>The money, raised by the player's defence effect when that is the money bonus; whole coins, rounded down.</summary>
    public static int WithDefenceBonus(int money)
    {
        var player = DataCenter.GetInstance().GetDataSave().player;
        if (
            player.defenceEffectId == ShelterTaskDefenceEffectItem.MoneyBonus
            && Tables.ShelterTaskDefenceEffect.IndexDefenceEffectId.Find(ShelterTaskDefenceEffectItem.MoneyBonus)
                is { } bonus
        )
            return (int)(money * (1 + bonus.DefenceValue / 100f));
        return money;
    }

    /// <summary>
    /// The weather's icon, name and description and the first twelve units it bans. Every slot is hidden first, so
    /// nothing of an earlier fill stays; an unknown weather leaves the row empty.
    /// </summary>
    public static void ShowWeather(string weatherId, Image icon, Label description, Label name, Image[] bans)
    {
        foreach (var ban in bans.Take(BanSlots))
        {
            ban.Enabled = false;
            ban.SceneObject.SetActive(false);
        }
        if (Tables.ShelterTaskWeatherEffect.IndexWeatherEffectId.Find(weatherId) is not { } weather)
        {
            (icon.Sprite, description.Text, name.Text) = (null, "", "");
            return;
        }
        icon.Sprite = WidgetManager.Instance.GetWidget(weather.WeatherEffectId);
        description.Text = Text(weather.DescId);
        name.Text = "(" + Text(TextKeys.WeatherName(weatherId)) + ")";
        for (int i = 0; i < BanSlots && i < bans.Length && i < weather.BanUnitId.Length; i++)
        {
            if (Tables.UnitInfo.FindById(weather.BanUnitId[i]) is not { } unit)
                continue;
            bans[i].Sprite = WidgetManager.Instance.GetWidget(UnitToken.OfTag(unit.UnitTag));
            bans[i].Enabled = true;
            bans[i].SceneObject.SetActive(true);
        }
    }
}
