/*
 * Gathers the Art fields of classes marked InAtlas, paints them, packs them into one texture and
 * serves each as a sprite by its name. Shared gives the constructor what Discover finds; the
 * constructor paints through Brush, lets Pack choose the places and has Copy move the pixels. An
 * Art is measured in units, while everything from Pack onwards is in pixels, three to a unit.
 * Names must be unique, as adding one twice throws.
 */
using System.Reflection;
using Engine.Rendering;
using Engine.UI;

namespace Content.Interface.Kit;

/// <summary>Every small picture of the interface in one texture, so that a window is drawn in few batches.</summary>
public sealed class Atlas
{
    const int PixelsPerUnit = 3;
    const int Width = 2048;

    /// <summary>Pixels round each picture that repeat its edge, so that filtering never reads a neighbour.</summary>
    const int Margin = 4;

    readonly OrderedDictionary<string, Sprite> sprites = [];

    Atlas(IReadOnlyList<Art> pictures)
    {
        // Painting runs in parallel, so a paint callback must not change shared state. AsOrdered
        // keeps the sprites in the order of discovery.
        var painted = pictures
            .AsParallel()
            .AsOrdered()
            .Select(art => (Art: art, Picture: Brush.Paint(art.Width, art.Height, PixelsPerUnit, art.Paint)))
            .ToList();
        var places = Pack(painted.Select(each => each.Picture));
        Texture = new Texture(Width, (int)places.Values.Max(place => place.Max.Y) + Margin)
        {
            Name = "InterfaceAtlas",
            Filter = TextureFilter.Crisp,
            Wrap = TextureWrap.Clamp,
        };
        foreach (var (art, picture) in painted)
        {
            Copy(picture, places[picture]);
            sprites.Add(
                art.Name,
                new Sprite(Texture, places[picture], InPixels(art.Border), PixelsPerUnit) { Name = art.Name }
            );
        }
    }

    public static Atlas Shared => Building.Shared.Get(nameof(Atlas), () => new Atlas([.. Discover()]));

    public Texture Texture { get; }

    public IEnumerable<Sprite> Sprites => sprites.Values;

    public Sprite this[string name] => sprites[name];

    /// <summary>The pictures of one class, in the order of their declarations.</summary>
    public static IEnumerable<Art> In(Type set) =>
        set.GetFields(BindingFlags.Public | BindingFlags.Static)
            .OrderBy(member => member.MetadataToken)
            .Select(member => member.GetValue(null))
            .SelectMany(value => value is Art art ? [art] : value as Art[] ?? []);

    /// <summary>
    /// Sorting by ordinal name keeps the order independent of reflection and culture.
    /// </summary>
    static IEnumerable<Art> Discover() =>
        typeof(Atlas)
            .Assembly.GetTypes()
            .Where(type => type.IsDefined(typeof(InAtlasAttribute)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(In);

    /// <summary>Fills shelves, the tallest pictures first.</summary>
    static Dictionary<Texture, Rect> Pack(IEnumerable<Texture> pictures)
    {
        Dictionary<Texture, Rect> places = [];
        var (x, y, nextShelf) = (0, 0, 0);
        foreach (var picture in pictures.OrderByDescending(picture => picture.Height))
        {
            // A picture of 40 units is 120 pixels and takes 128 with its margins, so 16 fill a
            // shelf exactly and the 17th starts the next at y 128.
            if (x + picture.Width + 2 * Margin > Width)
                (x, y) = (0, nextShelf);
            places[picture] = new Rect(x + Margin, y + Margin, picture.Width, picture.Height);
            x += picture.Width + 2 * Margin;
            nextShelf = Math.Max(nextShelf, y + picture.Height + 2 * Margin);
        }
        return places;
    }

    static Edges InPixels(Edges units) =>
        new(
            units.Left * PixelsPerUnit,
            units.Bottom * PixelsPerUnit,
            units.Right * PixelsPerUnit,
            units.Top * PixelsPerUnit
        );

    void Copy(Texture picture, Rect place)
    {
        // Runs 4 pixels past each side of the picture; the clamped wrap that Brush.Paint sets
        // makes those reads repeat the edge.
        for (var y = -Margin; y < picture.Height + Margin; y++)
        for (var x = -Margin; x < picture.Width + Margin; x++)
            Texture.SetPixel((int)place.Min.X + x, (int)place.Min.Y + y, picture.GetPixel(x, y));
    }
}
