using System.Globalization;
using System.Text;
using ZRLibrary.IO;

namespace Client.Home.Archive;

/// <summary>
/// Which of the base's guide hints this device has shown, kept in one line of "id-value," entries in the documents
/// folder. Every account on the device shares it.
/// </summary>
public sealed class UIHomeLocalArchive : ZRLibrary.Singleton<UIHomeLocalArchive>
{
    public const string FileName = "UIGuideArchive.txt";
    public const string Seen = "1";

    /// <summary>In the order in which the ids were first added: the file's first, new ones after.</summary>
    readonly List<KeyValuePair<int, string>> m_processValues = [];
    string m_content = "";

    public UIHomeLocalArchive() => LoadLocalArchive();

    public string Content => m_content;

    /// <summary>A missing or unreadable file is an empty archive; pieces that are not "id-value" are passed over.</summary>
    public void LoadLocalArchive()
    {
        if (FileDocumentsManager.GetInstance()?.Read(FileName) is not { Length: > 0 } bytes)
            return;
        m_content = Encoding.UTF8.GetString(bytes);
        foreach (string piece in m_content.Split(',', StringSplitOptions.RemoveEmptyEntries))
            if (
                piece.Split('-') is [var id, var value]
                && int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out int guideId)
            )
                Set(guideId, value);
    }

    public bool PlayerIsFirstEnter(int id) => Find(id) is not { } index || m_processValues[index].Value != Seen;

    /// <summary>Rewrites the whole file; a failed write leaves the old file, and the next record tries again.</summary>
    public void RecordLocalArchive(int id, string record)
    {
        Set(id, record);
        var text = new StringBuilder();
        foreach (var (guideId, value) in m_processValues)
            text.Append(guideId.ToString(CultureInfo.InvariantCulture)).Append('-').Append(value).Append(',');
        FileDocumentsManager.GetInstance()?.Write(FileName, Encoding.UTF8.GetBytes(text.ToString()));
    }

    int? Find(int id)
    {
        int index = m_processValues.FindIndex(entry => entry.Key == id);
        return index < 0 ? null : index;
    }

    /// <summary>A later entry of the same id wins, in the place of the first.</summary>
    void Set(int id, string value)
    {
        if (Find(id) is { } index)
            m_processValues[index] = new(id, value);
        else
            m_processValues.Add(new(id, value));
    }
}
