namespace Client.UI.Adapters;

/// <summary>The data behind the common widgets.</summary>
public interface IUIGetData
{
    int GetResource(int resourceType);
    int GetResourceVolume(int resourceType);
    string LocalLanguage(string id, params object?[] args);

    /// <summary>The name of the sprite that the sprite table gives an id.</summary>
    string LocalSprite(string id);
    string GetResourceIcon(int resourceType);

    /// <summary>Such as "01:02:05"; whole days are left out.</summary>
    string GetMapClockString(int seconds);

    /// <summary>The two largest units of a duration, in words.</summary>
    string GetClockString(int seconds);

    /// <summary>How long ago something came, by the same two units: "2h 5m ago".</summary>
    string GetAgeString(int seconds);

    /// <summary>The local date of a server time, such as "1944.6.6".</summary>
    string GetDateString(int seconds);

    /// <summary>Two values in dark ink and dark green, for a light background.</summary>
    string GetRichText(object value1, object value2, string symbol);
    float GetTextWidth(string text, Label textWidget);
    float GetMaxTextGlyphHeight(string text, Label textWidget);
    string GetPlayerName();
    int GetPlayerLevel();
    int GetPlayerMaxLevel();
    int GetPlayerCurExp();
    int GetPlayerNextExp();
    int GetPlayerCost();
    int GetPlayerCostMax();
    int GetPlayerBuyCostPrice();
    Color GetColorGreen();
    Color GetColorRed();
}
