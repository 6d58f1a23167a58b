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
        nameof(Client.Troops.Detail.UIWindowTroopsShow2),
        nameof(Client.Troops.Defences.UIWindowDefenceShow),
    ];

    /// <summary>The screens of the base's menu that a player opens most, and the shade under them.</summary>
    public static readonly string[] OpenedByTheMenu =
    [
        nameof(Client.Cards.Warehouse.UIWindowCardWarehouseResearchPoints),
        nameof(Client.Shop.Achievements.UIWindowAchievement),
        nameof(Client.Shop.Mail.UIWindowMail),
        nameof(Client.Home.Ranks.UIWindowLeaderBoard),
        // The shade that each of them lays under itself, read by whichever opens first.
        nameof(Client.UI.Windows.UIWindowMask),
    ];

    /// <summary>
    /// The pop-ups that come in one after another as the base opens after the login or a battle: the medals reached,
    /// the rewards they pay, the player's and the headquarters' new levels, and a raid's report with its story. Each
    /// read its template in the frame that showed it, on top of making it.
    /// </summary>
    public static readonly string[] PoppedUpAsTheBaseOpens =
    [
        nameof(Client.Shop.Achievements.UIWindowGetMedal),
        nameof(Client.Shop.Popups.UIWindowReceiveRewards),
        nameof(Client.Hud.Results.GameUISettlementPlayerUpgrade),
        nameof(UIWindowCommandUnlock),
        nameof(Client.UI.Dialogs.UIWindowDialog),
        nameof(Client.WorldMap.Windows.UIWindowStory),
    ];

    /// <summary>
    /// What a first tap on the base's buildings, bays and menu reads, a step each, read ahead while the base's cover is
    /// up: the picture of the scene that a full screen takes and the blur it lays over it, the windows' templates and those
    /// of the pop-ups that the base shows by itself, then
    /// the pictures of the training ground's list, each read the first time it shows, and all their pictures put on the
    /// device.
    /// </summary>
    public static IEnumerable<Action> ReadAhead()
    {
        if (SceneObject.FindInScene(SceneSnapshot.MainCameraName)?.GetComponent<Camera>() is { } scene)
            yield return () => Client.Cameras.ZRCameraCapture.MakeReady(scene);
        // The blur that a dialog lays over the screens, and a full screen over the scene.
        foreach (string name in new[] { Client.UI.Dialogs.BackdropBlur.HomeCamera, SceneSnapshot.MainCameraName })
            if (SceneObject.FindInScene(name)?.GetComponent<Camera>() is { } blurred)
                yield return () => Graphics.PrepareEffects(blurred);
        var pictures = new PicturesAhead();
        foreach (var window in OpenedByTaps.Concat(OpenedByTheMenu).Concat(PoppedUpAsTheBaseOpens))
            yield return () => pictures.AddFrom(UIWindowWrapper.ReadAhead(window)?.Root);
        // The figure of the story's speaker.
        yield return Client.Battle.Director.GameUIIcon3DManager.ReadAhead;
        foreach (var picture in Client.Home.Training.UIWindowTrainingLevel.Pictures())
            yield return () => pictures.Add(WidgetManager.Instance.GetWidget(picture)?.Texture);
        // On the device too, or the first frame that shows one puts it there: 35 to 40 ms for the full screens' backdrop.
        yield return pictures.Send;
    }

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
