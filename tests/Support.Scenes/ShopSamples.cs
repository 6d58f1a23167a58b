using Client.Shop.Login;
using Client.Shop.Popups;
using Client.UI.Windows;
using Content.Interface.Windows;
using ZRData.Network;

namespace Support.Scenes;

/// <summary>The shop's windows and popups, opened and filled as the game does it, with how long each takes to settle.</summary>
public static class ShopSamples
{
    public const string MixedRewards =
        """[{"Type":"Money","Count":12500},{"Type":"Medal","Count":40},{"Type":"ElitePoint","UnitGroup":2,"Count":25},"""
        + """{"Type":"ResearchPoint","UnitId":3,"Count":60}]""";

    public static readonly Dictionary<string, (Action<SceneCanvases> Open, float Seconds)> All = new()
    {
        ["rewards"] = (_ => Get<UIWindowReceiveRewards>(CanvasNames.Main).Open(MixedRewards), 6),
        ["rewards-one"] = (
            _ => Get<UIWindowReceiveRewards>(CanvasNames.Main).Open("""[{"Type":"Money","Count":500}]"""),
            2
        ),
        ["login"] = (_ => Login([1, 1, 0]), 1),
        ["login-claimed"] = (_ => Login([1, 1, 1, 1]), 1),
    };

    /// <summary>The login reward over a save whose login days have the given states, 0 for unclaimed.</summary>
    public static void Login(List<int> days)
    {
        DataCenter.GetInstance().GetDataSave().loginReward = new() { status = days };
        Get<UIWindowLoginReward>(CanvasNames.Dialog).Open();
    }

    static T Get<T>(string canvas)
        where T : UIWindow => UIWindowWrapper.GetWindow<T>(null, canvas);
}
