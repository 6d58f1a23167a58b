using Client.Shop;
using Client.Shop.Gifts;
using Client.Shop.Login;
using Client.Shop.Popups;
using Client.UI.Windows;
using Content.Interface.Windows;
using ZRData.Network;
using ZRData.Tables;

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
        ["shop"] = (_ => Shop(), 1),
        ["shop-packs"] = (_ => Shop().OnClickSwitchGiftPack(), 1),
        ["newbie-pack"] = (_ => NewbiePack(level: 1), 1),
        ["newbie-pack-locked"] = (_ => NewbiePack(level: 0), 1),
        ["war-funds"] = (_ => Get<UIWindowGrowthGiftBag>(CanvasNames.Dialog).Open(), 1),
        ["stamina"] = (canvases => Stamina(canvases), 1),
        ["login"] = (_ => Login([1, 1, 0]), 1),
        ["login-claimed"] = (_ => Login([1, 1, 1, 1]), 1),
    };

    /// <summary>The shop of a player past the guide, with the packs of the first headquarters levels.</summary>
    public static UIWindowIAP Shop()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.player ??= new();
        save.building ??= new();
        (save.player.newbieStatus, save.building.commandLevel, save.player.medal) = (100, 3, 140);
        var shop = Get<UIWindowIAP>(CanvasNames.Main);
        shop.Open(UIWindowIAP.WayLive);
        return shop;
    }

    /// <summary>The second newbie pack, for a headquarters that many levels above the pack's own.</summary>
    public static void NewbiePack(int level)
    {
        var pack = Conf.GetInstance().NewbieGiftBag.GetItems().ElementAt(1);
        var save = DataCenter.GetInstance().GetDataSave();
        save.player ??= new();
        save.building ??= new();
        save.building.commandLevel = pack.UnlockBaseLevel + level - 1;
        Get<UIWindowNewbieGiftBag>(CanvasNames.Dialog).Open(pack);
    }

    /// <summary>The stamina popup of a player who has refilled once today, hanging from the top of the screen.</summary>
    public static UIWindowCostSuspension Stamina(SceneCanvases canvases)
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.player ??= new();
        save.building ??= new();
        (save.player.buyCost, save.player.medal, save.building.commandLevel) = (1, 140, 1);
        var top = canvases.Main.Rect.Size.Y / 2 - 80;
        return UIWindowCostSuspension.OpenAt(canvases.Main.Object.Position + new System.Numerics.Vector3(0, top, 0));
    }

    /// <summary>The login reward over a save whose login days have the given states, 0 for unclaimed.</summary>
    public static void Login(List<int> days)
    {
        DataCenter.GetInstance().GetDataSave().loginReward = new() { status = days };
        Get<UIWindowLoginReward>(CanvasNames.Dialog).Open();
    }

    static T Get<T>(string canvas)
        where T : UIWindow => UIWindowWrapper.GetWindow<T>(null, canvas);
}
