/*
 * Races four threads on the first read of `Bounds` of each of 4000 fresh meshes and checks that no
 * thread sees a partly measured box.
 */
using System.Threading;
using Engine.Maths;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class MeshTests
{
    /// <summary>Shared meshes are first measured by whichever threads reach them, often several at the same moment.</summary>
    [Fact]
    public void Threads_that_measure_a_new_mesh_at_once_all_get_the_whole_box()
    {
        const int Readers = 4,
            Rounds = 4000;
        Vector3[] corners = [new(-1, 0, -4), new(2, 5, 3), new(0, 1, 0)];
        var meshes = Enumerable.Range(0, Rounds).Select(_ => new Mesh { Vertices = corners }).ToArray();
        // Each thread writes only its own row, and the main thread reads after joining them all,
        // so the array needs no lock.
        var seen = new Bounds[Readers, Rounds];
        using var together = new Barrier(Readers);
        var readers = Enumerable
            .Range(0, Readers)
            .Select(reader => new Thread(() =>
            {
                for (int round = 0; round < Rounds; round++)
                {
                    // Holds each thread until all four have arrived, so that their reads of the
                    // same unmeasured mesh fall together.
                    together.SignalAndWait();
                    seen[reader, round] = meshes[round].Bounds;
                }
            }))
            .ToArray();

        Array.ForEach(readers, thread => thread.Start());
        Array.ForEach(readers, thread => thread.Join());

        Assert.All(seen.Cast<Bounds>(), box => Assert.Equal(Bounds.Around(corners), box));
    }
}
