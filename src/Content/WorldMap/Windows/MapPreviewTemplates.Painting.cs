/*
 * Turns a battle map into a coloured mesh and paints the flat pictures that go with it. Board
 * walks the cells of the field, takes height and colour from each cell's land, and adds a tile
 * with sides, plus trees or houses. Corners gives the hexagon points that Board, Trees and Hexagon
 * share. Build asks for one board per preview, Spots for a hexagon per deploy cell, and AddAssets
 * for the background sheets and the markers.
 */
using Client.Hud.Tokens;
using Client.WorldMap;
using Client.WorldMap2.Windows;
using Content.Interface.Kit;
using Content.Maps;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;
using static Content.Interface.Kit.Outline;

namespace Content.WorldMap.Windows;

public sealed partial class MapPreviewTemplates
{
    /// <summary>How high each kind of land stands on the board, in metres.</summary>
    static float Height(Land land) =>
        land switch
        {
            Land.Hill => 14,
            Land.Cliff => 10,
            Land.Highland or Land.WoodedHighland => 6,
            Land.Water => -2,
            _ => 0,
        };

    /// <summary>
    /// The group letter sets the open field's colour, and any letter but B, C or D gets the green.
    /// Hill and highland are that colour darkened, so they follow the group; wood differs for C
    /// alone; cliff, town, water and ford are the same in every group.
    /// </summary>
    static Color Colour(Land land, char group)
    {
        var field = group switch
        {
            'B' => Color.Hex(0xB59A52),
            'C' => Color.Hex(0xE6ECEF),
            'D' => Color.Hex(0xD8BC82),
            _ => Color.Hex(0x8DAE4F),
        };
        return land switch
        {
            Land.Wood or Land.WoodedHighland => group == 'C' ? Color.Hex(0x5E7A66) : Color.Hex(0x4C6E2E),
            Land.Hill => field.Shade(0.72f),
            Land.Cliff => Color.Hex(0x8A8479),
            Land.Highland => field.Shade(0.88f),
            Land.Town => Color.Hex(0xA86F4C),
            Land.Water => Color.Hex(0x4F86A8),
            Land.Ford => Color.Hex(0x7FA3B5),
            _ => field,
        };
    }

    /// <summary>A hexagon of cells, each a raised tile with darker sides, lit from the north-west by its colours alone.</summary>
    static Mesh Board(BattleMap map)
    {
        var builder = new MeshBuilder();
        char group = map.Group;
        foreach (var cell in Cell.Field)
        {
            var land = map[cell];
            var colour = Colour(land, group);
            float top = Height(land);
            var centre = new Vector3(cell.Position.X, 0, cell.Position.Y);
            var corners = Corners(centre, Cell.Radius * 0.97f);
            builder.AddFace(colour, [.. corners.Select(corner => corner with { Y = top })]);
            for (int i = 0; i < 6; i++)
            {
                var (a, b) = (corners[i], corners[(i + 1) % 6]);
                // i * 60 + 30 is the direction in degrees that side i faces, counted from +Z
                // towards +X, and the sides facing nearest to 135 come out lightest. Side 2 faces
                // 150 and gets 0.62 + 0.2 * cos 15, about 0.81; side 5 faces 330 and gets about
                // 0.43. The top keeps the full colour.
                float light = 0.62f + 0.2f * MathF.Cos((i * 60 + 30 - 135) * Scalar.Deg2Rad);
                // Sides reach down to -4, below the lowest top, so even water at -2 has an edge 2
                // high.
                builder.AddFace(
                    colour.Shade(light),
                    a with
                    {
                        Y = top,
                    },
                    b with
                    {
                        Y = top,
                    },
                    b with
                    {
                        Y = -4,
                    },
                    a with
                    {
                        Y = -4,
                    }
                );
            }
            if (land is Land.Wood or Land.WoodedHighland)
                Trees(builder, centre with { Y = top }, group);
            else if (land == Land.Town)
                Houses(builder, centre with { Y = top });
        }
        return builder.ToMesh($"PreviewBoard_{map.Name}");
    }

    /// <summary>
    /// Starts at +Z and goes round towards +X in steps of 60 degrees, at the centre's height: a
    /// radius of 6 about the origin gives (0, 0, 6), then about (5.2, 0, 3). Board works out its
    /// light from this order, so another start or direction would change which sides are bright.
    /// </summary>
    static Vector3[] Corners(Vector3 centre, float radius) =>
        [
            .. Enumerable
                .Range(0, 6)
                .Select(i =>
                {
                    float angle = (90 - 60 * i) * Scalar.Deg2Rad;
                    return centre + new Vector3(MathF.Cos(angle) * radius, 0, MathF.Sin(angle) * radius);
                }),
        ];

    static void Trees(MeshBuilder builder, Vector3 centre, char group)
    {
        var crown = group == 'C' ? Color.Hex(0x3F5E4C) : Color.Hex(0x2F5220);
        Vector2[] places = [new(-9, 6), new(8, 8), new(0, -8), new(10, -5), new(-10, -6)];
        foreach (var place in places)
        {
            var foot = centre + new Vector3(place.X, 0, place.Y);
            var tip = foot + new Vector3(0, 16, 0);
            var ring = Corners(foot, 6);
            // Uses every other corner of the ring, so a tree is a three-sided pyramid without a
            // base. The shades for i = 0, 2 and 4 are 0.8, 0.9 and 1.
            for (int i = 0; i < 6; i += 2)
                builder.AddFace(crown.Shade(0.8f + 0.1f * i / 2), tip, ring[(i + 2) % 6], ring[i]);
        }
    }

    static void Houses(MeshBuilder builder, Vector3 centre)
    {
        Vector3[] places = [new(-7, 0, 5), new(8, 0, 3), new(0, 0, -9)];
        foreach (var place in places)
        {
            // The walls are 8 high about a centre at 4, so they end at 8, where the roof, 2 high
            // about 9, begins. The roof is 1 larger in width and depth and overhangs by half on
            // every side.
            builder.AddBox(centre + place + new Vector3(0, 4, 0), new Vector3(9, 8, 8), Color.Hex(0xE2D3B4));
            builder.AddBox(centre + place + new Vector3(0, 9, 0), new Vector3(10, 2, 9), Color.Hex(0x9A4B33));
        }
    }

    /// <summary>A flat tile that marks a deploy cell.</summary>
    static Mesh Hexagon(float radius, Color colour)
    {
        var builder = new MeshBuilder();
        builder.AddFace(colour, Corners(Vector3.Zero, radius));
        return builder.ToMesh("PreviewCell");
    }

    /// <summary>The sheet under a map's board: a staff map of the land's season, squared and edged.</summary>
    static Sprite Background(string name)
    {
        const float side = 234;
        var (paper, ink) = name[0] switch
        {
            'B' => (Color.Hex(0xD9C28E), Color.Hex(0x7A5A2A)),
            'C' => (Color.Hex(0xE4E8E6), Color.Hex(0x5C6E78)),
            'D' => (Color.Hex(0xE6D2A2), Color.Hex(0x8A6232)),
            _ => (Color.Hex(0xD7D3A6), Color.Hex(0x55653A)),
        };
        var texture = Brush.Paint(
            side,
            side,
            2,
            b =>
            {
                b.Glow(side / 2, side / 2, side * 0.75f, paper, paper.Shade(0.78f));
                for (float at = 18; at < side; at += 18)
                    b.Stroke($"M{at} 0V{side}M0 {at}H{side}", ink.WithAlpha(0.12f), 0.6f);
                // Places the rings by name, so a sheet looks the same each time it is painted. For
                // a name ending in AC the seed is 65 * 7 + 67 = 522, which puts the centre at 40 +
                // 42 = 82 and 60 + 72 = 132. A name of fewer than three characters would throw
                // here.
                int seed = name[1] * 7 + name[2];
                for (int ring = 1; ring <= 6; ring++)
                    b.Stroke(Circle(40 + seed % 60, 60 + seed % 90, ring * 9), ink.WithAlpha(0.1f), 0.8f);
                b.Stroke(Box(4, 4, side - 8, side - 8), ink.WithAlpha(0.55f), 2);
                b.Stroke(Box(9, 9, side - 18, side - 18), ink.WithAlpha(0.3f), 0.8f);
            }
        );
        return new Sprite(texture) { Name = "PreviewBk_" + name };
    }

    /// <summary>The troop token, the attack arrow and the target that the windows draw over a picture.</summary>
    static void Markers(ContentAssets assets)
    {
        var token = assets.Resources.AddWidget<UIMapPreviewTroop>(MapPreviewSteps.TroopMarkerPath, 40, 40, TroopToken);
        _ = token;
        assets.Resources.AddWidget<Image>(
            MapPreviewSteps.ArrowPath,
            28,
            72,
            (arrow, root) =>
            {
                (arrow.Sprite, arrow.CatchesPointer) = (PreviewSprites.Arrow, false);
                // Puts the pivot in the middle of the bottom edge, so that placing, turning and
                // scaling an arrow all work from that edge.
                root.Rect.Pivot = new Vector2(0.5f, 0);
            }
        );
        assets.Resources.AddWidget<Image>(
            MapPreviewSteps.TargetPath,
            44,
            44,
            (target, _) => (target.Sprite, target.CatchesPointer) = (Icons.Crosshair, false)
        );
    }

    static void TroopToken(UIMapPreviewTroop token, Panel root)
    {
        var blood = token.m_blood = root.With<TokenBloodBar>();
        blood.plate = root.Picture(Skin.Disc).Named("Plate").Fill();
        root.Picture(Skin.Ring, Palette.Night.WithAlpha(0.8f)).Named("Edge").Fill();
        blood.icon = root.Icon(Skin.Blank, 28).Named("Icon").At(Alignment.MiddleCenter);
        blood.imgBar = root.Picture(Skin.Strip).Named("Bar").At(Alignment.LowerCenter, 0, -4, 32, 5);
        Color[] sides = [Color.Hex(0x689A32), Color.Hex(0x3F86C8), Color.Hex(0xCC4026)];
        // Two looks for each colour, in the order of sides: the plain plate at index 2 * n and the
        // lighter one at 2 * n + 1, so the third colour has 4 and 5. Reordering the colours moves
        // these indices.
        blood.looks =
        [
            .. sides.SelectMany(side =>
                new[]
                {
                    new TokenBloodBar.Look
                    {
                        Bar = Skin.Strip,
                        Icon = Color.White,
                        Plate = side,
                    },
                    new TokenBloodBar.Look
                    {
                        Bar = Skin.Strip,
                        Icon = Color.White,
                        Plate = side.Shade(1.25f),
                    },
                }
            ),
        ];
    }
}
