using Client.Troops.Items;

namespace Client.Cards.Warehouse;

/// <summary>The warehouse of elite points: a card for every unit of the tree, with the points of its group.</summary>
public sealed class UIWindowCardWarehouseExpPoints : UIWindowCardWarehouse
{
    protected override bool HasLevelSort => false;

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

    protected override int LackingCount(IUnit2ConfItem unit) => unit.GetCurStarExp();

    /// <summary>The first step of every unit, of both sides.</summary>
    public override void GetAllUnit() => CollectUnits(chain => chain.Take(1));

    protected override void FillCard(IUnit2ConfItem unit, SceneObject card)
    {
        var item = card.GetComponent<UIWarehouseExpItem>()!;
        var token = UnitToken.Of(unit);
        foreach (var icon in (UIIcon[])[item.unitTypeIcon, item.unitTypeIcon1, item.unitTypeIcon2])
            icon.SetIcon(token);
        item.unitTypeName.SetLabelDirectly(unit.GetTypeName());
        item.unitModelName.SetLabelDirectly(unit.GetModelName());
        item.backgroundIcon.SetIcon(unit.GetQualityExpIcon());
        int points = unit.GetCurStarExp();
        item.expPointsCount.SceneObject.SetActive(points >= 1);
        if (points >= 1)
            item.SetExpPoints(points);
        ShowUnlockHint(item.unlockHintText, unit);
    }
}
