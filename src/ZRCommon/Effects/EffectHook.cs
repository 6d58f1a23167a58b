using ZRLibrary;

namespace ZRCommon.Effects;

/// <summary>Turns the name of an effect into that of its variant for the terrain of the current map.</summary>
public sealed class EffectHook : Singleton<EffectHook>
{
    public const string Sand = "_sand";
    public const string Snow = "_snow";

    HashSet<string>? hookedNames;
    string suffix = "";

    public bool IsInitSet => hookedNames != null;

    /// <summary>Only the first call counts.</summary>
    public void SetEffectNameNeedHook(IEnumerable<string> hookNames) => hookedNames ??= [.. hookNames];

    public void SetHookEffectNameSuffix(string s) => suffix = s;

    /// <summary>For the start of every battle. The group of a map's scene tells its terrain.</summary>
    public void UseTerrainOf(string mapSceneBase) => suffix = SuffixOf(ZRData.Tables.Grounds.GroupOf(mapSceneBase));

    /// <summary>The variants' suffix for a map's ground group, in either case: sand for the desert, snow for winter.</summary>
    public static string SuffixOf(char? group) =>
        char.ToLowerInvariant(group ?? ' ') switch
        {
            'd' => Sand,
            'c' => Snow,
            _ => "",
        };

    public string HookEffectName(string name) => hookedNames?.Contains(name) == true ? name + suffix : name;
}
