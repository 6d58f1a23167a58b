/*
 * Builds a sheet of seven cards, each showing world map pieces outside the map itself. AddAssets
 * makes the sheet and hands a fresh card to one static helper per subject; the helpers share
 * constants and the caption look but pass nothing to one another, so each can be changed alone. A
 * helper lays out groups and pictures on its card, then attaches the client component that is to
 * run there. Names taken from WorldMapPieceSheetWindow mark the parts that the sheet's window
 * shares with this layout, so those constants must stay in use on both sides.
 */
using Client.DevTools.SceneParts;
using Client.WorldMap;
using Client.WorldMap.Decorations;
using Client.WorldMap.Widgets;
using Client.WorldMap2.Missions;
using Client.WorldMapClassic.Missions;
using Content.Interface.Kit;
using Content.Maps.Scenery;
using Content.Troops.Items;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;

namespace Content.WorldMap;

/// <summary>The world map's pieces that no map lays out, each on a card of one developer's sheet.</summary>
public sealed class WorldMapPieceSheet : Feature
{
    const float NodeSide = 52;
    const float NodeWidth = 140;

    /// <summary>The screen height, in pixels, at which the radar stands as large as it is drawn.</summary>
    const int RadarScreenHeight = 1200;

    const float RadarSide = 88;
    /// <summary>
    /// The paper's size serves both as the layout box and as the coordinate space of the painted
    /// page, so the print keeps the proportions of the group it fills.
    /// </summary>
    const float PaperWidth = 200;
    const float PaperHeight = 60;
    const int BurnSide = 64;
    const int BurnSeed = 1944;

    static readonly Color Ember = Color.Hex(0xF08A2A);

    /// <summary>
    /// The with expression copies the body look, so the smaller size does not reach other users of
    /// TextLook.Body.
    /// </summary>
    static readonly TextLook Caption = TextLook.Body with { Size = 16 };

    public override void AddAssets(ContentAssets assets)
    {
        // The text keys given here and to Card must exist as texts; each card is created right
        // before the helper that fills it.
        var cards = UnitItemSheet.Sheet(assets, WorldMapPieceSheetWindow.TemplatePath, "DevTest_MapPieces_Title");
        Spies(UnitItemSheet.Card(cards, "DevTest_MapPieces_Spies"));
        Defences(UnitItemSheet.Card(cards, "DevTest_MapPieces_Defences"));
        Labelled(UnitItemSheet.Card(cards, "DevTest_MapPieces_Label"));
        WayHome(UnitItemSheet.Card(cards, "DevTest_MapPieces_WayHome"));
        AdvancedSearch(UnitItemSheet.Card(cards, "DevTest_MapPieces_Search"));
        Radar(UnitItemSheet.Card(cards, "DevTest_MapPieces_Radar"));
        Newspaper(UnitItemSheet.Card(cards, "DevTest_MapPieces_Newspaper"));
        ChapterPanels(UnitItemSheet.Card(cards, "DevTest_MapPieces_Panels"));
    }

    /// <summary>The older chapter panels of the first two chapters, a numbered chip a level, hidden until shown.</summary>
    static void ChapterPanels(Panel item)
    {
        const float rowHeight = 28,
            captionWidth = 92;
        // The width of 316 returns in the rows and in the chip size below, and the height of two
        // rows matches Take(2), so these change together.
        var panels = item.Group(WorldMapPieceSheetWindow.PanelsName).At(Alignment.UpperLeft, 0, 0, 316, 2 * rowHeight);
        var manager = panels.With<NVUIDetailBattleInfoManager>();
        // The spread runs the query once, at this assignment, and the rows and chips are created
        // as a side effect of it. Enumerating the query a second time would build every row again.
        manager.ChapterBattleInfos =
        [
            .. Content
                .Levels.Campaign.Chapters.Take(2)
                .Select(
                    (chapter, index) =>
                    {
                        // Offsets from the upper left go negative downwards: chapter index 0 sits
                        // at 0 and index 1 at -28.
                        var row = panels
                            .Group($"Chapter{chapter.Id}")
                            .At(Alignment.UpperLeft, 0, -index * rowHeight, 316, rowHeight);
                        row.Label($"Chapter {chapter.Id}", Caption)
                            .OneLine()
                            .At(Alignment.MiddleLeft, 0, 0, captionWidth, rowHeight);
                        var panel = row.With<UIDetailBattleInfo>();
                        // Chips share the 224 units right of the caption, each with a gap of 4. Up
                        // to eight levels keep the full 24, since 224 / 8 - 4 = 24; ten levels
                        // shrink to 18.4, so the last chip starts at 293.6 and ends at 312, inside
                        // the row.
                        float side = MathF.Min(24, (316 - captionWidth) / chapter.Missions.Count - 4);
                        panel.BattlesInfos =
                        [
                            .. chapter.Missions.Select(
                                (mission, level) =>
                                {
                                    // The name carries the mission's own level number, while the
                                    // place comes from the zero-based index, so a jump in the
                                    // numbering leaves no hole in the row.
                                    var chip = row.Group($"Level{mission.Level}")
                                        .At(Alignment.MiddleLeft, captionWidth + level * (side + 4), 0, side, side);
                                    chip.Picture(Skin.Disc, Palette.Brass).Fill();
                                    var card = chip.With<UIDetailBattleInfoItem>();
                                    card.BattleDes = chip.Label(
                                            $"{mission.Level}",
                                            TextLook.Number with
                                            {
                                                Size = 14,
                                                Color = Palette.Ink,
                                            }
                                        )
                                        .Named("TroopsName")
                                        .Centered()
                                        .Fill();
                                    return card;
                                }
                            ),
                        ];
                        // Only the row is hidden, which takes its caption and chips with it; the
                        // group that holds the manager stays shown.
                        row.Hidden();
                        return panel;
                    }
                ),
        ];
        // The button stands outside the panels' group, so it remains visible while the rows are
        // hidden.
        item.Secondary("DevTest_MapPieces_ShowPanels")
            .Named(WorldMapPieceSheetWindow.ShowPanelsName)
            .At(Alignment.LowerRight, 0, 0, 200, 40);
    }

    /// <summary>A newspaper that burns away in patches, as far as its slider says, edged in embers.</summary>
    static void Newspaper(Panel item)
    {
        var paper = item.Group("Newspaper").At(Alignment.UpperCenter, 0, 0, PaperWidth, PaperHeight);
        var image = paper.With<RawImage>();
        image.Material = new Material(Shader.Dissolve);
        var burn = paper.With<MapNewspaper>();
        (burn.UIImage, burn._MainTex, burn._FadeTex, burn._DissColor) = (image, Print(), Patches(), Ember);
        // What the burnt holes show is the chart under the paper; the paper itself is whole to its edges.
        (burn._SecondTex, burn._AlphaTex) = (Backdrops.ChartTable.Texture, Texture.Solid(Color.White));
        // Print paints a new texture at each call, so the image takes the one the burn component
        // already holds instead of painting a second.
        image.Texture = burn._MainTex;
        item.Slider().Named(WorldMapPieceSheetWindow.BurnName).At(Alignment.LowerCenter, 0, 0, PaperWidth, 32);
    }

    /// <summary>A front page: a masthead over columns of print.</summary>
    static Texture Print() =>
        Brush.Paint(
            PaperWidth,
            PaperHeight,
            2,
            b =>
            {
                b.Fill($"M0 0H{PaperWidth}V{PaperHeight}H0Z", Color.Hex(0xE9DDBF));
                b.Fill($"M8 5H{PaperWidth - 8}V15H8Z", Palette.Ink);
                // Three columns of seven lines, at y from 22 to 52 in steps of 5; each line is 2
                // high, so the last ends at 54, clear of the lower edge at 60.
                for (int column = 0; column < 3; column++)
                for (float y = 22; y < PaperHeight - 4; y += 5)
                {
                    // Columns start a third of 184 apart, at 8, 69.3 and 130.7; taking 6 off each
                    // line's width leaves the gutter between them.
                    float left = 8 + column * (PaperWidth - 16) / 3;
                    b.Fill($"M{left} {y}H{left + (PaperWidth - 16) / 3 - 6}V{y + 2}H{left}Z", Palette.Muted);
                }
            }
        );

    /// <summary>Soft patches, so that the paper goes in ragged holes rather than in one sweep.</summary>
    static Texture Patches()
    {
        var noise = new Noise(BurnSeed);
        var fade = new Texture(BurnSide, BurnSide);
        for (int y = 0; y < BurnSide; y++)
        for (int x = 0; x < BurnSide; x++)
        {
            // Broad patches about 21 pixels across carry most of the value and 6-pixel detail
            // roughens their edges. The weights add up to 1, so the mix stays within the noise's
            // own range.
            float value = noise.At(new Vector2(x, y), BurnSide / 3f) * 0.7f + noise.At(new Vector2(x, y), 6) * 0.3f;
            fade.SetPixel(x, y, new Color(value, value, value, 1));
        }
        return fade;
    }

    /// <summary>The first map's spy, which opens its window when tapped, and the second map's.</summary>
    static void Spies(Panel item)
    {
        // Node returns the disc, not the column around it, so both components land on the part
        // that takes the taps.
        var first = Node(item, WorldMapPieceSheetWindow.SpyName, Alignment.MiddleLeft, Icons.Binoculars, Palette.Navy);
        first.With<SPYMission>();
        first.With<SpyMissionButton>();
        Node(item, "SpySecond", Alignment.MiddleRight, Icons.Eye, Palette.Steel).With<NVSPYMission>();
    }

    static void Defences(Panel item)
    {
        Node(item, "DefenceFirst", Alignment.MiddleLeft, Icons.Shield, Palette.Olive).With<DefendMission>();
        Node(item, "DefenceSecond", Alignment.MiddleRight, Icons.Shield, Palette.Rust).With<NVDefendMission>();
    }

    /// <summary>A round node with its sign, and a caption under it that the sheet writes from the node's record.</summary>
    static Panel Node(Panel item, string name, Alignment side, Sprite sign, Color tint)
    {
        // The column's height leaves 32 under the disc: 26 for the caption and 6 of space between.
        var column = item.Group(name).At(side, 0, 0, NodeWidth, NodeSide + 32);
        // The disc is the node's own picture, which takes its taps.
        var node = column.Group("Node").At(Alignment.UpperCenter, 0, 0, NodeSide, NodeSide).Backed(Skin.Disc, tint);
        node.Picture(Skin.Ring, Palette.Brass).Fill();
        node.Icon(sign, 28, Palette.Parchment).At(Alignment.MiddleCenter);
        // The caption is a sibling of the disc, and its name is the same in every node, so it has
        // to be looked up from its own column.
        column
            .Label("", Caption)
            .OneLine()
            .Centered()
            .Named(WorldMapPieceSheetWindow.NodeNameName)
            .At(Alignment.LowerCenter, 0, 0, NodeWidth, 26);
        return node;
    }

    static void Labelled(Panel item)
    {
        var label = item.Label("", TextLook.Subheading).OneLine().Centered().Fill();
        // The place's text key goes to this component, not to the label, so the card shows the
        // component supplying the words.
        label.SceneObject.AddComponent<WorldMapTextId>().TextId = "DevTest_MapPieces_Place";
    }

    static void WayHome(Panel item)
    {
        var mark = item.Group("WayHome").At(Alignment.MiddleCenter, 0, 0, 64, 64);
        mark.Picture(Skin.Disc, Palette.Olive).Fill();
        mark.Icon(Icons.Home, 36, Palette.Parchment).At(Alignment.MiddleCenter);
        mark.With<MapBackFoundationNewbie>();
    }

    /// <summary>The search's button, gone as soon as it starts, over the words that say so.</summary>
    static void AdvancedSearch(Panel item)
    {
        // The words go in before the button so that it covers them; in the other order they would
        // lie on top of it.
        item.Text("DevTest_MapPieces_SearchGone", Caption).Centered().Fill();
        var button = item.Secondary("DevTest_MapPieces_SearchButton", Icons.Search)
            .Named("AdvancedSearch")
            .At(Alignment.MiddleCenter, 0, 0, 200, 48);
        button.SceneObject.AddComponent<UIMapBtn_AdvanceSearchEnemy>();
    }

    static void Radar(Panel item)
    {
        var radar = item.Group("Radar").At(Alignment.MiddleCenter, 0, 0, RadarSide, RadarSide);
        // The layers go on from back to front: the dark disc, the face, then the sweep.
        radar.Picture(Skin.Disc, Palette.Night).Fill();
        radar.Picture(MapRadar.Face).Fill();
        radar.Picture(MapRadar.Sweep).Fill();
        // The width is worked out in whole numbers, multiplying first: 1200 * 16 / 9 gives 2133.
        // Writing the ratio as (16 / 9) would round it to 1 and make the reference screen square.
        var adapt = radar.With<MapRadarAdapt>();
        (adapt.Width, adapt.Height) = (RadarScreenHeight * 16 / 9, RadarScreenHeight);
    }
}
