/*
 * Keeps a table of values in memory and writes it to, or reads it from, a file holding one XML
 * text. Save turns each value into culture-independent text, so after Load every value is a
 * string, whatever type was added. Colours and vectors are stored as colon-separated numbers
 * through the static helpers.
 */
using System.Globalization;
using System.IO;
using System.Xml.Linq;
using Engine.Maths;

namespace ZRCommon.Files;

/// <summary>Named values, stored as one length-prefixed XML text. A key must be a valid element name.</summary>
public sealed class FileControl
{
    Dictionary<string, object> hashtable = [];

    public void Add(string key, object value) => hashtable[key] = value;

    public void Remove(string key) => hashtable.Remove(key);

    public object? Get(string key) => hashtable.GetValueOrDefault(key);

    /// <summary>Throws when the key is absent.</summary>
    public string GetText(string key) => TextOf(hashtable[key]);

    public void Save(string path)
    {
        // Built before the file is created, so a key that is no valid element name throws while
        // the old file is still whole.
        var text = ToXml(hashtable).ToString(SaveOptions.DisableFormatting);
        // The full path is taken first because a bare file name has no directory part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write(text);
    }

    public void Load(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        // Replaces the whole table, and only once parsing has succeeded; a failed load leaves the
        // earlier values in place.
        hashtable = ToHashTable(XDocument.Parse(reader.ReadString()));
    }

    public static XDocument ToXml(Dictionary<string, object> table) =>
        new(new XElement("Config", table.Select(entry => new XElement(entry.Key, TextOf(entry.Value)))));

    /// <summary>
    /// Throws when two elements share a local name.
    /// </summary>
    public static Dictionary<string, object> ToHashTable(XDocument document) =>
        document.Root!.Elements().ToDictionary(element => element.Name.LocalName, object (element) => element.Value);

    public static string ColorToString(Color color) => Join(color.R, color.G, color.B, color.A);

    public static string Vector3ToString(Vector3 vector) => Join(vector.X, vector.Y, vector.Z);

    public static Color StringToColor(string text)
    {
        var parts = Split(text, 4);
        return new(parts[0], parts[1], parts[2], parts[3]);
    }

    public static Vector3 StringToVector3(string text) => new(Split(text, 3));

    static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    static string Join(params float[] numbers) => string.Join(':', numbers.Select(number => TextOf(number)));

    /// <summary>
    /// Takes the first count parts, so "1:2:3:4" read as a vector gives 1, 2, 3; too few parts or a
    /// part that is no number throws.
    /// </summary>
    static float[] Split(string text, int count) =>
        Array.ConvertAll(text.Split(':')[..count], part => float.Parse(part, CultureInfo.InvariantCulture));
}
