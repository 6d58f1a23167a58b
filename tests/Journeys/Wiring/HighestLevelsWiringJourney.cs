using ZRData.Save;
using ZRData.Tables;

namespace Journeys.Wiring;

/// <summary>
/// The base with every troop and defence at its highest level, grade and stars, the headquarters at its last level,
/// and the live scene walked at each of its buildings, troops and defences as a player taps them: what a window shows
/// where there is nothing left to raise.
/// </summary>
sealed class HighestLevelsWiringJourney : WiringJourney
{
    protected override IReadOnlyDictionary<string, string> Excused { get; } = new Dictionary<string, string>();

    static Conf Tables => Conf.GetInstance();

    protected override void Tour()
    {
        AtTheBasePastTheGuide(() => EditSave(AtTheTop));
        Judge("base at the top");
        var home = Client.Home.Scene.ZRSceneHome3.Current!;
        List<(string, SceneObject?)> places =
        [
            ("headquarters", home.GetCommand()?.GetSceneNode()),
            ("research tree", home.GetUnitTree()?.GetSceneNode()),
            ("supply centre", home.GetCard()?.GetSceneNode()),
            .. home.GetTroops()
                .Values.Select((troop, index) => ($"troop {index + 1}", (SceneObject?)troop.GetSceneNode())),
            .. home.GetDefences()
                .Select(defence => ($"defence {defence.Key}", (SceneObject?)defence.Value.GetSceneNode())),
        ];
        foreach (var (name, place) in places)
        {
            if (place is null)
                continue;
            Player.Tap(place);
            Player.Advance(1.5f);
            // A first visit may open with a word from the guide.
            for (int tries = 0; tries < 4 && Player.Exists("StoryMask"); tries++)
            {
                Player.Tap("StoryMask");
                Player.Advance(0.5f);
            }
            Judge($"{name} at the top");
            if (
                name.StartsWith("troop", StringComparison.Ordinal)
                || name.StartsWith("defence", StringComparison.Ordinal)
            )
            {
                // Nothing is left to raise: the advance says so, or shows the level that the troop has.
                Player.Tap("ADVANCE");
                Player.Advance(1.5f);
                Judge($"{name} advanced at the top");
            }
            LeaveForTheBase();
        }
    }

    /// <summary>Each troop at the last row of its unit's levels with every star, each defence at its last reform.</summary>
    static void AtTheTop(DataSave save)
    {
        var rows = Tables.UnitModel.GetItems();
        foreach (var troop in save.troops.Values)
        {
            var top = rows.Where(row => row.UnitId == troop.unitId).MaxBy(row => row.Level)!;
            (troop.level, troop.grade, troop.reform) = (top.Level, top.Grade, top.Reform);
            while (Tables.UnitStarExp.Find(troop.unitId, troop.star + 1) is not null)
                troop.star++;
        }
        foreach (var defence in save.defences.Values)
        {
            var top = rows.Where(row => row.UnitId == defence.unitId && row.Grade == UnitModelTable.FirstGrade)
                .MaxBy(row => row.Reform)!;
            (defence.level, defence.grade, defence.reform) = (top.Level, top.Grade, top.Reform);
        }
    }
}
