using Engine.Maths;
using Engine.Scenes;
using Engine.Text;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>The rows of a long list that lie beyond its view, while its window slides and fades in.</summary>
public class ListOutOfViewTests : CanvasTest
{
    const int Rows = 20;
    const float RowHeight = 50;
    const int Hidden = 15;

    /// <summary>Where a window comes to rest, and the list's scroll that brings the hidden row into view.</summary>
    static readonly Vector3 Rest = new(40, 0, 0);
    const float ScrolledTo = 512;

    /// <summary>A scroll that shows a part of the row above the hidden one's, whose caption stays in view as the hidden row enters.</summary>
    const float JustAbove = 505;

    [Fact]
    public void ARowChangedOutOfViewDuringASlideIsDrawnWholeAndCurrentWhenScrolledIn()
    {
        var (window, list) = AddWindow();
        Frame();
        Frame();
        var group = window.AddComponent<OpacityGroup>();
        for (var frame = 0; frame <= 10; frame++)
        {
            window.LocalPosition = Rest + new Vector3(600 - 60 * frame, 0, 0);
            group.Alpha = frame / 10f;
            if (frame == 5)
                ChangeRow(list);
            Frame();
        }
        // Scrolled on, it enters with no row leaving, and its batch alone is filled afresh.
        list.Content.AnchoredPosition = new Vector2(0, JustAbove);
        Frame();
        list.Content.AnchoredPosition = new Vector2(0, ScrolledTo);
        var slid = Drawing();
        Assert.Contains(slid.Colours, colour => colour == new Color32(255, 0, 0, 255));

        window.Destroy();
        Frame();
        var (fresh, freshList) = AddWindow();
        fresh.LocalPosition = Rest;
        ChangeRow(freshList);
        freshList.Content.AnchoredPosition = new Vector2(0, ScrolledTo);
        Frame();
        var made = Drawing();

        Assert.Equal(made.Counts, slid.Counts);
        Assert.Equal(made.Positions, slid.Positions);
        Assert.Equal(made.Uvs, slid.Uvs);
        Assert.Equal(made.Colours, slid.Colours);
    }

    static void ChangeRow(ScrollView list)
    {
        var row = list.Content.SceneObject.Children[Hidden];
        row.GetComponent<Image>()!.Color = new Color(1, 0, 0, 1);
        row.GetComponentInChildren<Label>()!.Text = "Changed while out of view";
    }

    (SceneObject Window, ScrollView List) AddWindow()
    {
        var window = Add<Image>("Window", 0, 0, 400, 400).SceneObject;
        window.GetComponent<Image>()!.Sprite = Plate;
        var list = Add<ScrollView>("List", 100, 100, 200, 240, window);
        list.SceneObject.AddComponent<Clipper>();
        (list.Horizontal, list.Movement) = (false, ScrollMovement.Clamped);
        var content = list
            .SceneObject.AddRect("Content")
            .Place(Alignment.UpperLeft, default, new(200, Rows * RowHeight))
            .SceneObject;
        list.Content = content.GetUIRect();
        for (var i = 0; i < Rows; i++)
        {
            var row = Add<Image>($"Row{i}", 0, (Rows - 1 - i) * RowHeight, 200, RowHeight, content);
            row.Sprite = Plate;
            row.SceneObject.AddRect<Label>("Caption", label => (label.Text, label.FontSize) = ($"Letter {i}", 16))
                .UIRect.Stretch(new Edges(8, 0, 0, 0));
        }
        return (window, list);
    }
}
