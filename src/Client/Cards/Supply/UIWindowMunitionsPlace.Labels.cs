using Client.Cards.Desk;
using Client.UI.Anchors;

namespace Client.Cards.Supply;

public sealed partial class UIWindowMunitionsPlace
{
    /// <summary>The bags on the desk sell the boxes from this one on, in order.</summary>
    public const int FirstBoxOnSale = 2;

    const int SubtitleFontSize = 40;

    /// <summary>The lowest headquarters level that offers this many chest kinds, or 0 when none does.</summary>
    public static int UnlockLevel(int kinds)
    {
        var data = ZR.GetSingleton<IDataAdapter>();
        return data.GetPlayerConfItem(data.GetCurCommandLevel()).GetUnlockBoxNeedPlayerLevel(kinds);
    }

    public void InitBuyCost()
    {
        var desk = DeskSceneHelper.Instance;
        SceneObject?[] tags =
        [
            desk.GetBag1UIAnchor(),
            desk.GetBag2UIAnchor(),
            desk.GetBag3UIAnchor(),
            desk.GetBag4UIAnchor(),
        ];
        bag1CostValue = PlacePrice(bag1CostValue, tags[0], 0, worldRotation: true);
        bag2CostValue = PlacePrice(bag2CostValue, tags[1], 1, worldRotation: false);
        bag3CostValue = PlacePrice(bag3CostValue, tags[2], 2, worldRotation: false);
        bag4CostValue = PlacePrice(bag4CostValue, tags[3], 3, worldRotation: false);

        int[] bags = [.. DeskSceneHelper.BagIds];
        bag1Desc = PlaceName(bag1Desc, bags[0], "WarSupplyCenter_Lable_BoxName1", new(-150, 95, 0), 13.562f);
        bag2Desc = PlaceName(bag2Desc, bags[1], "WarSupplyCenter_Lable_BoxName2", new(-250, 190, 0), 1.486f);
        bag3Desc = PlaceName(bag3Desc, bags[2], "WarSupplyCenter_Lable_BoxName3", new(-112.5f, 145.5f, 0), -2.821f);
        bag4Desc = PlaceName(bag4Desc, bags[3], "WarSupplyCenter_Lable_BoxName4", new(-80, 170, 0), -12.327f);
        bag4Desc1 = PlaceName(bag4Desc1, bags[3], "WarSupplyCenter_Lable_BoxName4Sub", new(-75, 209, 0), -12.327f);
        bag4Desc1.SetFontSize(SubtitleFontSize);
        bag4Desc1.SceneObject.SetActive(false);
    }

    public void InitBagUnlockHint()
    {
        int[] bags = [.. DeskSceneHelper.BagIds];
        bag1UnlockHint = MadeHint(bag1UnlockHint);
        var first = Plate(bag1UnlockHint);
        first.SetParent(buyBagUIAnchor, keepWorldPose: false);
        (first.LocalPosition, first.LocalEulerAngles) = (FirstHintPlace, Vector3.Zero);
        FillHint(bag1UnlockHint, 1);
        bag2UnlockHint = PlaceHint(bag2UnlockHint, bags[1], 2, new(-220, 120, 0), 3.757f);
        bag3UnlockHint = PlaceHint(bag3UnlockHint, bags[2], 3, new(-88, 53, 0), -2.821f);
        bag4UnlockHint = PlaceHint(bag4UnlockHint, bags[3], 4, new(-58, 56, 0), -12.327f);
        SetBagSeal();
    }

    /// <summary>The seals of the second to fourth bags show until their kind of chest is offered; the first is open.</summary>
    public void SetBagSeal()
    {
        int level = ZR.GetSingleton<IDataAdapter>().GetCurCommandLevel();
        for (int order = 1; order < DeskSceneHelper.BagIds.Count; order++)
            DeskSceneHelper.Instance.GetSealAnchor(order)?.SetActive(level < UnlockLevel(order + 1));
    }

    UIValueLerp PlacePrice(UIValueLerp? label, SceneObject? tag, int order, bool worldRotation)
    {
        label = Made(label, buyCostValue);
        PlaceOver(label.SceneObject, tag, Vector3.Zero);
        if (worldRotation)
            label.SceneObject.Rotation = tag?.Rotation ?? Quaternion.Identity;
        else
            label.SceneObject.LocalEulerAngles = new(0, 0, -(tag?.LocalEulerAngles.Y ?? 0));
        var price = Desk.ZRCardBag.PriceOf(FirstBoxOnSale + order).Get(Medal);
        label.SetLabelDirectly(price, Medal);
        label.SetStandard(true);
        return label;
    }

    UILocalLabel PlaceName(UILocalLabel? label, int bagId, string text, Vector3 offset, float angle)
    {
        label = Made(label, buyBagDesc);
        PlaceOver(label.SceneObject, DeskSceneHelper.Instance.GetBagDescUIAnchor(bagId), offset);
        label.SceneObject.LocalEulerAngles = new(0, 0, angle);
        label.SetLabelDirectly(ZR.GetSingleton<ILanguageAdapter>().GetGlobal(text));
        return label;
    }

    UILocalLabel PlaceHint(UILocalLabel? label, int bagId, int kinds, Vector3 offset, float angle)
    {
        label = MadeHint(label);
        var plate = Plate(label);
        PlaceOver(plate, DeskSceneHelper.Instance.GetBagDescUIAnchor(bagId), offset);
        plate.LocalEulerAngles = new(0, 0, angle);
        FillHint(label, kinds);
        return label;
    }

    void FillHint(UILocalLabel hint, int kinds)
    {
        int level = UnlockLevel(kinds);
        hint.SetLabelDirectly(ZR.GetSingleton<ILanguageAdapter>().GetGlobal("lab_unlock_lv", level));
        Plate(hint).SetActive(ZR.GetSingleton<IDataAdapter>().GetCurCommandLevel() < level);
    }

    /// <summary>
    /// A hint stands on a plate of its own, which the template may give it, since the lid's cords and seal run under
    /// the place where it is pinned; the plate is what is placed and shown.
    /// </summary>
    UILocalLabel MadeHint(UILocalLabel? hint) =>
        hint.IfAlive() ?? bagUnlockHint.Instantiate(buyBagUIAnchor).GetComponentInChildren<UILocalLabel>(true)!;

    /// <summary>The hint's outermost node under the labels' parent: its plate, or the hint itself without one.</summary>
    SceneObject Plate(UILocalLabel hint)
    {
        var node = hint.SceneObject;
        while (node.Parent is { } parent && parent != buyBagUIAnchor)
            node = parent;
        return node;
    }

    /// <summary>A label is made once and kept for the window's life.</summary>
    T Made<T>(T? label, SceneObject template)
        where T : SceneComponent => label.IfAlive() ?? template.Instantiate(buyBagUIAnchor).GetComponent<T>()!;

    /// <summary>Where the desk's camera sees the anchor, on the canvas; a missing anchor counts as the origin.</summary>
    void PlaceOver(SceneObject label, SceneObject? anchor, Vector3 offset)
    {
        label.SetParent(buyBagUIAnchor, keepWorldPose: false);
        label.SetActive(true);
        if (m_camera is not { } camera || SceneObject.FindInScene(CanvasNames.Main)?.GetUIRect() is not { } canvas)
            return;
        var source = new BindAnchor(
            new World3DToUI2D(anchor, Vector3.Zero, camera, Vector3.Zero, canvas, canvas.Canvas?.ViewCamera)
        );
        label.LocalPosition = source.UpdatePositon() + offset;
    }
}
