/*
 * Stages a raid that is won by destroying two howitzer batteries, not the whole garrison. Garrison
 * sets each battery up as a target under its own name, and the constant Batteries joins the two
 * names for holding, for the alarm and for the victory condition. Fight runs Alarm and Relief
 * beside the main sequence, and both of them give orders to the Guard.
 */
using Content.Director;
using Content.Levels.Scripting;
using Content.Progress;

namespace Content.Levels.Chapter1;

/// <summary>A raid on two batteries: the plain before them is deadly, and the road behind the hills is not watched.</summary>
public sealed class GallowsRidge() : AttackScript(4, Ranks.SupplyAt(2))
{
    /// <summary>
    /// Must spell the names given to the two targets in Garrison. Hold extends it to
    /// "WestBattery|EastBattery|Guns".
    /// </summary>
    const string Batteries = "WestBattery|EastBattery";
    const float SecondsToRelief = 180;

    protected override Cell Landmark => "C5";

    protected override void Garrison(Sequence script) =>
        script
            .Enemy(
                Target("Thunderhead", "B4", "WestBattery"),
                Target("Thunderhead", "B5", "EastBattery"),
                Troop("Lookout Post", "D4", "Tower"),
                Troop("Hornbeam", "D3", "Guns"),
                Troop("Hornbeam", "E5", "Guns"),
                Troop("Line Company", "B3", "Guard")
            )
            .Hold($"{Batteries}|Guns");

    protected override void Brief(Sequence script) =>
        script
            .Taunt("Do come across the plain, Commander. My gunners have measured every yard of it.")
            .Cross("F4")
            .Say("He means it. Whatever that tower sees, the howitzers hit.", Mood.Grave)
            .Route("H7", "F8", "D8", "B7", "B6")
            .Say("But it cannot see through hills. Take the road on the right, and fall on both batteries from behind.")
            .Say(
                "Only the howitzers matter, and their crews fear bullets more than shells. Be done before his heavy tanks arrive.",
                Mood.Urgent
            );

    protected override void Fight(Sequence script) =>
        script.Meanwhile(Alarm).Meanwhile(Relief).FightToDestroy(Batteries);

    /// <summary>
    /// Fires on the loss of either battery, while the other may still stand, and brings the Guard
    /// from B3 to B4 beside the first. If that loss comes at 200 seconds, the Guard was already
    /// sent to F5 at 180 and now gets B4 as its newer order.
    /// </summary>
    static void Alarm(Sequence script) => script.WhenAnyKilled(Batteries).March("Guard", "B4");

    /// <summary>
    /// The three Relief troops are added before the march that names them. Guard goes along, so the
    /// batteries lose their infantry when the tanks come.
    /// </summary>
    static void Relief(Sequence script) =>
        script
            .Countdown(SecondsToRelief, "C1")
            .Enemy(
                Troop("Aurochs", "C1", "Relief"),
                Troop("Aurochs", "C2", "Relief"),
                Troop("Nightjar", "B2", "Relief")
            )
            .March("Relief|Guard", "F5")
            .Tip("Heavy tanks", "You cannot outfight them, but you can outrun them. Go for the howitzers.");
}
