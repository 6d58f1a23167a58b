/*
 * Defines the skills as shared, read-only values, each joining a rule's kind, a title, an icon, a
 * description and its buffs. When SkillDefinition.Text is read, BuffTexts.Fill puts each buff's
 * Value into the description as a percentage, so those figures follow the buffs. Figures written
 * out in words do not, and neither do Chance, Parameter or ValueEx: whoever changes one of these
 * has to check the wording by hand.
 */
using static Content.Skills.SkillIcon;

namespace Content.Skills;

/// <summary>Every skill that a unit can have.</summary>
public static class SkillBook
{
    /// <summary>
    /// The 25 is not a share: as a placeholder it would read "2500%". The description therefore
    /// names no figure, as with the other buffs that carry plain amounts.
    /// </summary>
    public static readonly SkillDefinition Concealment = new(
        "SkillConcealment",
        "Concealment",
        Sight,
        "In woods, enemies must come much closer to spot this troop.",
        Buff("EnemyViewDown", 25)
    )
    {
        ShowsOnToken = true,
    };
    public static readonly SkillDefinition Sappers = new(
        "SkillMineClearance",
        "Sappers",
        Repair,
        "Lifts mines instead of setting them off.",
        Buff("MineClearance")
    );
    /// <summary>
    /// The 70 belongs to the skill's rule and not to the buff, whose own value stays 0.
    /// </summary>
    public static readonly SkillDefinition MineProbes = new(
        "SkillProbeMine",
        "Mine Probes",
        Sight,
        "Reveals minefields nearby.",
        Buff("ShowMine")
    )
    {
        Parameter = 70,
    };
    public static readonly SkillDefinition Lookout = new(
        "SkillSentry",
        "Lookout",
        Sight,
        "Sees further while standing still.",
        Buff("ViewUp", 30)
    )
    {
        ShowsOnToken = true,
    };
    /// <summary>
    /// The value 0.08 is read as "8%", giving "reload 8% faster".
    /// </summary>
    public static readonly SkillDefinition CommandRadio = new(
        "SkillAuraReloadCDR",
        "Command Radio",
        Sight,
        "Friendly troops in sight reload {0} faster.",
        Buff("ReloadCDR", 0.08f)
    );

    public static readonly SkillDefinition DigIn = new(
        "SkillCreeping",
        "Dig In",
        Shield,
        "{0} harder to hit while not moving.",
        Buff("Dodge", 0.1f)
    );
    /// <summary>
    /// The same buff kind as Dig In with a larger value; what sets the two apart is the skill's
    /// kind, which decides when the buff applies.
    /// </summary>
    public static readonly SkillDefinition Evasion = new(
        "SkillSmartDriving",
        "Evasive Driving",
        Speed,
        "{0} harder to hit on the move.",
        Buff("Dodge", 0.15f)
    );
    /// <summary>
    /// "One shot in ten" is the Chance of 0.1 in words. Fill sees only the buffs, so a new chance
    /// needs a new sentence.
    /// </summary>
    public static readonly SkillDefinition SlopedArmour = new(
        "SkillInclinedArmor",
        "Sloped Armour",
        Shield,
        "One shot in ten glances off.",
        Buff("Incline")
    )
    {
        Chance = 0.1f,
    };
    public static readonly SkillDefinition ExtraPlating = new(
        "SkillAdditionalArmor",
        "Extra Plating",
        Shield,
        "Armour is {0} thicker all round.",
        Buff("DEFUp", 0.2f)
    );
    public static readonly SkillDefinition Skirts = new(
        "SkillSideProtection",
        "Armoured Skirts",
        Shield,
        "Takes {0} less damage from the side and rear.",
        Buff("DamageReduce", 0.2f)
    );
    /// <summary>
    /// The text shows only Value, here "60%", the health that repair stops at. ValueEx goes to the
    /// battle's row through ToRow without appearing in the description.
    /// </summary>
    public static readonly SkillDefinition FieldRepair = new(
        "SkillCombatService",
        "Field Repair",
        Repair,
        "While idle, crews patch their vehicles back up to {0} health.",
        Buff("Recover", 0.6f) with
        {
            ValueEx = 0.02f,
        }
    );
    public static readonly SkillDefinition TunedEngine = new(
        "SkillEnhancedEngine",
        "Tuned Engine",
        Speed,
        "Moves {0} faster.",
        Buff("SpeedUp", 0.15f)
    );

    public static readonly SkillDefinition SquadGuns = new(
        "SkillWeaponMachineGun",
        "Squad Guns",
        Attack,
        "Brings up machine guns against infantry and scouts.",
        Buff("UseWeaponEx")
    );
    public static readonly SkillDefinition LastStand = new(
        "SkillRage",
        "Last Stand",
        Attack,
        "The last survivor reloads {0} faster.",
        Buff("ReloadCDR", 0.4f)
    )
    {
        ShowsOnToken = true,
    };
    public static readonly SkillDefinition Ambush = new(
        "SkillFirstStrike",
        "Ambush",
        Attack,
        "The first hit of an engagement does {0} more damage.",
        Buff("Damage", 0.4f)
    );
    public static readonly SkillDefinition Flanker = new(
        "SkillSurpriseStrike",
        "Flanker",
        Attack,
        "Hits on the side or rear do {0} more damage.",
        Buff("Damage", 0.3f)
    );
    /// <summary>
    /// A value of 1 is a whole share, "100%" if it were filled in; the text says "twice" instead,
    /// and is true only for this value.
    /// </summary>
    public static readonly SkillDefinition WeakSpots = new(
        "SkillLethalShots",
        "Weak Spots",
        Aim,
        "Critical hits do twice their extra damage.",
        Buff("CritDamage", 1)
    );
    public static readonly SkillDefinition Suppression = new(
        "SkillSuppress",
        "Suppression",
        Attack,
        "Does {0} more damage to infantry.",
        Buff("Damage", 0.2f)
    );
    /// <summary>
    /// Both figures are in words: a Chance of 0.25 is "one reload in four", and a Value of 0.5 is
    /// "half as long".
    /// </summary>
    public static readonly SkillDefinition RapidFire = new(
        "SkillContinuousFiring",
        "Rapid Fire",
        Attack,
        "One reload in four takes half as long.",
        Buff("ReloadCDR", 0.5f)
    )
    {
        Chance = 0.25f,
    };
    /// <summary>
    /// Stacks becomes Stackable = 1 in the buff's row. It is set through "with", as the Buff helper
    /// takes only a kind and a value.
    /// </summary>
    public static readonly SkillDefinition RangingShots = new(
        "SkillBallisticCorrection",
        "Ranging Shots",
        Aim,
        "Each miss makes the next shots at that target more accurate.",
        Buff("HitRate", 0.06f) with
        {
            Stacks = true,
        }
    );

    /// <summary>
    /// The value is negative, and Percent drops the sign, so a placeholder would read "400%". "A
    /// third" is written by hand and must be checked when the -4 changes.
    /// </summary>
    public static readonly SkillDefinition Surveyed = new(
        "SkillPreOrientation",
        "Surveyed Ground",
        Aim,
        "Shells land a third closer to the mark.",
        Buff("AttackAccurancy", -4)
    );
    public static readonly SkillDefinition HeavyShells = new(
        "SkillBurstBomb",
        "Heavy Shells",
        Attack,
        "Blasts are {0} wider.",
        Buff("DamageRange", 0.15f)
    );
    /// <summary>
    /// The 24 is a distance, which the text gives as half a hexagon.
    /// </summary>
    public static readonly SkillDefinition LongBarrel = new(
        "SkillExtendedRangeProjectile",
        "Long Barrel",
        Aim,
        "Reaches half a hexagon further.",
        Buff("AttackRange", 24)
    );
    public static readonly SkillDefinition AirAlarm = new(
        "SkillEmergencyMobilization",
        "Air Alarm",
        Sight,
        "Sees further while enemy planes are up.",
        Buff("ViewUp", 40)
    )
    {
        ShowsOnToken = true,
    };

    /// <summary>
    /// The order of the buffs matters: {0} takes the first and {1} the second, giving "Turns 20%
    /// tighter and is 10% harder to hit". Swapping them would swap the figures, and removing one
    /// would make the text fail to format.
    /// </summary>
    public static readonly SkillDefinition Aces = new(
        "SkillAcePilots",
        "Aces",
        Speed,
        "Turns {0} tighter and is {1} harder to hit.",
        Buff("AngularSpeed", 0.2f),
        Buff("Dodge", 0.1f)
    );
    public static readonly SkillDefinition WingCannon = new(
        "SkillSuperCannon",
        "Wing Cannon",
        Attack,
        "Does {0} more damage.",
        Buff("Damage", 0.15f)
    );
    public static readonly SkillDefinition HeavyBombs = new(
        "SkillHeavyBomb",
        "Heavy Bombs",
        Attack,
        "Bombs do {0} more damage.",
        Buff("Damage", 0.15f)
    );
    public static readonly SkillDefinition SealedTanks = new(
        "SkillReinforcedArmor",
        "Sealed Tanks",
        Shield,
        "Takes {0} less damage.",
        Buff("DamageReduce", 0.15f)
    );
    public static readonly SkillDefinition GroundCrew = new(
        "SkillSupply",
        "Ground Crew",
        Repair,
        "Is ready to fly again {0} sooner.",
        Buff("Supply", 0.2f)
    );

    /// <summary>
    /// Leaves ValueEx at 0 and Stacks at false, the record's defaults. The value may be left out
    /// for buffs that work by kind alone; their descriptions must then have no placeholder, which
    /// would read "0%".
    /// </summary>
    static BuffDefinition Buff(string kind, float value = 0) => new(kind, value);
}
