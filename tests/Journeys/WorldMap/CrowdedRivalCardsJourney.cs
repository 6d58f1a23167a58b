using Client.WorldMap2;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Missions;
using Engine.Maths;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>
/// Three rivals on every three of the first chapter's anchors: whichever of them the view is brought to, the card over
/// that base shows, though its neighbours' cards want the same place, and reads as that base's.
/// </summary>
sealed class CrowdedRivalCardsJourney : Guide.SkippedRoadJourney
{
    const int Rivals = 3;

    protected override void Play()
    {
        SkipPastTheGuide();
        Enter(SceneKeys.Map);
        Player.Advance(3);
        FlyIntoTheFirstChapter();
        var missions = NVMissionManager.Instance!;
        MapSteps.Search(Player, missions);
        WaitForTheMapToTakeTouches();
        Player.Advance(2);
        var enemies = Gate.GetDataSave().pvpEnemies.Take(Rivals).ToList();
        Assert.Equal(Rivals, enemies.Count);
        int anchors = NVWorldMapManager.Instance!.GetChapterManagerById(1)!.GetPvPNodes()!.Length;
        List<string> hidden = [];
        foreach (int[] slots in Triples(anchors))
        {
            missions.DestroyPVPMissions();
            for (int i = 0; i < Rivals; i++)
                missions.CreatePVPMission(1, slots[i], enemies[i], first: false, enemies[i].state);
            Player.WaitUntil(
                () => enemies.TrueForAll(enemy => CardAt(missions.GetPVPMission(enemy.combatId)) is not null),
                10,
                $"the cards on anchors {string.Join(", ", slots)}"
            );
            for (int i = 0; i < Rivals; i++)
            {
                var marker = missions.GetPVPMission(enemies[i].combatId)!;
                NVMapMainCameraManager.Instance!.CentreOn(marker.SceneObject.Position);
                Player.Advance(0.5f);
                if (CardAt(marker) is not { IsShown: true })
                    hidden.Add($"{slots[i]} among {string.Join(", ", slots)}");
                else
                    TheCardReadsAsItsOwn(marker, $"on anchors {string.Join(", ", slots)}, the base at {slots[i]}");
                // No card that shows stands over another base, where it would read as that base's.
                var eye = NVMapMainCameraManager.Instance!.GetCamera();
                foreach (var label in enemies.Select(enemy => CardAt(missions.GetPVPMission(enemy.combatId))))
                    if (label?.ShownArea(eye) is { } card)
                        foreach (var other in enemies.Select(enemy => missions.GetPVPMission(enemy.combatId)!))
                            Assert.False(
                                CardAt(other) != label
                                    && NVMissionManager.SeenArea(other.SceneObject) is { } area
                                    && area.Overlaps(card),
                                $"on anchors {string.Join(", ", slots)} the card at {card} stands over another base"
                            );
            }
        }
        // However close its neighbours stand, the base in the middle of the view names itself: its card stands over
        // its own base's edge where no place off every base is free.
        Assert.True(hidden.Count == 0, $"no card over the base in the middle of the view: {string.Join("; ", hidden)}");
    }

    /// <summary>The most of a base in the middle of the view that its card, come down over it, may hide.</summary>
    const float MostHidden = 2 / 3f;

    /// <summary>
    /// The card over the base in the middle of the view stands nearer that base than any other, by its edges and by its
    /// middle, and where it comes down over its base it leaves the most of the base in sight: one that stood between its
    /// base and the one above read as that one's, and one come down over its base hid nearly all of it.
    /// </summary>
    static void TheCardReadsAsItsOwn(NVPVPMission marker, string where)
    {
        var eye = NVMapMainCameraManager.Instance!.GetCamera();
        if (
            CardAt(marker)?.ShownArea(eye) is not { } card
            || NVMissionManager.SeenArea(marker.SceneObject) is not { } own
        )
            return;
        foreach (var other in MapMarkerAreas.Shown(eye).Where(other => other != own))
            Assert.True(
                Gap(card, other) >= Gap(card, own)
                    && Vector2.Distance(card.Center, other.Center) > Vector2.Distance(card.Center, own.Center),
                $"{where}: its card at {card} stands nearer another base at {other} than its own at {own}"
            );
        float hidden = Overlap(card, own) / (own.Width * own.Height);
        Assert.True(hidden <= MostHidden, $"{where}: its card at {card} hides {hidden:P0} of its base at {own}");
    }

    /// <summary>The shortest distance between two areas on the screen, nought where they meet.</summary>
    static float Gap(Rect one, Rect other) =>
        new Vector2(
            float.Max(0, float.Max(one.XMin - other.XMax, other.XMin - one.XMax)),
            float.Max(0, float.Max(one.YMin - other.YMax, other.YMin - one.YMax))
        ).Length();

    static float Overlap(Rect one, Rect other) =>
        float.Max(0, float.Min(one.XMax, other.XMax) - float.Max(one.XMin, other.XMin))
        * float.Max(0, float.Min(one.YMax, other.YMax) - float.Max(one.YMin, other.YMin));

    /// <summary>Every three anchors, the lowest first, and the same three made the other way round.</summary>
    static IEnumerable<int[]> Triples(int anchors)
    {
        for (int a = 0; a < anchors; a++)
        for (int b = a + 1; b < anchors; b++)
        for (int c = b + 1; c < anchors; c++)
        {
            yield return [a, b, c];
            yield return [c, b, a];
        }
    }

    static WorldMapLevelInfoManager? CardAt(NVPVPMission? marker) =>
        marker is null
            ? null
            : SceneObject
                .FindComponents<WorldMapLevelInfoManager>()
                .FirstOrDefault(label =>
                    !label.IsPvE
                    && label.SceneObject.Parent?.Parent is { } slot
                    && Vector2.Distance(slot.Position.XZ, marker.SceneObject.Position.XZ) < 0.5f
                );
}
