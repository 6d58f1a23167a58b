/*
 * Keeps ActiveInHierarchy in line with an object's own switch and its ancestors'. SpreadActivity
 * first flips the flags down each tree and gathers the components it meets; only then does
 * RefreshActivity settle them, which may run their steps.
 */
namespace Engine.Scenes;

public sealed partial class SceneObject
{
    bool ShouldBeActive => ActiveSelf && !IsDormant && !dying && (Parent?.ActiveInHierarchy ?? true);

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActivity();
        Parent?.NotifyChildrenChanged();
    }

    /// <summary>Settles the flags of whole trees first, so that no step sees one of them half active.</summary>
    internal static void RefreshActivity(params ReadOnlySpan<SceneObject> trees)
    {
        // A step may switch other objects and enter here again while this list is being walked, so
        // each nested call takes a list of its own.
        var affected = spareLists.TryPop(out var spare) ? spare : [];
        foreach (var tree in trees)
            tree.SpreadActivity(affected);
        foreach (var component in affected)
            component.Settle();
        affected.Clear();
        spareLists.Push(affected);
    }

    void RefreshActivity()
    {
        if (ActiveInHierarchy != ShouldBeActive)
            RefreshActivity(this);
    }

    void SpreadActivity(List<SceneComponent> affected)
    {
        // Activity below depends on this flag, so an unchanged one ends the descent.
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        if (!ActiveInHierarchy)
            Deactivations++;
        foreach (var component in components)
        {
            component.CreationDue |= ActiveInHierarchy;
            affected.Add(component);
        }
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
