/*
 * Turns the settings groups into INI text and back by reflection. ToText has Write give each group
 * a section of its own, and Read builds a new group from such a section. Both walk the public
 * fields, so a field added to a group is stored without further code, while a renamed one no
 * longer finds values saved under its old name.
 */
using IniParser.Model;

namespace Client.Startup.Video;

public static partial class VideoSettings
{
    public const string ResolutionSectionName = "Resolution";
    public const string GraphicsQualitySectionName = "GraphicsQuality";
    public const string OtherSectionName = "Other";

    /// <summary>No limit on the height or the frame rate.</summary>
    public const int Unlimited = -1;

    internal static string ToText(Resolution resolution, GraphicsQuality graphicsQuality, Other other)
    {
        var ini = new IniData();
        Write(ini, ResolutionSectionName, resolution);
        Write(ini, GraphicsQualitySectionName, graphicsQuality);
        Write(ini, OtherSectionName, other);
        return ini.ToString();
    }

    static void Write(IniData ini, string section, object group)
    {
        ini.Sections.AddSection(section);
        foreach (var field in group.GetType().GetFields())
            ini[section].AddKey(field.Name, $"{field.GetValue(group)}");
    }

    /// <summary>A key that is missing, or not a number, keeps its default.</summary>
    static T Read<T>(IniData ini, string section)
        where T : class, new()
    {
        var group = new T();
        foreach (var field in typeof(T).GetFields())
        {
            // A key without a number fails to parse and is skipped; -1 parses, so Unlimited
            // survives the round trip. The value is set as an int, so a bool or string field would
            // make SetValue throw.
            if (int.TryParse(ini[section]?[field.Name], out int value))
                field.SetValue(group, value);
        }
        return group;
    }

    // The groups' field names are the file's keys.
    public sealed class Resolution
    {
        public int limitHeight = 720;
        public int renderWidth = 1280;
        public int renderHeight = 720;
        public int refreshRate = 60;
        public int fullScreen = 1;
    }

    public sealed class GraphicsQuality
    {
        /// <summary>Negative leaves the level alone.</summary>
        public int currentLevel = 6;
    }

    public sealed class Other
    {
        public int vSync;
        public int limitFPS = 40;
    }
}
