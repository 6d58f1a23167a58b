using System.IO;
using System.Text.Json;
using ZRLibrary;
using ZRLibrary.IO;
using StreamReader = ZRLibrary.IO.StreamReader;

namespace ZRData.Texts;

/// <summary>The texts of the current language, by id. Main thread only.</summary>
public sealed class Language : Singleton<Language>
{
    public const string English = "en";
    public const string Chinese = "zh";

    /// <summary>The packed texts of every language, among the configuration files.</summary>
    public const string PackFile = "Language.dat.bytes";

    readonly Dictionary<string, string> texts = [];
    string language = English;

    /// <summary>Raised with an id that has no text. The player sees only a blank, so tests listen here.</summary>
    public static event Action<string>? Missed;

    /// <summary>The pack's texts follow at the next <see cref="Load"/>.</summary>
    public void SetLanguageCode(string language) => this.language = language;

    public string GetLanguageCode() => language;

    /// <exception cref="InvalidDataException">The pack is unusable; the texts read so far are kept.</exception>
    public void Load(byte[]? pack)
    {
        texts.Clear();
        var entries =
            FilePack.Unpack(Settings.Current.PackKey, pack)
            ?? throw new InvalidDataException("The language pack does not unpack.");
        var entry =
            entries.GetValueOrDefault(language)
            ?? throw new InvalidDataException($"The language pack has no texts for \"{language}\".");
        try
        {
            var reader = new StreamReader(entry);
            for (var left = reader.ReadInt32(); left > 0; left--)
                texts.Add(reader.ReadString(), reader.ReadString());
        }
        catch (Exception error) when (error is EndOfStreamException or ArgumentException)
        {
            throw new InvalidDataException($"The texts for \"{language}\" are damaged: {error.Message}", error);
        }
    }

    public bool HasText(string textId) => texts.ContainsKey(textId);

    /// <summary>Every text by id, for checks that read them all.</summary>
    public IReadOnlyDictionary<string, string> All => texts;

    /// <summary>One blank for an unknown id, and the id in brackets for an untranslated one.</summary>
    public string GetText(string textId) =>
        texts.GetValueOrDefault(textId) switch
        {
            null => Miss(textId),
            "" => $"[{textId}]",
            var text => text.Replace(@"\n", "\n"),
        };

    /// <summary>
    /// Fills the placeholders, and lets a count choose its words (<see cref="CountForms"/>); a text that does not fit the
    /// values comes back in braces.
    /// </summary>
    public string GetText(string textId, params object?[] values)
    {
        try
        {
            return Format(textId, values);
        }
        catch (FormatException)
        {
            return "{" + GetText(textId) + "}";
        }
    }

    // Without this overload an array of strings would bind to the generic one as a single value.
    public string GetText(string textId, string[] values) => GetText(textId, (object?[])values);

    /// <exception cref="FormatException">The text does not fit the value.</exception>
    public string GetText<T1>(string textId, T1 value1) => Format(textId, [value1]);

    /// <exception cref="FormatException">The text does not fit the values.</exception>
    public string GetText<T1, T2>(string textId, T1 value1, T2 value2) => Format(textId, [value1, value2]);

    /// <summary>A built-in text, or the empty text.</summary>
    public string GetTextLocal(string textId) => BuiltInTexts.Get(language, textId);

    /// <summary>Picks the current language, or else "default", from a JSON object of texts by language code.</summary>
    /// <exception cref="JsonException">It is no such object, or has neither text.</exception>
    public string GetTextFromJson(string jsonText)
    {
        using var document = JsonDocument.Parse(jsonText);
        return GetJsonObjectString(document.RootElement, language)
            ?? GetJsonObjectString(document.RootElement, "default")
            ?? throw new JsonException($"There is neither a text for \"{language}\" nor a default.");
    }

    public static string? GetJsonObjectString(JsonElement json, string name) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty(name, out var member) ? member.ToString() : null;

    static string Miss(string textId)
    {
        Missed?.Invoke(textId);
        return " ";
    }

    string Format(string textId, object?[] values) => string.Format(CountForms.Instance, GetText(textId), values);
}
