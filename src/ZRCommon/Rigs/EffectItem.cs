using Engine.Assets;

namespace ZRCommon.Rigs;

/// <summary>An effect, by the name that the effect centre knows it under.</summary>
[Authored]
public sealed class EffectItem
{
    public string name = "";
}
