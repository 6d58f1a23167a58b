/*
 * Builds a flat disc and a surrounding band as two child meshes, which SetCircle later resizes by
 * scale alone, without rebuilding them. Call Create once, since each call adds another pair of
 * children.
 */
using Engine.Physics;

namespace Client.Hud.Marks;

/// <summary>A disc with a band round it, to lie under a unit.</summary>
public sealed class TroopCircleCreater : SceneComponent
{
    [Authored]
    public float circleWidth = 0.2f;

    [Authored]
    public float radius = 10;

    [Authored]
    public int segments = 10;

    [Authored]
    public Color color = Color.White;

    [Authored]
    internal Material MaskMaterial = null!;

    [Authored]
    internal Material LineMaterial = null!;

    SceneObject? CircleMask;
    SceneObject? CircleLine;

    public void Create(float radius)
    {
        // Must come first: both mesh builders read the field, not the parameter.
        this.radius = radius;
        CircleMask = AddPart("CircleMask", CreateCircleMask(), MaskMaterial);
        CircleLine = AddPart("LineMask", CreateCircleLine(), LineMaterial);
    }

    public void SetCircle(float radius) => SetCircle(radius, circleWidth);

    /// <summary>Scales a circle that was made with a radius of 1.</summary>
    public void SetCircle(float radius, float width)
    {
        circleWidth = width;
        CircleMask?.LocalScale = new Vector3(radius);
        CircleLine?.LocalScale = new Vector3(radius + width);
        // The size is a full extent: radius 5 and width 0.2 give 10.4 on each axis.
        GetComponent<BoxCollider>()?.Size = new Vector3(2 * (radius + width));
    }

    MeshBuilder CreateCircleMask()
    {
        var disc = new MeshBuilder();
        disc.AddVertex(Vector3.Zero, color);
        for (var k = 0; k < segments; k++)
        {
            disc.AddVertex(Spoke(k) * radius, color);
            // Vertex 0 is the centre and the rim starts at 1. The remainder closes the disc: with
            // 10 segments the last triangle is 0, 1, 10.
            disc.AddTriangle(0, (k + 1) % segments + 1, k + 1);
        }
        return disc;
    }

    MeshBuilder CreateCircleLine()
    {
        var band = new MeshBuilder();
        // One pair more than there are segments: the last lies on the first but has its own
        // texture coordinate, so the texture runs on across the seam.
        for (var k = 0; k <= segments; k++)
        {
            band.AddVertex(Spoke(k) * radius, color, new Vector2(k, 0));
            band.AddVertex(Spoke(k) * (radius + circleWidth), color, new Vector2(k, 1));
        }
        // Even vertices are inner, odd ones outer, so each step of 2 fills one segment with two
        // triangles.
        for (var i = 0; i < 2 * segments; i += 2)
        {
            band.AddTriangle(i, i + 2, i + 1);
            band.AddTriangle(i + 1, i + 2, i + 3);
        }
        return band;
    }

    Vector3 Spoke(int index)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / segments);
        return new Vector3(-sin, 0, cos);
    }

    SceneObject AddPart(string name, MeshBuilder shape, Material material)
    {
        var part = SceneObject.AddChild(name);
        part.AddMesh(shape.ToMesh(name), material).CastShadows = false;
        return part;
    }
}
