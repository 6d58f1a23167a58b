using Client.UI.GuidePanels;
using Client.UI.Lists;
using Client.UI.Motion;
using Content.Interface.Kit;
using Engine.Text;

namespace Content.Interface.Windows;

/// <summary>Small pieces that tell the player where they are and what to do next.</summary>
public static class GuideParts
{
    /// <summary>An instruction along the bottom of the screen, and a pointing hand at an offset from the middle.</summary>
    public static T GuidePanel<T>(this Panel screen, Vector2 hand = default)
        where T : UIWindowNewbieGuideBase, new()
    {
        var root = screen.Group(typeof(T).Name).Fill();
        var panel = root.With<T>();
        panel.CommandText = root.Paper()
            .At(Alignment.LowerCenter, y: 80, width: 560)
            .Label(look: TextLook.OnPaper)
            .Centered();
        root.Icon(Icons.Hand, 64)
            .Named(UIWindowNewbieGuideBase.HandName)
            .At(Alignment.MiddleCenter, hand.X, hand.Y)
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
