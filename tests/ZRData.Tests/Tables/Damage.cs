/*
 * Makes damaged variants of a valid byte array and checks that a load either succeeds or fails
 * with InvalidDataException; another kind of exception fails the assertion.
 */
using System.IO;
using CsCheck;

namespace ZRData.Tests.Tables;

/// <summary>Makes broken files for the readers.</summary>
static class Damage
{
    /// <summary>Noise, cut-off copies, and copies with a few bytes changed.</summary>
    public static Gen<byte[]> To(byte[] sound) =>
        Gen.OneOf(
            Gen.Byte.Array,
            Gen.Int[0, sound.Length].Select(length => sound[..length]),
            Gen.Select(Gen.Int[0, sound.Length - 1], Gen.Byte)
                .Array[1, 3]
                .Select(changes =>
                {
                    // The copy keeps the shared sound array unchanged between samples. When two
                    // changes hit one position, the later value stays.
                    byte[] bytes = [.. sound];
                    foreach (var (at, value) in changes)
                        bytes[at] = value;
                    return bytes;
                })
        );

    public static void LoadsOrIsRefused(Action load) =>
        Assert.True(Record.Exception(load) is null or InvalidDataException);
}
