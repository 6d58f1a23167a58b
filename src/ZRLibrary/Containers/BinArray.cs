namespace ZRLibrary.Containers;

/// <summary>A two-dimensional array in one flat block. Only the flat index is checked.</summary>
public sealed class BinArray<T>(int lengthX, int lengthY)
{
    readonly T[] array = new T[lengthX * lengthY];

    public int LengthX => lengthX;
    public int LengthY => lengthY;
    public int Length => array.Length;

    public ref T this[int x, int y] => ref array[x * lengthY + y];

    public T GetValue(int x, int y) => this[x, y];

    public void SetValue(int x, int y, T value) => this[x, y] = value;

    public void SetAllValue(T value) => Array.Fill(array, value);
}
