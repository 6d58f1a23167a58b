namespace Content.Army;

/// <summary>A few lines on where each kind of unit came from, for the history panels of the unit screens.</summary>
static class UnitHistories
{
    static readonly Dictionary<string, string> ByClass = new()
    {
        ["Riflemen"] =
            "Called up by the hundred thousand and trained in weeks. Every front was held, in the end, by men like these.",
        ["Grenadiers"] =
            "Picked men given the first rocket tubes. They learned to lie still while a tank rolled up to twenty paces.",
        ["Scouts"] =
            "Light cars stripped of all but a radio and a machine gun, and sent out ahead to find the enemy first.",
        ["Motorcycle Scouts"] =
            "Dispatch riders turned spotters. Their motorcycles carried the first word of every enemy move.",
        ["Armoured Car"] =
            "Built on a lorry chassis for police work before the war, then fitted with a cannon and sent to raid.",
        ["Decoys"] =
            "Canvas, timber and a few brave drivers. Whole armoured columns were once halted by a field of them.",
        ["Light Tank"] =
            "The first tanks the army could afford in numbers. Crews liked their speed and feared their thin sides.",
        ["Medium Tank"] = "Designed to be built in any tractor works, it became the most common tank of the war.",
        ["Heavy Tank"] =
            "Each one took a month to build and a railway wagon of its own to move. On the field, nothing stopped it.",
        ["Tank Destroyer"] =
            "A heavy gun in a low hull with no turret: cheaper than a tank, and meant to lie in wait for one.",
        ["Anti-Tank Gun"] =
            "Light enough for six men to push into cover, with a shot that went through any tank of its day.",
        ["Howitzer"] =
            "A design older than the war itself, kept in service because nothing reached further for the price.",
        ["Self-Propelled Gun"] =
            "A howitzer bolted onto an old tank hull, so that the guns could keep up with the breakthrough.",
        ["Anti-Aircraft Gun"] =
            "Rushed into service when the bombers came. Crews soon found it worked as well against the ground.",
        ["Fighter"] = "Flown by pilots barely out of school, it fought for the sky over every battle of the war.",
        ["Bomber"] = "Slow and heavily laden, it came over at dawn. Its crews counted their missions one at a time.",
        ["Machine-Gun Nest"] =
            "Sandbags, a tripod and a belt of ammunition: the cheapest way ever found to hold a road.",
        ["Barricade"] =
            "Rails cut and welded into crosses by the villagers themselves, the night before the tanks came.",
        ["Minefield"] = "Laid at night and marked on one map only. Both sides were still clearing them years later.",
        ["Watchtower"] = "A timber frame on a hill, a telephone line and a man with field glasses who never slept.",
        ["Bunker"] = "Poured in a single night of concrete, with walls a metre thick and a gun that covers the valley.",
        ["Headquarters"] = "Maps, radios and runners in a farmhouse cellar. From here the whole position is commanded.",
        ["Oil Works"] = "Every tank and plane of the front ran on what these tanks and pipes could refine.",
        ["Supply Convoy"] = "Drivers who never fired a shot, and without whom no shot would have been fired.",
    };

    /// <summary>The class's lines; a class without them gets its own description.</summary>
    public static string Of(UnitClass unitClass) => ByClass.GetValueOrDefault(unitClass.Name, unitClass.Description);
}
