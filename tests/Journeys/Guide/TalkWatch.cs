using Client.Guide;
using Client.Guide.Overlays;
using Client.Technology.Creation;
using Client.Technology.Headquarters;
using Client.Troops.Detail;
using Client.UI.Windows;
using Client.WorldMap.Windows;
using Engine.Maths;

namespace Journeys.Guide;

/// <summary>
/// Finds every moment that the guide's talk covers what a lesson names, or cuts its own line. A cover must last six
/// looks in a row: a talk fades out as the next hand comes, a cut-out shrinks onto its part, and the talk looks for
/// its place a few times a second.
/// </summary>
sealed class TalkWatch(GameDriver player) : GuideWatch(player, lasting: 6)
{
    /// <summary>
    /// Looks in a row that a cover of a named part or a control must last: what a lesson names stands still, and a
    /// player who reads on at once sees a talk for a few looks only.
    /// </summary>
    const int NamedLooks = 3;

    protected override void Look()
    {
        LookAtLabels();
        if (
            UIMain.GetInstance()?.Get<UIWindowStory>(nameof(UIWindowStory)) is { } story
            && story.band.SceneObject.ActiveInHierarchy
            && story.content.SceneObject.ActiveInHierarchy
        )
            LookAtTheTalk(story);
    }

    void LookAtTheTalk(UIWindowStory story)
    {
        var band = story.band.ScreenArea;
        if (story.content.m_label is { Overflows: true } line)
            Note($"the talk cuts \"{line.Text}\" at {story.place}");
        foreach (var lit in GuidePointers.ScreenAreas())
            if (band.Overlaps(lit))
                Note($"the talk at {story.place} covers the lit part at {lit.Center}");
        foreach (var (what, item) in Named())
            if (item is { ActiveInHierarchy: true } && band.Overlaps(item.GetUIRect().ScreenArea))
                Note($"the talk at {story.place} covers {what}", NamedLooks);
    }

    /// <summary>
    /// A guide's label beside a lit control may stand over no other control of the lit control's window, as a card or
    /// a button, nor over a text of it, as a card's badge, a button's caption or a price, nor over a small picture of
    /// it, as a skill's icon, nor across the border of one of its
    /// panels, as half out of the window. A window under it is hidden anyway.
    /// </summary>
    void LookAtLabels()
    {
        var lit = GuidePointers.ScreenAreas();
        if (LitWindow() is not { } window)
            return;
        var controls = GuidePointers
            .Controls(window)
            .Where(control => !lit.Exists(pointer => control.Contains(pointer.Center)))
            .Concat(
                window
                    .SceneObject.GetComponentsInChildren<Label>()
                    .Where(label => !string.IsNullOrWhiteSpace(label.Text))
                    .Select(label => label.SceneObject.GetUIRect().ScreenArea)
            )
            // The small pictures read with the figures, as a price's note of cash or a skill's icon.
            .Concat(GuidePointers.Marks(shown => shown == window).Where(mark => !lit.Exists(mark.Overlaps)))
            .ToList();
        var panels = GuidePointers.Panels(shown => shown == window);
        foreach (var label in SceneObject.FindComponents<NewBieLabelHint>())
        {
            // A window's own notice in the guide's paper, as the base's word on a new garrison post, is laid out by
            // its window.
            if (
                !label.SceneObject.ActiveInHierarchy
                || label.GetComponent<HeldNote>() is not null
                || label.SceneObject.GetComponentInParents<UIWindow>() is not null
            )
                continue;
            var area = label.labelBackground.ScreenArea;
            foreach (var panel in panels)
                if (GuidePointers.IsAcross(area, [panel]))
                    Note(
                        $"the label \"{label.labelText.Text}\" stands across the border of a panel at {panel}",
                        NamedLooks
                    );
            foreach (var control in controls)
                if (area.Overlaps(control) && area.Intersect(control) is { Width: > 2, Height: > 2 })
                    Note(
                        $"the label \"{label.labelText.Text}\" covers a control or a text at {control.Center}",
                        NamedLooks
                    );
        }
    }

    /// <summary>
    /// The window of the control that a lit cut-out stands on, but for the guide's talk: the frontmost, since the
    /// window that a dialog opened over keeps its controls under the cut-out too.
    /// </summary>
    static UIWindow? LitWindow()
    {
        var cutOuts = SceneObject
            .FindComponents<UINewbieCommonMask>()
            .Where(mask => mask.SceneObject.ActiveInHierarchy)
            .Select(mask => mask.SceneObject.GetUIRect().ScreenArea.Center)
            .ToList();
        UIWindow? front = null;
        foreach (var control in SceneObject.FindComponents<Selectable>())
            if (
                control.SceneObject.ActiveInHierarchy
                && cutOuts.Exists(control.SceneObject.GetUIRect().ScreenArea.Contains)
                && control.SceneObject.GetComponentInParents<UIWindow>() is { } window and not UIWindowStory
                && (front is null || UnseenWindows.DrawnAfter(window.SceneObject, front.SceneObject))
            )
                front = window;
        return front;
    }

    static IEnumerable<(string What, SceneObject? Item)> Named()
    {
        if (SceneObject.FindComponent<UIWindowArmyTroopsCreate>() is { SceneObject.ActiveInHierarchy: true } create)
            yield return ("the new troop's name", create.troopName.SceneObject);
        if (SceneObject.FindComponent<UIWindowTroopsShow2>() is { SceneObject.ActiveInHierarchy: true } detail)
        {
            yield return ("the troop's name", detail.troopName.SceneObject);
            yield return ("the advance button", detail.advancedButton.SceneObject);
        }
        if (SceneObject.FindComponent<UIWindowBuildingCommand>() is { SceneObject.ActiveInHierarchy: true } quarters)
        {
            foreach (var property in quarters.infoPropertyLists)
                yield return (
                    $"the gauge of {property.propertyName.m_label?.Text}",
                    property.propertySlider.SceneObject
                );
            yield return ("the upgrade button", quarters.upgradeButton.SceneObject);
        }
        string advancing = ZRData.Texts.Language.GetInstance().GetText("G_TroopsUpgrade_Lable_Desc");
        foreach (var label in SceneObject.FindComponents<Label>())
            if (label.SceneObject.ActiveInHierarchy && label.Text == advancing)
                yield return ("the advance window's line", label.SceneObject);
    }
}
