using System.Runtime.InteropServices;

namespace ZRRender;

public static partial class Interface
{
    /// <summary>
    /// A curve as evenly spaced samples from 0 to 1. With a second sequence, each particle takes its own place between the two.
    /// </summary>
    public readonly record struct Series(float[]? data0, float[]? data1)
    {
        internal float At(float t, float mix, float fallback)
        {
            if (data0 is not { Length: > 0 })
                return fallback;
            var low = Sample(data0, t);
            return data1 is { Length: > 0 } ? low + (Sample(data1, t) - low) * mix : low;
        }

        static float Sample(float[] samples, float t)
        {
            var place = Scalar.Clamp01(t) * (samples.Length - 1);
            var index = (int)place;
            return index == samples.Length - 1
                ? samples[index]
                : samples[index] + (samples[index + 1] - samples[index]) * (place - index);
        }
    }

    /// <summary>All the triangles of a frame that share a material, in world space.</summary>
    public sealed class RenderCommand(string profile, string texture)
    {
        /// <summary>How far apart along the view the commands' sort points lie, in world units.</summary>
        const float SortSpacing = 0.1f;

        public readonly string shader = RenderNames.Shader;
        public readonly string profile = profile;
        public readonly string texture = texture;
        public readonly List<Vector3> vertices = [];
        public readonly List<Vector2> uv = [];
        public readonly List<Color32> colors = [];
        public readonly List<int> indices = [];

        /// <param name="place">The command's place among those of its frame.</param>
        internal void Draw(DrawList list, Mesh mesh, Material material, int place)
        {
            mesh.Vertices = CollectionsMarshal.AsSpan(vertices);
            mesh.UVs = CollectionsMarshal.AsSpan(uv);
            mesh.Colors = CollectionsMarshal.AsSpan(colors);
            mesh.Triangles = CollectionsMarshal.AsSpan(indices);

            // Blended things are drawn far to near: these go last, and keep their order.
            var eye = list.Camera!.SceneObject;
            var sortPoint = eye.Position + eye.Forward * (MaxCommands - place) * SortSpacing;
            list.Add(
                new DrawItem(mesh, material, Matrix4x4.Identity) { SortPoint = sortPoint, ReceiveShadows = false }
            );
        }

        internal void Clear()
        {
            vertices.Clear();
            uv.Clear();
            colors.Clear();
            indices.Clear();
        }

        internal void AddVertex(Vector3 position, Vector2 coordinates, Color32 color)
        {
            vertices.Add(position);
            uv.Add(coordinates);
            colors.Add(color);
        }

        /// <summary>Joins the last two pairs of vertices.</summary>
        internal void CloseQuad()
        {
            var first = vertices.Count - 4;
            indices.AddRange(first, first + 1, first + 2, first + 2, first + 1, first + 3);
        }
    }
}
