/*
 * Packs one entry per language, named by its code, under the same Settings key that Language.Load
 * unpacks with.
 */
using ZRLibrary;
using ZRLibrary.IO;

namespace ZRData.Texts;

/// <summary>Writes the pack that <see cref="Language.Load"/> reads.</summary>
public static class LanguagePack
{
    /// <summary>Takes, for each language code, its texts by id.</summary>
    public static byte[] Write(
        params IEnumerable<(string Code, IReadOnlyDictionary<string, string> Texts)> languages
    ) =>
        FilePack.Pack(
            Settings.Current.PackKey,
            languages.Select(language => KeyValuePair.Create(language.Code, WriteEntry(language.Texts)))
        );

    /// <summary>
    /// The count comes first because Language.Load reads that many pairs, id before text; a change
    /// in this layout must be made there too. No texts gives just a count of 0.
    /// </summary>
    static byte[] WriteEntry(IReadOnlyDictionary<string, string> texts)
    {
        var writer = new StreamWriter();
        writer.WriteInt32(texts.Count);
        foreach (var (id, text) in texts)
        {
            writer.WriteString(id);
            writer.WriteString(text);
        }
        return writer.GetData();
    }
}
