/*
 * Packs marks into a single mesh, so that a whole set is drawn through one renderer. An added
 * element appends its vertices, colours, UVs and shifted triangles to four growing lists, which
 * are then handed to the mesh. Later changes go through the element, and UpdateMesh rewrites its
 * stretch of the vertex list. Elements stay in the dictionary even when destroyed, so its count
 * gives the next free place and an id cannot be used twice.
 */
using System.Runtime.InteropServices;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace ZRGame.Maps.Printing;

public sealed partial class MapPrinter
{
    /// <summary>One mesh made of many marks, which all have the same number of vertices.</summary>
    public sealed class Canvas(MeshRenderer holder)
    {
        readonly SceneObject m_transform = holder.SceneObject;
        readonly Mesh m_mesh = holder.Mesh ??= new Mesh();
        readonly Dictionary<int, Element> m_elementDict = [];
        readonly List<Vector3> lst_vertices = [];
        readonly List<Vector2> lst_uv = [];
        readonly List<int> lst_triangles = [];
        readonly List<Color32> lst_colors = [];

        /// <summary>
        /// The array is kept, not copied, and later turned and scaled in place, so the caller must
        /// hand it over for good.
        /// </summary>
        public void AddElement(Mesh mesh, int elementId, Vector3[] vertices) =>
            AddElement(mesh, elementId, new Element(vertices, m_elementDict.Count));

        public void AddElement(Mesh mesh, int elementId, Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var element = new Element(mesh.Vertices.ToArray(), m_elementDict.Count);
            // Scale goes first, while the vertices are still unturned, so it acts along the mesh's
            // own axes.
            element.UpdateScale(scale);
            element.UpdateRotation(rotation);
            element.UpdatePosition(position);
            AddElement(mesh, elementId, element);
        }

        /// <summary>
        /// The element's index must equal the number of elements added before it, or its vertices
        /// and triangles would point at another's place.
        /// </summary>
        public void AddElement(Mesh mesh, int elementId, Element element)
        {
            // A duplicate id throws here, before the lists have changed.
            m_elementDict.Add(elementId, element);
            lst_vertices.AddRange(element.GetPoints());
            lst_colors.AddRange(mesh.Colors);
            lst_uv.AddRange(mesh.UVs);
            foreach (int index in mesh.Triangles)
                lst_triangles.Add(element.FirstVertex + index);

            m_mesh.Vertices = CollectionsMarshal.AsSpan(lst_vertices);
            m_mesh.UVs = CollectionsMarshal.AsSpan(lst_uv);
            m_mesh.Triangles = CollectionsMarshal.AsSpan(lst_triangles);
            m_mesh.Colors = CollectionsMarshal.AsSpan(lst_colors);
        }

        /// <summary>
        /// Leaving out the scale keeps the present one. An unknown id throws.
        /// </summary>
        public void UpdateElement(int elementId, Vector3 position, Quaternion rotation, Vector3? scale = null)
        {
            var element = m_elementDict[elementId];
            element.UpdatePosition(position);
            element.UpdateRotation(rotation);
            if (scale is { } newScale)
                element.UpdateScale(newScale);
            UpdateMesh(elementId);
        }

        public void UpdateMesh(int elementId)
        {
            var element = m_elementDict[elementId];
            // The span is the list's own storage, so the change also survives the next AddElement,
            // which sends the list again.
            var vertices = CollectionsMarshal.AsSpan(lst_vertices);
            element.GetPoints().CopyTo(vertices[element.FirstVertex..]);
            m_mesh.Vertices = vertices;
        }

        public void HideElement(int elementId) => Collapse(elementId, true);

        public void ShowElement(int elementId) => Collapse(elementId, false);

        /// <summary>The element keeps its place in the mesh.</summary>
        public void DestroyElement(int elementId) => HideElement(elementId);

        public Vector3 GetCanvasPosition() => m_transform.Position;

        /// <summary>
        /// Moves the scene object and leaves the vertices alone, so the marks shift together.
        /// </summary>
        public void UpdateCasvas(Vector3 position) => m_transform.Position = position;

        public void HideCanvas() => m_transform.SetActive(false);

        public void ShowCanvas() => m_transform.SetActive(true);

        public void DestroyCanvas() => m_transform.Destroy();

        /// <summary>
        /// An id that was never added is ignored here, whereas UpdateMesh would throw.
        /// </summary>
        void Collapse(int elementId, bool collapse)
        {
            if (!m_elementDict.TryGetValue(elementId, out var element))
                return;
            element.bCollapse = collapse;
            UpdateMesh(elementId);
        }
    }
}
