/*
 * Describes a stronghold attack almost wholly as data. StrongholdAttack takes the defenders, the
 * groups that hold, the timed reserve and the groups that march from these properties, and only
 * Brief is written as a sequence. The properties are linked by group names: Stronghold, Holding
 * and Marching must each match names given to troops in Defenders or Reserve.
 */
using Content.Director;
using Content.Levels.Scripting;

namespace Content.Levels.Chapter2;

/// <summary>The fortress of the passes: two bastions in front of the keep, and a relief column from the north.</summary>
public sealed class FortKessel() : StrongholdAttack(2, 12)
{
    const string Keep = "Keep";

    protected override Cell Landmark => "B5";

    protected override string Stronghold => Keep;

    /// <summary>
    /// The group called Reserve here is not the Reserve property below. These two Ironwoods are on
    /// the map from the start, while the troops of that property arrive later and bear the name
    /// Relief.
    /// </summary>
    protected override Troop[] Defenders =>
        [
            Target("Field Command", "A5", Keep),
            Troop("Redoubt", "C4", "Bastions"),
            Troop("Redoubt", "C6", "Bastions"),
            Troop("Hornbeam", "D4", "Guns"),
            Troop("Hornbeam", "D7", "Guns"),
            Troop("Storm Company", "E5", "Outposts"),
            Troop("Line Company", "D2", "Outposts"),
            Troop("Ironwood", "B3", "Reserve"),
            Troop("Ironwood", "B6", "Reserve"),
        ];

    protected override string Holding => "Bastions|Guns";

    /// <summary>
    /// Four minutes and twenty seconds.
    /// </summary>
    protected override float SecondsToReserve => 260;

    protected override (Cell First, Cell Second) ReserveEntry => ("A4", "A6");

    protected override Troop[] Reserve => [Troop("Ironwood", "A4", "Relief"), Troop("Storm Company", "B2", "Relief")];

    /// <summary>
    /// Joins the newcomers to the two tanks already behind the bastions, four troops in all.
    /// Outposts are in neither this nor Holding.
    /// </summary>
    protected override string Marching => "Relief|Reserve";

    protected override (string Heading, string Text) ReserveTip =>
        ("The relief is here", "Fresh tanks at the gate. Keep hammering the keep.");

    /// <summary>
    /// The marks are plain cells and do not follow the troops: C4 and C6 are the Bastions and A5 is
    /// the keep, so moving any of them means moving its mark.
    /// </summary>
    protected override void Brief(Sequence script) =>
        script
            .Taunt("Kessel has stood for three hundred years. It will stand another winter.")
            .Ring("C4")
            .Ring("C6")
            .Say("Two bastions cover the approach, and the walls of the town shelter their guns.", Mood.Grave)
            .Cross("A5")
            .Say(
                "We do not need the bastions. We need the keep: its command post runs the whole defence of the passes."
            )
            .Say("A column is coming down from the north to relieve them. Strike before it arrives.", Mood.Urgent);
}
