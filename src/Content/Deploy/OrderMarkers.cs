/*
 * Builds the pulsing ground marks as flat meshes in one colour, with no texture. Build hangs a
 * ring and four arrows under the given root, both sharing the material from OnTop, and adds a
 * looping clip that moves them by child name. Ring and Arrows place their corners through At, in
 * polar form around the root.
 */
using Engine.Animation;
using Engine.Rendering;

namespace Content.Deploy;

/// <summary>The marks on the ground that answer an order: arrows that close in on a ring.</summary>
static class OrderMarkers
{
    const int RingSegments = 40;
    const float PulseSeconds = 0.65f;

    /// <summary>Drawn over the ground whatever its relief, so that a flat mark needs no draping.</summary>
    public static Material OnTop(Color color)
    {
        var shader = Shader.Alpha;
        (shader.DepthTest, shader.DoubleSided, shader.Fog) = (false, true, false);
        return new Material(shader) { Color = color };
    }

    public static void Build(SceneObject root, Color color, float radius)
    {
        var material = OnTop(color);
        root.AddChild("Ring").AddMesh(Ring(radius), material);
        root.AddChild("Arrows").AddMesh(Arrows(radius), material);
        // The clip finds its targets by the names "Ring" and "Arrows" given above. The arrows
        // close from 1.5 to full size in 0.39 s and rest until 0.65 s, while the ring dips to 0.9
        // and returns to 1, so that its loop has no jump.
        var pulse = new AnimationClip("Pulse", WrapMode.Loop)
            .Scale("Arrows", (0, 1.5f), (PulseSeconds * 0.6f, 1), (PulseSeconds, 1))
            .Scale("Ring", (0, 1), (PulseSeconds * 0.6f, 0.9f), (PulseSeconds, 1));
        root.AddComponent<Animator>().AddState("Pulse", pulse);
    }

    static Mesh Ring(float radius)
    {
        // 360 / 40 gives 9 exactly, so the loop ends after 40 quads; a count whose step rounds
        // could add one more.
        const float step = 360f / RingSegments;
        var mesh = new MeshBuilder();
        float inner = radius - 1.5f;
        for (float angle = 0; angle < 360; angle += step)
            mesh.AddFace(
                Color.White,
                At(angle, inner),
                At(angle, radius),
                At(angle + step, radius),
                At(angle + step, inner)
            );
        return mesh.ToMesh(nameof(Ring));
    }

    static Mesh Arrows(float radius)
    {
        var mesh = new MeshBuilder();
        // Points at 45, 135, 225 and 315 degrees, each with its tip inward: for a radius of 18,
        // from 23.4 in to 9.9.
        for (float angle = 45; angle < 360; angle += 90)
            mesh.AddFace(
                Color.White,
                At(angle, radius * 0.55f),
                At(angle - 14, radius * 1.3f),
                At(angle + 14, radius * 1.3f)
            );
        return mesh.ToMesh(nameof(Arrows));
    }

    /// <summary>
    /// Zero degrees lies along +Z, and 0.6 lifts the mark off the root's origin.
    /// </summary>
    static Vector3 At(float degrees, float distance) => Rotation.Euler(0, degrees, 0) * new Vector3(0, 0.6f, distance);
}
