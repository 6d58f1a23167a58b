/*
 * Lets ZRDrawCell show a mesh without knowing how it is built.
 */
using Engine.Rendering;

namespace Framework.Meshes;

public interface IMeshCreator
{
    Mesh CreateMesh();
}
