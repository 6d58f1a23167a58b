/*
 * Plays the tutorial up to the flanking lesson, makes one drag chosen by the MODE variable, then
 * prints the state of each team every five seconds until "Click to" shows or fourteen samples are
 * taken.
 */
using Client.Cameras;
namespace Journeys.Tutorial;
sealed class DirProbe : TutorialJourney
{
    protected override void Play()
    {
        StartAsNewPlayer();
        PlayUpToTheFlank();
        var r = HandRoute();
        var mode = Environment.GetEnvironmentVariable("MODE");
        // "idle" drags only 60 units off the start and "direct" goes straight from first point to
        // last; any other value, or none, follows the whole curve.
        Drag(mode == "idle" ? [r[0], r[0] - new Vector2(0, 60)] : mode == "direct" ? [r[0], r[^1]] : r);
        for (int i = 0; i < 14 && !Player.Shows("Click to"); i++)
        {
            Console.WriteLine(i * 5 + " " + string.Join(" | ", BattleTeams.Snapshot.GetTeams().Values.Select(t => $"{t.unitId} {t.GetPosition():0} hp{t.GetTeamHP():0} {t.TeamState} m{t.GetMorale():0} " + string.Join(",", t.GetUnit().Select(u => $"{u.GetCurrentHp():0}:{u.StateName}:T{u.TargetTeamID}:{u.GetPosition():0}")) + $"")));
            Player.Advance(5);
        }
        Console.WriteLine(string.Join("|", Player.Texts));
    }
}
