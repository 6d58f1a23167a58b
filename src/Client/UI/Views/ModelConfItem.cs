/*
 * Resolves one step of a unit or defence and reads how it is shown. The id, grade and reform find
 * the UnitModel row, whose level then joins the id as the key to the cost, showcase and anchor
 * rows. Rows are looked up at each access rather than kept in fields. For properties, KindOf sorts
 * the names by their ends, FindProperty finds the describing row, and PropertyValue reads the
 * level's value and adds a bonus.
 */
using System.Globalization;
using static Client.UI.Adapters.Sources;
using static Client.UI.Adapters.ZREnum;

namespace Client.UI.Views;

/// <summary>What units and defences have in common: a step in the unit tables, and how it is shown.</summary>
public abstract class ModelConfItem(int modelId, int grade, int reform)
{
    /// <summary>
    /// The x, y, width and height used where a showcase row does not give exactly four numbers.
    /// </summary>
    static readonly float[] DefaultShowOffset = [-280, -21, 1224, 602];

    /// <summary>The step's number across all grades, which is the key of every per-level table.</summary>
    public int ModifyLevel => Model.Level;

    protected UnitModelItem Model => Required(GetUnitModelItem(), (modelId, grade, reform));

    protected UnitInfoItem Info => Required(Tables.UnitInfo.FindById(modelId), modelId);

    protected UnitCostItem Cost => AtLevel(Tables.UnitCost.Find);

    protected UnitUI2Item Showcase => AtLevel(Tables.UnitUI2.IndexUnitIdLv.Find);

    UnitUIAnchorItem Anchors => AtLevel(Tables.UnitUIAnchor.GetItemByIdLv);

    /// <summary>
    /// Gives null for a step that the table lacks, so a caller can test for the step before using
    /// the members that need its row.
    /// </summary>
    public UnitModelItem? GetUnitModelItem() => Tables.UnitModel.IndexUnitIdGrade.Find(modelId, grade, reform);

    public int GetModelId() => modelId;

    public string GetModel() => Model.Model2;

    public string GetModelName() => Words.GetUnitModelName(modelId, ModifyLevel);

    public string GetModelNameSim() => Words.GetUnitModelNameSim(modelId, ModifyLevel);

    public string GetTypeName() => Words.GetUnitTypeName(modelId, ModifyLevel);

    public string GetTypeNameSim() => Words.GetUnitTypeNameSim(modelId, ModifyLevel);

    public string GetBaseIcon() => Model.BaseUnitIcon;

    public int GetAlliance() => Info.Alliance;

    public string GetUnitUICameraAnchor() => Showcase.CameraAnchor;

    public string GetUnitUIRotateAnchor() => Anchors.RotateAnchor;

    public string GetUnitUIMoveAnchor() => Anchors.MoveAnchor;

    public string GetUnitUIScene() => Anchors.SceneName;

    public int GetLevel() => ModifyLevel;

    public int GetUnlockCommandLevel() => Model.CommandLevel;

    /// <summary>Whether the headquarters has opened this step, as the server holds forming and raising to it.</summary>
    public bool IsReachCommandLevel() => PlayerSave.OpensStep(Model);

    public string GetTexture() => Model.ModelTexture;

    public string GetUnitTag() => Model.UnitTag;

    /// <summary>
    /// A negative quality is raised to 0 so that it can index the QualitySprites arrays.
    /// </summary>
    public int GetQuality() => int.Max(Info.Quality, 0);

    public List<string> GetModelAnchor() => [.. Anchors.ModelAnchor];

    public List<string> GetBigModelAnchor() => [.. Anchors.BigModelAnchor];

    public string GetUIAnchor() => Anchors.UIAnchor;

    public string GetUpgradeAnchor() => Anchors.UpgradeAnchor;

    public string GetCameraAnchor() => Anchors.CameraAnchor;

    /// <summary>A property's name tells by its ends how it is shown.</summary>
    protected static int KindOf(string property) =>
        property switch
        {
            ['S', '_', ..] => UIUnitPropertyType.Star,
            ['T', '_', ..] => UIUnitPropertyType.Text,
            ['P', '_', ..] => property[^2..] switch
            {
                "_R" => UIUnitPropertyType.Rate,
                "_A" => UIUnitPropertyType.Compare,
                _ => UIUnitPropertyType.Progress,
            },
            ['I', '_', ..] => UIUnitPropertyType.Icon,
            ['I', 'b', ..] => UIUnitPropertyType.IconB,
            _ => UIUnitPropertyType.Normal,
        };

    /// <summary>
    /// Cuts the prefix only, so "P_X_R" becomes "X_R". Every kind but Normal is recognised by its
    /// first two characters, so the slice cannot run past the end of a short name.
    /// </summary>
    protected static string WithoutPrefix(string property) =>
        KindOf(property) == UIUnitPropertyType.Normal ? property : property[2..];

    /// <summary>
    /// Takes the table's finder as a delegate so that the per-level tables share one key, the model
    /// id with ModifyLevel; the reform would pick the wrong row, since it starts again within each
    /// grade.
    /// </summary>
    protected T AtLevel<T>(Func<int, int, T?> find)
        where T : class => Required(find(modelId, ModifyLevel), (modelId, ModifyLevel));

    /// <summary>
    /// Both branches build a new list, so a caller that changes the result does not alter the
    /// shared default.
    /// </summary>
    protected List<float> ShowOffset() =>
        Showcase.UnitRawImageOffset is { Length: 4 } offset
            ? [.. offset.Select(Cell.ParseFloat)]
            : [.. DefaultShowOffset];

    /// <summary>The model's own row, or else the one that all share.</summary>
    protected UnitUIPropertyItem? FindProperty(string property, string idLabel)
    {
        // A row under the model's id wins over the shared one under id 0. With neither, the error
        // is logged and the caller gets null.
        var properties = Tables.UnitUIProperty.IndexProperty;
        var row = properties.Find(property, modelId) ?? properties.Find(property, 0);
        if (row is null)
            ZROutput.LogError($"Property:{property} {idLabel}:{modelId} not found!");
        return row;
    }

    /// <summary>The level's value with the bonus added where both are numbers, else the value as it stands.</summary>
    protected string? PropertyValue(string property, string bonusColumn, int bonusLevel)
    {
        var value = CellOf(Tables.UnitUIPropertyValue.IndexIdLevel.Find(modelId, ModifyLevel), property);
        var bonus = CellOf(Tables.UnitStarAttribute.IndexIdLevel.Find(modelId, bonusLevel), bonusColumn);
        if (value is null)
            ZROutput.LogError($"GetPropertyError(ID:{modelId},Lv:{ModifyLevel},Property:{property}");
        // Adding a null gives null, which falls back to the value as written. So "12.5" with bonus
        // "2" gives "14.5", while "12.50" without a bonus stays "12.50". A missing value stays
        // null even if there is a bonus.
        return (Number(value) + Number(bonus))?.ToString("G7", CultureInfo.InvariantCulture) ?? value;
    }

    /// <summary>
    /// A missing row and a missing column both come out as null, so PropertyValue needs no separate
    /// case for a level without a bonus.
    /// </summary>
    static string? CellOf(ConfItem? row, string column) =>
        row?.HasField(column) == true ? row.GetFieldString(column) : null;

    /// <summary>
    /// Gives null, not 0, for text that is no number, which is what makes PropertyValue keep such
    /// text unchanged. The invariant culture reads the dot as the decimal point on any device.
    /// </summary>
    static float? Number(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : null;
}
