using Client.DevTools.SceneParts;
using Client.WorldMap;
using Client.WorldMap.Decorations;
using Client.WorldMap.Widgets;
using Client.WorldMap2.Missions;
using Client.WorldMapClassic.Missions;
using Content.Interface.Kit;
using Content.Troops.Items;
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

    static readonly TextLook Caption = TextLook.Body with { Size = 16 };

    public override void AddAssets(ContentAssets assets)
    {
        var cards = UnitItemSheet.Sheet(
            assets,
            WorldMapPieceSheetWindow.TemplatePath,
            "DevTest_MapPieces_Title",
            rows: 2
        );
        Spies(UnitItemSheet.Card(cards, "DevTest_MapPieces_Spies"));
        Defences(UnitItemSheet.Card(cards, "DevTest_MapPieces_Defences"));
        Labelled(UnitItemSheet.Card(cards, "DevTest_MapPieces_Label"));
        WayHome(UnitItemSheet.Card(cards, "DevTest_MapPieces_WayHome"));
        AdvancedSearch(UnitItemSheet.Card(cards, "DevTest_MapPieces_Search"));
        Radar(UnitItemSheet.Card(cards, "DevTest_MapPieces_Radar"));
    }

    /// <summary>The first map's spy, which opens its window when tapped, and the second map's.</summary>
    static void Spies(Panel item)
    {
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
        var column = item.Group(name).At(side, 0, 0, NodeWidth, NodeSide + 32);
        // The disc is the node's own picture, which takes its taps.
        var node = column.Group("Node").At(Alignment.UpperCenter, 0, 0, NodeSide, NodeSide).Backed(Skin.Disc, tint);
        node.Picture(Skin.Ring, Palette.Brass).Fill();
        node.Icon(sign, 28, Palette.Parchment).At(Alignment.MiddleCenter);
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
        item.Text("DevTest_MapPieces_SearchGone", Caption).Centered().Fill();
        var button = item.Secondary("DevTest_MapPieces_SearchButton", Icons.Search)
            .Named("AdvancedSearch")
            .At(Alignment.MiddleCenter, 0, 0, 200, 48);
        button.SceneObject.AddComponent<UIMapBtn_AdvanceSearchEnemy>();
    }

    static void Radar(Panel item)
    {
        var radar = item.Group("Radar").At(Alignment.MiddleCenter, 0, 0, RadarSide, RadarSide);
        radar.Picture(Skin.Disc, Palette.Night).Fill();
        radar.Picture(MapRadar.Face).Fill();
        radar.Picture(MapRadar.Sweep).Fill();
        var adapt = radar.With<MapRadarAdapt>();
        (adapt.Width, adapt.Height) = (RadarScreenHeight * 16 / 9, RadarScreenHeight);
    }
}
