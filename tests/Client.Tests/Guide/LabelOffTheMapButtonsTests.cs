using Client.WorldMap2;

namespace Client.Tests.Guide;

/// <summary>
/// The map's corner buttons stand on its canvas outside any window: a guide's label beside a battle keeps off them,
/// sign and all, as off a window's buttons.
/// </summary>
public sealed class LabelOffTheMapButtonsTests : LabelBesideFrameTest
{
    [Fact]
    public void TheLabelKeepsOffTheSearchButtonsSign()
    {
        var rect = NewLabel();
        var (size, frame) = (rect.Size, new Vector2(160, 60));
        var world = new SceneObject("WorldMapRoot").AddComponent<NVWorldMapManager>();
        world.Enabled = false;
        try
        {
            // Where the label would stand above the frame, a button whose sign is a picture.
            var search = Put(
                Canvases.Dialog.Object,
                "BtnSearchPvP",
                new(0, frame.Y / 2 + 8 + size.Y / 2),
                new(frame.X + size.X, size.Y)
            );
            search.AddComponent<Image>();
            search.AddComponent<Button>();
            world.BtnSearchPvP = search;
            Player.Step();

            var box = BoxBeside(rect, Vector2.Zero, frame);
            Assert.False(box.Overlaps(AreaOf(search)), $"{box} hides the search button");
            Assert.False(box.Overlaps(new Rect(-frame / 2, frame)), $"{box} hides the frame");
        }
        finally
        {
            world.SceneObject.DestroyNow();
        }
    }
}
