/*
 * Draws line segments for a single frame from a pool of renderers, where the first `used` entries
 * are the ones on show and callers must add their lines again each frame.
 */
using Framework.Actors;

namespace ZRGame.Presentation;

/// <summary>Draws a developer's lines in the scene, each for one frame.</summary>
public sealed class DebugLines : SingleActorAuto<DebugLines>
{
    readonly List<LineRenderer> lines = [];
    readonly Material material = new(Shader.Alpha);
    int used;

    public void Add(Vector3 from, Vector3 to, Color color)
    {
        if (used == lines.Count)
            lines.Add(SceneObject.AddChild("Line").AddComponent<LineRenderer>(line => line.SharedMaterial = material));
        var next = lines[used++];
        next.SetPoints(from, to);
        (next.StartColor, next.EndColor, next.Enabled) = (color, color, true);
    }

    protected override void OnEndOfFrame()
    {
        // Hidden renderers stay in the list for reuse, so the pool grows to the busiest frame's
        // count.
        while (used > 0)
            lines[--used].Enabled = false;
    }
}
