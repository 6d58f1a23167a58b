using ZRLibrary;

namespace ZRCommon.Effects;

/// <summary>Turns the name of an effect into that of its variant for the terrain of the current map.</summary>
public sealed class EffectHook : Singleton<EffectHook>
{
    HashSet<string>? hookedNames;
    string suffix = "";

    public bool IsInitSet => hookedNames != null;

    /// <summary>Only the first call counts.</summary>
    public void SetEffectNameNeedHook(IEnumerable<string> hookNames) => hookedNames ??= [.. hookNames];

    public void SetHookEffectNameSuffix(string s) => suffix = s;

    public string HookEffectName(string name) => hookedNames?.Contains(name) == true ? name + suffix : name;
}
