using System.Globalization;
using Client.Technology.Details;
using Client.Troops.Items;

namespace Client.Cards.Warehouse;

/// <summary>The warehouse of blueprints: a card for every grade of every German unit of the tree.</summary>
public sealed class UIWindowCardWarehouseBlueprint : UIWindowCardWarehouse
{
    public override void Open()
    {
        base.Open();
        OpenReadyTab();
    }

    public override void Close()
    {
        CloseTab();
        base.Close();
    }

    protected override int LackingCount(IUnit2ConfItem unit) => unit.GetBlueprintCount();

    /// <summary>Each grade's first step of every German unit.</summary>
    public override void GetAllUnit() =>
        CollectUnits(chain => chain.Where(unit => unit.GetAlliance() == ZREnum.Alliance.German && unit.IsKeyNode()));

    protected override void FillCard(IUnit2ConfItem unit, SceneObject card)
    {
        var item = card.GetComponent<UIWarehouseCardItem>()!;
        item.unitModelIcon.SetIcon(unit.GetTexture());
        item.unitLevel.SetLabelDirectly(Amounts.Level(unit.GetLevel()));
        item.unitQualityIcon.SetIcon(unit.GetQualityBigIcon());
        item.unitTypeIcon.SetIcon(UnitToken.Of(unit));
        item.unitModelName.SetLabelDirectly(unit.GetModelName());
        item.unitTypeName.SetLabelDirectly(unit.GetTypeName());
        ShowUnlockHint(item.unlockHintText, unit);
        card.GetComponent<Button>()?.SetAction(() => OnClickUnitItem(unit));
        int count = unit.GetBlueprintCount();
        item.blueprintCount.SceneObject.SetActive(count >= 1);
        // The figure is the unit's research points, which a bare number beside its level would not say.
        if (count >= 1)
            item.SetBlueprint(Global("WareHouse_Lable_CardPoints", count));
    }

    public static void OnClickUnitItem(IUnit2ConfItem unitConfItem)
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_UNIT03");
        UIWindowWrapper
            .GetWindow<UIWindowTechnologyUnitShow>(null, CanvasNames.Over)
            .Open(unitConfItem, UIWindowTechnologyUnitShow.PlainView, null);
        Troops.Showcase.UnitUISceneHelper.Instance.Show(unitConfItem, false, false, true, true);
    }
}
