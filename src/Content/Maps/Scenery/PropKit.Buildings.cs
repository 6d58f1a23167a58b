/*
 * Shapes the man-made props: houses, church, ruin, haystack and posts. Each method adds its parts
 * to the Sculptor it is given, and the constructor runs them through Make or Each. Those that need
 * the climate read its colours and whether it is arid, which swaps pitched roofs for flat or domed
 * ones.
 */
namespace Content.Maps.Scenery;

sealed partial class PropKit
{
    /// <summary>Walls begin below the ground, which is never quite level.</summary>
    const float Footings = 1.5f;

    /// <summary>
    /// Lowers the foot and adds the same amount to the height, so the top stays at foot.Y + size.Y.
    /// A wall 4.8 high runs from -1.5 to 4.8.
    /// </summary>
    static void Walls(Sculptor s, Color color, Vector3 foot, Vector3 size, Color? top = null) =>
        s.Box(color, foot - Vector3.Up * Footings, size + Vector3.Up * Footings, top);

    static void TelegraphPole(Sculptor s)
    {
        s.Column(Bark, (Vector3.Down, 0.28f), (Vector3.Up * 9, 0.2f), 3);
        s.Box(Bark, Vector3.Up * 7.8f, new(3.2f, 0.3f, 0.3f));
    }

    static void BoundaryPost(Sculptor s)
    {
        s.Column(Color.Hex(0xF4F0E4), (Vector3.Down, 0.55f), (Vector3.Up * 3, 0.55f), 4);
        s.Cone(Color.Hex(0xC8442E), Vector3.Up * 3, 0.8f, 1.5f, 4);
    }

    /// <summary>
    /// The variant drives everything by remainders: 2 and 5 have two storeys, and odd ones are 10
    /// long instead of 11.5. Variant 2 is thus 11.5 long and 1.8 + 2 * 3 = 7.8 high. Colours wrap
    /// round, so a climate may have fewer than six, but not none.
    /// </summary>
    void House(Sculptor s, int variant)
    {
        var (wall, roof) = (
            climate.Walls[variant % climate.Walls.Length],
            climate.Roofs[variant % climate.Roofs.Length]
        );
        int storeys = variant % 3 == 2 ? 2 : 1;
        var size = new Vector3(11.5f - variant % 2 * 1.5f, 1.8f + storeys * 3, 7.5f);
        Walls(s, wall, default, size, roof);
        s.Panes(Bark, default, new(1.6f, 3.2f), size.Z);
        for (int storey = 0; storey < storeys; storey++)
        {
            s.Panes(Glass, new(-3.1f, 1.7f + storey * 3.2f, 0), new(1.5f, 1.6f), size.Z);
            s.Panes(Glass, new(3.1f, 1.7f + storey * 3.2f, 0), new(1.5f, 1.6f), size.Z);
        }

        var eaves = Vector3.Up * size.Y;
        if (climate.IsArid)
            s.Box(wall, eaves + new Vector3(2.4f, 0, 1), new(4.2f, 2.6f, 4.2f), roof);
        else
        {
            // The chimney takes its X and Z from ChimneyTop but starts at this house's eaves, so
            // on the first house it ends at 4.8 + 5 = 9.8, just under that point.
            s.Roof(roof, wall, eaves, size.WithY(3.8f));
            s.Box(Brick, ChimneyTop.WithY(size.Y), new(1.2f, 5, 1.2f), Glass);
        }
    }

    void Steepled(Sculptor s)
    {
        var (wall, roof) = (climate.Walls[^1], climate.Roofs[^1]);
        // The nave reaches west to 2.4 - 6 = -3.6 and the tower east to -5.6 + 2.4 = -3.2, so they
        // overlap and leave no gap.
        var (nave, tower) = (new Vector3(2.4f, 0, 0), new Vector3(-5.6f, 0, 0));
        Walls(s, wall, nave, new(12, 7, 7.6f), roof);
        Walls(s, wall.Shade(1.04f), tower, new(4.8f, 15, 4.8f), roof);
        s.Panes(Glass, tower.WithY(11.2f), new(1.5f, 2.6f), 4.8f);
        for (int bay = -1; bay <= 1; bay++)
            s.Panes(Glass, nave + new Vector3(bay * 3.4f, 2.2f, 0), new(1.2f, 3.4f), 7.6f);

        // A lump has no underside; the dome's open rim lies below the nave's lid at 7, which hides
        // it.
        if (climate.IsArid)
            s.Lump(Color.Hex(0x4FA8A8), nave.WithY(7.6f), new(3.8f, 3.8f, 3.8f));
        else
            s.Roof(roof, wall, nave.WithY(7), new(12, 4.6f, 7.6f));
        s.Cone(climate.IsArid ? wall : Color.Hex(0x5C8C80), tower.WithY(15), 3.2f, climate.IsArid ? 3 : 9, 8);
    }

    /// <summary>
    /// The walls stop at unequal heights and the east side stays open. The two front pieces meet at
    /// x = 0.3, where the height steps from 4.4 down to 2.
    /// </summary>
    void Shelled(Sculptor s)
    {
        var wall = climate.Walls[0].Shade(0.8f);
        Walls(s, wall, new(-4.6f, 0, 0), new(0.8f, 6.2f, 7), Brick);
        Walls(s, wall, new(-2, 0, 3.1f), new(4.6f, 4.4f, 0.8f), Brick);
        Walls(s, wall, new(2.6f, 0, 3.1f), new(4.6f, 2, 0.8f), Brick);
        Walls(s, wall, new(-1, 0, -3.1f), new(6.6f, 2.6f, 0.8f), Brick);
        s.Lump(Brick.Shade(0.8f), default, new(3.4f, 1.6f, 2.6f));
        s.Lump(climate.Rock.Shade(0.7f), new(3.6f, 0, -1.6f), new(2.2f, 1.2f, 2));
    }

    /// <summary>
    /// The column has no lid. The cone starts 0.1 below its head and is wider, 2.6 against 2.3, so
    /// it covers the opening.
    /// </summary>
    void Stack(Sculptor s)
    {
        var hay = Color.Hex(0xD8B454);
        s.Column(hay.Shade(0.9f), (Vector3.Down, 2.1f), (Vector3.Up * 2, 2.3f), 6);
        s.Cone(climate.Snow ?? hay, Vector3.Up * 1.9f, 2.6f, 2.6f, 6);
    }
}
