using Engine.Maths;
using Engine.Scenes;
using Engine.Text;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>
/// A window fading as it opens: its graphics are tinted again where they stand, and it draws what a window made at the
/// same opacity draws, the rows that its list's view cuts at the edge included.
/// </summary>
public class FadeTests : CanvasTest
{
    const int Rows = 8;
    const float RowHeight = 50;

    /// <summary>Less than a whole number of rows, so that the view cuts the lowest row it shows.</summary>
    const float ViewHeight = 175;

    [Fact]
    public void AFadeTintsInPlaceAndDrawsAsAWindowMadeAtItsOpacity()
    {
        var faded = AddWindow();
        var group = faded.AddComponent<OpacityGroup>();
        group.Alpha = 0.1f;
        long whole = PlacedInAFrame(() => { });
        Assert.Equal(0, PlacedInAFrame(() => { }));
        // Only the row that the view's edge cuts is placed again; the rest are tinted where they stand.
        long fading = PlacedInAFrame(() => group.Alpha = 0.2f);
        Assert.True(fading > 0 && fading < whole / 2, $"a frame of the fade placed {fading} triangles of {whole}");
        for (var step = 3; step <= 6; step++)
            PlacedInAFrame(() => group.Alpha = step / 10f);
        var drawnFading = Drawing();

        faded.Destroy();
        Frame();
        var made = AddWindow();
        made.AddComponent<OpacityGroup>().Alpha = 0.6f;
        var drawnMade = Drawing();

        Assert.Equal(drawnMade.Counts, drawnFading.Counts);
        Assert.Equal(drawnMade.Positions, drawnFading.Positions);
        Assert.Equal(drawnMade.Uvs, drawnFading.Uvs);
        Assert.Equal(drawnMade.Colours, drawnFading.Colours);
    }

    [Fact]
    public void AWindowFadedOutWholeIsPlacedAfreshAsItComesBack()
    {
        var window = AddWindow();
        var group = window.AddComponent<OpacityGroup>();
        Frame();
        group.Alpha = 0;
        Assert.Empty(Drawing().Positions);
        Assert.True(PlacedInAFrame(() => group.Alpha = 0.5f) > 0);
        Assert.NotEmpty(Drawing().Positions);
    }

    /// <summary>The triangles placed afresh in a drawn frame after a change.</summary>
    long PlacedInAFrame(Action change)
    {
        change();
        long before = CanvasElement.TrianglesPlaced;
        Frame();
        return CanvasElement.TrianglesPlaced - before;
    }

    SceneObject AddWindow()
    {
        var window = Add<Image>("Window", 0, 0, 400, 400).SceneObject;
        window.GetComponent<Image>()!.Sprite = Plate;
        var list = Add<ScrollView>("List", 100, 100, 200, ViewHeight, window);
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
            (row.Sprite, row.Type) = (Plate, ImageType.Sliced);
            row.SceneObject.AddComponent<Shaded>();
            row.SceneObject.AddRect<Label>("Caption", label => (label.Text, label.FontSize) = ($"Letter {i}", 16))
                .UIRect.Stretch(new Edges(8, 0, 0, 0));
        }
        return window;
    }

    /// <summary>Gives each corner of a row's plate a shade of its own, so that a corner tinted from another shows.</summary>
    sealed class Shaded : MeshEffect
    {
        public override void ModifyMesh(UIMesh mesh)
        {
            for (var i = 0; i < mesh.Vertices.Count; i++)
                mesh.Vertices[i] = mesh.Vertices[i] with
                {
                    Color = new Color32((byte)(i * 37), (byte)(255 - i * 11), 200, 255),
                };
        }
    }
}
