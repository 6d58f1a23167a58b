namespace Engine.Text;

/// <summary>The one texture that holds every glyph in use. Its corner at UV zero is white, for plain shapes.</summary>
static class GlyphAtlas
{
    /// <summary>
    /// The side that a session's texts fill: started smaller, the atlas filled up at the first screens past the login,
    /// and every text on the screen was drawn again and the whole atlas sent afresh in a frame that the player saw.
    /// </summary>
    const int UsualSide = 2048;
    const int LargestSide = 4096;
    const int WhiteSide = 4;
    const int ShelfStep = 8;

    static readonly Dictionary<(FontFace, char, float Size, float Shift, float Rim), Glyph> Glyphs = [];

    /// <summary>For each height of shelf, the free place on the one being filled.</summary>
    static readonly Dictionary<int, (int X, int Y)> Shelves = [];
    static int shelvesTop;
    static long emptiedInFrame = -1;

    /// <summary>What the frame profile calls the drawing of glyphs that the atlas lacks.</summary>
    const string RasterisingKey = "rasterising glyphs";

    static GlyphAtlas() => Empty(UsualSide);

    public static Texture Texture { get; } = new() { Name = "Glyphs", Wrap = TextureWrap.Clamp };

    /// <summary>Moves when the atlas starts afresh, which spoils every mesh made from it.</summary>
    public static int Generation { get; private set; }

    /// <summary>The size, the shift of the pen and the rim that thickens the glyph are in pixels.</summary>
    public static Glyph Get(FontFace face, char character, float size, float shift, float rim)
    {
        var key = (face, character, size, shift, rim);
        if (Glyphs.TryGetValue(key, out var glyph))
            return glyph;

        long began = FrameProfile.Enter();
        var bitmap = Font.Of(face).Rasterise(character, size, shift, margin: 1 + (int)MathF.Ceiling(rim));
        glyph = Store(rim > 0 ? bitmap.Thickened(rim) : bitmap);
        FrameProfile.Leave(began, RasterisingKey);
        return Glyphs[key] = glyph;
    }

    // Glyphs are drawn seldom, and so would run long in the first code that the runtime makes for a method.
    [System.Runtime.CompilerServices.MethodImpl(
        System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization
    )]
    static Glyph Store(GlyphBitmap bitmap)
    {
        var (left, bottom) = Reserve(bitmap.Width, bitmap.Height);
        var side = Texture.Width;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = Texture.Pixels.Slice((bottom + bitmap.Height - 1 - y) * side + left, bitmap.Width);
            for (var x = 0; x < row.Length; x++)
                row[x] = new Color32(255, 255, 255, bitmap.Coverage[y * bitmap.Width + x]);
        }
        Texture.Apply(left, bottom, bitmap.Width, bitmap.Height);

        var size = new Vector2(bitmap.Width, bitmap.Height);
        var min = new Vector2(bitmap.Left, bitmap.Top - bitmap.Height);
        var corner = new Vector2(left, bottom);
        return new(min, min + size, corner / side, (corner + size) / side);
    }

    static (int X, int Y) Reserve(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!Shelves.TryGetValue(height, out var place) || place.X + width > Texture.Width)
        {
            if (shelvesTop + height > Texture.Height)
                MakeRoom();
            place = (0, shelvesTop);
            shelvesTop += height;
        }
        Shelves[height] = (place.X + width, place.Y);
        return place;
    }

    static void MakeRoom()
    {
        // Filling up twice in a frame means that what is on screen does not fit.
        var grow = emptiedInFrame == Clock.FrameCount;
        emptiedInFrame = Clock.FrameCount;
        Empty(Math.Min(LargestSide, Texture.Width * (grow ? 2 : 1)));
    }

    static void Empty(int side)
    {
        Texture.Resize(side, side);
        Texture.Pixels.Fill(new Color32(255, 255, 255, 0));
        for (var y = 0; y < WhiteSide; y++)
            Texture.Pixels.Slice(y * side, WhiteSide).Fill(new Color32(255, 255, 255, 255));
        Glyphs.Clear();
        Shelves.Clear();
        shelvesTop = ShelfStep;
        Generation++;
    }
}
