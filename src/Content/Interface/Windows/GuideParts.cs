using Client.UI.GuidePanels;
using Client.UI.Lists;
using Client.UI.Motion;
using Content.Interface.Kit;
using Engine.Text;

namespace Content.Interface.Windows;

/// <summary>Small pieces that tell the player where they are and what to do next.</summary>
public static class GuideParts
{
    const float PanelWidth = 380,
        PanelMargin = 16,
        // Below the top bar's height, and below the bars of a scene that plays as a film.
        PanelTop = 88;

    /// <summary>
    /// An instruction at the right, under the top bar's height, from the text of a key: the bottom of the screen is
    /// the officer's, who talks as a step opens, and the middle the map's. With a hand, one points up into it at its
    /// left end, for the steps that show it once they are under way.
    /// </summary>
    public static T GuidePanel<T>(this Panel screen, string key, bool hand = false)
        where T : UIWindowNewbieGuideBase, new()
    {
        // The step's window is found by this component on its root.
        var (root, panel) = (screen, screen.With<T>());
        // The panel only tells; taps go through it to the map.
        var paper = root.Paper().At(Alignment.UpperRight, x: -PanelMargin, y: -PanelTop, width: PanelWidth);
        paper.Object.GetComponent<Engine.UI.Graphic>()!.CatchesPointer = false;
        panel.CommandText = paper
            .Text(key, TextLook.OnPaper)
            .Centered()
            .SceneObject.RequireComponent<Engine.UI.Label>();
        if (hand)
            root.Icon(Icons.Hand, 64)
                .Named(UIWindowNewbieGuideBase.HandName)
                .At(Alignment.UpperRight, x: 48 - PanelWidth, y: -PanelTop - 80)
                .With<UIBreath>();
        return panel;
    }

    /// <summary>One dot of a pager's indicator.</summary>
    public static UISwitchPoint PageDot(this Panel panel)
    {
        var root = panel.Group(nameof(PageDot)).Sized(24, 24);
        var dot = root.With<UISwitchPoint>();
        (dot.pageOn, dot.pageOff) = (root.NamedIcon(60, Skin.Knob).Hidden(), root.NamedIcon(60, Skin.Socket));

        // The dot makes its icons far larger than these sprites are meant to be.
        dot.pageOn.SceneObject.LocalScale = dot.pageOff.SceneObject.LocalScale = new(0.3f);
        return dot;
    }
}
