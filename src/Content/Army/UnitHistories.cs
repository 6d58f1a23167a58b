/*
 * Holds the text for the history panels, keyed by name rather than by the class object.
 * UnitLine.History first asks UnitWords for words of the line's own, and calls Of only when there
 * are none; Of then looks up the class's name and falls back to its description. A class added
 * without an entry therefore still shows some text, and nothing fails to warn of the gap. The
 * table is built once and only read afterwards.
 */
namespace Content.Army;

/// <summary>A few lines on where each kind of unit came from, for the history panels of the unit screens.</summary>
static class UnitHistories
{
    /// <summary>
    /// The keys are read from the classes themselves, so renaming a class keeps its entry attached.
    /// Building the table reads UnitClasses and Roster, so their static fields must be set by then;
    /// a null class here would make the type fail to initialise. Entries are assigned through the
    /// indexer, so if two classes had the same name the later text would silently replace the
    /// earlier one, where Add would throw. The lookup is case-sensitive and matches the whole name,
    /// not the ShortName or the Tag.
    /// </summary>
    static readonly Dictionary<string, string> ByClass = new()
    {
        [UnitClasses.Infantry.Name] =
            "Called up by the hundred thousand and trained in weeks. Every front was held, in the end, by men like these.",
        [UnitClasses.Grenadier.Name] =
            "Picked men given the first rocket tubes. They learned to lie still while a tank rolled up to twenty paces.",
        [UnitClasses.Scout.Name] =
            "Light cars stripped of all but a radio and a machine gun, and sent out ahead to find the enemy first.",
        [Roster.Motorcycles.Name] =
            "Dispatch riders turned spotters. Their motorcycles carried the first word of every enemy move.",
        [UnitClasses.ArmouredCar.Name] =
            "Built on a lorry chassis for police work before the war, then fitted with a cannon and sent to raid.",
        [UnitClasses.Decoy.Name] =
            "Canvas, timber and a few brave drivers. Whole armoured columns were once halted by a field of them.",
        [UnitClasses.LightTank.Name] =
            "The first tanks the army could afford in numbers. Crews liked their speed and feared their thin sides.",
        [UnitClasses.MediumTank.Name] =
            "Designed to be built in any tractor works, it became the most common tank of the war.",
        [UnitClasses.HeavyTank.Name] =
            "Each one took a month to build and a railway wagon of its own to move. On the field, nothing stopped it.",
        [UnitClasses.TankDestroyer.Name] =
            "A heavy gun in a low hull with no turret: cheaper than a tank, and meant to lie in wait for one.",
        [UnitClasses.AntiTankGun.Name] =
            "Light enough for six men to push into cover, with a shot that went through any tank of its day.",
        [UnitClasses.Howitzer.Name] =
            "A design older than the war itself, kept in service because nothing reached further for the price.",
        [UnitClasses.SelfPropelledGun.Name] =
            "A howitzer bolted onto an old tank hull, so that the guns could keep up with the breakthrough.",
        [UnitClasses.AntiAircraftGun.Name] =
            "Rushed into service when the bombers came. Crews soon found it worked as well against the ground.",
        [UnitClasses.Fighter.Name] =
            "Flown by pilots barely out of school, it fought for the sky over every battle of the war.",
        [UnitClasses.Bomber.Name] =
            "Slow and heavily laden, it came over at dawn. Its crews counted their missions one at a time.",
        [UnitClasses.Sandbags.Name] =
            "Sandbags, a tripod and a belt of ammunition: the cheapest way ever found to hold a road.",
        [UnitClasses.Barricade.Name] =
            "Rails cut and welded into crosses by the villagers themselves, the night before the tanks came.",
        [UnitClasses.Mine.Name] =
            "Laid at night and marked on one map only. Both sides were still clearing them years later.",
        [UnitClasses.Tower.Name] =
            "A timber frame on a hill, a telephone line and a man with field glasses who never slept.",
        [UnitClasses.Fortress.Name] =
            "Poured in a single night of concrete, with walls a metre thick and a gun that covers the valley.",
        [UnitClasses.Headquarters.Name] =
            "Maps, radios and runners in a farmhouse cellar. From here the whole position is commanded.",
        [UnitClasses.OilFactory.Name] =
            "Every tank and plane of the front ran on what these tanks and pipes could refine.",
        [UnitClasses.Truck.Name] = "Drivers who never fired a shot, and without whom no shot would have been fired.",
    };

    /// <summary>The class's lines; a class without them gets its own description.</summary>
    public static string Of(UnitClass unitClass) => ByClass.GetValueOrDefault(unitClass.Name, unitClass.Description);
}
