/*
 * Reads text resources and reads or writes saved text by file name; a missing resource throws,
 * while a failed save or load is only logged.
 */
using ZRLibrary;
using ZRLibrary.IO;

namespace Framework.Storage;

/// <summary>Text files among the built-in resources and in the documents folder.</summary>
public static class FileUtil
{
    static FileDocumentsManager Documents => FileDocumentsManager.GetInstance();

    public static string LoadResourcesFile(string filename) => RequireResource(filename).Text;

    public static void WriteSave(string filename, string content)
    {
        // The caller gets no sign of a failed write beyond this log line.
        if (!Documents.WriteText(filename, content))
            ZROutput.Log($"WriteSave error, filename:{filename}");
    }

    public static string? ReadSave(string filename)
    {
        var text = Documents.ReadText(filename);
        // The path is checked only after a failed read, to tell a missing file from one that
        // exists but gave no text.
        if (text is null)
            ZROutput.Log(
                $"ReadSave error, {(Documents.CheckPath(filename) ? "" : "file not exist, ")}filename:{filename}"
            );
        return text;
    }

    internal static DataAsset RequireResource(string path) =>
        BuiltInResources.Load<DataAsset>(path) ?? throw new ZRException($"There is no built-in resource {path}.");
}
