/*
 * Draws the particles as camera-facing squares in one mesh, which each Submit that gets past its
 * checks rebuilds for the list's camera. OnEnable registers the system with Graphics; OnDisable
 * takes it out and drops its live particles. If OnEnable found a CanvasParticles, Submit leaves
 * the drawing to it. The corner lists are static and shared by all systems, so FillMesh empties
 * them before use.
 */
using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.Particles;

public sealed partial class ParticleSystem : IDrawSource
{
    void IDrawSource.Submit(DrawList list)
    {
        if (
            particles.Count == 0
            || canvasView is not null
            || list.Camera is not { } camera
            || !list.Sees(SceneObject.Layer)
        )
            return;
        FillMesh(mesh ??= new Mesh(), camera.SceneObject);
        // The vertices are already in world space, hence the identity matrix.
        list.Add(new DrawItem(mesh, Settings.Material, Matrix4x4.Identity) { SortPoint = SceneObject.Position });
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        canvasView = GetComponent<CanvasParticles>();
        Graphics.Add(this);
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        Graphics.Remove(this);
        Halt();
    }

    protected override void OnDestroy() => mesh?.DestroyNow();

    void FillMesh(Mesh target, SceneObject viewer)
    {
        corners.Clear();
        colors.Clear();
        uvs.Clear();
        triangles.Clear();
        // The X scale serves both axes, so an uneven scale still gives squares.
        var (right, up) = (viewer.Right * SceneObject.WorldScale.X, viewer.Up * SceneObject.WorldScale.X);
        foreach (var particle in particles)
        {
            var centre = Settings.WorldSpace ? particle.Position : SceneObject.ToWorldPoint(particle.Position);
            var (arm, color, first) = (particle.ArmIn(Settings), particle.ColorIn(Settings, Tint), corners.Count);
            // Turns the arm within the camera's plane: (1, 0) gives across = right and upward =
            // up.
            var (across, upward) = (right * arm.X + up * arm.Y, up * arm.X - right * arm.Y);
            corners.AddRange(
                centre - across - upward,
                centre - across + upward,
                centre + across + upward,
                centre + across - upward
            );
            uvs.AddRange(Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX);
            colors.AddRange(color, color, color, color);
            // With 4 corners already stored, the indices are 4, 5, 6 and 4, 6, 7.
            triangles.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        }
        target.Clear();
        target.Vertices = CollectionsMarshal.AsSpan(corners);
        target.UVs = CollectionsMarshal.AsSpan(uvs);
        target.Colors = CollectionsMarshal.AsSpan(colors);
        target.Triangles = CollectionsMarshal.AsSpan(triangles);
    }
}
