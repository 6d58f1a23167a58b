namespace Client.Shop.LevelUp;

/// <summary>The large and small digit sprites of a player level, from 0 to 99.</summary>
public static class LevelDigitIcons
{
    /// <summary>The sprite of a large digit; null for anything but 0 to 9.</summary>
    public static string? GetLevelIcon(int digit) => digit is >= 0 and <= 9 ? $"bg_djshuzi_0{digit}" : null;

    public static string? GetSmallLevelIcon(int digit) => digit is >= 0 and <= 9 ? $"bg_xiaodjshuzi_0{digit}" : null;

    /// <summary>Shows the units always and the tens from 10 on.</summary>
    public static void SetPlayerLevel(int level, UIIcon single, UIIcon tens, UIIcon smallSingle, UIIcon smallTens)
    {
        bool twoDigits = level > 9;
        tens.SceneObject.SetActive(twoDigits);
        smallTens.SceneObject.SetActive(twoDigits);
        Set(single, GetLevelIcon(level % 10));
        Set(smallSingle, GetSmallLevelIcon(level % 10));
        if (!twoDigits)
            return;
        Set(tens, GetLevelIcon(level / 10));
        Set(smallTens, GetSmallLevelIcon(level / 10));
    }

    static void Set(UIIcon icon, string? sprite)
    {
        if (sprite != null)
            icon.SetIcon(sprite);
    }
}
