using Engine.Assets;
using Engine.UI;

namespace Lint.Rules;

/// <summary>
/// Every label of a built template or scene shows its text at 14 points or more where the canvas stands at its design
/// size: its font size, or for one that shrinks to fit the smallest size it may shrink to, times the scale of every
/// object from it up to the tree's root, times the smallest scale at which the game places the tree. A label on a
/// canvas in the world has no size on screen that a template can know, so it is not judged. Each one that is meant
/// smaller is listed with why.
/// </summary>
public static class TextIsReadable
{
    public const int SmallestSize = 14;

    /// <summary>A loaded tree where it stands, and the smallest scale at which the game places its root.</summary>
    public sealed record Tree(string Where, IObjectTree Objects, float PlacedAt = 1);

    public static IEnumerable<string> Check(IEnumerable<Tree> trees, IReadOnlyDictionary<string, string> known)
    {
        var offences = new SortedSet<string>(StringComparer.Ordinal);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (where, tree, placedAt) in trees)
        foreach (var label in tree.Root.GetComponentsInChildren<Label>(includeInactive: true))
        {
            if (InTheWorld(label.SceneObject))
                continue;
            string at = $"{where}:{label.SceneObject.Path}";
            float shown = Smallest(label) * Scale(label.SceneObject) * placedAt;
            bool small = shown < SmallestSize - 0.01f;
            if (small)
                seen.Add(at);
            if (small && !known.ContainsKey(at))
                offences.Add($"{at} shows its text at {shown:0.#} points, under {SmallestSize}.");
        }
        foreach (var at in known.Keys.Where(at => !seen.Contains(at)))
            offences.Add(
                $"{at} is listed in {nameof(Unwired)}.{nameof(Unwired.SmallText)}, but no loaded tree shows it small now: strike it."
            );
        return offences;
    }

    /// <summary>The size that a label may come to: one that fits its box shrinks as far as its least size.</summary>
    public static int Smallest(Label label) =>
        label.BestFit ? Math.Min(label.FontSize, label.MinFontSize) : label.FontSize;

    static float Scale(SceneObject node)
    {
        float scale = 1;
        for (var at = node; at is not null; at = at.Parent)
            scale *= Math.Min(Math.Abs(at.LocalScale.X), Math.Abs(at.LocalScale.Y));
        return scale;
    }

    static bool InTheWorld(SceneObject node)
    {
        for (var at = node; at is not null; at = at.Parent)
            if (at.GetComponent<Canvas>() is { Mode: CanvasMode.World })
                return true;
        return false;
    }
}
