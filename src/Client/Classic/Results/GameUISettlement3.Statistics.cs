/*
 * Fills the statistics panel with one icon per army unit and one line per kill record, for both
 * sides. InitStatisticsInfo destroys the copies of the previous call, empties the four lists that
 * hold them, and lets AddArmy and AddKills copy the bound templates anew. RefreshUI must have run
 * before, as it supplies the templates and the content rects.
 */
namespace Client.Classic.Results;

public sealed partial class GameUISettlement3
{
    /// <summary>Both sides' army icons and kill lines, in place of any shown before.</summary>
    public void InitStatisticsInfo(
        IReadOnlyList<string> selfArmyIconNames,
        IReadOnlyList<string> enemyArmyIconNames,
        IReadOnlyList<Client.Battle.UnitKillInfo> selfUnitKillInfos,
        IReadOnlyList<Client.Battle.UnitKillInfo> enemyUnitKillInfos
    )
    {
        // The objects are destroyed before the lists are cleared, because these lists are what the
        // screen uses to find its old copies.
        foreach (var old in SelfStatisticsArmys.Concat(enemyStatisticsArmys))
            old.DestroyNow();
        foreach (var old in SelfStatisticsKillInfos.Concat(enemyStatisticsKillInfos))
            old.SceneObject.DestroyNow();
        SelfStatisticsArmys.Clear();
        enemyStatisticsArmys.Clear();
        SelfStatisticsKillInfos.Clear();
        enemyStatisticsKillInfos.Clear();
        AddArmy(Statistics_SelfArmyImg, selfArmyIconNames, SelfStatisticsArmys);
        AddArmy(Statistics_EnemyArmyImg, enemyArmyIconNames, enemyStatisticsArmys);
        AddKills(
            Statistics_SelfKillInfo,
            selfUnitKillInfos,
            true,
            SelfStatisticsKillInfos,
            rtScrollViewKillStaticContent_self
        );
        AddKills(
            Statistics_EnemyKillInfo,
            enemyUnitKillInfos,
            false,
            enemyStatisticsKillInfos,
            rtScrollViewKillStaticContent_enemy
        );
    }

    void AddArmy(SceneObject template, IReadOnlyList<string> names, List<SceneObject> into)
    {
        foreach (string name in names)
        {
            var copy = template.Instantiate(template.Parent);
            // Switched on explicitly, so the copy shows even if its template is kept hidden.
            copy.SetActive(true);
            copy.LocalScale = Vector3.One;
            // The unit's picture is a child of the copy, while the background coloured below is
            // the copy's own image.
            if (copy.Find(ArmyIconPicture)?.GetComponent<Image>() is { } icon)
            {
                icon.Sprite = WidgetManager.Instance.GetWidget(FormatIconName(name));
                icon.Color = GetColorByIconName(name);
            }
            copy.GetComponent<Image>()?.Color = GetColorBGByIconName(name);
            into.Add(copy);
        }
    }

    static void AddKills(
        GameUIUnitKillInfo template,
        IReadOnlyList<Client.Battle.UnitKillInfo> infos,
        bool self,
        List<GameUIUnitKillInfo> into,
        UIRect content
    )
    {
        foreach (var info in infos)
        {
            var copy = template.SceneObject.Instantiate(template.SceneObject.Parent);
            copy.SetActive(true);
            copy.LocalScale = Vector3.One;
            var row = copy.GetComponent<GameUIUnitKillInfo>()!;
            // Set before Init, so that the row already knows its side while it fills itself.
            row.selfTag = self;
            row.Init(info.Icon, info.Level, info.Name, info.CustomName, info.Stars, info.KillImages);
            into.Add(row);
        }
        // Each row takes 70, and the gap after the last one is dropped: 3 rows give 3 * 70 - 6 =
        // 204. Only the height changes.
        content.SizeDelta = content.SizeDelta with { Y = KillRowHeight * into.Count - KillRowGap };
    }
}
