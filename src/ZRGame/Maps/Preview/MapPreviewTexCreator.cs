using ZRCommon;

namespace ZRGame.Maps.Preview;

/// <summary>Renders a map's preview template once into a square picture, with a disc and a ring for each circle mark.</summary>
public static class MapPreviewTexCreator
{
    public const int Size = 1024;

    /// <summary>One circle mark: a disc of <see cref="radius"/> and a ring of <see cref="circleWidth"/> outside it.</summary>
    public sealed class CircleParam(Vector3 pos, float w, float r, int s, Material? mask, Material? line)
    {
        /// <summary>Relative to the template instance.</summary>
        public Vector3 position = pos;
        public float circleWidth = w;
        public float radius = r;
        public int segments = s;
        public Color color = Color.White;
        public Material? MaskMaterial = mask;
        public Material? LineMaterial = line;
    }

    /// <summary>The picture reaches the handler before this returns; the template and the marks are gone by the end of the frame.</summary>
    public static void FetchPreviewTexture(
        Camera cam,
        SceneObject template,
        IReadOnlyList<CircleParam>? lstCP,
        Action<Texture>? completionHandler
    )
    {
        var staged = new Staged(cam, template);
        staged.Mark(lstCP);
        staged.Render();
        var picture = staged.Take();
        staged.LetGo();
        completionHandler?.Invoke(picture);
    }

    /// <summary>
    /// The same picture a step at a time, for a caller that spreads the steps over frames: making the marks, drawing,
    /// taking the picture, and letting the template and the marks go, which may come at any step.
    /// </summary>
    public sealed class Staged
    {
        readonly Camera camera;
        readonly RenderTexture target;
        readonly SceneObject template;
        readonly List<SceneObject> marks = [];

        public Staged(Camera cam, SceneObject template)
        {
            (camera, this.template) = (cam, template);
            target = cam.TargetTexture is { Width: Size, Height: Size } kept ? kept : new RenderTexture(Size, Size);
            cam.TargetTexture = target;
            cam.Aspect = Size / Size;
        }

        /// <summary>A disc and a ring for each circle mark, where it stands in the template.</summary>
        public void Mark(IReadOnlyList<CircleParam>? lstCP)
        {
            foreach (var mark in lstCP ?? [])
            {
                marks.Add(CreateCircleMask(mark, template.Position));
                marks.Add(CreateCircleLine(mark, template.Position));
            }
        }

        public void Render() => camera.Render();

        /// <summary>Kept on the device: reading the picture back would wait for the whole frame's drawing.</summary>
        public Texture Take() => target.Snapshot();

        public void LetGo()
        {
            template.IfAlive()?.Destroy();
            // Each opening makes its marks' meshes afresh; they go with the marks rather than wait for a collection.
            foreach (var mark in marks)
            {
                mark.GetComponent<MeshRenderer>()?.Mesh?.Destroy();
                mark.Destroy();
            }
            marks.Clear();
        }
    }

    public static SceneObject CreateCircleMask(CircleParam param, Vector3 parentPos)
    {
        int s = Math.Max(param.segments, 3);
        var vertices = new Vector3[s + 1];
        for (int k = 1; k <= s; k++)
            vertices[k] = Rim((k - 1) / (double)s, param.radius);
        var triangles = new List<int>(3 * s);
        for (int k = 1; k < s; k++)
            triangles.AddRange([0, k + 1, k]);
        triangles.AddRange([0, 1, s]);
        return Shape("CircleMask", param, parentPos, vertices, uvs: null, [.. triangles], param.MaskMaterial);
    }

    public static SceneObject CreateCircleLine(CircleParam param, Vector3 parentPos)
    {
        int s = Math.Max(param.segments, 3);
        var vertices = new Vector3[2 * s + 2];
        var uvs = new Vector2[2 * s + 2];
        for (int d = 0; d <= s; d++)
        {
            vertices[2 * d] = Rim(d / (double)s, param.radius);
            vertices[2 * d + 1] = Rim(d / (double)s, param.radius + param.circleWidth);
            (uvs[2 * d], uvs[2 * d + 1]) = (new Vector2(d, 0), new Vector2(d, 1));
        }
        var triangles = new List<int>(6 * s);
        for (int d = 0; d < s; d++)
            triangles.AddRange([2 * d, 2 * d + 2, 2 * d + 1, 2 * d + 1, 2 * d + 2, 2 * d + 3]);
        return Shape("LineMask", param, parentPos, vertices, uvs, [.. triangles], param.LineMaterial);
    }

    /// <summary>A point of the circle a turn's fraction round from +z, moving towards -x.</summary>
    static Vector3 Rim(double turn, float radius)
    {
        double angle = turn * 2 * Math.PI;
        return new Vector3((float)(-Math.Sin(angle) * radius), 0, (float)(Math.Cos(angle) * radius));
    }

    static SceneObject Shape(
        string name,
        CircleParam param,
        Vector3 parentPos,
        Vector3[] vertices,
        Vector2[]? uvs,
        int[] triangles,
        Material? material
    )
    {
        var mesh = new Mesh { Vertices = vertices, Triangles = triangles };
        if (uvs is not null)
            mesh.UVs = uvs;
        mesh.SetColors([.. Enumerable.Repeat(param.color, vertices.Length)]);
        var shape = new SceneObject(name) { Layer = ZRGameLayer.UI3D, Position = param.position + parentPos };
        var renderer = shape.AddComponent<MeshRenderer>();
        (renderer.Mesh, renderer.SharedMaterial, renderer.CastShadows) = (mesh, material, false);
        return shape;
    }
}
