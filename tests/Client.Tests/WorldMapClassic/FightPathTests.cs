/*
 * Checks the segments that mark the way of a marching party and the light that runs along them.
 * Path lays a path under key 7 through the shared manager with known sizes, so that segment i
 * starts at 3 * i and ends 2 further on. The tests then move the party through the manager, or
 * step an animation task by hand and count its steps.
 */
using Client.Tests.Support;
using Client.WorldMapClassic.FightPath;

namespace Client.Tests.WorldMapClassic;

/// <summary>The fight path: how many segments a distance takes, the progress that hides them, and the pulse's sweep.</summary>
public sealed class FightPathTests : InterfaceTest
{
    static ZRFightPath Path(float distance)
    {
        var manager = ZRFightPathManager.Instance;
        manager.InitFightPath(7, Vector3.Zero, new Vector3(0, 0, distance));
        // The manager creates the path with the sizes it has by default, so it is laid a second
        // time once width, length and space are set.
        var path = manager.Paths[7];
        (path.width, path.length, path.space) = (1, 2, 1);
        path.InitFightPath(Vector3.Zero, new Vector3(0, 0, distance));
        return path;
    }

    /// <summary>
    /// A segment that ends exactly at the distance still counts: 2 holds 0 to 2, and 5 also holds 3
    /// to 5, while 5.5 has no room for one from 6 to 8.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0)]
    [InlineData(2f, 1)]
    [InlineData(5f, 2)]
    [InlineData(5.5f, 2)]
    public void A_path_lays_as_many_segments_as_end_before_its_end(float distance, int segments)
    {
        var path = Path(distance);
        Assert.Equal(segments, path.PathRenderList.Count);
        if (segments == 2)
            Assert.Equal(3, path.PathRenderList[1].GetComponent<MeshRenderer>()!.Mesh!.Vertices[0].Z);
        path.UpdateFightPath(Vector3.Zero, new Vector3(0, 0, 0.9f));
        Assert.Empty(path.PathRenderList);
    }

    [Fact]
    public void Progress_hides_the_segments_behind_the_party_and_the_end_removes_the_path()
    {
        var path = Path(29);
        Assert.Equal(10, path.PathRenderList.Count);
        var look = path.PathRenderList[0].GetComponent<MeshRenderer>()!;
        Assert.NotNull(look.SharedMaterial);
        Assert.True(look.Bounds.Size.X > 0.9f);
        var manager = ZRFightPathManager.Instance;

        // The party stands at 10.15. The first three segments end at 2, 5 and 8 and are hidden;
        // the fourth, from 9 to 11, is still under way.
        manager.UpdateFightPath(7, new Vector3(0, 0, 29 * 0.35f));
        Assert.Equal([false, false, false, true], path.PathRenderList.Take(4).Select(s => s.SceneObject.ActiveSelf));
        Assert.True(path.Pulse is null or { end: true });

        // Behind the start counts as the start: every segment shows again.
        manager.UpdateFightPath(7, new Vector3(0, 0, -40));
        Assert.All(path.PathRenderList, segment => Assert.True(segment.SceneObject.ActiveSelf));

        // Arrival frees the key at once, but the path object itself is gone only after the next
        // frame. The same key can then be laid again.
        manager.UpdateFightPath(7, new Vector3(0, 0, 29));
        Assert.Empty(manager.Paths);
        Player.Step();
        Assert.False(path.IsAlive());
        manager.InitFightPath(7, Vector3.Zero, Vector3.UnitZ * 5);
        Assert.True(manager.Paths.ContainsKey(7));
    }

    [Fact]
    public void A_pulse_sweeps_the_segments_once_and_ends_or_starts_again_when_it_loops()
    {
        var path = Path(8);
        Assert.Equal(3, path.PathRenderList.Count);
        var once = new ZRFightPathAnimationTask(
            path,
            ZRGame.Presentation.Tasks.TStreamTask.EChainType.Sequence,
            [false, null, null]
        );
        Assert.True(once.Enter());
        // Enter already shows the first step, so counting starts at 1. The bound of 50 keeps a
        // pulse that does not end from hanging the test.
        int steps = 1;
        while (!once.end && steps < 50)
        {
            Player.Advance(0.03f);
            once.Tick();
            steps++;
        }
        Assert.Equal(11, steps);
        Assert.Equal(1, path.PathRenderList[0].GetComponent<MeshRenderer>()!.Material.Color.A);

        var loop = new ZRFightPathAnimationTask(
            path,
            ZRGame.Presentation.Tasks.TStreamTask.EChainType.Sequence,
            [true, null, null]
        );
        loop.Enter();
        // Ten ticks after Enter make the same eleven steps; where the single pulse ended, the
        // looping one is back at index 0.
        for (int i = 1; i < 11; i++)
        {
            Player.Advance(0.03f);
            loop.Tick();
        }
        Assert.Equal((0, false), (loop.curFrameIndex, loop.end));

        // A distance of 1 holds no segment, so the task has nothing to sweep and refuses to start.
        var empty = Path(1);
        Assert.False(
            new ZRFightPathAnimationTask(
                empty,
                ZRGame.Presentation.Tasks.TStreamTask.EChainType.Sequence,
                [false, null, null]
            ).Enter()
        );
    }
}
