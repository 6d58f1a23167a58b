using Client.Guide;
using Client.Tests.Support;
using Client.Tests.WorldMap;
using Client.WorldMap2.Chapters;
using Client.WorldMap2.Missions;
using Engine.Rendering;
using Framework.Tasks;

namespace Client.Tests.WorldMap2;

/// <summary>A hand's line on the map beside an enemy base's marker that stands where the line would.</summary>
public sealed class MapLineMarkerTests : WorldMapTest
{
    static readonly Vector3 Near = new(-2, 0, 0);

    static Rect LineArea() =>
        Assert
            .Single(SceneObject.FindComponents<NewBieLabelHint>(), line => line.SceneObject.ActiveInHierarchy)
            .labelBackground.ScreenArea;

    /// <summary>A marker of an enemy base with a box of a model, standing on the ground under a point of the screen.</summary>
    static SceneObject MarkerUnder(Vector2 screen)
    {
        var eye = Camera.Main!;
        var ray = eye.ScreenPointToRay(screen);
        Assert.True(ray.HitsPlane(Vector3.Zero, Vector3.Up, out float distance));
        var marker = new SceneObject("Rival");
        marker.Position = ray.GetPoint(distance);
        marker.AddComponent<NVPVPMission>();
        var mesh = new Mesh { Vertices = [new(-1.5f, 0, -1.5f), new(1.5f, 2, 1.5f)] };
        marker.AddChild("Ani").AddMesh(mesh, new Material(Shader.Lit));
        return marker;
    }

    /// <summary>The line leaves the place where it first stood, once an enemy base's marker stands there.</summary>
    [Fact]
    public void AHandsLineKeepsOffAnEnemyBasesMarker()
    {
        NVInTurnPvPTeachingTask.PointAt(World, Near, NVInTurnPvPTeachingTask.PvPHandSize, "Guide_Map_Rival");
        Player.Step();
        var first = LineArea();

        var marker = MarkerUnder(first.Center);
        Player.Advance(1);
        var area = MapMarkerAreas.Shown(Camera.Main!).Single();
        Assert.True(area.Overlaps(first), $"the marker {area} stands away from where the line was, {first}");
        var line = LineArea();
        Assert.False(line.Overlaps(area), $"the line {line} covers the marker {area}");
        marker.DestroyNow();
    }
}
