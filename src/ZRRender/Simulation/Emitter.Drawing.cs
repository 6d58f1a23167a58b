/*
 * Turns each living particle into a quad in the batch of its plan's profile. Frame finds the
 * middle and half sides by the plan's facing, quads out of view are dropped, and CloseQuad joins
 * the four corners. Particles are only read here, so Spawn or Move must have left their Motion up
 * to date.
 */
using System.Runtime.InteropServices;

namespace ZRRender.Simulation;

sealed partial class Emitter
{
    public override void Draw(View view, Interface.RenderCommand[] batches)
    {
        if (!plan.Look.IsDrawn)
            return;
        var batch = batches[plan.Look.Profile];
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var half = particle.Size * plan.Size.At(particle.Progress, particle.Mix.Z, 1) / 2;
            var (center, across, along) = Frame(view, particle, half);
            // Half plus the length of along bounds the corners: with half 1 and along 3 they lie
            // about 3.16 away, within 4.
            if (!view.Sees(center, half + along.Length()))
                continue;

            Color32 color = particle.Color * plan.Tint.At(particle.Progress, particle.Mix.X);
            var picture = PictureOf(particle);
            // CloseQuad fixes this corner order, as it joins the last four vertices as 0, 1, 2 and
            // 2, 1, 3.
            batch.AddVertex(center - across - along, picture.Min, color);
            batch.AddVertex(center + across - along, new(picture.XMax, picture.YMin), color);
            batch.AddVertex(center - across + along, new(picture.XMin, picture.YMax), color);
            batch.AddVertex(center + across + along, picture.Max, color);
            batch.CloseQuad();
        }
    }

    static (Vector3, Vector3, Vector3) Turned(Vector3 center, Vector3 right, Vector3 up, float degrees, float half)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.Deg2Rad);
        return (center, (right * cos + up * sin) * half, (up * cos - right * sin) * half);
    }

    /// <summary>The middle of a particle's quad, and half of each of its sides.</summary>
    (Vector3 Center, Vector3 Across, Vector3 Along) Frame(View view, in Particle particle, float half) =>
        plan.Look.Facing switch
        {
            Facing.Stretched => Stretched(view, particle, half),
            Facing.Level => Turned(particle.Position, Vector3.UnitX, Vector3.UnitZ, particle.Angle, half),
            Facing.Standing => (particle.Position + Vector3.UnitY * half, view.Right * half, Vector3.UnitY * half),
            _ => FacingCamera(view, particle, half),
        };

    // Brought nearer the eye and shrunk to match: it looks the same, but the ground cuts no straight edge off it.
    static (Vector3, Vector3, Vector3) FacingCamera(View view, in Particle particle, float half)
    {
        const float LeastNearness = 0.5f;
        var offset = particle.Position - view.Position;
        // With half 1 at distance 10 this is 0.9, so the quad moves to distance 9 with half 0.9.
        // The floor of 0.5 keeps a close particle from being pulled onto the eye, and the 1 avoids
        // a division by zero.
        var nearness = MathF.Max(LeastNearness, 1 - half / MathF.Max(offset.Length(), 1));
        return Turned(view.Position + offset * nearness, view.Right, view.Up, particle.Angle, half * nearness);
    }

    // The quad reaches forward from the particle, so that a flame begins at its muzzle.
    (Vector3, Vector3, Vector3) Stretched(View view, in Particle particle, float half)
    {
        var heading = particle.Motion.Normalized;
        // Half 0.5, stretch by size 2, speed 10 and stretch by speed 0.1 give 1 + 0.5, so the
        // whole quad is 3 long.
        var along = heading * (half * plan.Stretch.BySize + particle.Motion.Length() * plan.Stretch.BySpeed / 2);
        var across = Vector3.Cross(heading, particle.Position - view.Position).Normalized * half;
        return (particle.Position + along, across, along);
    }

    /// <summary>
    /// Film frames win over pictures. Progress 0.5 of 4 frames shows index 2, and Min holds a
    /// progress of 1 on the last frame.
    /// </summary>
    Rect PictureOf(in Particle particle) =>
        plan.Frames.Count > 0
            ? plan.Frames[Math.Min((int)(particle.Progress * plan.Frames.Count), plan.Frames.Count - 1)]
        : plan.Pictures.Count > 0 ? plan.Pictures[particle.Picture]
        : Rect.Unit;
}
