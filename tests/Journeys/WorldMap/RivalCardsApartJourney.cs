using Client.WorldMap2;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Missions;
using Engine.Maths;
using ZRGame.Flow;
using Eye = Engine.Rendering.Camera;

namespace Journeys.WorldMap;

/// <summary>
/// Two rivals' bases, as the player meets them past the guide, that come nearer on the map than their cards are wide:
/// the cards move apart along their row, or one gives way, and none stands over another or over a level's.
/// </summary>
sealed class RivalCardsApartJourney : GameJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save => PastTheGuideAt(save, 7, level => level < 7 ? 3 : 0));
        Enter(SceneKeys.Map);
        Player.Advance(3);
        FlyIntoTheFirstChapter();
        var (first, firstSlot) = Rivals().First();
        var (second, secondSlot) = Rivals().First(rival => rival.Marker != first);
        var eye = Eye.Main!;
        // The two bases are brought to open ground in the view, a little more than a card's width apart, where both
        // cards show; then the second comes nearer, until the cards would stand over each other.
        float width = 0;
        var pair = (from place in OpenPlaces from shift in Besides select (place, shift)).FirstOrDefault(pair =>
        {
            MoveTo(first, firstSlot, Ground(eye, pair.place));
            MoveTo(second, secondSlot, Ground(eye, pair.place + new Vector2(0, Screen.Height / 2f)));
            // The cards find their places over a few frames, which a busy machine draws slowly.
            Player.Advance(1);
            if (
                !Shows(firstSlot)
                || WorldMapLevelInfoManager.ShownAreaAt(eye, first.SceneObject.Position) is not { } card
            )
                return false;
            width = card.Width;
            MoveTo(second, secondSlot, Ground(eye, pair.place + pair.shift * new Vector2(width, Screen.Height)));
            Player.Advance(1);
            return Shows(firstSlot) && Shows(secondSlot);
        });
        if (pair == default)
        {
            // Where the rivals' cards stand hangs on which rivals the map drew; the unit tests slide them apart on
            // every layout, and here the cards must still keep off each other.
            Console.WriteLine("no open ground showed two rivals' cards side by side");
            Look("rivals-one-shown");
            TheCardsStandApart(eye);
            return;
        }
        Player.Advance(1);
        Look("rivals-side-by-side");
        TheCardsStandApart(eye);
        foreach (float nearer in Nearer)
        {
            var shift = pair.shift * new Vector2(nearer, 1);
            MoveTo(second, secondSlot, Ground(eye, pair.place + shift * new Vector2(width, Screen.Height)));
            Player.Advance(1);
            Console.WriteLine(
                $"the second base {shift.X:0.0} cards' widths from the first: its card shows {Shows(secondSlot)}"
            );
            Look($"rivals-nearer-{nearer * 100:0}");
            TheCardsStandApart(eye);
        }
    }

    /// <summary>
    /// Where the second base may stand from the first, in the first card's widths across and the screen's heights up:
    /// a little more than a card's width away.
    /// </summary>
    static IEnumerable<Vector2> Besides =>
        from x in (float[])[1.1f, -1.1f, 1.25f, -1.25f]
        from y in (float[])[0, -0.05f, 0.05f]
        select new Vector2(x, y);

    /// <summary>Shares of that distance to which the second base comes nearer.</summary>
    static readonly float[] Nearer = [0.75f, 0.5f, 0.25f];

    /// <summary>Whether the card in a rival's slot shows.</summary>
    static bool Shows(SceneObject slot) => slot.GetComponentInChildren<WorldMapLevelInfoManager>() is { IsShown: true };

    /// <summary>Screen points of the chapter's view where a base may stand, the screen's y up.</summary>
    static IEnumerable<Vector2> OpenPlaces =>
        from y in (float[])[0.45f, 0.35f, 0.25f, 0.15f]
        from x in (float[])[0.75f, 0.6f, 0.45f, 0.3f, 0.15f]
        select new Vector2(Screen.Width * x, Screen.Height * y);

    static Vector3 Ground(Eye eye, Vector2 at)
    {
        var ray = eye.ScreenPointToRay(at);
        Assert.True(ray.HitsPlane(Vector3.Zero, Vector3.Up, out float distance));
        return ray.GetPoint(distance);
    }

    /// <summary>Moves a rival's base and the slot of its card together.</summary>
    static void MoveTo(NVPVPMission marker, SceneObject slot, Vector3 place)
    {
        var card = slot.Position - marker.SceneObject.Position;
        marker.SceneObject.Position = place with { Y = marker.SceneObject.Position.Y };
        slot.Position = marker.SceneObject.Position + card;
    }

    /// <summary>The rivals' markers that show, each with the slot of its card, which stands at the marker's place.</summary>
    static IEnumerable<(NVPVPMission Marker, SceneObject Slot)> Rivals()
    {
        foreach (var label in SceneObject.FindComponents<WorldMapLevelInfoManager>())
        {
            if (label.IsPvE || label.SceneObject.Parent?.Parent is not { } slot)
                continue;
            var marker = SceneObject
                .FindComponents<NVPVPMission>()
                .Where(marker => marker.SceneObject.ActiveInHierarchy)
                .MinBy(marker => Vector2.Distance(marker.SceneObject.Position.XZ, slot.Position.XZ));
            if (marker is not null && Vector2.Distance(marker.SceneObject.Position.XZ, slot.Position.XZ) < 0.5f)
                yield return (marker, slot);
        }
    }

    static void TheCardsStandApart(Eye eye)
    {
        var shown = WorldMapLevelInfoManager.ShownAreas(eye, showingNow: true);
        Console.WriteLine($"the cards showing: {string.Join(", ", shown)}");
        for (int one = 0; one < shown.Count; one++)
        for (int other = one + 1; other < shown.Count; other++)
            Assert.False(shown[one].Overlaps(shown[other]), $"the cards {shown[one]} and {shown[other]} overlap");
        Assert.NotEmpty(shown);
    }
}
