namespace Client.UI.Widgets;

/// <summary>The player's badge in a top bar: name, level digits and experience progress.</summary>
public sealed class UITeamInfoSlider : SceneComponent
{
    /// <summary>The name of the level digits' sprites, before the digit.</summary>
    public const string DigitSprite = "icon_shuzi_";

    [Authored]
    internal UIIcon playerIcon = null!;

    [Authored]
    internal UIIcon process = null!;

    [Authored]
    internal UILocalLabel playerName = null!;

    [Authored]
    internal UIIcon levelSingle = null!;

    [Authored]
    internal UIIcon levelTens = null!;

    [Authored]
    internal Button playerButton = null!;

    [Authored]
    internal Button playInfoButton1 = null!;

    [Authored]
    internal Button gloryInfoButton = null!;

    [Authored]
    internal SceneObject anchor = null!;

    /// <summary>The sprite of one digit; null for anything but 0 to 9.</summary>
    public static string? GetLevelIcon(int digit) => digit is >= 0 and <= 9 ? DigitSprite + digit : null;

    public void SetIcon(string icon) => playerIcon.SetIcon(icon);

    public void SetSlider(float slidervalue)
    {
        var data = ZR.GetSingleton<IUIGetData>();
        playerIcon.SetIcon(data.LocalSprite("uiTeamInfo_background_icon"));
        process.SetIcon(data.LocalSprite("uiTeamInfo_process_icon"));
        process.m_icon.FillAmount = Scalar.Clamp01(slidervalue);
    }

    public void SetPlayerName(string name) => playerName.SetLabelDirectly(name);

    /// <summary>A level and how far into it the player's experience has come; from the top level on, that level full.</summary>
    public void ShowLevel(int level, int exp, int maxLevel)
    {
        bool top = level >= maxLevel;
        SetPlayerLevel(top ? maxLevel : level);
        SetSlider(top ? 1 : Conf.GetInstance().PlayerExp.ShareOf(level, exp));
    }

    public void SetPlayerLevel(int level)
    {
        // Two digits are all the badge has room for; a level of 100 or more shows 99.
        level = Math.Clamp(level, 0, 99);
        if (level > 9)
            SetLevelIcon(level % 10, level / 10);
        else
            SetLevelIcon(level);
    }

    public void SetLevelIcon(int single)
    {
        levelTens.SceneObject.SetActive(false);
        SetDigit(levelSingle, single);
    }

    public void SetLevelIcon(int single, int tens)
    {
        levelTens.SceneObject.SetActive(true);
        SetDigit(levelSingle, single);
        SetDigit(levelTens, tens);
    }

    static void SetDigit(UIIcon icon, int digit)
    {
        if (GetLevelIcon(digit) is { } sprite)
            icon.SetIcon(sprite);
        else
            icon.m_icon.Sprite = null;
    }
}
