using Client.Hud.Marks;
using Client.Overlays;
using Engine.Rendering;
using ZRGame.Presentation.Hints;

namespace Content.Overlays;

/// <summary>The arrows and lines of orders.</summary>
public sealed class Ribbons : Feature
{
    const float Lift = 0.6f;

    /// <summary>For arrows that are coloured at under half opacity, which sunlit grass would swallow.</summary>
    static readonly Color Strengthened = Color.White.WithAlpha(1.7f);

    /// <summary>A new template of a path with an arrow head.</summary>
    public static Template PathLine() => OnGround<MeshPath>("PathLine", OverlayLooks.Arrow, halfWidth: 4);

    /// <summary>The same for a path that is under way.</summary>
    public static Template ExhibitLine()
    {
        var line = PathLine();
        line.Root.RequireComponent<MeshRenderer>().Tint = Strengthened;
        return line;
    }

    /// <summary>A new template of a thin, pale line.</summary>
    public static Template OrderLine()
    {
        var line = OnGround<MeshLine>("OrderLine", OverlayLooks.Arrow.Tinted(Color.Hex(0xFFFDF2, 0.85f)), halfWidth: 2);
        var ribbon = line.Root.RequireComponent<MeshLine>();
        (ribbon.pathDistanceFirst, ribbon.pathDistance, ribbon.tailLength) = (4, 3, 0);
        return line;
    }

    public override void AddAssets(ContentAssets assets) =>
        ShotArc(assets.Resources.AddTemplate(TrailManager3.ParabolaTemplate));

    /// <summary>A new template of the red arrow of a shot's arc.</summary>
    public static Template ShotArc()
    {
        var arc = new Template("ShotArc");
        ShotArc(arc.Root);
        return arc;
    }

    static void ShotArc(SceneObject root)
    {
        Add<MeshPath2>(root, OverlayLooks.Arrow.Tinted(Color.Hex(0xF0301E, 0.5f)), halfWidth: 4).tailLength = 0;
        root.RequireComponent<MeshRenderer>().Tint = Strengthened;
    }

    static Template OnGround<T>(string name, Material material, float halfWidth)
        where T : GroundRibbon, new()
    {
        var line = new Template(name);
        Add<T>(line.Root, material, halfWidth);
        line.Root.AddComponent<UIBattleMeshFitGround2>(fit =>
            (fit.XY, fit.UpdateFit, fit.Clearance) = (false, true, Lift)
        );
        return line;
    }

    static T Add<T>(SceneObject root, Material material, float halfWidth)
        where T : Ribbon, new()
    {
        var ribbon = root.AddComponent<T>();
        (ribbon.material, ribbon.pathWidth) = (material, halfWidth);
        (ribbon.pathDistanceFirst, ribbon.pathDistance) = (12, 7);
        (ribbon.arrowDistance, ribbon.arrowWidth) = (12, 10);
        return ribbon;
    }
}
