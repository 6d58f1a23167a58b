/*
 * Loads one language's pairs into mDictionary and answers lookups from it. Setting currentLanguage
 * chooses the source: the authored assets and then the built-in resources, or, when IsNetwork is
 * true, the bytes registered through Add. A successful choice ends in Load, which replaces the
 * whole dictionary and stores the language name in the preferences. One instance is kept across
 * scenes, and the instance property finds or creates it on demand.
 */
using System.Text;

namespace Client.UI.Localization;

/// <summary>Texts from "key = value" files, one for each language. The game's own texts are in <see cref="Language"/>.</summary>
public sealed class LocalizationEx : SceneComponent
{
    const string PreferenceKey = "Language";
    const string PlatformSuffix = " Mobile";

    static LocalizationEx? mInstance;

    [Authored]
    internal string startingLanguage = "English";

    [Authored]
    internal List<DataAsset> languages = [];

    readonly Dictionary<string, string> mDictionary = [];
    readonly Dictionary<string, byte[]> networkLanguages = [];
    string mLanguage = "";

    public static bool isActive => mInstance.IsAlive();

    public static LocalizationEx instance =>
        mInstance =
            mInstance.IfAlive()
            ?? SceneObject.FindComponent<LocalizationEx>()
            ?? new SceneObject("_LocalizationEx").AddComponent<LocalizationEx>();

    /// <summary>Whether only the languages added at run time can be chosen.</summary>
    public bool IsNetwork { get; set; }

    public string currentLanguage
    {
        get => mLanguage;
        set
        {
            // With IsNetwork set, choosing the current name again loads its bytes anew. A name
            // without registered bytes leaves the loaded texts in place.
            if (!IsNetwork && value == mLanguage)
                return;
            startingLanguage = value;
            if (!IsNetwork)
                LoadPackaged(value);
            else if (networkLanguages.TryGetValue(value, out var bytes))
                Load(value, bytes);
        }
    }

    public static string Localize(string key) => instance.Get(key);

    /// <summary>
    /// For "Start" it tries "Start Mobile", then "Start", and finally returns the key itself, so a
    /// missing text shows as its key.
    /// </summary>
    public string Get(string key) =>
        mDictionary.GetValueOrDefault(key + PlatformSuffix) ?? mDictionary.GetValueOrDefault(key, key);

    public void Load(DataAsset asset) => Load(asset.Name, asset.Bytes);

    public void Load(string name, byte[] bytes)
    {
        mLanguage = name;
        Preferences.SetString(PreferenceKey, name);
        mDictionary.Clear();
        foreach (var raw in Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF').Split('\n', '\r'))
        {
            var line = string.Concat(raw.SkipWhile(character => character < ' '));
            // Splits at the first equals sign only: "tip = a=b" gives the key "tip" and the text
            // "a=b". Lines with nothing on one side are skipped, and a repeated key keeps its last
            // text.
            if (!line.StartsWith("//", StringComparison.Ordinal) && line.Split('=', 2) is [[_, ..] key, [_, ..] text])
                mDictionary[key.Trim()] = text.Trim().Replace("\\n", "\n");
        }
    }

    /// <summary>
    /// Throws if the name is already registered, so call Clear before supplying new bytes for it.
    /// </summary>
    public void Add(string name, byte[] bytes) => networkLanguages.Add(name, bytes);

    public void Clear() => networkLanguages.Clear();

    public void Reload() => Load(mLanguage, networkLanguages[mLanguage]);

    protected override void OnCreate()
    {
        // A second component destroys its own object and leaves the first one's texts alone.
        if (isActive && mInstance != this)
        {
            SceneObject.Destroy();
            return;
        }
        mInstance = this;
        SceneObject.KeepAcrossScenes();
        currentLanguage = Preferences.GetString(PreferenceKey, startingLanguage);
        // An empty name here means that the stored or starting language was not found, so the
        // first authored one is tried.
        if (mLanguage.Length == 0 && languages is [var first, ..])
            currentLanguage = first.Name;
    }

    protected override void OnEnable() => mInstance = mInstance.IfAlive() ?? this;

    void LoadPackaged(string name)
    {
        if (
            name.Length > 0
            && (languages.Find(file => file.Name == name) ?? BuiltInResources.Load<DataAsset>(name)) is { } found
        )
        {
            Load(name, found.Bytes);
            return;
        }
        // The name goes with the texts, or choosing the last good language again would load nothing.
        mLanguage = "";
        mDictionary.Clear();
        // With no stored name, the next start uses startingLanguage.
        Preferences.Remove(PreferenceKey);
    }
}
