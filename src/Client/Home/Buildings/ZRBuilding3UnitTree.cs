/*
 * Answers the single-model building base's questions about name, model and anchors from one table
 * row, looked up again on each call, and opens the technology tree window when tapped. The object
 * holds no copy of the row, so the static Row and Name serve callers without a building.
 */
using Client.Technology.Tree;

namespace Client.Home.Buildings;

/// <summary>The research building, whose model and anchors are its row of the building table.</summary>
public sealed class ZRBuilding3UnitTree : ZRBuilding3Single
{
    /// <summary>
    /// Build calls GetName while this constructor still runs; that works because the answers come
    /// from static members, not from fields set here.
    /// </summary>
    public ZRBuilding3UnitTree(int id) => Build(id);

    public const string Icon = "UI_Building3_Armory";

    /// <summary>The building's row, for the visit too.</summary>
    public static BuildingUI2Item Row =>
        Conf.GetInstance().BuildingUI2.IndexBuildingType.Find(ZREnum.BaseBuildingType.UnitTree)
        ?? throw new InvalidOperationException("The building table has no research building");

    public override string GetName() => Name;

    /// <summary>The building's name, for the visit too.</summary>
    public static string Name => Language.GetGlobal(TextKeys.WorkshopName(Row.Param1));

    public override string GetUIAnchorString() => Row.NameAnchor;

    protected override string GetModelAnchorName() => Row.ModelAnchor[0];

    public override string GetUITemplateAnchor() => Row.ModelAnchor[0];

    public override string GetCameraAnchor() => Row.CameraAnchor;

    public override string GetIcon() => Icon;

    public override List<string> GetModel() => [Row.Model];

    public override void OnPointerClick(PointerEvent eventData)
    {
        base.OnPointerClick(eventData);
        if (IsClick)
        {
            UIControlHelper.Instance.GetControl().PostEvent(new ZRUnitTreeOnClickEvent(this));
            UIVoiceManager.Instance.PlayUIVoice("UI_TECH01");
            UIWindowWrapper.GetWindow<UIWindowTechnologyTree3>().Open();
        }
        // Cleared on both paths, so a true value is not carried into the next call.
        IsClick = false;
    }
}
