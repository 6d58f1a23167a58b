using Client.Guide;
using Client.UI.Motion;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;

namespace Content.WorldMap;

/// <summary>The guide's pointing hand, its two masks and its hint label, as the map's guide loads them by path.</summary>
static class GuideTemplates
{
    const float HandSize = 96;

    public static void AddTo(ContentAssets assets)
    {
        Hand(new Panel(assets.Resources.AddTemplate("Map/Newbie/UINewbieHand")));
        Mask(new Panel(assets.Resources.AddTemplate("Map/Newbie/UINewbieMask")), Skin.ThinRing, Skin.Hole);
        Mask(new Panel(assets.Resources.AddTemplate("Map/Newbie/UINewbieMaskRect")), Skin.Rim);
        Label(new Panel(assets.Resources.AddTemplate("Control/Home/NewBieLabelBottomRight")));
    }

    static void Hand(Panel hand)
    {
        hand.Rect.Size = new Vector2(HandSize);
        var frame = hand.Group("Image_Kuang").Backed(Skin.Rim, Palette.Gold).Sized(100, 100);
        frame.At(Alignment.MiddleCenter, width: 100, height: 100);
        // The frame only marks what is pointed at; a tap inside it must reach the button below.
        frame.Object.GetComponent<Graphic>()!.CatchesPointer = false;
        hand.Picture(Skin.Ring, Palette.Gold).Named("Image_Circle").At(Alignment.MiddleCenter, width: 88, height: 88);
        hand.Picture(Skin.Ring, Palette.Gold.WithAlpha(0.5f))
            .Named("Image_Circle01")
            .At(Alignment.MiddleCenter, width: 120, height: 120);
        hand.Icon(Icons.Hand, 64, Palette.Parchment).Named("Image_Hand").At(Alignment.MiddleCenter, 28, -36);
        hand.Icon(Icons.Down, 24, Palette.Gold).Named("Image_mark_01").At(Alignment.MiddleCenter, 0, 64);
        hand.With<UIBreath>();
    }

    /// <summary>The cut-out with four dark panels round it, each with its pivot on the side facing the cut-out.</summary>
    /// <param name="corners">Darkens what the square hole between the panels leaves outside a round cut-out.</param>
    static void Mask(Panel mask, Sprite edge, Sprite? corners = null)
    {
        mask.Rect.Size = new Vector2(100);
        var masking = mask.With<UINewbieCommonMask>();
        if (corners is not null)
            mask.Picture(corners, Palette.Shade).Named("Corners").Fill();
        mask.Picture(edge, Palette.Gold.WithAlpha(0.8f)).Named("Edge").Fill();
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

    static void Label(Panel label)
    {
        label.Rect.Size = new Vector2(320, 60);
        var hint = label.With<NewBieLabelHint>();
        var back = label.Group("Background").Backed(Skin.Paper).At(Alignment.MiddleCenter, width: 320, height: 60);
        hint.labelBackground = back.Rect;
        hint.labelRect = label.Rect;
        hint.labelText = back.Label("", TextLook.OnPaper).Centered();
        hint.labelText.SceneObject.GetUIRect().Stretch();
        var button = label.Object.AddComponent<Button>();
        button.OnClick.Bind(hint.OnClick);
    }
}
