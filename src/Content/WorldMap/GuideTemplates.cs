using Client.Guide;
using Client.UI.GuidePanels;
using Client.UI.Motion;
using Client.WorldMap;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Text;
using Engine.UI;

namespace Content.WorldMap;

/// <summary>
/// The guide's pointing hand, its two masks, its hint label and the first map's step panels, as the map's guide loads
/// them by path.
/// </summary>
static class GuideTemplates
{
    const float HandSize = 96;
    const string PanelPath = UIMapStaticFunction.GuideWindow;

    /// <summary>The level of chapter 1 that each of the first map's attack steps points at.</summary>
    static readonly Dictionary<int, int> AttackSteps = new()
    {
        [3] = 2,
        [4] = 3,
        [5] = 4,
        [6] = 5,
        [7] = 6,
        [8] = 7,
        [10] = 8,
        [11] = 9,
        [12] = 10,
        [17] = 11,
        [20] = 12,
        [23] = 13,
        [25] = 14,
        [28] = 15,
        [30] = 16,
    };

    /// <summary>The panel of each step that the first map's guide opens, by the newbie status that opens it.</summary>
    static readonly Dictionary<int, Action<Panel, string>> StepPanels = new()
    {
        [3] = (root, key) => root.GuidePanel<UIWindowNewbieGuide3>(key),
        [4] = (root, key) => root.GuidePanel<UIWindowNewbieGuide4>(key),
        [5] = (root, key) => root.GuidePanel<UIWindowNewbieGuide5>(key),
        [6] = (root, key) => root.GuidePanel<UIWindowNewbieGuide6>(key),
        [7] = (root, key) => root.GuidePanel<UIWindowNewbieGuide7>(key),
        [8] = (root, key) => root.GuidePanel<UIWindowNewbieGuide8>(key),
        [9] = (root, key) => root.GuidePanel<UIWindowNewbieGuide9>(key),
        [10] = (root, key) => root.GuidePanel<UIWindowNewbieGuide10>(key),
        [11] = (root, key) => root.GuidePanel<UIWindowNewbieGuide11>(key),
        [12] = (root, key) => root.GuidePanel<UIWindowNewbieGuide12>(key),
        [13] = (root, key) => root.GuidePanel<UIWindowNewbieGuide13>(key),
        [17] = (root, key) => root.GuidePanel<UIWindowNewbieGuide17>(key),
        // These two steps show their hand only once they are under way.
        [20] = (root, key) => root.GuidePanel<UIWindowNewbieGuide20>(key, hand: true),
        [23] = (root, key) => root.GuidePanel<UIWindowNewbieGuide23>(key),
        [25] = (root, key) => root.GuidePanel<UIWindowNewbieGuide25>(key, hand: true),
        [28] = (root, key) => root.GuidePanel<UIWindowNewbieGuide28>(key),
        [30] = (root, key) => root.GuidePanel<UIWindowNewbieGuide30>(key),
        [32] = (root, key) => root.GuidePanel<UIWindowNewbieGuide32>(key),
    };

    static string PanelText(int status) => $"Tutorial_RegionMap_Order_{status}";

    public static void AddTexts(ContentData data)
    {
        foreach (var (status, level) in AttackSteps)
            data.AddText(PanelText(status), $"Attack level {level}: tap it on the map and send your troops in.");
        data.AddText(PanelText(9), "Your base needs you: tap the base button to go home.");
        data.AddText(PanelText(13), "Money lies on the map: tap every point to collect it.");
        data.AddText(PanelText(32), "Find a rival's base to raid: tap SEARCH.");

        // What the officer says as each of the first map's steps opens.
        data.AddText(
            "Tutorial_RegionMap_Talk_1_2_3",
            "Good work, Commander. The next position lies just ahead: take it."
        );
        data.AddText("Tutorial_RegionMap_Talk_1_3_1", "The enemy falls back. Press on before they dig in again.");
        data.AddText("Tutorial_RegionMap_Talk_1_4_1", "Their supply road runs through the next village. Cut it.");
        data.AddText("Tutorial_RegionMap_Talk_1_5_1", "Scouts report armour gathering ahead. Strike before it moves.");
        data.AddText("Tutorial_RegionMap_Talk_1_6_1", "One more push and the valley is ours.");
        data.AddText(
            "Tutorial_RegionMap_Talk_1_7_1",
            "The valley's last stronghold. Take it, and the front lies open."
        );
        data.AddText(
            "Tutorial_Base_Talk_1",
            "Our base waits for your orders, Commander. Go back and build up our forces."
        );
        data.AddText(
            "Tutorial_RegionMap_Support_1",
            "Headquarters has sent money to the front. Collect every point before you go home."
        );
        data.AddText("Tutorial_PvP_SearchTarget", "Other commanders keep bases within reach. Search for one to raid.");
    }

    public static void AddTo(ContentAssets assets)
    {
        Hand(new Panel(assets.Resources.AddTemplate(UIMapStaticFunction.HandTemplate)));
        Mask(new Panel(assets.Resources.AddTemplate(UIMapStaticFunction.RoundMask)), Skin.ThinRing, Skin.Hole);
        Mask(new Panel(assets.Resources.AddTemplate(UIMapStaticFunction.SquareMask)), Skin.Rim);
        Label(new Panel(assets.Resources.AddTemplate(Client.Guide.Machine.ZRStoryState.LabelTemplates["BottomRight"])));
        SearchLabel(
            new Panel(assets.Resources.AddTemplate(Client.WorldMap2.Chapters.NVNewbieLabelMsgTask.LabelTemplate))
        );
        foreach (var (status, panel) in StepPanels)
        {
            var root = new Panel(assets.Resources.AddTemplate(PanelPath + status));
            root.Rect.Stretch();
            panel(root, PanelText(status));
        }
    }

    static void Hand(Panel hand)
    {
        hand.Rect.Size = new Vector2(HandSize);
        var frame = hand.Group(UIMapStaticFunction.HandFrame).Backed(Skin.Rim, Palette.Gold).Sized(100, 100);
        frame.At(Alignment.MiddleCenter, width: 100, height: 100);
        // The frame only marks what is pointed at; a tap inside it must reach the button below.
        frame.Object.GetComponent<Graphic>()!.CatchesPointer = false;
        hand.Picture(Skin.Ring, Palette.Gold)
            .Named(UIMapStaticFunction.HandRings[0])
            .At(Alignment.MiddleCenter, width: 88, height: 88);
        hand.Picture(Skin.Ring, Palette.Gold.WithAlpha(0.5f))
            .Named(UIMapStaticFunction.HandRings[1])
            .At(Alignment.MiddleCenter, width: 120, height: 120);
        hand.Icon(Icons.Hand, 64, Palette.Parchment)
            .Named(UIMapStaticFunction.HandPicture)
            .At(Alignment.MiddleCenter, 28, -36);
        hand.Icon(Icons.Down, 24, Palette.Gold).Named(UIMapStaticFunction.HandMark).At(Alignment.MiddleCenter, 0, 64);
        hand.With<UIBreath>();
    }

    /// <summary>The cut-out with four dark panels round it, each with its pivot on the side facing the cut-out.</summary>
    /// <param name="corners">Darkens what the square hole between the panels leaves outside a round cut-out.</param>
    static void Mask(Panel mask, Sprite edge, Sprite? corners = null)
    {
        mask.Rect.Size = new Vector2(100);
        var masking = mask.With<UINewbieCommonMask>();
        if (corners is not null)
            mask.Picture(corners, Palette.Shade).Named(UINewbieCommonMask.RoundCorners).Fill();
        mask.Picture(edge, Palette.Gold.WithAlpha(0.8f)).Named(UINewbieCommonMask.Rim).Fill();
        // The mask lays each panel out from the cut-out's centre, so every panel is anchored there.
        masking.rtBottom = Panel(mask, "Bottom", new Vector2(0.5f, 1));
        masking.rtTop = Panel(mask, "Top", new Vector2(0.5f, 0));
        masking.rtLeft = Panel(mask, "Left", new Vector2(1, 0.5f));
        masking.rtRight = Panel(mask, "Right", new Vector2(0, 0.5f));
        masking.softEdge = mask.Picture(Skin.Fade, Palette.Shade).Named("SoftEdge").Hidden();
        var soft = masking.softEdge.SceneObject.GetUIRect();
        (soft.AnchorMin, soft.AnchorMax, soft.Pivot) = (new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f));
    }

    static UIRect Panel(Panel mask, string name, Vector2 pivot)
    {
        var image = mask.Picture(Skin.Solid, Palette.Shade).Named(name);
        var rect = image.SceneObject.GetUIRect();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0.5f), new Vector2(0.5f), pivot);
        return rect;
    }

    /// <summary>
    /// The label that the lesson places at the search button's lower right corner: it stands over the button, flush with
    /// its right edge and clear of the search counts above it, as a line of text is tall.
    /// </summary>
    static void SearchLabel(Panel label)
    {
        Label(label);
        label.Rect.Pivot = new Vector2(1, -1.8f);
    }

    static void Label(Panel label)
    {
        label.Rect.Size = new Vector2(320, 60);
        var hint = label.With<NewBieLabelHint>();
        var back = label.Group("Background").Backed(Skin.Paper).At(Alignment.MiddleCenter, width: 320, height: 60);
        hint.labelBackground = back.Rect;
        hint.labelRect = label.Rect;
        hint.labelText = back.Label("", TextLook.OnPaper).Centered();
        hint.labelText.SceneObject.GetUIRect().Stretch(new Edges(NewBieLabelHint.TextInset, 0));
        var button = label.Object.AddComponent<Button>();
        button.OnClick.Bind(hint.OnClick);
    }
}
