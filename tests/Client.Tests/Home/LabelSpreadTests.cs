/*
 * Lays labels of known sizes on a canvas layer, runs LabelSpread over them and checks which are
 * raised, thinned out or hidden. Label, Named and OnAPlate build the three kinds of label, and
 * NameOf picks the part that may be dropped when room is short. Areas passed as standing push
 * labels aside, while areas passed as detailsClearOf only cost a label its details.
 * AssertNoneCovers compares the result pair by pair, through the same AreaOf that callers use to
 * describe fixed labels.
 */
using Client.Home.Menu;
using Client.Home.Scene;
using Client.Tests.Support;

namespace Client.Tests.Home;

public sealed class LabelSpreadTests : InterfaceTest
{
    const float Width = 148;
    const float Height = 56;

    /// <summary>A label of the base's size with its pivot at its middle, at a point of the layer.</summary>
    static SceneObject Label(SceneObject layer, float x, float y)
    {
        var rect = layer.AddRect($"Label{layer.ChildCount}");
        rect.SizeDelta = new Vector2(Width, Height);
        rect.SceneObject.LocalPosition = new Vector3(x, y, 0);
        return rect.SceneObject;
    }

    /// <summary>
    /// Hidden labels are left out, so which labels stay shown has to be checked apart. Each pair is
    /// compared once, and both lists keep one order so that the message names the right two.
    /// </summary>
    static void AssertNoneCovers(SceneObject layer)
    {
        var shown = layer.Children.Where(label => label.ActiveSelf).ToList();
        var areas = shown.Select(LabelSpread.AreaOf).ToList();
        for (int i = 0; i < areas.Count; i++)
        for (int j = i + 1; j < areas.Count; j++)
            Assert.False(areas[i].Overlaps(areas[j]), $"{shown[i].Name} covers {shown[j].Name}");
    }

    [Fact]
    public void Labels_of_neighbouring_bays_are_raised_in_turn()
    {
        var layer = Canvases.Main.Object.AddRect("Labels").SceneObject;
        // Four bays side by side, closer than a label is wide.
        SceneObject[] labels = [.. Enumerable.Range(0, 4).Select(i => Label(layer, i * 76, 0))];
        // At 76 apart and 148 wide, a label overlaps its neighbour but clears the one after that.
        // So the second and fourth rise by the height plus a gap of 2, to 58, and the third can
        // stay down.
        LabelSpread.Spread(layer);
        AssertNoneCovers(layer);
        Assert.Equal([0f, Height + 2, 0f, Height + 2], labels.Select(label => label.LocalPosition.Y));
        Assert.All(labels, label => Assert.True(label.ActiveSelf));
    }

    [Fact]
    public void A_bay_label_gives_way_to_a_building_label_of_another_layer()
    {
        var buildings = Canvases.Main.Object.AddRect("Buildings").SceneObject;
        var workshop = Label(buildings, 0, 0);
        var layer = Canvases.Main.Object.AddRect("Labels").SceneObject;
        var bay = Label(layer, 20, 10);
        // The workshop's area is only an obstacle: the bay label must move clear of it, and the
        // workshop itself stays put.
        LabelSpread.Spread(layer, standing: [LabelSpread.AreaOf(workshop)]);
        Assert.True(bay.ActiveSelf);
        Assert.False(LabelSpread.AreaOf(bay).Overlaps(LabelSpread.AreaOf(workshop)));
        Assert.Equal(0f, workshop.LocalPosition.Y);
    }

    /// <summary>A troop's name ran into the name of the building beside its bay.</summary>
    [Fact]
    public void A_name_that_would_run_into_a_building_label_is_dropped_and_its_label_stays()
    {
        var buildings = Canvases.Main.Object.AddRect("Buildings").SceneObject;
        var workshop = Label(buildings, 120, 30);
        var layer = Canvases.Main.Object.AddRect("Labels").SceneObject;
        var (near, far) = (Named(layer, 0), Named(layer, 600));
        // The workshop spans 46 to 194 across and 2 to 58 up. The near name, from -26 to 74 and
        // -15 to 15, runs into it, while the picture ends at -30. The label's own rectangle
        // overlaps too, but these areas count against details alone, so it neither moves nor
        // hides.
        LabelSpread.Spread(layer, NameOf, detailsClearOf: [LabelSpread.AreaOf(workshop)]);
        Assert.False(NameOf(near).Single().ActiveSelf);
        Assert.True(NameOf(far).Single().ActiveSelf);
        Assert.True(near.ActiveSelf);
        Assert.Equal(0f, near.LocalPosition.Y);
    }

    [Fact]
    public void A_label_with_no_free_step_is_left_out()
    {
        var layer = Canvases.Main.Object.AddRect("Labels").SceneObject;
        // One label keeps its place and one more fits on each step, so MostSteps + 1 can show. The
        // extra one has nowhere to go and is hidden.
        SceneObject[] labels = [.. Enumerable.Range(0, LabelSpread.MostSteps + 2).Select(_ => Label(layer, 0, 0))];
        LabelSpread.Spread(layer);
        AssertNoneCovers(layer);
        Assert.Equal(LabelSpread.MostSteps + 1, labels.Count(label => label.ActiveSelf));
    }

    /// <summary>A picture at the left of the label and a name to its right, as the base's troop labels have.</summary>
    static SceneObject Named(SceneObject layer, float x)
    {
        // About the label's middle, the picture spans -74 to -30 and the name -26 to 74. Without
        // its name a label takes up only the left 44 of its 148.
        var label = layer.AddRect($"Label{layer.ChildCount}");
        label.SizeDelta = new Vector2(Width, Height);
        label.SceneObject.LocalPosition = new Vector3(x, 0, 0);
        var picture = label.SceneObject.AddRect("Picture");
        (picture.SizeDelta, picture.SceneObject.LocalPosition) = (new Vector2(44, 44), new Vector3(-52, 0, 0));
        var name = label.SceneObject.AddRect("Name");
        (name.SizeDelta, name.SceneObject.LocalPosition) = (new Vector2(100, 30), new Vector3(24, 0, 0));
        return label.SceneObject;
    }

    static IEnumerable<SceneObject> NameOf(SceneObject label) => label.Children.Where(part => part.Name == "Name");

    [Fact]
    public void Crowded_labels_drop_their_names_before_they_move_and_take_them_back_with_room()
    {
        var layer = Canvases.Main.Object.AddRect("Labels").SceneObject;
        // At 76 apart, the first name reaches 74 and covers the second picture, which spans 2 to
        // 46. With the names dropped the pictures clear each other, so no label has to rise.
        SceneObject[] labels = [.. Enumerable.Range(0, 3).Select(i => Named(layer, i * 76))];
        var alone = Named(layer, 600);
        LabelSpread.Spread(layer, NameOf);
        AssertNoneCovers(layer);
        Assert.All(
            labels,
            label =>
                Assert.Equal(
                    (true, false, 0f),
                    (label.ActiveSelf, NameOf(label).Single().ActiveSelf, label.LocalPosition.Y)
                )
        );
        Assert.True(NameOf(alone).Single().ActiveSelf);

        // At 200 apart, labels 148 wide fit with their names. The names are still hidden from the
        // first spread, so the second has to switch them on again.
        foreach (var (label, i) in labels.Select((label, i) => (label, i)))
            label.LocalPosition = new Vector3(i * 200, 0, 0);
        LabelSpread.Spread(layer, NameOf);
        Assert.All(labels, label => Assert.True(NameOf(label).Single().ActiveSelf));
    }

    /// <summary>An empty bay's label: a short word on a plate wider than the word.</summary>
    static SceneObject OnAPlate(SceneObject layer, float x)
    {
        var plate = Label(layer, x, 0);
        plate.GetUIRect().SizeDelta = new Vector2(64, 44);
        plate.AddComponent<Image>();
        var word = new SceneObject("Word", plate).AddComponent<Label>();
        (word.Text, word.Alignment) = ("Bay", Alignment.MiddleCenter);
        word.SceneObject.GetUIRect().SizeDelta = new Vector2(60, 40);
        return plate;
    }

    /// <summary>Two bays' plates overlapped where their words did not.</summary>
    [Fact]
    public void A_label_on_a_plate_keeps_its_whole_plate_clear()
    {
        StartAssets();
        var layer = Canvases.Main.Object.AddRect("Labels").SceneObject;
        var left = OnAPlate(layer, 0);
        OnAPlate(layer, 56);
        // The plates are 64 wide and 56 apart, so they overlap by 8. The area must be the plate's
        // 64 by 44, not that of the short word on it.
        Assert.Equal(new Vector2(64, 44), LabelSpread.AreaOf(left).Size);
        LabelSpread.Spread(layer);
        AssertNoneCovers(layer);
    }

    [Fact]
    public void Labels_far_apart_stay_where_they_were_placed()
    {
        var layer = Canvases.Main.Object.AddRect("Labels").SceneObject;
        var (left, right) = (Label(layer, -200, 0), Label(layer, 200, 0));
        LabelSpread.Spread(layer);
        Assert.Equal((-200f, 200f), (left.LocalPosition.X, right.LocalPosition.X));
        Assert.Equal((0f, 0f), (left.LocalPosition.Y, right.LocalPosition.Y));
    }

    /// <summary>The base spreads its labels every frame: a spread of a full base's labels made garbage of some 20 kB.</summary>
    [Fact]
    public void Spreading_the_same_labels_again_allocates_nothing()
    {
        var buildings = Canvases.Main.Object.AddRect("Buildings").SceneObject;
        List<Rect> standing = [LabelSpread.AreaOf(Label(buildings, 300, 40))];
        var layer = Canvases.Main.Object.AddRect("Labels").SceneObject;
        var labels = Enumerable.Range(0, 18).Select(i => Named(layer, i % 7 * 90)).ToList();
        var names = labels.ToDictionary(label => label, label => NameOf(label).ToArray());
        // The names are looked up into arrays and the delegate is made once, outside the measured
        // call. Passing NameOf itself would build a new query for each label and count against the
        // spread.
        Func<SceneObject, IEnumerable<SceneObject>> details = label => names[label];
        long Spread()
        {
            // A spread moves and hides labels, so each run starts from the same crowded grid,
            // seven to a row; label 8, for example, goes to (90, 40). This is done before the
            // counter is read and so is not measured.
            for (int i = 0; i < labels.Count; i++)
            {
                labels[i].LocalPosition = new Vector3(i % 7 * 90, i / 7 * 40, 0);
                labels[i].SetActive(true);
            }
            long before = GC.GetAllocatedBytesForCurrentThread();
            LabelSpread.Spread(layer, details, standing, detailsClearOf: standing);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The first run may allocate what later runs reuse, so only the second has to come out at
        // zero.
        Spread();
        Assert.Equal(0, Spread());
    }
}
