/*
 * Builds an image's triangles from its rectangle, sprite and fill settings. FillMesh picks the way
 * by type, and a rectangle without area gets none. Apart from slices, the geometry is reckoned in
 * shares of a rectangle, 0 to 1 from the bottom left, so the same share sets both a vertex's
 * position and, through UvAt, its point on the sprite.
 */
namespace Engine.UI;

public partial class Image
{
    const int MostTilesAcross = 64;

    protected override void FillMesh(UIMesh mesh)
    {
        var area = UIRect.Area;
        if (area.Width <= 0 || area.Height <= 0)
            return;

        switch (Type, Shown)
        {
            case (ImageType.Sliced, { } sprite):
                AddSlices(mesh, area, sprite);
                break;
            case (ImageType.Tiled, { } sprite):
                AddTiles(mesh, area, sprite);
                break;
            case (ImageType.Filled, _) when FillAmount < 1:
                AddFill(mesh, Fitted(area));
                break;
            // Also takes a full fill, and a sliced or tiled image without a sprite, which becomes
            // one plain block.
            default:
                AddPart(mesh, Fitted(area), Vector2.Zero, Vector2.One);
                break;
        }
    }

    Rect Fitted(Rect area)
    {
        if (!PreserveAspect || Shown is not { } sprite)
            return area;
        // The tighter axis decides: a 100 by 50 sprite in 200 by 200 becomes 200 by 100, and the
        // pivot divides the 100 left over.
        var size = sprite.Size * Math.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
        return new Rect(area.Min + (area.Size - size) * UIRect.Pivot, size);
    }

    Vector2 UvAt(Vector2 share) => Shown?.UvAt(share) ?? share;

    void AddPart(UIMesh mesh, Rect area, Vector2 from, Vector2 to) =>
        mesh.AddQuad(area.Min + from * area.Size, area.Min + to * area.Size, UvAt(from), UvAt(to), Color);

    void AddSlices(UIMesh mesh, Rect area, Sprite sprite)
    {
        // Borders shrink together in a rectangle too small for them.
        var border = sprite.Border;
        // The tiny floor keeps a missing border from dividing zero by zero; its huge quotient then
        // loses to the normal scale below.
        var room = area.Size / Vector2.Max(border.Total, new Vector2(float.Epsilon));
        var scale = Vector2.Min(new Vector2(1 / sprite.PixelsPerUnit), room);
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + border.Min * scale, area.Max - border.Max * scale, area.Max];
        ReadOnlySpan<Vector2> uv =
        [
            UvAt(Vector2.Zero),
            UvAt(border.Min / sprite.Area.Size),
            UvAt(Vector2.One - border.Max / sprite.Area.Size),
            UvAt(Vector2.One),
        ];
        // Cells without extent are skipped, such as the middle column once borders totalling 40
        // are squeezed into a width of 30.
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
            if (at[x + 1].X > at[x].X && at[y + 1].Y > at[y].Y && (FillCenter || (x, y) != (1, 1)))
                mesh.AddQuad(Cross(at, x, y), Cross(at, x + 1, y + 1), Cross(uv, x, y), Cross(uv, x + 1, y + 1), Color);

        static Vector2 Cross(ReadOnlySpan<Vector2> lines, int x, int y) => new(lines[x].X, lines[y].Y);
    }

    void AddTiles(UIMesh mesh, Rect area, Sprite sprite)
    {
        // Tiles stretch, each axis by itself, once more than 64 would be needed, which bounds the
        // quads of a huge area.
        var tile = Vector2.Max(sprite.Size, area.Size / MostTilesAcross);
        for (var y = 0; y * tile.Y < area.Height; y++)
        for (var x = 0; x * tile.X < area.Width; x++)
        {
            var corner = area.Min + new Vector2(x, y) * tile;
            // The last tile is cut, not squeezed: with 50 of 100 units left, it shows half the
            // sprite.
            AddPart(mesh, new Rect(corner, tile), Vector2.Zero, Vector2.Min(Vector2.One, (area.Max - corner) / tile));
        }
    }

    void AddFill(UIMesh mesh, Rect area)
    {
        if (FillMethod is FillMethod.Clockwise or FillMethod.Anticlockwise)
        {
            var sweep = FillAmount * 360;
            // Sectors run clockwise, so an anticlockwise fill starts early and ends at FillAngle:
            // a quarter at angle 0 covers -90 to 0.
            var start = FillMethod == FillMethod.Clockwise ? FillAngle : FillAngle - sweep;
            AddSector(mesh, area, start, start + sweep);
            return;
        }

        var (from, to) = FillMethod switch
        {
            FillMethod.LeftToRight => (Vector2.Zero, new Vector2(FillAmount, 1)),
            FillMethod.RightToLeft => (new Vector2(1 - FillAmount, 0), Vector2.One),
            FillMethod.BottomToTop => (Vector2.Zero, new Vector2(1, FillAmount)),
            _ => (new Vector2(0, 1 - FillAmount), Vector2.One),
        };
        AddPart(mesh, area, from, to);
    }

    /// <summary>A fan from the centre, broken at every eighth of a turn so that it reaches into the corners.</summary>
    void AddSector(UIMesh mesh, Rect area, float from, float to)
    {
        const float eighth = 45;
        var centre = new Vector2(0.5f);
        // Floor, not truncation, keeps negative starts whole: -60 begins in the eighth from -90,
        // clipped to -60.
        for (var i = (int)MathF.Floor(from / eighth); i * eighth < to; i++)
            mesh.AddTriangle(At(centre), OnEdge(Math.Max(from, i * eighth)), OnEdge(Math.Min(to, (i + 1) * eighth)));

        UIVertex At(Vector2 share) => new(area.Min + share * area.Size, UvAt(share), Color);

        UIVertex OnEdge(float degrees)
        {
            // Sine as x puts 0 degrees at the top, turning clockwise. Dividing by twice the larger
            // part lands on the border: 45 degrees gives the corner (1, 1).
            var (x, y) = MathF.SinCos(float.DegreesToRadians(degrees));
            return At(centre + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
        }
    }
}
