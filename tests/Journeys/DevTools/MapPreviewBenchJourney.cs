using Client.Overlays;
using Client.WorldMap2.Missions;
using Content.DevTools;
using Engine.Maths;
using Salient;

namespace Journeys.DevTools;

/// <summary>
/// A developer runs a map preview's making tools: both sides' cells are copied into the preview, then the enemy's
/// alone, and each ring is snapped to the middle of its cell, with the cell's number and the kind its name gives.
/// </summary>
sealed class MapPreviewBenchJourney : GameJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        Enter(MapPreviewBenchScene.Name);
        Player.Step();
        var preview = Player.Find<MapPreviewConf>();

        Player.Tap("CopyBoth");
        Player.Step();
        var copies = preview.SceneObject.GetComponentsInChildren<MapPreviewConfItem>();
        Assert.Equal(3, copies.Count(c => c.EType == MapPreviewConfItem.ECircleType.Circle_Enemy));
        Assert.Equal(3, copies.Count(c => c.EType == MapPreviewConfItem.ECircleType.Circle_Self));
        Assert.All(
            copies,
            copy => Assert.Equal(MapPreviewBenchScene.CellAt(copy.GridIndex), copy.SceneObject.Position)
        );

        Player.Tap("SnapRings");
        Player.Step();
        foreach (var (name, cell, _) in MapPreviewBenchScene.Rings)
        {
            var ring = Player.Find(name).GetComponent<BattleCircleCreater>()!;
            Assert.Equal(cell, ring.GridIndex);
            Assert.Equal(MapPreviewBenchScene.CellAt(cell).XZ, ring.SceneObject.Position.XZ);
        }
        Assert.Equal(
            BattleCircleCreater.ECircleType.Circle_Wood,
            Player.Find(MapPreviewBenchScene.Rings[0].Name).GetComponent<BattleCircleCreater>()!.EType
        );
        Look("devtools-preview-tools");

        Player.Tap("CopyEnemy");
        Player.Step();
        copies = preview.SceneObject.GetComponentsInChildren<MapPreviewConfItem>();
        Assert.All(copies, copy => Assert.Equal(MapPreviewConfItem.ECircleType.Circle_Enemy, copy.EType));
        Assert.Equal(3, copies.Length);
        Assert.True(Player.Shows("Cells copied: 3 enemy, 0 own"), "the bench does not count the copies");
        Look("devtools-preview-tools-enemy");
    }
}
