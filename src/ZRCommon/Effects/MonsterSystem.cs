using Engine.Assets;

namespace ZRCommon.Effects;

/// <summary>A particle or trail asset by name, and the id of its playing instance (below 1 for none).</summary>
public sealed class MonsterSystem
{
    [Authored]
    public string EffectName = "";

    public int EffectId;
}
