namespace Content.Army;

/// <summary>One unit through all its levels: a class, a name, and how it differs from the rest of its class.</summary>
/// <param name="Side">0 for the Allies, 1 for the Axis. Either army may field it.</param>
/// <param name="Unlock">The headquarters level from which a player may own it, which is also its first level.</param>
public sealed record UnitLine(int Id, string Name, UnitClass Class, int Side, int Unlock, int Quality = 0)
{
    const int LevelsPerGrade = 4;
    const int FirstGrade = UnitModelTable.FirstGrade;
    const float GrowthPerLevel = 0.1f;

    public float Firepower { get; init; } = 1;
    public float Toughness { get; init; } = 1;
    public int ExtraSpeed { get; init; }
    public int ExtraRange { get; init; }

    /// <summary>What the cards say of it: its own words where another unit shares its class, else the class's.</summary>
    public string Features => UnitWords.Own(Name)?.Features ?? Class.Description;

    /// <summary>Where it came from, for the history panels.</summary>
    public string History => UnitWords.Own(Name)?.History ?? UnitHistories.Of(Class);

    public BodyKind Body => Class.Body;
    public bool IsTroop => Class.Branch <= Branch.Air;
    public int TopGrade => GradeAt(Roster.MaxLevel);

    /// <summary>Each grade's model name, from the first.</summary>
    public IEnumerable<(int Grade, string Model)> Models =>
        Enumerable
            .Range(FirstGrade, TopGrade - FirstGrade + 1)
            .Select(grade => (Grade: grade, Model: ModelOf(grade)))
            .DistinctBy(pair => pair.Model);

    /// <summary>The factor on health, armour and firepower, so that units of equal level always match up alike.</summary>
    public static float StrengthAt(int level) => 1 + GrowthPerLevel * (level - 1);

    /// <summary>0 below the unlock level, where only a scripted enemy can have the unit.</summary>
    public int GradeAt(int level) =>
        level < Unlock ? 0
        : IsTroop ? FirstGrade + (level - Unlock) / LevelsPerGrade
        : FirstGrade;

    public int ReformAt(int level) =>
        level < Unlock ? level - 1
        : IsTroop ? (level - Unlock) % LevelsPerGrade
        : level - Unlock;

    /// <summary>The name of the model's templates and bundles, and of its picture.</summary>
    public string ModelAt(int level) => ModelOf(Math.Max(FirstGrade, GradeAt(level)));

    public Weapon.Config ConfigOf(Armament weapon, int level) =>
        weapon.ToConfig(StrengthAt(level) * Firepower, ExtraRange, Class.Radius);

    string ModelOf(int grade) => Class.FixedModel ?? $"{Class.ModelPrefix}{Name}{grade}";
}
