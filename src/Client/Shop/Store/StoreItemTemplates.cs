using System.IO;
using Client.DevTools.Windows;

namespace Client.Shop.Store;

/// <summary>The built-in templates of the shop's entries that the shop window does not lay out itself.</summary>
public static class StoreItemTemplates
{
    public const string Folder = "Common/Items/Store/";
    public const string SheetName = "StoreItemSheet";

    public static readonly string[] Names =
    [
        nameof(UIStorePowerItem),
        nameof(UIStoreRewardItem),
        nameof(UIStoreFactoryItem),
        nameof(UISupplyLabel),
    ];

    public static Template Load(string name) =>
        BuiltInResources.Load<Template>(Folder + name)
        ?? throw new FileNotFoundException($"No template {Folder}{name}.");

    /// <summary>
    /// No screen of the game shows these entries: here they stand side by side over the screen, filled as a shop
    /// would fill them, until a click anywhere takes them away.
    /// </summary>
    [DeveloperWindow("Store items")]
    internal static void OpenForDeveloper()
    {
        if (SceneObject.FindInScene(CanvasNames.Dialog) is not { } canvas)
            return;
        SceneObject.FindInScene(SheetName)?.Destroy();
        var sheet = Load(SheetName).Instantiate(canvas);
        sheet.Name = SheetName;
        sheet.GetUIRect().Stretch();
        sheet.SetAsLastSibling();
        var row = sheet.Find("Row")!;
        foreach (string name in Names)
            Fill(Load(name).Instantiate(row));
        sheet.RequireComponent<Button>().OnClick.Add(() => sheet.Destroy());
    }

    static void Fill(SceneObject item)
    {
        var data = ZR.GetSingleton<IDataAdapter>();
        item.GetComponent<UIStorePowerItem>()?.SetBuyPowerResource(new Resource(ZREnum.ResourceType.Medal, 20));
        item.GetComponent<UIStoreFactoryItem>()
            ?.resourceLabel.SetResource(
                Technology.Repair.UIWindowBuildingFactory.FactoryPrice(),
                standard: true,
                UIResourceLabel.OnDark
            );
        if (item.GetComponent<UIStoreRewardItem>() is { } reward)
        {
            var unit = data.GetUnit2ConfItem(Conf.GetInstance().UnitInfo.GetItems()[0].UnitId, 1, 0, 0);
            reward.SetUnitIcon(unit.GetTexture());
            reward.SetUnitName(unit.GetModelName());
            reward.SetRewardDescribe(unit.GetTypeName());
        }
    }
}
