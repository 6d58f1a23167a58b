/*
 * Holds one mark's vertices about its own origin and adds the position when GetPoints is called.
 * Turning and scaling rewrite the stored array in place, so the last rotation and scale are
 * remembered to work out the next change.
 */
using Engine.Maths;

namespace ZRGame.Maps.Printing;

public sealed partial class MapPrinter
{
    /// <summary>One mark of a <see cref="Canvas"/>. Its vertices are kept turned and scaled.</summary>
    public sealed class Element(Vector3[] m_vertices, int m_verticesIndex)
    {
        /// <summary>Hidden, by drawing all its points together.</summary>
        public bool bCollapse;

        Vector3 m_position;
        Quaternion m_rotation = Quaternion.Identity;
        Vector3 m_scale = Vector3.One;

        internal int FirstVertex => m_verticesIndex * m_vertices.Length;

        public int GetVerticesIndex() => m_verticesIndex;

        public int GetVerticesCount() => m_vertices.Length;

        /// <summary>
        /// Makes a new array and leaves the stored vertices alone, so clearing bCollapse brings the
        /// shape back.
        /// </summary>
        public Vector3[] GetPoints() =>
            Array.ConvertAll(m_vertices, vertex => bCollapse ? m_position : vertex + m_position);

        public void UpdatePosition(Vector3 position) => m_position = position;

        public void UpdateRotation(Quaternion rotation)
        {
            // Undoes the old turn before applying the new, so rotations replace one another
            // instead of adding up.
            var turn = rotation * m_rotation.Inverted;
            foreach (ref var vertex in m_vertices.AsSpan())
                vertex = turn * vertex;
            m_rotation = rotation;
        }

        public void UpdateScale(Vector3 scale)
        {
            // Going from scale 2 to 3 multiplies by 1.5. Components must not be zero, as the next
            // call divides by them.
            foreach (ref var vertex in m_vertices.AsSpan())
                vertex *= scale / m_scale;
            m_scale = scale;
        }
    }
}
