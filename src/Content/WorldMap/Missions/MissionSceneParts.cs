using Client.WorldMap;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.UI;

namespace Content.WorldMap.Missions;

/// <summary>What the map scene holds for its missions besides the nodes: the label anchors and the touch blocker.</summary>
public static class MissionSceneParts
{
    public static void AddTo(SceneObject scene, SceneCanvases canvases)
    {
        BattleLabelAnchors.AddTo(
            scene,
            [
                .. WorldLayout.AllChapters.Select(chapter =>
                    (
                        chapter,
                        (IReadOnlyList<Vector3>)
                            [
                                .. Enumerable
                                    .Range(1, WorldLayout.MaxLevels)
                                    .Select(l => WorldLayout.LevelPlace(chapter, l)),
                            ],
                        // An enemy's marker stands on the tile's top, and its label stands over that.
                        (IReadOnlyList<Vector3>)
                            [
                                .. Enumerable
                                    .Range(0, WorldLayout.PvPAnchors)
                                    .Select(s => new ChapterTerrain(chapter).Ground(WorldLayout.PvPPlace(chapter, s))),
                            ]
                    )
                ),
            ]
        );
        Blocker(canvases.Over);
    }

    /// <summary>A clear cover over the map that takes every touch while a step of the map must not be interrupted.</summary>
    static void Blocker(Panel over)
    {
        var mask = over.Group(nameof(MapMessageMask)).Fill();
        var blocker = mask.With<MapMessageMask>();
        var baffle = mask.Group("Baffle").Fill();
        blocker.m_msgBaffle = baffle.Object;
        var cover = baffle.Object.AddComponent<Image>();
        cover.Color = new Color(0, 0, 0, 0);
        baffle.Object.SetActive(false);
    }
}
