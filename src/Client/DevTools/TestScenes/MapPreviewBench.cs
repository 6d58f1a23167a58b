using System.Globalization;
using Client.Overlays;
using Client.WorldMap2.Missions;

namespace Client.DevTools.TestScenes;

/// <summary>
/// Runs a map preview's making tools over a small made-up battle map: they copy the map's deploy cells into the
/// preview, tinted by side, and snap the preview's rings to the cells that hold them, naming each ring's kind and cell.
/// </summary>
public sealed class MapPreviewBench : SceneComponent
{
    [Authored]
    internal MapPreviewConf preview = null!;

    [Authored]
    internal Label readout = null!;

    protected override void OnStart() => Show();

    /// <summary>Copies both sides' cells, the enemy's red.</summary>
    public void CopyBothSides()
    {
        preview.RefreshEnemyAndSelf();
        Show();
    }

    /// <summary>Copies the enemy's cells alone, green, as a defence's preview has them.</summary>
    public void CopyEnemy()
    {
        preview.RefreshEnemy();
        Show();
    }

    public void SnapRings()
    {
        preview.CorrectCircle();
        preview.RefreshCircle();
        Show();
    }

    void Show()
    {
        var copies = preview.SceneObject.GetComponentsInChildren<MapPreviewConfItem>();
        var rings = preview.SceneObject.GetComponentsInChildren<BattleCircleCreater>();
        var lines = new List<string>
        {
            string.Create(
                CultureInfo.InvariantCulture,
                $"Cells copied: {copies.Count(c => c.EType == MapPreviewConfItem.ECircleType.Circle_Enemy)} enemy, {copies.Count(c => c.EType == MapPreviewConfItem.ECircleType.Circle_Self)} own"
            ),
        };
        foreach (var ring in rings)
            lines.Add(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{ring.SceneObject.Name}: {ring.EType}, cell {(ring.GridIndex < 0 ? "none" : ring.GridIndex)}"
                )
            );
        readout.Text = string.Join("\n", lines);
    }
}
