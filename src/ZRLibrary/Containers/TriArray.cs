namespace ZRLibrary.Containers;

/// <summary>A three-dimensional array in one flat block. Only the flat index is checked.</summary>
public sealed class TriArray<T>(int lengthX, int lengthY, int lengthZ)
{
    readonly T[] array = new T[lengthX * lengthY * lengthZ];

    public int LengthX => lengthX;
    public int LengthY => lengthY;
    public int LengthZ => lengthZ;
    public int Length => array.Length;

    public ref T this[int x, int y, int z] => ref array[(x * lengthY + y) * lengthZ + z];

    public T GetValue(int x, int y, int z) => this[x, y, z];

    public void SetValue(int x, int y, int z, T value) => this[x, y, z] = value;
}
