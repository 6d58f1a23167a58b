using ZRData.Tables;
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

    /// <summary>The suffix of the hit effects on a terrain group's ground: sand for the desert, snow for the snowfields.</summary>
    public static string SuffixOf(char? group) =>
        group is { } letter
            ? char.ToLowerInvariant(letter) switch
            {
                'd' => Sand,
                'c' => Snow,
                _ => "",
            }
            : "";

    /// <summary>For the start of every battle, and for the windows that lead to one.</summary>
    public void UseTerrainOf(string mapSceneBase) => suffix = SuffixOf(Grounds.GroupOf(mapSceneBase));

    public string HookEffectName(string name) => hookedNames?.Contains(name) == true ? name + suffix : name;
}
