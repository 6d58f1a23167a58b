/*
 * Holds a fixed table from a unit's name to two short texts, and hands out one entry at a time
 * through Own. The table is filled once, when the class is first used, and nothing here changes it
 * afterwards, so callers share the same immutable records. A name without an entry is an ordinary
 * case and gives null, which the caller has to handle. The comparisons are plain prose, so nothing
 * here notices when the numbers they describe change.
 */
namespace Content.Army;

/// <summary>
/// The words of the units that share a class with another, so that two cards of one class never read alike. Each says
/// how the unit differs from its class's first unit, as its numbers in the roster do.
/// </summary>
static class UnitWords
{
    /// <summary>
    /// The two texts of one entry. Features compares the unit in play with others of its class, so
    /// it has to be reread when the roster's numbers change; History is background and makes no
    /// such comparison.
    /// </summary>
    public sealed record Words(string Features, string History);

    /// <summary>
    /// Keys match exactly, by case and spaces: "Fuel Depot" is found and "fuel depot" is not. The
    /// entries are set through the indexer, so a name written twice raises no error and the later
    /// entry replaces the earlier one. A renamed unit needs its key renamed too, or Own returns
    /// null for it.
    /// </summary>
    static readonly Dictionary<string, Words> ByName = new()
    {
        ["Stoat"] = new(
            "Quicker off the mark than any other tank, with a sharper gun, but its thin hull gives way sooner.",
            "Rebuilt from a racing chassis by a firm that had made sports cars. Its crews raced each other to the front."
        ),
        ["Ironwood"] = new(
            "Slower than other medium tanks, and less well armoured, but its long gun hits harder at any range.",
            "Drawn up in a hurry around a naval gun, it was heavy in the nose and its crews swore at its gearbox."
        ),
        ["Aurochs"] = new(
            "The other side's heaviest tank. It wins a straight duel with anything, and only tank killers lying in wait stop it.",
            "Its engine was taken from a locomotive. Bridges had to be tested before it crossed, and many were not."
        ),
        ["Adder"] = new(
            "Heavier plated than other tank destroyers and slower for it. It waits, and it lasts.",
            "A captured hull given a thicker front and a low casemate. Its crews painted a snake on every one."
        ),
        ["Hornbeam"] = new(
            "A harder-hitting anti-tank gun on a lighter carriage: deadly from cover, and soon silenced in the open.",
            "Bored out from a field gun that had failed its trials, it became the gun that tank crews feared most."
        ),
        ["Thunderhead"] = new(
            "Reaches further than any other howitzer, but it is slow to move and its crew is soon hurt.",
            "A coastal gun taken off its mount and put on wheels. It took a team of tractors to shift it a mile."
        ),
        ["Hailstone"] = new(
            "Throws up more steel than other flak, from a mount that shrapnel soon wrecks.",
            "Four barrels on one mount, fed by a crew of six who were never once given enough shells."
        ),
        ["Nightjar"] = new(
            "Tougher than other armoured cars and slower: it raids by night and takes a beating on the way home.",
            "Built on a heavy lorry for desert patrols, with armour enough to drive through an ambush."
        ),
        ["Landslide"] = new(
            "The hardest-hitting gun on tracks, though it must come closer than other artillery to fire.",
            "A siege mortar lowered into a heavy tank's hull. Each of its shells needed two men to lift."
        ),
        ["Kestrel"] = new(
            "A fighter of a later year and a better grade, which meets the enemy's best on equal terms.",
            "Its engine came from a racing seaplane. The first squadrons had it only weeks before the great raids."
        ),
        ["Sparrowhawk"] = new(
            "Its cannon strike harder than any other fighter's, but its light frame comes apart under fire.",
            "Cut down to the lightest frame that would fly, it turned inside every plane it met, and burned easily."
        ),
        ["Lammergeier"] = new(
            "Carries the heaviest load of bombs of all, in a frame that flak brings down sooner.",
            "Four engines and a bomb bay as long as a railway wagon. Its crews called it the furniture van."
        ),
        ["Fuel Depot"] = new(
            "Our own fuel store. Lose it, and the tanks stand still.",
            "Fuel drums stacked under camouflage nets, and a guard who was told not to smoke near them."
        ),
    };

    /// <summary>
    /// Returns null when the table has no such name. A null name is not such a miss: the dictionary
    /// throws on a null key.
    /// </summary>
    public static Words? Own(string name) => ByName.GetValueOrDefault(name);
}
