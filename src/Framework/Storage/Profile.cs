/*
 * Turns a name into a path in the documents folder and hands the reading or writing to the current
 * format, which SetImpl can replace at any time.
 */
using System.IO;
using ZRLibrary;
using ZRLibrary.IO;

namespace Framework.Storage;

/// <summary>Keeps named objects in the documents folder, in a format that the caller plugs in.</summary>
public class Profile
{
    readonly FileDocumentsManager documents = FileDocumentsManager.GetInstance();
    IProfileImpl? impl;

    public Profile(IProfileImpl? impl = null)
    {
        this.impl = impl;
        Directory.CreateDirectory(documents.Root);
    }

    /// <summary>
    /// Fails on use, not on construction, so a profile may be made first and given its format
    /// later.
    /// </summary>
    IProfileImpl Impl => impl ?? throw new ZRException("The profile has no format.");

    public void SetImpl(IProfileImpl format) => impl = format;

    public object? ReadProfile(string name)
    {
        // A missing file returns null before the format is needed, so a profile without one throws
        // here only when the file exists.
        if (documents.CheckPath(name))
            return Impl.ReadProfile(documents.GetPath(name));

        ZROutput.Log($"ReadProfile error, file not exist, filename:{name}");
        return null;
    }

    public void WriteProfile(string name, object? obj) => Impl.WriteProfile(documents.GetPath(name), obj);
}
