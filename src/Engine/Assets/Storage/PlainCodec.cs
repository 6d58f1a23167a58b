/*
 * Exposes values as their raw memory through a generic subclass created for each type at run time,
 * so the stored bytes follow the type's field layout and the machine's byte order.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Assets.Storage;

/// <summary>Turns values without references, and arrays of them, into their bytes and back.</summary>
abstract class PlainCodec
{
    public abstract int Size { get; }

    public static PlainCodec For(Type type) =>
        (PlainCodec)Activator.CreateInstance(typeof(Typed<>).MakeGenericType(type))!;

    public abstract ReadOnlySpan<byte> BytesOf(object value);

    public abstract object Read(ReadOnlySpan<byte> bytes);

    /// <summary>
    /// The span covers the array's own memory, so AssetReader fills an array by copying into it:
    /// ten four-byte elements give 40 bytes.
    /// </summary>
    public Span<byte> BytesOfArray(Array array) =>
        MemoryMarshal.CreateSpan(ref MemoryMarshal.GetArrayDataReference(array), array.Length * Size);

    sealed class Typed<T> : PlainCodec
        where T : struct
    {
        public override int Size => Unsafe.SizeOf<T>();

        public override ReadOnlySpan<byte> BytesOf(object value) =>
            MemoryMarshal.AsBytes(new ReadOnlySpan<T>(ref Unsafe.Unbox<T>(value)));

        public override object Read(ReadOnlySpan<byte> bytes) => MemoryMarshal.Read<T>(bytes);
    }
}
