/*
 * Draws the marks that scripted events put on the battlefield, and takes them off again. Hint
 * shapes and paths are collected in btHint3ds and pathIds, which UIBattleHint3DClear empties
 * together. The flag is a single object in flagObj, while cell, reinforcement, obstacle and range
 * marks are left to their managers, addressed by cell or team. DrawLine and ClearLine also serve
 * the team routes, whose ids are kept on the teams.
 */
using Client.Guide;
using Client.Overlays;
using ZRGame.Assets;
using ZRGame.Maps;
using ZRGame.Presentation;

namespace Client.Battle.Director;

public sealed partial class GameUIDirector
{
    static MapGroundGridManager Grids => MapGroundGridManager.Required;

    public void UIBattleHint3DAdd_Cross(Vector2 position, float elrY, float scale, Color color)
    {
        var cross = AddHint<BattleHint3D_Cross>("Cross");
        cross.SetCross(GameTool.OnTerrain(position), Vector3.UnitY * elrY, scale);
        cross.SetColor(color);
    }

    public void UIBattleHint3DAdd_Ellipse(
        Vector2 position,
        float elrY,
        float halfWidth,
        float halfHeight,
        float addWidth,
        float addHeight,
        float t,
        float strRad,
        float lengthScale,
        Vector2 panNor,
        Color color
    )
    {
        var ellipse = AddHint<BattleHintMeshEllipse>("Ellipse");
        ellipse.SceneObject.SetPose(GameTool.OnTerrain(position), Rotation.Euler(Vector3.UnitY * elrY));
        ellipse.SetEllipse(halfWidth, addWidth, halfHeight, addHeight, t, strRad, lengthScale, panNor);
        ellipse.SetColor(color);
    }

    /// <summary>A region keeps the colour of its template.</summary>
    public void UIBattleHint3DAdd_Region(Vector2 position, float elrY, float width, float height, Color color) =>
        AddHint<BattleHint3D_Region>("Region")
            .SetRegion(GameTool.OnTerrain(position), Vector3.UnitY * elrY, width, height);

    public void UIBattleHint3DAdd_DefenceLine(Vector2 position, float elrY, float length, Color color) =>
        AddHint<BattleHint3D_DefenceLine>("DefenceLine")
            .SetDefenceLine(GameTool.OnTerrain(position), Vector3.UnitY * elrY, length, color);

    public void DrawPath(Vector2[]? path, Color color)
    {
        // A line needs at least two points, so a null, empty or one-point path draws nothing.
        if (path is not { Length: > 1 } || TrailManager3.Instance is not { } trails)
            return;
        // Id 0 starts a new line, so that each path can be coloured and cleared by itself.
        var lineId = DrawLine(0, path);
        trails.SetColor(lineId, color);
        pathIds.Add(lineId);
    }

    public void UIBattleHint3DClear()
    {
        btHint3ds.ForEach(hint => hint.Destroy());
        btHint3ds.Clear();
        pathIds.ForEach(ClearLine);
        pathIds.Clear();
    }

    public void CellShow(int[] cells, int type) => Array.ForEach(cells, cell => Grids.ShowGrid(cell, type));

    public void CellHide(int[] cells) => Array.ForEach(cells, Grids.HideGrid);

    public void ReinforcementsShow(int[] cells, float time, bool isPlayer, bool isAliance, bool isEnemy)
    {
        // The cell is also the key by which ReinforcementsHide takes the tip away.
        foreach (var cell in cells)
            ReinforcementTimeManager.Instance?.AddReinforcementTip(
                cell,
                Grids.GetGridPosition3D(cell),
                Rotation.Look(Grids.GetGridDirection3(cell)),
                time
            );
    }

    public void ReinforcementsHide(int[] cells) =>
        Array.ForEach(cells, cell => ReinforcementTimeManager.Instance?.RemoveReinforcementTip(cell));

    public void FlagShow(int cell, string flagName)
    {
        // The old flag goes even if the new name has no template; then no flag is left.
        RemoveFlag();
        flagObj = AssetGame
            .GetInstance()
            .GetTemplateGameEventPvE(flagName)
            ?.Instantiate(GameTool.OnTerrain(Grids.GetGridPosition(cell)), Quaternion.Identity);
        if (flagObj is null)
            AppLog.Error($"No flag:{NewbiePvEManager.BuiltInFolder}{flagName}");
        else
            flagObj.Name = $"{cell}";
    }

    public void FlagHide(int cell)
    {
        // The flag's name is its cell number: with a flag on cell 42, FlagHide(7) does nothing and
        // FlagHide(42) removes it. Without a flag the name is null and matches no cell.
        if (flagObj?.Name == $"{cell}")
            RemoveFlag();
    }

    public void CollisionAreaShow(int pathType)
    {
        // Only the Tank path type has a fill and outline of its own; any other value takes the
        // yellow fill.
        var (fill, outline) =
            pathType == (int)ZRGame.Simulation.Maps.PathType.Tank
                ? (GameUIStatic.GetPalette_Obstacle2(2), GameUIStatic.GetPalette_ObstacleOuline2(5))
                : (GameUIStatic.GetPalette_BrightYellow(2), GameUIStatic.GetPalette_ObstacleOuline1(5));
        MapGroundObstacleManager.Instance?.Show(
            fill.ToVector4(),
            outline.ToVector4(),
            GameUIStatic.GetPalette_BrightRed(1)
        );
    }

    public void CollisionAreaHide() => MapGroundObstacleManager.Instance?.Hide();

    public void TeamViewRangeShow(string tag) =>
        TeamsOf(tag).ForEach(team => TeamRings.ShowFacing(team, isEnemy: false));

    public void TeamViewRangeHide(string tag) =>
        TeamsOf(tag).ForEach(team => ZRTeamRangeEffectManage.Instance?.DelTeamRanges(team.GetId(), false));

    public void TeamAttackRangeShow(string tag) => TeamsOf(tag).ForEach(TeamRings.Show);

    public void TeamAttackRangeHide(string tag) => TeamsOf(tag).ForEach(TeamRings.Hide);

    /// <summary>Extends a line, or starts one for id 0, and gives its id.</summary>
    static int DrawLine(int lineId, IEnumerable<Vector2> points)
    {
        // A gliding head would make straight for the last point, and skip the rest.
        foreach (var point in points)
            TrailManager3.Instance?.AddPoint(ref lineId, point);
        // AddPoint takes the id by reference and may change it, so callers must keep the one
        // returned. With no points or no TrailManager3 it comes back unchanged.
        return lineId;
    }

    /// <summary>
    /// The reference is to this method's own copy, so the caller's id keeps its value and must be
    /// reset there, as ClearShownRoutes does.
    /// </summary>
    static void ClearLine(int lineId) => TrailManager3.Instance?.ClearPoint(ref lineId);

    T AddHint<T>(string kind)
        where T : SceneComponent
    {
        // The kind names both folder and template: Cross loads
        // AA/BattleHint3D/Strategy/Cross/Cross. The object is listed before its component is asked
        // for, so UIBattleHint3DClear reaches it even if that fails.
        btHint3ds.Add(BuiltInResources.Load<Template>($"AA/BattleHint3D/Strategy/{kind}/{kind}")!.Instantiate());
        return btHint3ds[^1].RequireComponent<T>();
    }

    void RemoveFlag()
    {
        flagObj?.Destroy();
        flagObj = null;
    }
}
