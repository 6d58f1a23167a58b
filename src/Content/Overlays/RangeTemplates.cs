/*
 * Registers the templates and materials of the rings round teams and units, under names that the
 * client's own classes define. AddAssets hands the root of each new template to one builder, which
 * adds a renderer through Show and the component that drives the shape; the team's pieces also get
 * a ground fit through Drape. Only the pointer and the side marker are given a mesh here, while
 * the rings leave it null. The vision and attack rings share WideRing, so a change there reaches
 * both.
 */
using Client.Effects;
using Client.Overlays;
using Engine.Rendering;
using ZRCommon.Terrains;
using ZRGame.Presentation.Hints;

namespace Content.Overlays;

/// <summary>The rings round a team: where it stands, what it sees and what it can hit.</summary>
public sealed class RangeTemplates : Feature
{
    const int WideRingSegments = 120;

    public override void AddAssets(ContentAssets assets)
    {
        var resources = assets.Resources;
        TeamRing(resources.AddTemplate(ZRTeamRangeEffectManage.RingTemplate));
        SideMarker(resources.AddTemplate(ZRTeamRangeEffectManage.MarkerTemplate));
        VisionRing(resources.AddTemplate(ZRUnitRangeEffectManage.VisionTemplate));
        AttackRing(resources.AddTemplate(ZRUnitRangeEffectManage.AttackTemplate));
        BlindZone(resources.AddTemplate(ZRUnitRangeEffectManage.BlindZoneTemplate));
        resources.Add(ZRUnitVisionRender.SweepMaterial, OverlayLooks.Sweep);
        resources.Add(ZRUnitAttackRangeRender.SweepMaterial, () => OverlayLooks.Sweep().Tinted(Color.Red));
        resources.Add(AttackScopeRing.ScaleMaterial, () => OverlayLooks.Plain.Tinted(Color.Hex(0xFFFDF2, 0.85f)));
    }

    static void TeamRing(SceneObject root)
    {
        var band = Show(root, OverlayLooks.Outlined);
        // The tint is set on this renderer because Outlined is a shared material, whose own colour
        // would change wherever else it is used.
        band.Tint = Color.White.Shade(1.2f);
        var ring = root.AddComponent<ZRTeamRangeRender>();
        (ring.angleDegree, ring.segments, ring.m_torusWidth) = (360, 48, 2.3f);
        Drape<UIBattleMeshFitGround2>(root).Enabled = false;

        var mark = root.AddChild("Direction");
        ring.RenderChangeColor = [band, Show(mark, OverlayLooks.Plain, Pointer())];
        Drape<UIBattleMeshFitGround>(mark);
        mark.SetActive(false);
    }

    static Mesh Pointer()
    {
        var mesh = new MeshBuilder();
        mesh.AddFace(
            Color.White.Shade(OverlayLooks.OutlineShade),
            new(0, 0, ZRTeamRangeRender.MarkReach),
            new(4.2f, 0, -1.5f),
            new(-4.2f, 0, -1.5f)
        );
        // Lies in the same plane as the dark face and is added second, to cover it. What stays
        // dark is the border, 0.45 deep at the back (1.5 less 1.05).
        mesh.AddFace(Color.White, new(0, 0, 3.45f), new(3.3f, 0, -1.05f), new(-3.3f, 0, -1.05f));
        return mesh.ToMesh("Direction");
    }

    /// <summary>A quarter of the ring, solid at the rim and fading inwards.</summary>
    static void SideMarker(SceneObject root)
    {
        const float Rim = ZRTeamBeAttackRender.ArtRadius;
        (float Radius, float Alpha)[] rows =
        [
            (Rim + 1.5f, 0.95f),
            (Rim - 1.5f, 0.95f),
            (Rim - 1.6f, 0.55f),
            (Rim - 11, 0),
        ];
        var (arc, mesh) = (new Arc(88, 12), new MeshBuilder());
        foreach (var (radius, alpha) in rows)
        {
            // The index of this row's first vertex, so the row before it begins arc.Points
            // earlier. The first row has nothing to join, and four rows make three strips: a solid
            // rim 3 wide, a drop from 0.95 to 0.55 within 0.1, and a fade to nothing over the last
            // 9.4.
            int row = mesh.VertexCount;
            for (int i = 0; i < arc.Points; i++)
                mesh.AddVertex(Rotation.Euler(0, -90, 0) * arc[i] * radius, Color.White.WithAlpha(alpha));
            if (row > 0)
                arc.Join(mesh, row - arc.Points, row);
        }
        Show(root, OverlayLooks.Plain, mesh.ToMesh("Side"));
        root.AddComponent<ZRTeamBeAttackRender>();
        Drape<UIBattleMeshFitGround>(root);
    }

    static void VisionRing(SceneObject root)
    {
        // The offset and width below must match what DashedCircle paints: with the texture's rim
        // at 0.5 from its centre, the band runs from 0.49 in to 0.43. Both sides read the same
        // constants to stay in step.
        var ring = WideRing<ZRUnitVisionRender>(root, OverlayLooks.Vision.Tinted(Color.Hex(0xFFFDF2, 0.9f)));
        (ring.m_uvOffsetFactor, ring.m_uvWidth) = (OverlayLooks.VisionBandInset, OverlayLooks.VisionBandWidth);
    }

    static void AttackRing(SceneObject root) =>
        WideRing<ZRUnitAttackRangeRender>(root, OverlayLooks.Stroke.Tinted(Color.White.WithAlpha(0.9f)));

    static void BlindZone(SceneObject root)
    {
        // Tinted makes a new material from Stroke, so this opacity and the attack ring's 0.9 do
        // not affect each other.
        Show(root, OverlayLooks.Stroke.Tinted(Color.White.WithAlpha(0.45f)));
        root.AddComponent<ZRBlindZone>().smallSegStep = 6;
    }

    static T WideRing<T>(SceneObject root, Material material)
        where T : GroundRing, new()
    {
        Show(root, material);
        root.AddComponent<ZRScaleFadeinAnimation>();
        return root.AddComponent<T>(ring => (ring.angleDegree, ring.segments) = (360, WideRingSegments));
    }

    static MeshRenderer Show(SceneObject node, Material material, Mesh? mesh = null) =>
        node.AddComponent<MeshRenderer>(renderer =>
        {
            (renderer.Mesh, renderer.SharedMaterial) = (mesh, material);
            (renderer.CastShadows, renderer.ReceiveShadows) = (false, false);
        });

    static T Drape<T>(SceneObject node)
        where T : GroundFit, new() =>
        node.AddComponent<T>(fit => (fit.XY, fit.UpdateFit, fit.Clearance) = (false, true, GroundProbe.Clearance));
}
