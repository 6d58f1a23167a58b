/*
 * Opens, refills and closes the shop window and holds the state its methods share. Open first
 * destroys the earlier items and clears the lists, then adds the new ones through Add, and calls
 * SetIAPLabelButton last because it sizes the grids by the list counts; the way then decides the
 * background. OnCreate has to make m_camera before Open or Close can use it. Close takes back what
 * Open registered, and OnUpdate keeps the two resource bars current.
 */
using Client.Shop.Popups;
using Client.Startup.Launching;

namespace Client.Shop;

/// <summary>The shop: medal packs, which show a price and sell nothing, cash packs sold for medals, and the gift packs.</summary>
public sealed partial class UIWindowIAP : UIWindowExit
{
    /// <summary>Ways to open the shop, by what stays behind it.</summary>
    public const int WayCaptured = 0,
        WayLive = 1,
        WayKeepTabs = 2;

    /// <summary>The captions of a tab that is not chosen, and of the chosen one.</summary>
    static readonly Color ReleasedCaption = Color.Hex(0xC4BAA9, 200 / 255f),
        ChosenCaption = Inks.Ink;

    [Authored]
    internal RawImage backgroundImage = null!;

    [Authored]
    internal Button iapResourcesButton = null!;

    [Authored]
    internal Button iapGiftPackButton = null!;

    [Authored]
    internal ScrollView iapResourcesRect = null!;

    [Authored]
    internal ScrollView iapGiftPackRect = null!;

    [Authored]
    internal GridLayout iapResourcesAnchor = null!;

    [Authored]
    internal GridLayout iapGiftPackAnchor = null!;

    [Authored]
    internal Template crystalItemObj = null!;

    [Authored]
    internal Template resourceItemObj = null!;

    [Authored]
    internal Template giftBagItemObj = null!;

    [Authored]
    internal Template growthGiftItemObj = null!;

    [Authored]
    internal UIResourceBar medal = null!;

    [Authored]
    internal UIResourceBar money = null!;

    [Authored]
    internal UILocalLabel name = null!;

    /// <summary>
    /// Filled by Add and read twice: DestoryInstance destroys the objects in it, and
    /// SetScrollRectContentSizeDelta counts them for the grid's height.
    /// </summary>
    internal readonly List<SceneObject> iapResourcesItems = [];
    internal readonly List<SceneObject> iapGiftPackItems = [];
    internal SceneSnapshot m_camera = null!;

    /// <summary>The growth-gift level's rewards, shown once the server has granted the claim.</summary>
    string? m_claimedRewards;

    static ILanguageAdapter Texts => ZR.GetSingleton<ILanguageAdapter>();
    static IUIGetData Have => ZR.GetSingleton<IUIGetData>();

    static string Global(string id, params object?[] values) => Texts.GetGlobal(id, values);

    public void Open(int way)
    {
        // Leaves before anything is registered, so there is nothing for Close to undo.
        if (!LaunchApp.PurchasesAvailable)
            return;
        Open();
        AndroidEscape.Instance.Register(Close);
        IIdleScene.Current?.SetSceneHomeIdle(this);
        name.SetLabelDirectly(Global("IAP_Lable_Title"));
        m_camera.EnterCameraBlurrr();
        medal.SetIcon(UIResourceBar.MedalIcon, UIResourceBar.NoShop);
        money.SetIcon(UIResourceBar.MoneyIcon, UIResourceBar.NoShop);
        // An opening over an open shop must not leave the earlier items under the new ones.
        DestoryInstance();
        // DestoryInstance leaves the lists filled; uncleared, they would add the destroyed items
        // to the row count.
        iapResourcesItems.Clear();
        iapGiftPackItems.Clear();
        // Medal and cash packs share one grid and one list, so the order of these two calls puts
        // the medal packs first.
        SetStoreCrystalItem();
        SetStoreResourceItem();
        SetNewbieGiftPackItem();
        SetGrowthGiftPackItem();
        SetIAPLabelButton();

        switch (way)
        {
            case WayCaptured:
                m_camera.Capture(backgroundImage);
                break;
            case WayLive:
                backgroundImage.SetShown(false);
                break;
            // Returns instead of breaking out, so that neither the background nor the gift-pack
            // button's visibility is touched.
            case WayKeepTabs:
                return;
        }
        // At newbie status 75 the button is still hidden; at 76 it shows, provided the setting is
        // 1 as well.
        iapGiftPackButton.SetShown(
            Newbie.GetNewbieStatus() > PacksNewbieStatus && Conf.GetInstance().GlobalValueInt("Shop_Packs_Show") == 1
        );
    }

    public override void Close()
    {
        DestoryInstance();
        m_camera.ExitCameraBlurrr();
        m_camera.ShowSceneCamera();
        IIdleScene.Current?.RemoveSceneHomeIdle(this);
        AndroidEscape.Release(Close);
        base.Close();
    }

    public override void CloseImp()
    {
        base.CloseImp();
        // Runs for each way of opening, though only WayCaptured puts a picture there.
        SceneSnapshot.Clear(backgroundImage);
        ZR.GetSingleton<ISystemAdapter>().ReleaseResources();
    }

    public void ShowSceneCamera() => m_camera.ShowSceneCamera();

    public void HideSceneCamera() => m_camera.HideSceneCamera();

    /// <summary>The lists keep their entries until the next opening clears them.</summary>
    public void DestoryInstance()
    {
        // IfAlive skips what is already gone: when Open follows Close, the lists still hold the
        // items that Close destroyed.
        foreach (var item in iapResourcesItems.Concat(iapGiftPackItems))
            item.IfAlive()?.Destroy();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_camera = new SceneSnapshot(this);
        m_camera.TakeMainCamera();
    }

    protected override void OnUpdate()
    {
        // Until a save has brought a player, the bars keep what they show.
        if (Save.player is null)
            return;
        medal.SetValue(Have.GetResource(ZREnum.ResourceType.Medal), true, ZREnum.ResourceType.Medal);
        money.SetValue(Have.GetResource(ZREnum.ResourceType.Steel), true, ZREnum.ResourceType.Steel);
    }

    protected override void OnDestroy()
    {
        // Covers a window destroyed without Close having run, whose handler would otherwise stay
        // registered for the back key.
        AndroidEscape.Release(Close);
        base.OnDestroy();
    }

    /// <summary>
    /// Items must be created here: one instantiated elsewhere would be missed both by
    /// DestoryInstance and by the row count.
    /// </summary>
    SceneObject Add(Template template, GridLayout anchor, List<SceneObject> items)
    {
        var item = template.Instantiate(anchor.SceneObject);
        items.Add(item);
        return item;
    }
}
