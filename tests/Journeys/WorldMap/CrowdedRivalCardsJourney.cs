using Client.WorldMap2;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Missions;
using Engine.Maths;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>
/// Three rivals on every three of the first chapter's anchors: whichever of them the view is brought to, the card over
/// that base shows, though its neighbours' cards want the same place.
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
