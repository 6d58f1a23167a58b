using Client.WorldMap2;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Missions;
using Engine.Maths;
using ZRGame.Flow;
using Eye = Engine.Rendering.Camera;

namespace Journeys.WorldMap;

/// <summary>
/// Two rivals' bases that stand nearer on the map than their cards are wide, as the player meets them past the guide:
/// the cards move apart along their row, or one gives way, and none covers another or its own base.
/// </summary>
sealed class RivalCardsApartJourney : GameJourney
{
    /// <summary>How far the second base stands from the first on the screen, in the widths of the first's card.</summary>
    static readonly float[] Apart = [0.8f, 0.3f];

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save => PastTheGuideAt(save, 7, level => level < 7 ? 3 : 0));
        Enter(SceneKeys.Map);
        Player.Advance(3);
        WaitForTheMapToTakeTouches();
        var camera = NVMapMainCameraManager.Instance!;
        var chapter = NVWorldMapManager.Instance!.GetChapterManagerById(1)!;
        for (
            int tries = 0;
            tries < 5 && camera.GetMapLodLevel() != NVMapMainCameraManager.EMapLodLevel.Lod_Detail;
            tries++
        )
        {
            Player.TapAt(
                camera.PlanePointToScreenPoint(
                    chapter.SceneObject.Find("Chapter1_N01")!.Position + new Vector3(0, 0.9f, 0)
                )
            );
            Player.Step(2);
            Player.Advance(1);
        }
        Player.WaitUntil(
            () => camera.GetMapLodLevel() == NVMapMainCameraManager.EMapLodLevel.Lod_Detail,
            10,
            "the flight into the chapter"
        );
        Player.Advance(2);
        var (first, firstSlot) = Rivals().First();
        var (second, secondSlot) = Rivals().First(rival => rival.Marker != first);
        var eye = Eye.Main!;
        // The two bases are brought to open ground in the view, where no level's card stands in the way.
        var open = OpenPlaces.FirstOrDefault(place =>
        {
            MoveTo(first, firstSlot, Ground(eye, place));
            MoveTo(second, secondSlot, Ground(eye, place + new Vector2(0, Screen.Height / 2f)));
            Player.Advance(1);
            return WorldMapLevelInfoManager.ShownAreaAt(eye, first.SceneObject.Position) is not null;
        });
        Assert.True(open != default, "no open ground shows the rival's card");
        Look("rivals-moved");
        float width = WorldMapLevelInfoManager.ShownAreaAt(eye, first.SceneObject.Position)!.Value.Width;
        foreach (float apart in Apart)
        {
            var at =
                eye.WorldToScreenPoint(first.SceneObject.Position).XY
                + new Vector2(width * apart, -Screen.Height * 0.05f);
            MoveTo(second, secondSlot, Ground(eye, at));
            Player.Advance(2);
            Look($"rivals-apart-{apart * 100:0}");
            TheCardsStandApart(eye);
        }
    }

    /// <summary>Screen points of the chapter's view where a base may stand, the screen's y up.</summary>
    static IEnumerable<Vector2> OpenPlaces =>
        from y in (float[])[0.4f, 0.3f, 0.15f]
        from x in (float[])[0.6f, 0.45f, 0.2f]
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
        var markers = MapMarkerAreas.Shown(eye);
        foreach (var card in shown)
        foreach (var marker in markers)
            Assert.False(card.Overlaps(marker), $"the card {card} covers a base at {marker}");
        Assert.NotEmpty(shown);
    }
}
