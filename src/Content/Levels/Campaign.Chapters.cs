/*
 * Holds the written plan of five chapters, one table each and one row a level, as data for the
 * rest of Campaign. A row gives the level's name, its date, the briefing, the goal, the enemy
 * unit, the weather and the kind of ground, in that order. Garrison, Relief and Scene are set only
 * where a row needs them, and independently of each other: "Sawmill Road" has a Relief and no
 * Garrison. Within a table the dates run forward, so a row put in or moved needs a date that fits
 * between its neighbours. Each chapter ends on a Town, with no Garrison set.
 */
using Content.Levels.Plan;
using static Content.Levels.Plan.Layout;

namespace Content.Levels;

public sealed partial class Campaign
{
    /// <summary>
    /// Weather of a row, its sixth value. These are plain integers, so the compiler accepts any
    /// number there; use the names. They start at 1, so 0 is none of them. The tables keep weather
    /// and season together: Sandstorm occurs only in Coast, and Snow and Blizzard only in Passes
    /// and LastWinter. In LastWinter each row with Snow or Blizzard also sets Scene to Winter, and
    /// a new snowy row there should do the same, or snow would fall on the ground of the autumn
    /// rows before it.
    /// </summary>
    const int Clear = 1,
        Rain = 2,
        Storm = 3,
        Snow = 4,
        Blizzard = 5,
        Fog = 6,
        Sandstorm = 7;
    /// <summary>
    /// Names of scenes, one for each kind of ground. They are strings, so a misspelt one compiles
    /// and has to be checked by loading the level. In the tables below only Winter appears, as the
    /// Scene of the last seven rows of LastWinter: that chapter begins in October without one and
    /// changes ground at "Old Town Bridge", whose briefing speaks of the first snow. Keep that
    /// change in step with the dates and the weather if rows are added around it. As constants they
    /// can be used by the static tables whatever the order of declaration.
    /// </summary>
    const string Autumn = "PvE_B00",
        Winter = "PvE_C00",
        Desert = "PvE_D00",
        Summer = "PvE_A00";

    // csharpier-ignore
    static readonly LevelLine[] Passes =
    [
        new("Sleet Ford", "2 November", "The enemy is falling back into the hills. Catch his rearguard at the ford before the snow closes the road.", "Destroy the rearguard", "Kessel Rearguard", Snow, River),
        new("Pine Hollow", "9 November", "Ski troops use the hollow to fall on our supply road, and vanish into the pines again.", "Clear the hollow", "1st Ski Battalion", Snow, Woods) { Garrison = 1.3f },
        new("Millstone Bridge", "14 November", "The only bridge for twenty miles still stands. Take the far bank before they blow it.", "Take the bridge", "Bridge Pioneers", Clear, River) { Garrison = 1.3f, Relief = 180 },
        new("Kettle Farm", "21 November", "Their guns are dug in among the farm buildings and shell the road day and night.", "Silence the battery", "14th Field Artillery", Fog, Town) { Garrison = 1.6f, Relief = 150 },
        new("The Saddle", "30 November", "A pass between two peaks. Whoever holds it holds the valley beyond.", "Seize the pass", "Mountain Guard", Blizzard, Pass) { Garrison = 1.2f },
        new("Coldwater Shore", "6 December", "The lake has frozen at the edges. Their outposts on the shore watch every track.", "Drive them off the shore", "22nd Rifle Regiment", Snow, River) { Garrison = 1.1f },
        new("Hearth Village", "13 December", "They have turned the village into a fortress, one house at a time.", "Clear the village", "Hearth Garrison", Snow, Town) { Garrison = 1.1f },
        new("White Ridge", "24 December", "Their armour waits on the ridge with its engines running against the cold.", "Take the ridge", "5th Armoured Battalion", Blizzard, Ridge) { Garrison = 1.2f, Relief = 270 },
        new("Sawmill Road", "3 January", "A column of their tanks has stopped at the sawmill, short of fuel. It will not be short for long.", "Destroy the column", "9th Motor Regiment", Clear, Plain) { Relief = 210 },
        new("Crow Wood", "15 January", "Snipers and hidden guns in the wood have stopped two of our companies already.", "Clear the wood", "Forest Jaegers", Fog, Woods) { Relief = 150 },
        new("Lantern Pass", "2 February", "The last pass before the fortress. They will hold it to the last man.", "Force the pass", "Lantern Pass Garrison", Blizzard, Pass) { Garrison = 1.1f },
        new("Fort Kessel", "24 February", "The fortress that bars the northern passes. When it falls, the mountains are ours.", "Take the fort", "Kessel Fortress Command", Snow, Town),
    ];

    // csharpier-ignore
    static readonly LevelLine[] Coast =
    [
        new("Port Amsel", "10 May", "The convoy is in. Push them off the quays before their armour comes up from the desert.", "Secure the harbour", "Harbour Defence Battalion", Clear, Town),
        new("Seven Palms", "14 May", "Whoever holds the well holds the road, and our men are thirsty.", "Take the well", "3rd Desert Rifles", Clear, Town) { Garrison = 1.7f },
        new("The Dune Sea", "18 May", "Armoured cars raid our trucks from behind the dunes and are gone before we can answer.", "Destroy the raiders", "Sand Hussars", Sandstorm, Plain) { Garrison = 1.4f, Relief = 150 },
        new("Qasr Ridge", "25 May", "An old fort on the ridge watches every mile of the coast road.", "Take the ridge", "Ridge Battalion", Clear, Ridge) { Garrison = 1.1f },
        new("Bitter Lakes", "1 June", "Salt flats and dry lakes: nowhere to hide, for us or for them.", "Clear the flats", "11th Motor Rifles", Clear, Plain) { Garrison = 1.5f },
        new("Camel Pass", "7 June", "A narrow way through the crags, mined and watched from both sides.", "Force the pass", "Pass Pioneers", Sandstorm, Pass),
        new("The Gardens", "13 June", "The date groves of the oasis give their infantry all the cover they could want.", "Clear the groves", "Grove Guard", Clear, Woods) { Garrison = 1.4f },
        new("Zarif Station", "20 June", "The railway halt feeds fuel to their whole front.", "Take the station", "Railway Guard", Clear, Town) { Garrison = 1.1f },
        new("Hill 212", "28 June", "A sandstorm is coming in from the south. It will hide us until we are on top of them.", "Take the hill", "2nd Heavy Battalion", Sandstorm, Ridge) { Garrison = 1.1f, Relief = 240 },
        new("Wadi Ruhm", "4 July", "A dry gully runs behind their lines. Unfortunately, they have found it too.", "Clear the wadi", "Wadi Patrol", Clear, Pass) { Garrison = 1.2f, Relief = 150 },
        new("Caravan Road", "11 July", "Their tanks are gathering at the old caravan inn for a counterattack. Break it up first.", "Break up the counterattack", "6th Armoured Regiment", Clear, Plain) { Garrison = 1.3f, Relief = 240 },
        new("The Salt Works", "18 July", "The salt works are a maze of pans and sheds, and every shed holds a rifle.", "Clear the works", "Salt Works Garrison", Sandstorm, Town) { Garrison = 0.9f },
        new("Tamar Heights", "27 July", "Guns on the heights cover the whole coast road. Nothing moves until they are silenced.", "Silence the guns", "18th Artillery Regiment", Clear, Ridge) { Garrison = 0.8f, Relief = 150 },
        new("Mirage Flats", "5 August", "Heat haze hides the enemy until the moment he fires.", "Destroy the ambush", "Desert Hunters", Fog, Plain) { Garrison = 1.2f },
        new("Gate of Sand", "16 August", "The last line before the city: mines, wire and tanks dug in to the turret.", "Break the line", "Coast Defence Brigade", Sandstorm, Ridge) { Garrison = 0.9f, Relief = 150 },
        new("Al Mirah", "2 September", "The capital of the coast. Take the citadel, and the whole shore is ours.", "Take the citadel", "Al Mirah Citadel Guard", Clear, Town),
    ];

    // The road is fought on autumn ground, so its dates stay in the autumn: the leaves are still down in late November.
    // csharpier-ignore
    static readonly LevelLine[] Road =
    [
        new("Corran Beach", "3 October", "We are ashore, and the road inland begins at their guns. Clear the dunes before the tide turns.", "Clear the beach", "Corran Coastal Battalion", Rain, River),
        new("Orchard Lane", "6 October", "Apple orchards hide their anti-tank guns along the lane.", "Clear the orchards", "17th Grenadiers", Clear, Woods) { Garrison = 1.2f },
        new("Bell Hill", "10 October", "A church on the hill, and an observer in its tower who sees everything we do.", "Take the hill", "Bell Hill Company", Rain, Ridge),
        new("Stonebridge", "14 October", "The bridge is mined. The fords are not, and they know it.", "Cross the river", "Engineer Battalion", Rain, River) { Garrison = 1.2f },
        new("Miller's Field", "19 October", "Their tanks are hidden under the haystacks across the fields.", "Destroy the armour", "21st Armoured Battalion", Fog, Plain) { Garrison = 1.5f, Relief = 270 },
        new("Dunmore", "24 October", "A market town on the road. Its cellars hide a battalion.", "Clear the town", "Dunmore Garrison", Rain, Town) { Garrison = 1.3f },
        new("The Beeches", "30 October", "A great beech wood, and their best riflemen in it.", "Clear the wood", "Forest Rifles", Fog, Woods),
        new("Heron Marsh", "2 November", "The road runs across the marsh on a dyke. So must we.", "Take the dyke", "Marsh Pioneers", Storm, River) { Garrison = 1.3f },
        new("Wyrm Hill", "6 November", "Howitzers on the hill shell the road every night. Time we paid them a visit.", "Silence the guns", "24th Artillery Regiment", Rain, Ridge) { Garrison = 1.2f },
        new("Abbey Farm", "10 November", "The old abbey walls stop shells. It will have to be taken by hand.", "Take the abbey", "Abbey Guard", Fog, Town) { Garrison = 1.1f },
        new("Copper Beck", "14 November", "The stream is in flood, and their counterattack is coming over it.", "Stop the counterattack", "8th Assault Brigade", Storm, River) { Garrison = 0.9f },
        new("Long Furrow", "17 November", "Open farmland for miles. Their tanks know every hedge of it.", "Destroy the armour", "3rd Heavy Tank Battalion", Rain, Plain) { Garrison = 1.1f, Relief = 180 },
        new("Brackenridge", "20 November", "The last high ground before the city. They will not give it up cheaply.", "Take the ridge", "Brackenridge Regiment", Fog, Ridge) { Garrison = 0.9f, Relief = 150 },
        new("Stour Gap", "24 November", "A gap in the hills, and their reserve waiting in it.", "Force the gap", "Stour Reserve Brigade", Storm, Pass),
        new("Ashford", "28 November", "The city at the end of the long road. Clear the square and the road is open to the river country.", "Take the city", "Ashford Command", Rain, Town),
    ];

    // csharpier-ignore
    static readonly LevelLine[] RiverCountry =
    [
        new("Blackwater Crossing", "4 April", "The spring floods are down. Tonight we cross the Blackwater, and the river country begins.", "Win the crossing", "Blackwater Line Regiment", Rain, River),
        new("Reed Island", "8 April", "Their machine guns on the island sweep both channels.", "Clear the island", "Island Company", Rain, River),
        new("Poppy Fields", "12 April", "Red fields, open ground, and a line of their tanks on the far side.", "Destroy the tanks", "12th Armoured Battalion", Clear, Plain) { Garrison = 1.5f, Relief = 210 },
        new("The Lockkeeper's House", "16 April", "Hold the lock and we hold the canal. They know it as well as we do.", "Take the lock", "Canal Guard", Clear, River) { Garrison = 1.3f },
        new("Hawthorn Hedges", "21 April", "Every field is walled with hawthorn, and every hedge hides a gun.", "Break through the hedges", "Hedgerow Rifles", Clear, Woods) { Garrison = 1.4f, Relief = 210 },
        new("Saint Aude", "26 April", "A small town with a big church, and their battalion headquarters in the crypt.", "Clear the town", "Saint Aude Garrison", Rain, Town) { Garrison = 1.3f },
        new("Windmill Hill", "1 May", "The windmill is their observation post. Take the hill and blind them.", "Take the hill", "Windmill Company", Clear, Ridge) { Garrison = 1.3f, Relief = 270 },
        new("The Weir", "6 May", "Morning mist on the weir. Cross while they cannot see us.", "Cross the weir", "Weir Pioneers", Fog, River) { Garrison = 0.8f },
        new("Foxglove Wood", "11 May", "Their tank hunters wait in the wood for our armour to come by.", "Clear the wood", "Tank Hunter Company", Fog, Woods) { Garrison = 1.2f, Relief = 210 },
        new("Three Chimneys", "16 May", "A brickworks with three tall chimneys, and a sniper in each.", "Take the brickworks", "Brickworks Garrison", Clear, Town) { Garrison = 1.3f, Relief = 270 },
        new("Barley Flats", "22 May", "Their armoured reserve is on the flats. Meet it there before it meets us.", "Destroy the reserve", "Armoured Reserve Group", Clear, Plain),
        new("Kingfisher Bend", "28 May", "The river loops back on itself here. We must cross it twice, or once in the right place.", "Cross the river", "River Guard Battalion", Fog, River) { Garrison = 1.1f },
        new("Chalk Down", "3 June", "Bare chalk hills with guns on every crest.", "Take the downs", "Downs Artillery Group", Clear, Ridge) { Garrison = 1.1f, Relief = 270 },
        new("Larkspur", "9 June", "A thunderstorm over the village. Their guns will not see us coming.", "Clear the village", "Larkspur Garrison", Storm, Town) { Garrison = 1.1f },
        new("Osier Beds", "15 June", "Willow beds in the water meadows, thick enough to hide a whole company.", "Clear the willows", "Osier Rifles", Rain, Woods),
        new("Tollgate", "21 June", "The road to the estuary passes the old tollgate, between two steep banks.", "Force the tollgate", "Tollgate Battalion", Clear, Pass) { Garrison = 1.2f, Relief = 210 },
        new("Highwater", "30 June", "The estuary port, and the last of their river fleet. Take Highwater and the river country is free.", "Take the port", "Highwater Command", Clear, Town),
    ];

    // csharpier-ignore
    static readonly LevelLine[] LastWinter =
    [
        new("The Outer Ring", "2 October", "Their capital at last. The outer ring of forts stands between us and the suburbs.", "Break the outer ring", "Outer Ring Command", Rain, Ridge),
        new("Rook Wood", "7 October", "The park woods outside the city hide their anti-tank screen.", "Clear the wood", "City Guard Rifles", Rain, Woods) { Garrison = 1.6f },
        new("Cinder Yards", "12 October", "The railway yards are a field of cinders and burnt-out wagons.", "Take the yards", "Railway Battalion", Fog, Town) { Garrison = 1.2f, Relief = 210 },
        new("Canal Nine", "18 October", "Every bridge over the canal is down but one.", "Cross the canal", "Canal Defence Company", Rain, River) { Garrison = 1.1f },
        new("Elm Park", "24 October", "A park of old elms, and their guns under every tree.", "Clear the park", "Park Artillery Group", Fog, Woods) { Garrison = 1.2f },
        new("Signal Hill", "30 October", "The radio masts on the hill speak to every gun in the city.", "Take the hill", "Signal Regiment", Storm, Ridge) { Garrison = 1.2f, Relief = 210 },
        new("The Gasworks", "5 November", "Gasometers, pipes and a battalion that knows every one of them.", "Take the gasworks", "Gasworks Garrison", Rain, Town) { Garrison = 1.2f },
        new("Tram Depot", "11 November", "Their tanks are parked among the trams. Get there before they start their engines.", "Destroy the tanks", "Depot Armoured Group", Fog, Plain),
        new("Old Town Bridge", "18 November", "Fog on the river and the first snow on the old bridge. Beyond it lies the heart of the city.", "Take the bridge", "Old Town Guard", Fog, River) { Scene = Winter, Garrison = 1.13f },
        new("Cathedral Square", "25 November", "The square is open ground, and every window on it has a rifle.", "Clear the square", "Cathedral Battalion", Snow, Town) { Scene = Winter },
        new("The Iron Foundry", "2 December", "The foundry still turns out shells. It must stop.", "Take the foundry", "Foundry Guard", Blizzard, Town) { Scene = Winter, Garrison = 0.8f },
        new("The Embankment", "9 December", "The river wall, and their last guns along it.", "Clear the embankment", "Embankment Regiment", Snow, River) { Scene = Winter, Garrison = 0.9f, Relief = 300 },
        new("Ministry Quarter", "16 December", "Stone buildings, deep cellars and men with nothing left to lose.", "Clear the quarter", "Ministry Guard", Snow, Town) { Scene = Winter, Relief = 210 },
        new("Parade Ground", "22 December", "Their last armour is drawn up on the parade ground, as if for a review.", "Destroy the armour", "Guards Armoured Battalion", Blizzard, Plain) { Scene = Winter, Garrison = 0.9f, Relief = 210 },
        new("The Citadel", "1 January", "One fortress left, in the middle of a city in ruins. Take it, and the war is over.", "Take the citadel", "Citadel Garrison", Snow, Town) { Scene = Winter },
    ];
}
