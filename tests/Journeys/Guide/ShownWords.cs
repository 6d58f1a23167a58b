using Client.Guide;
using Client.Guide.Overlays;
using Engine.Maths;

namespace Journeys.Guide;

/// <summary>The words that the screen shows, that a hand must leave whole.</summary>
static class ShownWords
{
    /// <summary>Every label shown with words in it, but the guide's own lines, with where its words stand.</summary>
    public static IEnumerable<(Label Label, Rect Words)> All()
    {
        foreach (var label in SceneObject.FindComponents<Label>())
        {
            if (
                !label.SceneObject.ActiveInHierarchy
                || label.Text.Trim().Length == 0
                || label.Alpha <= 0
                || Faded(label.SceneObject)
                || label.SceneObject.GetComponentInParents<NewBieLabelHint>() is not null
            )
                continue;
            yield return (label, HandRoom.WordArea(label, label.UIRect.ScreenArea, label.UIRect.Size.X));
        }
    }

    /// <summary>Whether a group over the label draws it unseen.</summary>
    static bool Faded(SceneObject? item)
    {
        for (; item is not null; item = item.Parent)
            if (item.GetComponent<OpacityGroup>() is { Alpha: <= 0 })
                return true;
        return false;
    }
}
