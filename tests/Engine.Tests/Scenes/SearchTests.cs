/*
 * Builds small trees in which the same names and components occur several times, some of them
 * hidden, and checks which one a search returns. The order in which roots and children are added
 * decides the expected result.
 */
using Engine.Scenes;

namespace Engine.Tests.Scenes;

/// <summary>Finding by name or component among the active objects, roots in order and each tree depth first.</summary>
public class SearchTests : HeadlessTest
{
    [Fact]
    public void TheFirstActiveMatchInDepthFirstOrderIsFoundAndHiddenTreesArePassedBy()
    {
        var hidden = new SceneObject("hidden");
        hidden.AddChild("panel").AddChild("button").AddComponent<Probe>();
        hidden.SetActive(false);
        var first = new SceneObject("first");
        var deep = first.AddChild("group").AddChild("panel");
        var button = deep.AddChild("button");
        var probe = button.AddComponent<Probe>();
        var later = new SceneObject("panel");
        later.AddChild("button").AddComponent<Probe>();

        Assert.Same(probe, SceneObject.FindComponent<Probe>());
        Assert.Same(button, SceneObject.FindInScene("panel/button"));
        // The leading slash does not limit the search to roots: the panel nested under "first" is
        // returned before the root named "panel".
        Assert.Same(deep, SceneObject.FindInScene("/panel"));

        // A match whose path leads to an inactive object gives way to the next one.
        button.SetActive(false);
        Assert.Same(later.GetChild(0), SceneObject.FindInScene("panel/button"));
        Assert.Same(later.GetChild(0).GetComponent<Probe>(), SceneObject.FindComponent<Probe>());
        Assert.Null(SceneObject.FindInScene("panel/none"));
    }

    [Fact]
    public void EveryActiveComponentIsFoundInTreeOrderAndHiddenTreesArePassedBy()
    {
        var first = new SceneObject("first");
        var top = first.AddComponent<Probe>();
        var hidden = first.AddChild("hidden");
        hidden.AddChild("inner").AddComponent<Probe>();
        hidden.SetActive(false);
        var shown = first.AddChild("shown").AddComponent<Probe>();
        var second = new SceneObject("second").AddChild("deep").AddComponent<Probe>();
        // Hides the component's own object, where the case above hides an ancestor.
        new SceneObject("off").AddComponent<Probe>().SceneObject.SetActive(false);

        Assert.Equal([top, shown, second], SceneObject.FindComponents<Probe>());
        List<Probe> under = [];
        first.CollectActiveComponents(under);
        Assert.Equal([top, shown], under);
        // Collecting adds to the list without clearing it, and a hidden starting object adds
        // nothing, so the two earlier finds remain.
        hidden.CollectActiveComponents(under);
        Assert.Equal([top, shown], under);
    }
}
