/*
 * Builds the map choice screen as a scene with its own canvas, and wires it to a MapSelect
 * component. AddAssets stacks a header, a card of maps and a footer in one centred page, then lays
 * a hidden loading cover over it. The helpers hand the controls that MapSelect works with to its
 * fields as they go, so leaving one out leaves its field unset. Check compares each map's scene
 * with the one that MapSelect lists for it.
 */
using Client.DevTools;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.Maps;
using Engine.Text;
using Engine.UI;
using ZRGame.Flow;

namespace Content.DevTools;

/// <summary>The screen before the sand table: a column for each map, with its sketch and its two ways in.</summary>
public sealed class MapSelectScene : Feature
{
    /// <summary>Over the canvases of the battle that loads behind it, and under its dialogs.</summary>
    const int CanvasOrder = 140;
    /// <summary>
    /// A sketch of 152 with a padding of 8 on either side makes 168. The entries below use the same
    /// width, so they line up with the columns.
    /// </summary>
    const float ColumnWidth = 168;
    const float Width = 1080;

    public override void AddAssets(ContentAssets assets)
    {
        var scene = assets.AddScene(SceneKeys.MapSelect);
        SceneCanvases.AddTo(scene);
        var root = scene.AddChild(nameof(MapSelect));
        root.Layer = Layers.UI;
        root.AddComponent<Canvas>().Order = CanvasOrder;
        var select = root.AddComponent<MapSelect>();

        var screen = new Panel(root);
        screen.Backdrop();
        var page = screen.Column(gap: 16).Named("Page").At(Alignment.MiddleCenter, width: Width);
        AddHeader(page.Row(gap: 16), select);
        AddMaps(page.Card(), select);
        var footer = page.Row(gap: 16);
        footer.Secondary("SandTable_Back", Icons.Back).Named("Leave").Sized(width: 152).OnClick.Bind(select.Leave);
        footer.Premium("SandTable_AutoTest", Icons.Replay).Named("AutoTest").OnClick.Bind(select.AutoTest);
        footer.Text("SandTable_AutoTest_Note").Grow();
        // Added after the page, as the screen's last child, so that it covers the page when shown.
        select.loadingCover = AddLoadingCover(screen);
    }

    public override void Check(ContentCheck check)
    {
        // Zip pairs the arrays by position and stops at the shorter one, so keep them equal in
        // length and order.
        foreach (var (map, scene) in MapSelect.mapName.Zip(MapSelect.baseMapName))
            check.That(BattleMaps.Get(map).Scene == scene, nameof(MapSelect), $"{map} is not lit by {scene}");
    }

    static void AddHeader(Panel header, MapSelect select)
    {
        header.Icon(Emblems.Crest, 80);
        var titles = header.Column(gap: 0).Grow();
        titles.Text("SandTable_Title", TextLook.Banner with { Size = 44 });
        titles.Text("SandTable_Subtitle");
        var layout = header.Column(gap: 0, padding: 8).Backed(Skin.Well).Sized(width: 104);
        layout.Note("SandTable_Layout").Centered();
        select.m_inputText = layout.Label(look: TextLook.Number with { Size = 18 }).Centered();
    }

    static void AddMaps(Panel card, MapSelect select)
    {
        var sketches = card.Row().Named("Maps");
        // A new name in mapName also needs a battle map and a text under its key, such as
        // SandTable_Map_ followed by the name.
        foreach (string name in MapSelect.mapName)
        {
            var map = sketches.Column(gap: 4, padding: 8).Named(name).Backed(Skin.Well).Sized(width: ColumnWidth);
            map.Group("Sketch").Sized(MapSketch.Size, MapSketch.Size).With<RawImage>().Texture = MapSketch.Paint(
                BattleMaps.Get(name)
            );
            map.Text($"SandTable_Map_{name}", TextLook.Number).Centered().OneLine();
        }
        select.m_attackContent = AddList(card, "Attack", Icons.Swords, Skin.ButtonOlive);
        select.m_defenceContent = AddList(card, "Defence", Icons.Shield, Skin.ButtonSteel);
    }

    /// <summary>
    /// The name builds the text keys as well: "Attack" gives SandTable_Attack for the heading and
    /// SandTable_Attack_Go for the button. The row is returned holding a single entry.
    /// </summary>
    static Panel AddList(Panel card, string name, Sprite icon, Sprite face)
    {
        card.Subheading($"SandTable_{name}");
        var list = card.Row().Named(name);
        var entry = list.Row().Aligned(Alignment.MiddleCenter).Sized(ColumnWidth, Panel.ControlHeight).Named("Entry");
        entry.Padded(new Edges(16, 4, 16, 0)).Icon(icon, 24);
        // The list writes each map's code here; the column above already names the map, so the button says what it does.
        entry.Label(look: TextLook.Button).Hidden();
        // Its own name tells this caption apart from the hidden label beside it.
        entry.Text($"SandTable_{name}_Go", TextLook.Button).OneLine().Named(MapSelect.ActionCaption);
        entry.AsButton<Button>(face);
        return list;
    }

    static Panel AddLoadingCover(Panel screen)
    {
        var cover = screen.Group("Loading").Hidden();
        cover.Shade();
        var plate = cover.Row(gap: 16, padding: 24).Backed(Skin.Card).At(Alignment.MiddleCenter);
        plate.Icon(Icons.Hourglass, 32, Palette.Brass);
        plate.Text("SandTable_Loading", TextLook.Heading).OneLine();
        return cover;
    }
}
