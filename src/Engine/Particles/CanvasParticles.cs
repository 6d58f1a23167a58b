/*
 * Turns each live particle of the ParticleSystem on the same object into two triangles of the
 * canvas mesh. The system moves the particles and marks this mesh dirty after a step; FillMesh
 * then only reads them. With no system beside it, nothing is drawn.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Particles;

/// <summary>Draws the particle system of its object among the other graphics of a canvas, in canvas units.</summary>
public sealed class CanvasParticles : Graphic
{
    public CanvasParticles() => CatchesPointer = false;

    public override Texture? MainTexture => GetComponent<ParticleSystem>()?.Settings.Material.MainTexture;

    protected override void OnCreate()
    {
        base.OnCreate();
        Material ??= GetComponent<ParticleSystem>()?.Settings.Material;
    }

    protected override void FillMesh(UIMesh mesh)
    {
        if (GetComponent<ParticleSystem>() is not { } system)
            return;
        foreach (var particle in system.Particles)
        {
            // The mesh is in this object's space, so world-space particles are brought back into
            // it.
            var centre = (
                system.Settings.WorldSpace ? SceneObject.ToLocalPoint(particle.Position) : particle.Position
            ).XY;
            // The arm and its quarter turn, (2, 1) and (-1, 2) for example, keep the quad square
            // at any angle.
            var across = particle.ArmIn(system.Settings);
            var upward = new Vector2(-across.Y, across.X);
            var color = particle.ColorIn(system.Settings, system.Tint * Color);
            var topLeft = new UIVertex(centre - across + upward, Vector2.UnitY, color);
            var bottomRight = new UIVertex(centre + across - upward, Vector2.UnitX, color);
            mesh.AddTriangle(topLeft, new UIVertex(centre + across + upward, Vector2.One, color), bottomRight);
            mesh.AddTriangle(bottomRight, new UIVertex(centre - across - upward, Vector2.Zero, color), topLeft);
        }
    }
}
