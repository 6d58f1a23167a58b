namespace ZRLibrary.Containers;

/// <summary>A four-dimensional array in one flat block. Only the flat index is checked.</summary>
public sealed class QuadArray<T>(int lengthX, int lengthY, int lengthZ, int lengthW)
{
    readonly T[] array = new T[lengthX * lengthY * lengthZ * lengthW];

    public int LengthX => lengthX;
    public int LengthY => lengthY;
    public int LengthZ => lengthZ;
    public int LengthW => lengthW;
    public int Length => array.Length;

    public ref T this[int x, int y, int z, int w] => ref array[((x * lengthY + y) * lengthZ + z) * lengthW + w];

    public T GetValue(int x, int y, int z, int w) => this[x, y, z, w];

    public void SetValue(int x, int y, int z, int w, T value) => this[x, y, z, w] = value;
}
