using Client.WorldMap2.Missions;

namespace Content.WorldMap.Missions;

/// <summary>
/// The places of the battle labels in the map scene: for each chapter, a pair of anchors a level and a pair an enemy
/// slot, the "pre" one above its node while the battle is open and the "next" one lower beside it once it is won.
/// </summary>
public static class BattleLabelAnchors
{
    /// <summary>Map units a canvas unit of a label; the chapters' rows give a label the scale 1 under its anchor.</summary>
    public const float LabelScale = 0.013f;

    /// <summary>A won label is set to this scale under its anchor, whatever the chapter says.</summary>
    const float CompletedLabelScale = 0.01f; // as the label manager sets it

    static readonly Vector3 Open = new(0, 1.9f, 0.6f);

    /// <summary>
    /// An enemy's label stands further back over its marker, which is taller than a level's and stands on a wider
    /// plate: leant back, the panel's lower edge then stays clear above the marker from the flattest view of the map
    /// to one straight down at the foot of the screen.
    /// </summary>
    static readonly Vector3 EnemyOpen = new(0, 1.3f, 1.2f);
    static readonly Vector3 Won = new(0, 1.1f, 0.6f);

    /// <summary>Leant back to face the camera of a chapter's close view.</summary>
    static readonly Vector3 Facing = new(45, 0, 0);

    /// <param name="chapters">The chapters by id, from 1, each with its level places and its enemy places.</param>
    public static NVUIDetailBattleInfoManager1 AddTo(
        SceneObject scene,
        IReadOnlyList<(int Id, IReadOnlyList<Vector3> Levels, IReadOnlyList<Vector3> Enemies)> chapters
    )
    {
        var root = scene.AddChild("BattleInfos");
        var labels = root.AddComponent<NVUIDetailBattleInfoManager1>();
        int count = chapters.Count == 0 ? 0 : chapters.Max(chapter => chapter.Id);
        var sets = new UIDetailBattleInfo1?[count];
        foreach (var (id, levels, enemies) in chapters)
        {
            var chapter = root.AddChild($"Chapter{id}");
            Slots(chapter.AddChild(UIDetailBattleInfo1.LevelSlots), "Level", levels, Open);
            Slots(chapter.AddChild(UIDetailBattleInfo1.EnemySlots), "Enemy", enemies, EnemyOpen);
            var set = chapter.AddComponent<UIDetailBattleInfo1>();
            set.InitAnchorPoints();
            sets[id - 1] = set;
        }
        labels.ChapterBattleInfos = sets;
        return labels;
    }

    static void Slots(SceneObject group, string name, IReadOnlyList<Vector3> places, Vector3 open)
    {
        for (int n = 0; n < places.Count; n++)
        {
            var slot = group.AddChild($"{name}{n + 1}");
            slot.LocalPosition = places[n];
            var pre = slot.AddChild(UIDetailBattleInfo1.PreAnchor);
            (pre.LocalPosition, pre.LocalEulerAngles, pre.LocalScale) = (open, Facing, Vector3.One * LabelScale);
            var next = slot.AddChild(UIDetailBattleInfo1.NextAnchor);
            (next.LocalPosition, next.LocalEulerAngles, next.LocalScale) = (
                Won,
                Facing,
                Vector3.One * (LabelScale / CompletedLabelScale)
            );
        }
    }
}
