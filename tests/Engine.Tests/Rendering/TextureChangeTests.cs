using Engine.Rendering;

namespace Engine.Tests.Rendering;

/// <summary>What a picture tells the device to copy after only parts of it changed.</summary>
public class TextureChangeTests
{
    static List<(int X, int Y, int Width, int Height)> Taken(Texture picture)
    {
        List<(int X, int Y, int Width, int Height)> parts = [];
        Assert.True(picture.TakeChanged(parts), "the picture says all of it changed");
        return parts;
    }

    static Texture Sent()
    {
        var picture = new Texture(1024, 1024);
        Assert.False(picture.TakeChanged([]));
        return picture;
    }

    [Fact]
    public void Changes_on_rows_far_apart_are_copied_apart_and_changes_on_shared_rows_together()
    {
        var picture = Sent();
        // Glyphs on a shelf low on the sheet and on one high on it, as the first opening of a screen adds them.
        picture.Apply(960, 152, 54, 27);
        picture.Apply(0, 504, 190, 22);
        picture.Apply(190, 504, 28, 21);
        picture.Apply(10, 160, 20, 10);
        var parts = Taken(picture);
        Assert.Equal([(10, 152, 1004, 27), (0, 504, 218, 22)], parts);
        // Where one rectangle took every row between, 1024 by 374 pixels.
        Assert.True(parts.Sum(part => part.Width * part.Height) < 40_000);
        Assert.Empty(Taken(picture));
    }

    [Fact]
    public void More_bands_than_are_kept_join_into_one_and_a_whole_change_sends_all()
    {
        var picture = Sent();
        for (int band = 0; band <= Texture.MostChangedParts; band++)
            picture.Apply(band, band * 100, 10, 10);
        Assert.Equal([(0, 0, Texture.MostChangedParts + 10, Texture.MostChangedParts * 100 + 10)], Taken(picture));

        picture.Apply(0, 0, 4, 4);
        picture.Apply();
        picture.Apply(500, 500, 4, 4);
        Assert.False(picture.TakeChanged([]));
        // A rectangle past the edge is cut to the picture, and one wholly outside it changes nothing.
        picture.Apply(1020, -3, 10, 10);
        picture.Apply(2000, 0, 5, 5);
        Assert.Equal([(1020, 0, 4, 7)], Taken(picture));
    }
}
