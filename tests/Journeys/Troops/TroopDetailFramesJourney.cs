using System.Globalization;
using Client.Troops.Showcase;
using Content.Army;

namespace Journeys.Troops;

/// <summary>
/// A troop's detail standing open, its model turned once and come to rest. A tank then stands still, and a squad's
/// soldiers pose on at most every other frame, as each pose draws the whole screen again. In a window, with frames
/// that look like the last one left undrawn as the game leaves them, it also tells how many frames drew and how long
/// their drawing took.
/// </summary>
sealed class TroopDetailFramesJourney : TroopBayJourney
{
    const string Tank = "tank";
    const string Squad = "squad";

    /// <summary>Frames watched while the detail stands open: five seconds at the game's cap.</summary>
    const int StandingFrames = 150;

    protected override void Play()
    {
        int infantry = Roster.Troops.Where(unit => unit.Class.Branch == Branch.Infantry).MinBy(unit => unit.Unlock)!.Id;
        EnterTheBase(
            save =>
            {
                int[] free = [.. FreeBays(save).Take(2)];
                Troop(save, Tank, "Iron Fist", unitId: 1, slot: free[0]);
                Troop(save, Squad, "Old Guard", unitId: infantry, slot: free[1]);
            },
            Tank,
            Squad
        );
        Assert.Equal(0, Stand(Tank));
        Player.Tap("BACK");
        Player.Advance(2);
        int posed = Stand(Squad);
        Assert.True(posed is > 0 and <= StandingFrames / 2 + 1, $"The squad posed in {posed} frames");
    }

    /// <summary>Opens the troop's detail and watches it stand; answers in how many frames the model moved.</summary>
    int Stand(string troopId)
    {
        OpenTroop(troopId);
        // The model's one turn as the detail opens, and the panels' own entrances, are over by then.
        Player.Advance(4);
        Look("troop-detail-standing-" + troopId);

        Player.KeepsStillFrames = true;
        List<double> drawn = [];
        int posed = 0;
        var pose = Pose();
        for (int frame = 0; frame < StandingFrames; frame++)
        {
            Player.Step();
            if (Player.LastDrawing is (true, var took))
                drawn.Add(took.TotalMilliseconds);
            var next = Pose();
            if (!next.SequenceEqual(pose))
                posed++;
            pose = next;
        }
        Player.KeepsStillFrames = false;
        if (Player.HasWindow)
            Console.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"standing detail of the {troopId}: posed in {posed} of {StandingFrames} frames, "
                        + $"{drawn.Count} drawn, drawing {(drawn.Count > 0 ? drawn.Order().ElementAt(drawn.Count / 2) : 0):0.0} "
                        + $"ms a drawn frame (median), {(drawn.Count > 0 ? drawn.Max() : 0):0.0} at most, {drawn.Sum():0} ms in all"
                )
            );
        return posed;
    }

    /// <summary>Where every part of the models on show stands in its parent.</summary>
    static List<(Vector3, Quaternion)> Pose()
    {
        List<(Vector3, Quaternion)> parts = [];
        void Walk(SceneObject part)
        {
            parts.Add((part.LocalPosition, part.LocalRotation));
            foreach (var child in part.Children)
                Walk(child);
        }
        foreach (var model in UnitUISceneHelper.Instance.curModelLists)
            if (model.GetSceneNode().IsAlive())
                Walk(model.GetSceneNode());
        return parts;
    }
}
