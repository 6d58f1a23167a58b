using Client.Battle.Director;
using Client.Guide;
using Client.Technology.Tree;
using Client.UI.PlayerBar;
using Client.UI.Windows;
using Client.WorldMap.Windows;
using Engine.Maths;

namespace Journeys.Guide;

/// <summary>
/// Watches the guide's lines as the player follows it: none may lie over the bar at the top, where the money and the
/// stamina are read, and the talk over the research tree leaves the tree's explanation to be read. A line over
/// either is a fault from the first look that sees it.
/// </summary>
sealed class LessonLines(GameDriver player) : GuideWatch(player, lasting: 1)
{
    protected override void Look()
    {
        TalkLeavesTheTreesNote();
        var bars = TopBars();
        foreach (var (area, text) in Lines())
        {
            foreach (var bar in bars)
                if (area.Overlaps(bar.GetUIRect().ScreenArea))
                    Note($"\"{text}\" lies over {bar.Path}");
        }
    }

    /// <summary>The talk's band and speaker stand over none of the research tree's texts beside its list.</summary>
    void TalkLeavesTheTreesNote()
    {
        if (
            UIMain.GetInstance()?.Get<UIWindowStory>(nameof(UIWindowStory)) is not { } story
            || !story.band.SceneObject.ActiveInHierarchy
            || SceneObject.FindComponent<UIWindowTechnologyTree3>() is not { SceneObject.ActiveInHierarchy: true } tree
        )
            return;
        List<Rect> talk = [story.band.ScreenArea];
        if (GameUIIcon3DManager.Instance is { Speaking: { } side } portraits && portraits.FrameArea(side) is { } figure)
            talk.Add(figure);
        foreach (var label in tree.SceneObject.GetComponentsInChildren<Label>())
        {
            if (
                !label.SceneObject.ActiveInHierarchy
                || string.IsNullOrWhiteSpace(label.Text)
                || label.SceneObject.GetComponentInParents<ScrollView>() is not null
            )
                continue;
            var area = label.SceneObject.GetUIRect().ScreenArea;
            if (talk.Any(area.Overlaps))
                Note($"the talk covers the tree's \"{label.Text}\"");
        }
    }

    /// <summary>The blocks of the bar at the top that show now: the base's and the map's, or a battle's.</summary>
    static List<SceneObject> TopBars()
    {
        List<SceneObject> blocks = [];
        if (SceneObject.FindComponent<UIWindowPlayerInfo>() is { SceneObject.ActiveInHierarchy: true } bar)
            blocks.AddRange([
                bar.teamInfo.SceneObject,
                bar.steelInfo.SceneObject,
                bar.medalInfo.SceneObject,
                bar.powerInfo.SceneObject,
                bar.buyCostAnchor,
            ]);
        if (Client.Hud.Panels.BattleInfoManager.Instance is { } battle)
            blocks.AddRange([.. battle.imgBloodBar.Select(bloodBar => bloodBar.SceneObject), battle.pauseButton]);
        return [.. blocks.Where(block => block.IsAlive() && block.ActiveInHierarchy)];
    }

    /// <summary>The guide's lines and a battle lesson's notes that show now, with their texts.</summary>
    static IEnumerable<(Rect Area, string Text)> Lines()
    {
        foreach (var line in SceneObject.FindComponents<NewBieLabelHint>())
            if (line.SceneObject.ActiveInHierarchy)
                yield return (line.labelBackground.ScreenArea, line.labelText.Text);
        foreach (var note in SceneObject.FindComponents<LessonNotePlacement>())
            if (note.SceneObject.ActiveInHierarchy)
                yield return (
                    note.SceneObject.GetUIRect().ScreenArea,
                    string.Join(" ", note.SceneObject.GetComponentsInChildren<Label>().Select(label => label.Text))
                );
    }
}
