/*
 * Shows the guide's pointing hand and mask over a screen with two panels, in three ways. Show
 * builds the screen, lets it run for 0.2 seconds, and then calls the method it was given, which
 * creates the hand. Round and Framed point at the middle of the screen, while OnButton makes a
 * button and points at that. A further 0.6 seconds pass before the page is done.
 */
using Client.Guide.Machine;
using Client.UI.Windows;
using Client.WorldMap;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Text;

namespace Gallery.Pages;

/// <summary>The guide's hands and masks over a busy screen: a round cut-out, a framed one, and one on a button.</summary>
sealed class GuidePages : PageSet
{
    public override IEnumerable<Page> Pages =>
        [
            new("guide-hand-round", studio => Show(studio, Round)),
            new("guide-hand-framed", studio => Show(studio, Framed)),
            new("guide-hand-button", studio => Show(studio, OnButton)),
        ];

    static void Show(Studio studio, Action<SceneCanvases> point)
    {
        // Opens the built-in bundle before the stage is set and before a hand is asked for.
        Studio.OpenBundle(BuiltInResources.BundleName);
        var canvases = DialogPages.SetStage();
        canvases.Main.Picture(Skin.Solid, Palette.Parchment).Named("Paper").Fill();
        canvases.Main.Label("HEADQUARTERS", TextLook.Banner).At(Alignment.UpperLeft, 32, -24);
        canvases.Main.Group("Left").Backed(Skin.Dialog).At(Alignment.MiddleLeft, 80, 0, 360, 420);
        canvases.Main.Group("Right").Backed(Skin.Dialog).At(Alignment.MiddleRight, -80, 0, 360, 420);
        studio.Host.Advance(0.2f);
        point(canvases);
        studio.Host.Advance(0.6f);
    }

    /// <summary>
    /// Worked out at each read, so it follows the current screen size.
    /// </summary>
    static Vector2 Centre => new(Screen.Width / 2f, Screen.Height / 2f);

    /// <summary>
    /// Takes the position as a plain value, read once. The circle flag gives the round cut-out, 500
    /// by 500, with the rectangle switched off.
    /// </summary>
    static void Round(SceneCanvases canvases) =>
        UIMapStaticFunction.CreateUIHandByScreenPos(
            Centre,
            Vector3.Zero,
            CanvasNames.Dialog,
            mask: true,
            width: 500,
            height: 500,
            maskCircle: true,
            isShowRect: false,
            rtwidth: 0,
            rtheight: 0,
            showHand: true,
            blockMsg: true
        );

    /// <summary>
    /// Takes the position as a function, so the guide can ask for it again later. The cut-out is
    /// 240 by 160 with the circle off and the rectangle on, and no handlers are attached.
    /// </summary>
    static void Framed(SceneCanvases canvases) =>
        ZRStoryState.CreateHandle(
            () => Centre,
            new Vector2(240, 160),
            isClick: true,
            isCircle: false,
            onClick: null,
            ismask: true,
            onUp: null,
            onDown: null,
            isRect: true,
            rectX: 0,
            rectY: 0
        );

    static void OnButton(SceneCanvases canvases)
    {
        // The button must exist first, because the hand is given the object itself and no position
        // or size.
        var button = canvases.Dialog.ButtonRow().Primary("LevelUp_Button_Next").Sized(200, 48);
        UIMapStaticFunction.CreateUIHandOnButton(button.SceneObject);
    }
}
