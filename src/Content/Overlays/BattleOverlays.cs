using Client.DevTools;
using Client.DevTools.Overlays;
using Client.Effects;
using Client.Overlays;
using Engine.Rendering;

namespace Content.Overlays;

/// <summary>Puts the keepers of rings and trails into a battle scene.</summary>
public static class BattleOverlays
{
    /// <summary>The parent must lie at the origin, unscaled.</summary>
    public static void AddTo(SceneObject parent)
    {
        parent.AddChild("TeamRanges").AddComponent<ZRTeamRangeEffectManage>();
        parent.AddChild("UnitRanges").AddComponent<ZRUnitRangeEffectManage>();
        var trails = parent.AddChild("ExhibitTrails").AddComponent<ExhibitTrailManager>();
        (trails.m_lineObj, trails.m_attackLineObj) = (Ribbons.ExhibitLine(), AttackLine());
        DeveloperPanel(parent.AddChild("DeveloperOverlays"));
    }

    /// <summary>The developer's toggles of the overlays that the battle itself does not draw.</summary>
    static void DeveloperPanel(SceneObject node)
    {
        node.AddComponent<DeveloperOnly>();
        var panel = node.AddComponent<BattleOverlayPanel>();
        panel.ringLook = OverlayLooks.Outlined.Tinted(Color.Hex(0xF2C14E, 0.9f));
        panel.visionLook = OverlayLooks.Vision.Tinted(Color.Hex(0x9FE3FF, 0.9f));
        panel.visionArcLook = OverlayLooks.Plain.Tinted(Color.Hex(0xFF9F8F, 0.7f));
        panel.fillLook = TwoSided(Color.Hex(0xF0301E, 0.35f));
        panel.fanLook = TwoSided(Color.Hex(0x3D8BF2, 0.5f));
        panel.projectionLook = Thrown();
        panel.arrowLook = OverlayLooks.Arrow.Tinted(Color.Hex(0x7FD35A, 0.85f));
        panel.trailLook = TwoSided(Color.Hex(0xFFFDF2, 0.75f));
        panel.pathTemplate = Ribbons.ShotArc();
        panel.dotTemplate = Dots();
        panel.debrisLook = new Material(Shader.Lit) { Color = Color.Hex(0x5A4632) };
        panel.fadeLook = new Material(Shader.LitAlpha) { Color = Color.Hex(0x8A6A3E) };
        panel.dotLook = OverlayLooks.Dot.Tinted(Color.Hex(0xF2C14E, 0.95f));
        panel.arrowSprite = ArrowSprite();
        panel.lockedLook = new Material(Shader.Lit) { Name = "Locked", Color = Color.Hex(0x3A4450) };
        panel.treadLook = Treads();
    }

    /// <summary>Links that roll along a tank's side: seen from either side, as the band is flat.</summary>
    static Material Treads()
    {
        var shader = Shader.Lit;
        shader.DoubleSided = true;
        return new Material(shader) { Name = "Tread", MainTexture = OverlayLooks.Links() };
    }

    /// <summary>One arrow of a marching line, lying flat along +z; the line sets its root's scale to 5.</summary>
    static Template ArrowSprite()
    {
        var arrow = new Template("MarchingArrow");
        var face = arrow.Root.AddChild("Face");
        face.LocalScale = new(ArrowShare);
        var renderer = face.AddComponent<MeshRenderer>();
        (renderer.Mesh, renderer.SharedMaterial, renderer.CastShadows) = (
            Shapes.Plane(),
            OverlayLooks.Arrow.Tinted(Color.Hex(0x7FD35A, 0.95f)),
            false
        );
        return arrow;
    }

    /// <summary>One dotted trace, whose renderer fills the mesh beside it.</summary>
    static Template Dots()
    {
        var dots = new Template("Dots");
        var renderer = dots.Root.AddComponent<MeshRenderer>();
        (renderer.SharedMaterial, renderer.CastShadows) = (OverlayLooks.Dot.Tinted(Color.Hex(0xFFFDF2, 0.9f)), false);
        dots.Root.AddComponent<DotRenderer>().m_size = new(DotSide);
        return dots;
    }

    const float DotSide = 5;

    /// <summary>Of the line's scale: 10 metres long.</summary>
    const float ArrowShare = 2;

    /// <summary>Seen from either side, since a trail's strip turns with its curve.</summary>
    static Material TwoSided(Color color)
    {
        var shader = Shader.Alpha;
        (shader.Decal, shader.DoubleSided, shader.Fog) = (true, true, false);
        return new Material(shader) { Color = color };
    }

    /// <summary>Takes the colours of the picture it throws as they are.</summary>
    static Material Thrown()
    {
        var shader = Shader.Alpha;
        shader.Fog = false;
        return new Material(shader) { Name = "Overlay/Thrown" };
    }

    static Template AttackLine()
    {
        var line = new Template("AttackLine");
        line.Root.AddComponent<LineRenderer>().SharedMaterial = OverlayLooks.Plain.Tinted(Color.Red.WithAlpha(0.5f));
        line.Root.AddComponent<AttackPath>();
        return line;
    }
}
