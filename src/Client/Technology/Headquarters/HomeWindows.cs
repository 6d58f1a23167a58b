using Client.Home.Menu;
using Client.Troops.Camp;
using Client.UI.PlayerBar;

namespace Client.Technology.Headquarters;

/// <summary>The base's own windows, which a full screen closes while it is up and opens again when it goes.</summary>
public static class HomeWindows
{
    public static void CloseBaseWindows()
    {
        UIWindowWrapper.GetWindow<UIWindowHome>().Close();
        UIWindowWrapper.GetWindow<UIWindowPlayerInfo>().Close();
        UIWindowWrapper.GetWindow<UIWindowUnitBaseInfo>().Close();
    }

    public static void OpenBaseWindows()
    {
        UIWindowWrapper.GetWindow<UIWindowHome>().Open();
        UIWindowWrapper.GetWindow<UIWindowPlayerInfo>().Open();
        UIWindowWrapper.GetWindow<UIWindowUnitBaseInfo>().Open();
    }
}
