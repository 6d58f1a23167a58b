using System.IO;
using System.Runtime.CompilerServices;
using ZRLibrary;
using ZRLibrary.IO;

namespace Salient.Testing;

/// <summary>
/// Gives the whole process a player's folder of its own in the temporary folder, and removes it when the process ends,
/// so that no run reads or overwrites the saves, login or settings of whoever plays on this machine.
/// </summary>
static class TemporaryDocuments
{
    /// <summary>The folder that every new documents manager of this process starts in.</summary>
    public static string Folder { get; private set; } = "";

#pragma warning disable CA2255 // It must run before any code of the assembly can make a documents manager.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Install()
    {
        var folder = Folder = Directory.CreateTempSubdirectory("salient-documents-").FullName;
        Settings.Current = Settings.Current with { DocumentsFolder = folder };
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Remove(folder);
    }

    /// <summary>Puts a documents manager found in the player's real folder back into the temporary one, and fails.</summary>
    /// <exception cref="InvalidOperationException">The documents manager was in the player's real folder.</exception>
    public static void Check()
    {
        var documents = FileDocumentsManager.GetInstance();
        string root = Path.GetFullPath(documents.Root);
        string real = Path.TrimEndingDirectorySeparator(Path.GetFullPath(FileDocumentsManager.DefaultFolder));
        if (root != real && !root.StartsWith(real + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            return;
        documents.SetRoot(Folder);
        throw new InvalidOperationException(
            $"The documents folder was the player's own, {root}: point it at a temporary folder."
        );
    }

    static void Remove(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException) { }
    }
}
