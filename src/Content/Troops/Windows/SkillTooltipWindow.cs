using Client.Troops.Properties;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Text;
using Engine.UI;

namespace Content.Troops.Windows;

/// <summary>The small card with a skill's name and words, and the camp's labels over empty bays.</summary>
public sealed class SkillTooltipWindow : Feature
{
    public override void AddAssets(ContentAssets assets) => assets.AddWindow<UIWindowUnitSkillSuspension>(LayOut);

    static void LayOut(UIWindowUnitSkillSuspension window, Panel root)
    {
        // The card grows downwards from the point it is pinned to; the name sits on a tab above it.
        var form = root.Group("Form")
            .At(Alignment.MiddleCenter, 0, 0, UIWindowUnitSkillSuspension.Width, UIWindowUnitSkillSuspension.MinHeight);
        form.Rect.Pivot = new Vector2(0, 1);
        form.Backed(Skin.Card);
        window.form = form.Rect;
        var tab = form.Group("Tab").At(Alignment.UpperLeft, 12, 40, 360, 40).Backed(Skin.Header);
        window.skillIcon = tab.NamedIcon(28).At(Alignment.MiddleLeft, 10, 0);
        window.skillName = tab.Text(look: TextLook.Subheading with { Color = Palette.Gold })
            .OneLine()
            .At(Alignment.MiddleLeft, 46, 0, 240, 34);
        window.skillLevelIcon = tab.NamedIcon(22).At(Alignment.MiddleRight, -10, 0);
        window.skillDesc = form.Text(look: TextLook.Body).Fill(new Edges(20, 16, 20, 16));
        var words = window.skillDesc.SceneObject.RequireComponent<Label>();
        (words.Wrap, words.Alignment) = (true, Alignment.UpperLeft);
    }
}
