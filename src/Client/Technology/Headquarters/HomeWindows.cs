using Client.Home.Menu;
using Client.Troops.Camp;
using Client.UI.PlayerBar;

namespace Client.Technology.Headquarters;

/// <summary>The base's own windows, which a full screen closes while it is up and opens again when it goes.</summary>
public static class HomeWindows
{
    /// <summary>The windows that a first tap on a building or a bay opens, read ahead while the base's cover is up.</summary>
    public static readonly string[] OpenedByTaps =
    [
        nameof(UIWindowBuildingCommand),
        nameof(Repair.UIWindowBuildingFactory),
        nameof(Tree.UIWindowTechnologyTree3),
        nameof(Creation.UIWindowArmyTroopsCreate),
        nameof(Client.Home.Training.UIWindowTrainingLevel),
        nameof(Client.Home.Garrison.UIWindowStaffDefence),
        nameof(Client.UI.Dialogs.UIWindowWarningDialog),
    ];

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
