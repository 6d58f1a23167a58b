/*
 * Loads unit models and stands them at height 0. OnStart registers the three actions and lays out
 * the field at once. SetUnit only stores the unit, grade and detail, which the next LoadUnit
 * reads. Both loaders place models through Place and record in placed what OnDestroy must destroy.
 */
using System.Globalization;
using Client.Loading;
using Client.Scenery;
using ZRGame.Assets;

namespace Client.DevTools.TestCases;

/// <summary>Places unit models on the ground: one chosen unit at a spot, or a field of every blueprint's battle model.</summary>
public sealed class TCUnit : TCBase
{
    const string Side = "a";
    const string RandomSpot = "0";
    const int SpreadMin = -100;
    const int SpreadMax = 100;
    internal const int MaxModels = 40;
    internal const int MaxPlaced = 199;
    internal const int FieldColumns = 30;
    const int ColumnGap = 8;
    const int RowGap = 25;
    const int FieldLeft = -144;
    const int FieldNear = -120;

    internal int m_unitId = 2;
    internal int m_unitGrade = 1;
    internal int m_lod;

    /// <summary>What the panel placed, so that its going takes the models along.</summary>
    internal readonly List<SceneObject> placed = [];

    protected override void OnStart()
    {
        Register(() => "SetUnit", SetUnit);
        Register(() => "LoadUnit", LoadUnit);
        Register(() => "LoadFA", LoadFA);
        LoadFA();
    }

    protected override void OnDestroy()
    {
        foreach (var model in placed)
            model.Destroy();
        placed.Clear();
    }

    /// <summary>
    /// All three texts must parse before a field changes, so a bad one leaves the former choice
    /// whole.
    /// </summary>
    public void SetUnit(string unitId, string grade, string detail)
    {
        if (ReadInt(unitId) is { } id && ReadInt(grade) is { } g && ReadInt(detail) is { } lod)
            (m_unitId, m_unitGrade, m_lod) = (id, g, lod);
    }

    public void LoadUnit(string x, string y)
    {
        Vector3 spot;
        // Only the exact text "0" in both fields asks for a random spot; "0.0" in both gives the
        // origin.
        if (x == RandomSpot && y == RandomSpot)
        {
            var random = ZRLibrary.Random.GetInstance();
            var spotX = random.Range(SpreadMin, SpreadMax);
            spot = new(spotX, 0, random.Range(SpreadMin, SpreadMax));
        }
        else if (ReadReal(x) is { } a && ReadReal(y) is { } b)
            spot = new(a, 0, b);
        else
            return;

        var model = ModelOf(m_unitId, m_unitGrade);
        if (string.IsNullOrEmpty(model))
            return;
        // Detail 0 loads the model as a resource; any other number takes the same kind of template
        // as the field.
        EngineObject? template =
            m_lod != 0
                ? AssetGame.GetInstance().GetTemplateUnitGameFA(model, Side)
                : ZRCore.Instance.LoadResource(model, new LoadBuildingUnitResource(Side));
        if (template is null)
            return;
        placed.Add(Place(model, template, spot));
    }

    public void LoadFA()
    {
        var parent = new SceneObject("Unit");
        // Only the parent is listed; the field's models are set under it.
        placed.Add(parent);
        List<string> taken = [];
        var n = 0;
        foreach (var entry in ZR.GetSingleton<IDataAdapter>().GetAllBlueprint())
        {
            if (taken.Count >= MaxModels)
                break;
            var model = entry.GetModel();
            if (!taken.Contains(model))
            {
                taken.Add(model);
                var template = AssetGame.GetInstance().GetTemplateUnitGameFA(model, Side);
                // A model without a template places nothing and uses up no spot, yet still counts
                // towards MaxModels.
                var anchors = template is null ? [] : entry.GetModelAnchor();
                foreach (var _ in anchors)
                {
                    // Fills rows of 30: n = 31 is column 1 of row 1, so x is 8 - 144 = -136 and z
                    // is 25 - 120 = -95.
                    var spot = new Vector3(
                        n % FieldColumns * ColumnGap + FieldLeft,
                        0,
                        n / FieldColumns * RowGap + FieldNear
                    );
                    Place(model, template!, spot).SetParent(parent);
                    n++;
                }
            }
            // Checked between blueprints, so one begun at n = 199 with five anchors is placed
            // whole and ends at 204.
            if (n > MaxPlaced)
                break;
        }
    }

    SceneObject Place(string model, EngineObject template, Vector3 spot)
    {
        var node = SceneNodeEntity.CreateEntity(model, template).GetSceneNode();
        node.Position = spot;
        return node;
    }

    /// <summary>
    /// Takes a point as the decimal mark whatever the system's language: "1.5" is read, "1,5" is
    /// logged and gives null.
    /// </summary>
    static float? ReadReal(string text)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
            return value;
        AppLog.Info($"\"{text}\" is not a number");
        return null;
    }
}
