/*
 * Builds a small, fixed set of game tables in memory for the test battles. The constructor puts
 * globals, categories, bullets, skills and one extra weapon straight into Builder, but keeps each
 * troop's rows in a dictionary, where a test can still change them through the indexer. Install
 * then expands those rows to one set per level, installs the builder and loads the resulting Conf
 * into DataInScript, so changes to a troop count only before that call. Ids and names tie the rows
 * together, and both ends of such a link have to change together.
 */
using ZRData.Tables;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Support.Simulation;

/// <summary>The tables of the test army. Change the rows, or add more to the builder, before installing them.</summary>
/// <remarks>Every troop exists at levels 1 to 5 with the same values, and has skills only from its first star.</remarks>
public sealed class TestTables
{
    public const int MaxLevel = 5;
    public const string Rain = "weather2";

    /// <summary>
    /// The bullet ids link two places: AddBullets makes a row under each, and Gun writes the id
    /// into a weapon as both BulletId and BulletType.
    /// </summary>
    const int RifleRound = 1;
    const int CannonRound = 5;
    const int Shell = 6;
    const int GrenadeId = 31;

    /// <summary>The rows of one troop; a headquarters has no use for its weapon.</summary>
    public sealed record Rows(UnitInfoItem Info, UnitAttributeItem Attributes, Weapon.Config Weapon);

    readonly Dictionary<Troop, Rows> troops = [];

    public TestTables()
    {
        AddGlobals();
        AddCategories();
        AddBullets();
        AddSkills();
        AddTroops();
    }

    public ConfBuilder Builder { get; } = new();

    /// <summary>
    /// Gives the stored rows themselves, not copies, so setting a property here changes what
    /// Install writes. Throws KeyNotFoundException for a troop that has no rows.
    /// </summary>
    public Rows this[Troop troop] => troops[troop];

    /// <summary>
    /// Adds each troop's info row once, then its attribute, model and weapon rows once per level.
    /// Call it once per instance, since a second call would add the same rows to the same Builder
    /// again.
    /// </summary>
    public Conf Install()
    {
        foreach (var (troop, rows) in troops)
        {
            Builder.Add(rows.Info);
            for (var level = 1; level <= MaxLevel; level++)
            {
                // One attributes object serves all levels and only its Level changes. A Level set
                // by a test is overwritten here, and the object is left at level 5 afterwards.
                rows.Attributes.Level = level;
                // A model is named after its troop, such as "Rifles", except that the decoy takes
                // the tank's unit id as text, "4". Its UnitTag still says "Decoy".
                var model = troop == Troop.Decoy ? $"{(int)Troop.Tank}" : $"{troop}";
                Builder.Add(
                    rows.Attributes,
                    new UnitModelItem
                    {
                        UnitId = (int)troop,
                        Level = level,
                        Grade = level,
                        Model = model,
                        UnitTag = $"{troop}",
                    },
                    new UnitWeaponItem
                    {
                        ["UnitId"] = (int)troop,
                        ["Level"] = level,
                        Config = rows.Weapon,
                    }
                );
            }
        }
        var conf = Builder.Install();
        DataInScript.Load(conf);
        return conf;
    }

    /// <summary>Adds level 1 of a buff, and of a skill that triggers it.</summary>
    public void AddSkill(string skill, string buff, float buffValue, float skillValue = 0, float lastTime = 0) =>
        Builder.Add(
            new SkillItem
            {
                SkillName = skill,
                SkillLevel = 1,
                Rate = 0.5f,
                Values = skillValue,
                TriggerTimes = 2,
                TriggerBuffs = buff,
                BuffLevels = "1",
            },
            new BuffItem
            {
                BuffName = buff,
                BuffLevel = 1,
                Value = buffValue,
                ValueEx = 0.05f,
                Category = "Skill",
                LastTime = lastTime,
            }
        );

    void AddGlobals()
    {
        // Pairs of name=value, parted by spaces or line breaks. A value may hold commas, as
        // 80,50,20 does, but no space and no second '=', since the loop below would cut it there.
        const string values = """
            G_AttackInterval_Min=0.25 G_AttackInterval_Max=20 G_CritRate_Max=80 G_HitRate=0.05 G_Speed_Max=150
            G_Cost_Min=1 G_Version_Min=20 MoveForAttackWidth=60 UnitSizeScale=1 TeamSizeScale=1 TeamSelectScale=1
            TeamSelectScaleStart=400 TeamSelectScaleMin=0.5 Frontage_cos=0.5 Back_cos=0.5 TeamFireIn=1
            MovingAttackHold=0.3 BeHitPunishMove=0.2 BeHitPunishTime=1 BattleTime=180 DamageEffectDependOnHp=80,50,20
            SpecialHitRate_Tank_Infantry=0.5 SpecialHitRate_Tank_Vehicle=0.8
            SpecialAP_Artillery_Infantry=0.8 SpecialAP_Artillery_Vehicle=0.8
            IsOpenMorale=1 Morale_Retreat=20 Morale_Delay_Time=2 Frontage_Y_Shrapnel_Value=10
            Morale_High_Buff_Evade=0 Morale_Normal_Buff_Evade=0 Morale_Low_Buff_Evade=-0.05 Morale_Panic_Buff_Evade=-0.1
            Morale_High_Buff_Hurt=0 Morale_Normal_Buff_Hurt=0 Morale_Low_Buff_Hurt=-0.1 Morale_Panic_Buff_Hurt=-0.2
            Frontage_N_Value=3 Side_N_Value=5 Back_N_Value=8 Frontage_N_Time=2 Side_N_Time=2 Back_N_Time=2
            Frontage_Y_Anti_tank_Value=4 SideBack_Y_Anti_tank_Value=8
            Frontage_Y_Anti_tank_Time=2 SideBack_Y_Anti_tank_Time=2
            """;

        // Only the screens read most of the battle's constants, but loading wants them all.
        foreach (var constant in typeof(DataInScript).GetMembers().Select(member => member.Name).Distinct())
            Builder.SetGlobal(constant, 1);
        // Has to follow the loop that sets the member names to 1, so that a name found in both is
        // given its own value last.
        foreach (var pair in values.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
            Builder.SetGlobal(pair.Split('=')[0], pair.Split('=')[1]);
    }

    /// <summary>
    /// The numbers are the unit types passed to Add, not unit ids. One type may sit in several
    /// rows: the howitzer's 10 is in Deploying, IgnoresAlarm, LongRange and Shelling.
    /// </summary>
    void AddCategories()
    {
        // The types of the tower, sandbag, barricade and fortress. The mine, 201, is not among
        // them and is listed only under WithoutMorale; the decoy, 203, is in no category.
        int[] buildings = [200, 202, 204, 205];
        (int Id, int[] Types)[] categories =
        [
            (UnitCategories.Infantry, [1, 2]),
            (UnitCategories.Armour, [7, 9]),
            (UnitCategories.Tanks, [7]),
            (UnitCategories.Deploying, [10, 12]),
            (UnitCategories.IgnoresAlarm, [10, 12]),
            (UnitCategories.LongRange, [10]),
            (UnitCategories.Vehicles, [11, 104]),
            (UnitCategories.Aircraft, [13, 14, 15]),
            (UnitCategories.Unscaled, [100, .. buildings]),
            (UnitCategories.WithoutMorale, [13, 14, 15, 100, 201, .. buildings]),
            (UnitCategories.DefenceBuilding, buildings),
            (UnitCategories.Shelling, [10]),
            (UnitCategories.AntiTank, [2, 9]),
        ];
        Builder.Add(categories.Select(row => new UnitCategoryItem { ["CategoryId"] = row.Id, UnitTypes = row.Types }));
    }

    void AddBullets() =>
        Builder.Add(
            Bullet(RifleRound, "0,0.5", "0,0"),
            Bullet(CannonRound, "0.5,1", "0.5,1"),
            Bullet(Shell, "0,1", "0,0.5")
        );

    /// <summary>
    /// Spreads two texts over armour types 0 to 3, the range that AddTroops uses. Type 0 gets "0,1"
    /// for every bullet, and types 2 and 3 share the heavy text. A rifle round thus has "0,0.5" for
    /// the armoured car's type 1 and "0,0" for the tank's type 2.
    /// </summary>
    static UnitBulletItem Bullet(int id, string againstLight, string againstHeavy) =>
        new()
        {
            ["BulletId"] = id,
            ["ArmorType0"] = "0,1",
            ["ArmorType1"] = againstLight,
            ["ArmorType2"] = againstHeavy,
            ["ArmorType3"] = againstHeavy,
        };

    /// <summary>
    /// Add names these four skills in every troop's star skills, so a rename has to be made in both
    /// places. AddSkill makes level 1 only. The weather buff exists only at level 9, and the
    /// weather effect has to refer to that same level.
    /// </summary>
    void AddSkills()
    {
        AddSkill("SkillSentry", "BuffViewUp", 20);
        AddSkill("SkillContinuousFiring", "BuffReloadCDR", 0.2f);
        AddSkill("SkillSteelTorrent", "BuffDodge", 0.1f);
        AddSkill("SkillCombatService", "BuffRecover", 0.8f);
        Builder.Add(
            new BuffItem
            {
                BuffName = "BuffSpeedUp",
                BuffLevel = 9,
                Value = -0.2f,
                Category = "Weather",
            },
            new ShelterTaskWeatherEffectItem
            {
                WeatherEffectId = Rain,
                WeatherBuff = new() { ["BuffSpeedUp"] = 9 },
            }
        );
    }

    void AddTroops()
    {
        Add(Troop.Rifles, type: 1, path: 1, count: 5, hp: 100, armour: 0, speed: 10, Gun(RifleRound, 60, 20, 1));
        Add(
            Troop.AntiTankRifles,
            type: 2,
            path: 1,
            count: 4,
            hp: 100,
            armour: 0,
            speed: 10,
            Gun(CannonRound, 60, 60, 3)
        );
        Add(Troop.AssaultGun, type: 9, path: 4, count: 3, hp: 350, armour: 2, speed: 14, Gun(CannonRound, 100, 110, 4));
        Add(Troop.Tank, type: 7, path: 4, count: 4, hp: 400, armour: 2, speed: 16, Gun(CannonRound, 80, 90, 3));
        Add(
            Troop.Howitzer,
            type: 10,
            path: 3,
            count: 2,
            hp: 150,
            armour: 0,
            speed: 8,
            Gun(Shell, 160, 70, 5, blast: 12)
        );
        Add(
            Troop.ArmouredCar,
            type: 11,
            path: 2,
            count: 3,
            hp: 200,
            armour: 1,
            speed: 24,
            Gun(RifleRound, 70, 25, 0.75f)
        );
        Add(Troop.Flak, type: 12, path: 3, count: 2, hp: 150, armour: 0, speed: 8, Gun(CannonRound, 140, 30, 1));
        Add(
            Troop.Fighter,
            type: 14,
            path: 0,
            count: 2,
            hp: 200,
            armour: 1,
            speed: 90,
            Gun(CannonRound, 150, 30, 0.25f, blast: 15)
        );
        Add(
            Troop.Bomber,
            type: 15,
            path: 0,
            count: 2,
            hp: 400,
            armour: 1,
            speed: 60,
            Gun(Shell, 60, 90, 0.5f, blast: 15)
        );
        Add(Troop.Truck, type: 104, path: 2, count: 2, hp: 150, armour: 0, speed: 20, Gun(RifleRound, 50, 10, 1));
        Add(Troop.Tower, type: 200, path: 1, count: 1, hp: 500, armour: 1, speed: 0, Gun(CannonRound, 90, 50, 2));
        Add(Troop.Mine, type: 201, path: 1, count: 1, hp: 50, armour: 0, speed: 0, Gun(Shell, 20, 200, 1, blast: 25));
        Add(Troop.Sandbag, type: 202, path: 1, count: 1, hp: 400, armour: 1, speed: 0, Gun(RifleRound, 70, 25, 0.5f));
        Add(Troop.Decoy, type: 203, path: 4, count: 2, hp: 50, armour: 0, speed: 0, Gun(RifleRound, 0, 0, 5));
        Add(Troop.Barricade, type: 204, path: 1, count: 1, hp: 200, armour: 0, speed: 0, Gun(RifleRound, 0, 0, 5));
        Add(Troop.Fortress, type: 205, path: 1, count: 1, hp: 800, armour: 3, speed: 0, Gun(CannonRound, 100, 70, 3));
        Add(Troop.Headquarters, type: 100, path: 1, count: 1, hp: 1500, armour: 1, speed: 0, new());
        Add(Troop.OilFactory, type: 100, path: 1, count: 1, hp: 600, armour: 1, speed: 0, new());

        // These adjustments have to follow the Add calls, because the indexer throws for a troop
        // that is not stored yet.
        this[Troop.Tank].Attributes.WeaponRotate = 1;
        this[Troop.Howitzer].Weapon.AttackRangeMin = 30;
        this[Troop.Howitzer].Weapon.AttackHeight = 2;
        // Add gives every troop ServiceType 1 and AntiServiceType [1]. Only the flak and the
        // fighter also list 0, the service type that the fighter and the bomber get below; the
        // bomber itself keeps [1].
        this[Troop.Flak].Attributes.AntiServiceType = [0, 1];
        this[Troop.Fighter].Attributes.AntiServiceType = [0, 1];
        this[Troop.Fighter].Attributes.ServiceType = this[Troop.Bomber].Attributes.ServiceType = 0;
        this[Troop.Rifles].Attributes.WeaponEx = $"{GrenadeId},0.4";

        // The rifles' WeaponEx text refers to this weapon by GrenadeId. Gun makes weapons of type
        // 1, so the type is changed afterwards. The row goes straight to Builder, out of the
        // indexer's reach.
        var grenade = Gun(Shell, 30, 40, 3, blast: 6);
        grenade.WeaponType = 2;
        Builder.Add(new UnitWeaponExItem { ["WeaponId"] = GrenadeId, Config = grenade });
    }

    /// <summary>
    /// Stores a troop's rows, replacing any earlier ones of the same troop. Several values follow
    /// from armour: the tank's 2 gives DEF 30, DEFSide 20, DEFBack 10, UnitSize 3, UnitMass 21 and
    /// FormationRadiusMin 5. AcceleratedSpeed is at least 10, so the howitzer with speed 8 gets 10,
    /// while the tank keeps its 16.
    /// </summary>
    void Add(Troop troop, int type, int path, int count, int hp, int armour, int speed, Weapon.Config weapon)
    {
        var info = new UnitInfoItem
        {
            UnitId = (int)troop,
            UnitType = type,
            PathType = path,
            StarSkill1 = "1;SkillSentry,1;SkillContinuousFiring,1",
            StarSkill2 = "2;SkillSteelTorrent,1;SkillCombatService,1",
        };
        var attributes = new UnitAttributeItem
        {
            UnitId = (int)troop,
            TroopCount = count,
            TroopCost = 3,
            HP = hp,
            ArmorType = armour,
            DEF = armour * 15,
            DEFSide = armour * 10,
            DEFBack = armour * 5,
            UnitSize = 1 + armour,
            UnitMass = 1 + armour * 10,
            FormationRadiusMin = 3 + armour,
            FormationRadiusSelect = 6,
            ViewRange = 120,
            ServiceType = 1,
            AntiServiceType = [1],
            Speed = speed,
            AcceleratedSpeed = Math.Max(10, speed),
            AngularSpeed = 90,
            WeaponAngularSpeed = 90,
            AirAttackRange = 50,
            AirAttackTime = 10,
            AirAttackCoolDown = 15,
            BigTankScale = 1,
        };
        troops[troop] = new Rows(info, attributes, weapon);
    }

    static Weapon.Config Gun(int bullet, int range, int power, float interval, int blast = 0) =>
        new()
        {
            WeaponType = 1,
            BulletId = bullet,
            BulletType = bullet,
            AttackRangeMax = range,
            ATK = power,
            AttackStartTime = 0.25f,
            AttackInterval = interval,
            HitRate = 80,
            CritRate = 5,
            CritDamage = 50,
            AttackAccuracy = 8,
            DamageRange = blast,
            BulletSpeed = 200,
            BulletOffset = 1,
        };
}
