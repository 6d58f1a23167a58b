/*
 * Turns a level plan into a playable attack, with the enemy worked out from the plan and the map.
 * Garrison, Brief and Fight all read the same Enemy, so the posts, the warning of a reserve and
 * the relief itself agree. The briefing's words and marked cells depend on the layout, and the
 * relief runs beside the main fight only when there is one.
 */
using Content.Director;
using Content.Interface;
using Content.Levels.Scripting;
using Content.Maps;

namespace Content.Levels.Plan;

/// <summary>The script of a generated level: the garrison on its posts, a briefing on the ground, and the fight.</summary>
public sealed class PlainAttack(LevelPlan plan) : AttackScript(plan.Mission, plan.Supply)
{
    const int MostMarks = 3;

    /// <summary>
    /// Filled on first use, since it needs Map. The type is written in full because this class has
    /// a method called Garrison.
    /// </summary>
    Levels.Plan.Garrison? garrison;

    public LevelPlan Plan => plan;

    /// <summary>Drawn once the map exists, and the same on every build.</summary>
    public Levels.Plan.Garrison Enemy => garrison ??= Levels.Plan.Garrison.Of(plan, Map);

    /// <summary>
    /// There is a first troop because the draw takes at least two roles. Holding roles are sorted
    /// to the front, so this is a gun's post whenever there is one.
    /// </summary>
    protected override Cell Landmark => Enemy.Troops[0].Cell;

    protected override void Garrison(Sequence script)
    {
        script.Enemy([.. Enemy.Troops]);
        // A mix may yield no holding troops, and then no order is given for that tag.
        if (Enemy.HasGuns)
            script.Hold(Levels.Plan.Garrison.Guns);
    }

    protected override void Brief(Sequence script)
    {
        var (first, second, marks) = Briefing();
        // The marks are a lazy query in field order, so a river with four fords gets rings on its
        // first three only.
        foreach (var cell in marks.Take(MostMarks))
            script.Ring(cell);
        script.Say(first).Say(second, Mood.Grave);
        if (Enemy.HasRelief)
            script.Say(
                $"Their reserve is {NumberWords.Minutes(plan.Line.Relief)} up the road. Be done before it gets here.",
                Mood.Urgent
            );
    }

    protected override void Fight(Sequence script)
    {
        // Started before the fight to the end, so that its countdown runs during the battle.
        if (Enemy.HasRelief)
            script.Meanwhile(Relief);
        script.FightToTheEnd();
    }

    /// <summary>
    /// The troops enter after the countdown, each at its own cell, and then march with the mobile
    /// garrison through E5 to G5. Troops tagged Guns are left out and keep their posts.
    /// </summary>
    void Relief(Sequence script) =>
        script
            .Countdown(plan.Line.Relief, [.. Enemy.Relief.Select(troop => troop.Cell)])
            .Enemy([.. Enemy.Relief])
            .March($"{Levels.Plan.Garrison.ReliefTag}|{Levels.Plan.Garrison.Mobile}", "E5", "G5")
            .Tip("Enemy reserve", "Fresh enemy armour is coming in from the north. Turn to meet it.");

    IEnumerable<Cell> Where(Land land, int first = 2, int last = 6) =>
        Cell.Field.Where(cell => cell.Row >= first && cell.Row <= last && Map[cell] == land);

    (string First, string Second, IEnumerable<Cell> Marks) Briefing() =>
        plan.Line.Ground switch
        {
            Layout.River => (
                "They hold the far bank, and the river can only be crossed at the fords.",
                "Send armour over one ford and riflemen over another. Whatever you do, do not bunch up in the water.",
                Where(Land.Ford)
            ),
            Layout.Ridge => (
                "The hills close the way except at the gaps, and every gap is covered.",
                "Force one gap with everything we have. The high ground behind it will give our guns the view.",
                Where(Land.Open, first: 3, last: 3)
            ),
            Layout.Woods => (
                "The woods hide their riflemen and tank hunters. Tanks go round them, never through them.",
                "Send the infantry in first to flush them out, and keep the armour for whatever runs.",
                Where(Land.Wood).Concat(Where(Land.WoodedHighland))
            ),
            Layout.Town => (
                "Every house down there is a strongpoint. Tanks alone will be lost in those streets.",
                "Let the guns and riflemen clear the houses while our armour keeps their tanks busy outside.",
                Where(Land.Town)
            ),
            Layout.Pass => (
                "The crags leave one corridor, and they have covered every yard of it.",
                "Move fast and keep moving. A troop that stops in the pass is a troop lost.",
                Where(Land.Highland)
            ),
            _ => (
                "Open ground both ways. Whoever shoots first and straightest wins this one.",
                "Mass on one flank and roll them up before the rest can turn.",
                Enemy.Troops.Take(2).Select(troop => troop.Cell)
            ),
        };
}
