namespace ZRGame.Simulation.Skills;

/// <summary>
/// What few owners' buffs ever set: kept apart from the owner, which the tick reads all through, and made at the first
/// of them.
/// </summary>
internal sealed class RareModifiers
{
    public OrderedDictionary<string, BuffList>? BuffsForRemove;
    public List<int>? Provokers;
    public BuffItem?[]? Effects;
    public List<int>? ArmorIgnores;
    public Dictionary<int, float>? DamageFixes;
    public int Augment;
    public int SubCost;
    public int PathType;
    public float SpeedUpValue;
    public float MoraleLimit;
    public int ShowMineBuffCount;
    public bool Grounded;
    public bool LightUnitMoraleBlow;
    public bool MediumUnitMoraleBlow;
    public bool HeavyUnitMoraleBlow;
}
