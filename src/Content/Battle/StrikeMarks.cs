/*
 * Makes the two ground mark templates, for fighters and for bombers, which differ only in path,
 * radius and colour. AddMark gathers a bright rim, a faint disc and three chevrons pointing along
 * +Z into one flat mesh, then adds a clip that plays whenever the mark is enabled.
 */
using Client.Battle;
using Content.Deploy;
using Content.Interface.Kit;
using Engine.Animation;
using Engine.Rendering;

namespace Content.Battle;

/// <summary>The marks on the ground where a plane has been sent. Their forward axis is the way it will fly.</summary>
public sealed class StrikeMarks : Feature
{
    const int RingSegments = 48;
    const float LineWidth = 3.5f;
    const float BomberRadius = 32;

    public override void AddAssets(ContentAssets assets)
    {
        AddMark(assets, GameUIBase.FighterMarkTemplate, GameUIBase.FighterMarkDiameter / 2, Palette.Sky);
        AddMark(assets, GameUIBase.BomberMarkTemplate, BomberRadius, Palette.Bad);
    }

    static void AddMark(ContentAssets assets, string path, float radius, Color color)
    {
        var shape = new MeshBuilder();
        AddRing(shape, radius, radius - LineWidth, Color.White);
        // An inner radius of 0 brings the inner corners together at the centre, which fills the
        // disc.
        AddRing(shape, radius - LineWidth, 0, Color.White.WithAlpha(0.2f));
        // For a radius of 32 the chevrons stand at z -12.8, 0 and 12.8, each of size 8.
        for (int i = -1; i <= 1; i++)
            AddChevron(shape, i * radius * 0.4f, radius * 0.25f);

        var mark = assets.Resources.AddTemplate(path).AddChild("Scale").AddChild("Mark");
        mark.AddMesh(shape.ToMesh(path), OrderMarkers.OnTop(color));

        const float End = GameUIBase.StrikeMarkSeconds;
        // Shrinks into place in 0.25 s, holds, and vanishes over the last 0.3 s. StrikeMarkSeconds
        // must stay above 0.55, or the keys fall out of order.
        var clip = new AnimationClip("Mark", WrapMode.ClampForever).Scale(
            "",
            (0, 1.6f),
            (0.25f, 1f),
            (End - 0.3f, 1f),
            (End, 0f)
        );
        var player = mark.AddComponent<ClipPlayer>().Add(clip);
        (player.DefaultClip, player.PlaysOnEnable) = (clip, true);
    }

    static void AddRing(MeshBuilder shape, float outer, float inner, Color color)
    {
        // Each step turns 7.5 degrees from +Z, and step 48 meets step 0 to close the ring.
        static Vector3 Bearing(int step) => Rotation.Euler(0, 360f * step / RingSegments, 0) * Vector3.UnitZ;
        for (int i = 0; i < RingSegments; i++)
            shape.AddFace(
                color,
                Bearing(i) * outer,
                Bearing(i + 1) * outer,
                Bearing(i + 1) * inner,
                Bearing(i) * inner
            );
    }

    /// <summary>
    /// Both halves list their corners in the same turning direction, so they face the same way.
    /// With size 8 at z 0, the tip is at z 4 and the wings at x ±8, z -4.
    /// </summary>
    static void AddChevron(MeshBuilder shape, float z, float size)
    {
        Vector3 tip = new(0, 0, z + size / 2);
        Vector3 notch = new(0, 0, z);
        shape.AddFace(Color.White, tip, new(size, 0, z - size / 2), notch);
        shape.AddFace(Color.White, tip, notch, new(-size, 0, z - size / 2));
    }
}
