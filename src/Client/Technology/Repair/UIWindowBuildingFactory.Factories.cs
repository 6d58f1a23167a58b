/*
 * Dresses the three factory buttons of the repair depot and carries out their clicks. The set-up
 * methods give a factory either its owned face, whose click starts a repair, or its for-sale face,
 * whose click opens a purchase dialog. UpdateRepairCoolTime then refreshes the clocks from the
 * window's update and stores the cool-downs that the repair clicks test. Repairs and purchases are
 * posted as events with a callback: a finished repair closes the window, a finished purchase
 * closes the dialog and dresses the button again.
 */
using Client.Technology.Shortage;
using Client.UI.Anchors;

namespace Client.Technology.Repair;

public sealed partial class UIWindowBuildingFactory
{
    /// <summary>
    /// These ids index the pictures and cool-downs here, and are also what the data adapter and the
    /// posted events receive, so renumbering them changes more than the layout.
    /// </summary>
    const int First = 0;
    const int Second = 1;
    const int Third = 2;

    /// <summary>The factories that the save keeps, each with its own clock, and that the base shows.</summary>
    public const int Factories = 3;

    /// <summary>The widgets of one factory, in the order of the depot.</summary>
    (Button Button, UIIcon Icon, UILocalLabel Name, UILocalLabel Clock, UIResourceLabel? Price) Factory(int id) =>
        id switch
        {
            First => (repairButton, factoryIcon, repairName, factoryCoolingTime, null),
            Second => (repair1Button, factory1Icon, repair1Name, factory1CoolingTime, buyFactory1Resource),
            _ => (repair2Button, factory2Icon, repair2Name, factory2CoolingTime, buyFactory2Resource),
        };

    /// <summary>
    /// Indexed by factory id, so the order must follow the ids and the length must reach Factories.
    /// </summary>
    static readonly string[] OwnedPictures =
    [
        "icon_sweixiujianzhu_01",
        "icon_sweixiujianzhu_02",
        "icon_sweixiujianzhu_03",
    ];

    /// <summary>
    /// The first factory is treated as owned without asking the for-sale list, which is why it has
    /// no price label.
    /// </summary>
    public void SetRepairButton()
    {
        factoryIcon.SetIcon(OwnedPictures[First]);
        repairName.SetLabelDirectly(Texts.GetGlobal("factory_button"));
        repairButton.SetAction(OnClickRepair);
    }

    public void SetRepair1Button() => SetForSaleOrOwned(Second, OnClickRepair1, OnClickBuyFactory1);

    public void SetRepair2Button() => SetForSaleOrOwned(Third, OnClickRepair2, OnClickBuyFactory2);

    /// <summary>
    /// Ownership is read from the data afresh on each call, so calling this again after a purchase
    /// is enough to turn the button from sale to repair.
    /// </summary>
    void SetForSaleOrOwned(int id, Action repair, Action buy)
    {
        canBuyFactoryIds = Data.GetCanBuyFactory();
        var (button, icon, name, clock, price) = Factory(id);
        name.SetLabelDirectly(Texts.GetGlobal("factory_button"));
        // The button's target graphic is preferred when it is an Image, else the Image on the
        // button itself; with neither, the background swap is skipped.
        var face = button.TargetGraphic as Image ?? button.GetComponent<Image>();
        if (!canBuyFactoryIds.Contains(id))
        {
            icon.SetIcon(OwnedPictures[id]);
            name.SceneObject.SetActive(true);
            price?.SceneObject.SetActive(false);
            face?.Sprite = WidgetManager.Instance.GetWidget("archit_1");
            button.SetAction(repair);
            return;
        }
        // UpdateRepairCoolTime leaves the visibility of both labels alone while the factory is for
        // sale, so they have to be hidden here.
        name.SceneObject.SetActive(false);
        clock.SceneObject.SetActive(false);
        if (price is not null)
        {
            price.SceneObject.SetActive(true);
            price.SetResource(FactoryPrice(), standard: true, UIResourceLabel.OnDark);
            price.SetColor(Color.White);
        }
        icon.SetIcon("icon_sweixiujianzhu_05");
        face?.Sprite = WidgetManager.Instance.GetWidget("map_1");
        button.SetAction(buy);
    }

    public void UpdateRepairCoolTime()
    {
        // Read again on each update, so a factory that leaves the for-sale list gets its name or
        // clock back without a click.
        canBuyFactoryIds = Data.GetCanBuyFactory();
        (coolingTime, coolingTime1, coolingTime2) = (
            Data.GetFactoryCD(First),
            Data.GetFactoryCD(Second),
            Data.GetFactoryCD(Third)
        );
        int[] cooling = [coolingTime, coolingTime1, coolingTime2];
        for (int id = 0; id < Factories; id++)
        {
            var (_, _, name, clock, _) = Factory(id);
            clock.SetLabelDirectly(Shown.GetClockString(cooling[id]));
            // A factory for sale would have its hidden name switched on by a cool-down of 0, over
            // the price, so it is passed by.
            if (id != First && canBuyFactoryIds.Contains(id))
                continue;
            // Name and clock take turns: at 0 seconds the name shows, at 1 the clock does.
            name.SceneObject.SetActive(cooling[id] <= 0);
            clock.SceneObject.SetActive(cooling[id] > 0);
        }
    }

    public void OnClickRepair() => Repair(First, coolingTime);

    public void OnClickRepair1() => Repair(Second, coolingTime1);

    public void OnClickRepair2() => Repair(Third, coolingTime2);

    /// <summary>
    /// The cool-down is the value stored by the latest update, so it agrees with the clock on
    /// screen. It is tested first: a cooling factory gives its own notice even when there is
    /// nothing to repair.
    /// </summary>
    void Repair(int factory, int cooling)
    {
        if (cooling > 0)
        {
            Warning2();
            return;
        }
        if (!Data.CanFactoryRepair())
        {
            Warning1();
            return;
        }
        ZRCore.Instance.GetControl()?.PostEvent(new TroopRepairFactoryEvent(factory, RepairCallBack));
    }

    public void Warning1() => WarnNothingToRepair();

    /// <summary>The notice that no troop waits for a repair, for the depot and the base's repair button alike.</summary>
    public static void WarnNothingToRepair() => Notice("factory_tips2");

    public void Warning2() => Notice("factory_tips3");

    static void Notice(string textKey) => UIWindowWarningDialog.Warn(Texts.GetGlobal(textKey), "NOTICE");

    public void OnClickBuyFactory1()
    {
        // The price is taken once and captured by the confirm action, so the amount checked is the
        // amount the dialog showed.
        var price = FactoryPrice();
        var dialog = OpenBuyDialog(price, () => CommitBuyFactory(price, Second, BuyCallBack1));
        dialog.SetRightButtonResource(price);
    }

    public void OnClickBuyFactory2()
    {
        var price = FactoryPrice();
        var dialog = OpenBuyDialog(price, () => CommitBuyFactory(price, Third, BuyCallBack2));
        dialog.SetRightButtonText(Texts.GetGlobal(UIWindowDialog.YesText));
        dialog.SetResourceList(price);
    }

    /// <summary>
    /// Opens the shared dialog with what both purchases have in common; the caller must still fill
    /// the right button, with the price itself or with a yes text and a resource list.
    /// </summary>
    UIWindowDialog OpenBuyDialog(IResource price, Action confirm)
    {
        var dialog = UIWindowWrapper.GetWindow<UIWindowDialog>();
        dialog.Open(blur: true, audio: true);
        dialog.SetStyle(Cancel, confirm);
        dialog.SetContext(Texts.GetGlobal("IAP_tips3"), UIWindowDialog.TextHeight);
        dialog.SetLeftButtonText(Texts.GetGlobal(UIWindowDialog.NoText));
        return dialog;
    }

    public void CommitBuyFactory(IResource costResource, int index, Action<bool> action)
    {
        // Converts the cost to medals the way ShortageRoutes.MedalPrice does. Holding exactly the
        // needed number passes: 50 held against 50 needed goes on, 49 gives the warning.
        int needed = Data.GetResource(costResource, 0, 0).Get(ZREnum.ResourceType.Medal);
        if (Shown.GetResource(ZREnum.ResourceType.Medal) < needed)
        {
            ShortageRoutes.WarnTooFewMedals();
            return;
        }
        ZRCore.Instance.GetControl()?.PostEvent(new BuyFactoryEvent(index, action));
    }

    public void Cancel() => UIWindowWrapper.GetWindow<UIWindowDialog>().Close();

    public void RepairCallBack(bool result) => Close();

    /// <summary>
    /// The result is not looked at; the button follows the for-sale list, so it stays on sale if
    /// the factory is still listed.
    /// </summary>
    public void BuyCallBack1(bool result)
    {
        Cancel();
        SetRepair1Button();
    }

    public void BuyCallBack2(bool result)
    {
        Cancel();
        SetRepair2Button();
    }

    /// <summary>Three cool-down labels over the depot; nothing of the screen asks for them.</summary>
    public void InitRecoverTimeInstantiate()
    {
        recoverTimeObjs.Clear();
        // Without the main canvas or the game's camera no label can be placed, and the list stays
        // empty.
        if (
            SceneObject.FindInScene(CanvasNames.Main)?.GetComponent<Canvas>() is not { } canvas
            || ZRCore.Instance.GetGame()?.GetCamera()?.mainCamera is not { } main
        )
            return;
        for (int i = 0; i < Factories; i++)
        {
            var label = recoverTimeObj.Instantiate(recoverTimeAnchor ?? SceneObject);
            var source = new BindAnchor(
                new World3DToUI2D(recoverAnchor, Vector3.Zero, main, Vector3.Zero, canvas.UIRect, canvas.Camera)
            );
            label.LocalPosition = source.UpdatePositon();
            if (label.GetComponent<UIFactoryCoolingTime>() is { } cooling)
                recoverTimeObjs.Add(cooling);
        }
    }

    public void DestroyRecoverTimeInstantiate()
    {
        foreach (var cooling in recoverTimeObjs)
            cooling.IfAlive()?.SceneObject.Destroy();
    }
}
