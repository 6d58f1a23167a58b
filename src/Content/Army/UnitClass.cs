using Content.Skills;

namespace Content.Army;

/// <summary>What all units of one kind share, at level 1. Lengths are ground units, times seconds.</summary>
public sealed record UnitClass
{
    string? ownIcon;

    public required string Name { get; init; }

    /// <summary>The name where a line has little room, as on a deployment card; the full name if it has none.</summary>
    public string ShortName
    {
        get => field ?? Name;
        init;
    }
    public required string Description { get; init; }
    public required BodyKind Body { get; init; }
    public required Branch Branch { get; init; }

    /// <summary>Picks the battle's code for the unit, and its categories.</summary>
    public required int UnitType { get; init; }

    /// <summary>The family that counters name; also the stem of the class's icon sprites, unless it has its own.</summary>
    public required string Tag { get; init; }

    /// <summary>
    /// The stem of the icon sprites, which the tables' unit tags carry to every screen. A kind that fights as another
    /// family but looks unlike it has its own.
    /// </summary>
    public string Icon
    {
        get => ownIcon ?? Tag;
        init => ownIcon = value;
    }

    /// <summary>The filter button of the deployment list that shows it.</summary>
    public string Filter { get; init; } = "Defence";

    /// <summary>Model names begin with this, and the battle picks clips by it.</summary>
    public string ModelPrefix { get; init; } = "";

    /// <summary>For a class whose one model serves every grade.</summary>
    public string? FixedModel { get; init; }

    public required int PathType { get; init; }
    public int Cost { get; init; }
    public int Count { get; init; } = 1;
    public required int Health { get; init; }
    public required Armour Armour { get; init; }
    public (int Front, int Side, int Back) Plating { get; init; }
    public int Dodge { get; init; }
    public int Speed { get; init; }
    public int TurnRate { get; init; } = 90;
    public int View { get; init; } = 110;

    /// <summary>About half the length of one model, before the battle scales it.</summary>
    public float Radius { get; init; } = 3;

    /// <summary>The troop's radius is this times the square root of its count.</summary>
    public float Spacing { get; init; } = 7;

    public bool HasTurret { get; init; }
    public Armament Weapon { get; init; } = Armament.None;
    public Armament? SecondWeapon { get; init; }

    /// <summary>Seconds between two sorties.</summary>
    public int Turnaround { get; init; }

    public SkillDefinition[] Innate { get; init; } = [];

    /// <summary>Gained at one, three and five stars.</summary>
    public SkillDefinition[] StarSkills { get; init; } = [];

    /// <summary>The tags of the classes that this one counters.</summary>
    public string[] Beats { get; init; } = [];

    public bool IsArmed => Weapon.Power > 0;
    public bool Flies => Branch == Branch.Air;
    public bool HitsAircraft => Weapon.Round is Round.Flak or Round.AircraftGuns;
}
