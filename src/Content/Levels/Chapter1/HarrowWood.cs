using Content.Director;
using Content.Interface;
using Content.Levels.Scripting;
using Content.Progress;
using ZRGame.Flow.Lessons;

namespace Content.Levels.Chapter1;

/// <summary>The one lane for tanks is an ambush, which riflemen must clear from the trees before the relief comes.</summary>
public sealed class HarrowWood() : AttackScript(3, Ranks.SupplyAt(2))
{
    const float SecondsToRelief = 180;

    protected override Cell Landmark => "D5";

    protected override void Garrison(Sequence script) =>
        script
            .Enemy(
                Troop("Storm Company", "E4", "Left") with
                {
                    Facing = "F4",
                },
                Troop("Storm Company", "E7", "Right") with
                {
                    Facing = "F5",
                },
                Troop("Hornbeam", "C5", "Gun"),
                Troop("Line Company", "C3", "Riflemen")
            )
            .Hold("Left|Right|Gun");

    protected override void Brief(Sequence script) =>
        script
            .Cross("E5")
            .Say("That lane is a trap: tank hunters in the trees on both sides, and a gun at the far end.", Mood.Grave)
            .Route("H3", "F3", "E4")
            .Route("H6", "F6", "E7")
            .Say("Riflemen first, through the wood. Hold the tanks back until the hunters are dealt with.")
            .Say(
                $"And do not linger. Their armour is {NumberWords.Minutes(SecondsToRelief)} up the road.",
                Mood.Urgent
            );

    protected override void Fight(Sequence script) => script.Meanwhile(Relief).FightToTheEnd();

    // A light tank, which the lone anti-tank gun of a new player's army can stop even when the trees are still being
    // cleared as it comes; a medium one beat that gun every time.
    static void Relief(Sequence script) =>
        script
            .Countdown(SecondsToRelief, "B7")
            .Enemy(Troop("Stoat", "B7", "Relief"))
            .March("Relief|Riflemen|Left|Right", "F5")
            .Tip(
                "Enemy armour",
                "A tank has come up the road, and the garrison moves with it. Riflemen into the trees, your gun onto the lane."
            )
            .About<NewbiePvEWoods>();
}
