/*
 * Tries small scene components one by one in a headless scene: each test makes its own objects,
 * calls or steps the component, and reads its public state. The arc needs steps to be drawn, while
 * the other parts are called directly.
 */
using Client.DevTools.SceneParts;
using Client.DevTools.TestScenes;

namespace Client.Tests.DevTools;

/// <summary>The small parts that scenes place: the shot's arc, the point clearer, the mode button and the defence node.</summary>
public sealed class ScenePartTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The arc has 21 points, and the 19 markers are two fewer. Point 10 is the middle: halfway
    /// along 20 is X 10, and a control point at height 10 counts for half there, which gives Y 5.
    /// </summary>
    [Fact]
    public void TheArcRisesHalfItsControlHeightAndIsDrawnAgainUntilCleared()
    {
        var test = new SceneObject("Path").AddComponent<GameAttackPathTest>(t =>
        {
            t.start = new SceneObject("Start");
            t.end = new SceneObject("End") { Position = new(20, 0, 0) };
            (t.lineType, t.height) = (1, 10);
        });
        host.Step();
        Assert.Equal(21, test.list.Count);
        Assert.Equal(new Vector3(10, 5, 0), test.list[10], new Near());
        Assert.Equal(19, test.Markers.Count);

        // Moving the end without touching the component shows that the next step reads the
        // position again.
        test.end.Position = new(40, 0, 0);
        host.Step();
        Assert.Equal(new Vector3(40, 0, 0), test.list[^1]);
        // A step with the flag set still ends with 21 points and 19 markers, neither emptied nor
        // doubled.
        test.clear = true;
        host.Step();
        Assert.Equal(21, test.list.Count);
        Assert.Equal(19, test.Markers.Count);
    }

    [Fact]
    public void ClearingPointsEmptiesEveryChildAndKeepsThem()
    {
        var points = new SceneObject("Points").AddComponent<DealPVPPoints>();
        foreach (int i in (int[])[0, 1])
        {
            var holder = points.SceneObject.AddChild($"Holder{i}");
            for (int j = 0; j < 3; j++)
                holder.AddChild($"Point{j}");
        }
        // The holders must survive and lose their three points each; removing the holders as well
        // would fail the count of 2.
        points.DelPVPTemplates();
        Assert.Equal(2, points.SceneObject.Children.Count);
        Assert.All(points.SceneObject.Children, holder => Assert.Empty(holder.Children));
    }

    [Fact]
    public void TheModeButtonFlipsAndTheDefenceNodeKeepsItsData()
    {
        var button = new SceneObject("Mode").AddComponent<CommandModeBtn>();
        button.OnClick();
        Assert.Equal(1, button.state);
        button.OnClick();
        Assert.Equal(0, button.state);

        var node = new SceneObject("Defence").AddComponent<DefendMission>();
        var data = new Client.WorldMapClassic.Missions.MapMissionData();
        node.SetMissionData(data);
        node.Load();
        node.Tick();
        node.UnLoad();
        Assert.Same(data, node.MissionData);
    }

    /// <summary>
    /// Treats points less than a thousandth apart as equal, because the curve is computed in
    /// floats. Such near pairs could have different coordinate hashes, so the hash is one constant
    /// for all.
    /// </summary>
    sealed class Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) < 1e-3f;

        public int GetHashCode(Vector3 obj) => 0;
    }
}
