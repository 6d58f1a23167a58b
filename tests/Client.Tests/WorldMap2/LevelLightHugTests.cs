using Client.Guide;
using Client.Tests.Support;
using Client.Tests.WorldMap;
using Client.WorldMap2.Chapters;
using Client.WorldMap2.Missions;
using Engine.Rendering;
using Framework.Tasks;

namespace Client.Tests.WorldMap2;

/// <summary>
/// The round light on the level that the guide leads to takes in the level's marker and its card, and not much more:
/// the rest of the map stays in the shade.
/// </summary>
public sealed class LevelLightHugTests : WorldMapTest
{
    /// <summary>
    /// How much wider than the circle through the corners of the marker and its card the light may be: its gap and the
    /// hand's breath.
    /// </summary>
    const float Hug = 1.3f;

    [Fact]
    public void TheLightHoldsTheLevelAndItsCardAndLittleElse()
    {
        var stage = new MapStage();
        stage.Camera.SetCameraPos(new Vector3(0, 10, -4), new Vector3(60, 0, 0));
        var eye = Camera.Main!;
        var level = new SceneObject("Level") { Position = new Vector3(0, 0, 2) };
        level.AddComponent<NVPVEMission>();
        var mesh = new Mesh { Vertices = [new(-0.5f, 0, -0.5f), new(0.5f, 0.8f, 0.5f)] };
        level.AddChild("Ani").AddMesh(mesh, new Material(Shader.Lit));
        var card = BuiltInResources.Load<Template>(NVUIDetailBattleInfoManager1.LabelTemplate)!.Instantiate();
        (card.Position, card.Rotation, card.LocalScale) = (
            level.Position + new Vector3(0, 6, 0),
            stage.Camera.SceneObject.Rotation,
            new Vector3(0.03f)
        );
        card.GetComponent<WorldMapLevelInfoManager>()!
            .InitLevelInfo("Campaign", "12 September", "Clear", "Falkner", "Falkner", 1, false, false, false, false);
        Player.Step();

        NVInTurnPvPTeachingTask.PointAt(World, level.Position, NVChapterManager.LevelLight(level.Position));
        Player.Advance(0.5f);

        var node = MapMarkerAreas.Shown(eye).Single();
        var panel = Assert.Single(WorldMapLevelInfoManager.ShownAreas(eye, showingNow: true));
        var both = Rect.FromCorners(Vector2.Min(node.Min, panel.Min), Vector2.Max(node.Max, panel.Max));
        var hand = Assert.Single(World.ListHand, hand => hand.IsAlive())!;
        var light = hand.GetComponentInChildren<UINewbieCommonMask>()!.SceneObject.GetUIRect().ScreenArea;
        float radius = light.Width / 2;
        foreach (var corner in (Vector2[])[both.Min, both.Max, new(both.XMin, both.YMax), new(both.XMax, both.YMin)])
            Assert.True(
                Vector2.Distance(corner, light.Center) <= radius,
                $"the light {light} leaves {corner} of the level and its card {both} in the shade"
            );
        Assert.True(
            light.Width <= both.Size.Length() * Hug,
            $"the light {light} is far wider than the level and its card {both}"
        );
        card.DestroyNow();
        level.DestroyNow();
    }
}
