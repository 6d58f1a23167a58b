/*
 * Joins each point to the next with a debug line, so four points give three lines and fewer than
 * two give none.
 */
namespace ZRGame.Simulation.Stage.Tasks;

/// <summary>Draws a path above the ground for developers.</summary>
public sealed class TaskStageGizmos(StageObject? m_object, Vector2[] m_points, Color m_color) : TaskQueue.Task
{
    const float m_height = 10;

    public void Run()
    {
        for (int i = 1; i < m_points.Length; i++)
            StageManager.Factory.DrawDebugLine(m_object, Raise(m_points[i - 1]), Raise(m_points[i]), m_color);
    }

    /// <summary>
    /// The plane's Y becomes the world's Z: (3, 7) is drawn at (3, 10, 7).
    /// </summary>
    static Vector3 Raise(Vector2 point) => new(point.X, m_height, point.Y);
}
