using System.Text;
using ZRLibrary.IO;

namespace Client.Guide;

/// <summary>The marks of the guides that this device has shown, kept in a file of "id=value" lines.</summary>
public sealed class UIHomeLocalArchive
{
    public const string FileName = "UIGuideArchive.txt";
    const string Shown = "1";

    static UIHomeLocalArchive? instance;
    readonly Dictionary<string, string> marks = [];

    UIHomeLocalArchive() => Load();

    public static UIHomeLocalArchive? GetInstance() => instance;

    public static UIHomeLocalArchive CreateInstance() => instance ??= new UIHomeLocalArchive();

    /// <summary>Forgets the loaded marks, for a new account or a new folder.</summary>
    public static void DeleteInstance() => instance = null;

    public bool PlayerIsFirstEnter(string id) => marks.GetValueOrDefault(id) != Shown;

    /// <summary>Stores the value and writes the whole archive again.</summary>
    public void RecordLocalArchive(string id, string value)
    {
        marks[id] = value;
        var text = new StringBuilder();
        foreach (var (key, mark) in marks)
            text.Append(key).Append('=').Append(mark).Append('\n');
        FileDocumentsManager.GetInstance().WriteText(FileName, text.ToString());
    }

    /// <summary>A line without "=", or one whose id holds a line break, is dropped.</summary>
    void Load()
    {
        if (FileDocumentsManager.GetInstance().Read(FileName) is not { } bytes)
            return;
        foreach (var line in Encoding.UTF8.GetString(bytes).Split('\n'))
            if (line.Split('=', 2) is [var id, var value] && id.Length > 0)
                marks[id] = value.TrimEnd('\r');
    }
}
