using Client.Troops.Battle;
using Client.Troops.Properties;
using Client.UI.Widgets;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.Troops.Windows;
using Engine.Hosting;
using Engine.Text;
using Engine.UI;

namespace Content.Troops.Battle;

/// <summary>The window that shows a unit in the middle of a battle, with its foldable property and history panels.</summary>
public sealed class BattleUnitWindow : Feature
{
    const int SkillRows = 3;
    const float ModelWidth = 620;

    /// <summary>
    /// All the room beside the header above the unfolded property panel, which stands on the history's header at the
    /// foot of the screen.
    /// </summary>
    const float ModelHeight =
        Screen.DesignHeight - 3 * 8 - FoldPanels.BandHeight - PropertyFolds.PropertyOpenHeight - 8;

    public override void AddAssets(ContentAssets assets) => assets.AddWindow<UIWindowBattleUnitShow>(LayOut);

    static void LayOut(UIWindowBattleUnitShow window, Panel root)
    {
        window.battlefieldBg = root.Group("Battlefield").Fill().With<RawImage>();
        root.Shade(Palette.Night.WithAlpha(0.6f));
        // Clear of the header at its left and of the property panel below, which would cover a model once opened.
        window.unitRawImage = root.Group("Model")
            .At(Alignment.UpperRight, -24, -8, ModelWidth, ModelHeight)
            .With<RawImage>();
        window.exitButton = root.Secondary(icon: Icons.Back).At(Alignment.UpperLeft, 16, -16, 152, 48);
        Header(window, root.Group("Header").At(Alignment.UpperLeft, 24, -80, 440, 88));
        Panels(window, root);
    }

    static void Header(UIWindowBattleUnitShow window, Panel header)
    {
        window.unitQualityBackground = header.NamedIcon(72, Skin.Disc).At(Alignment.MiddleLeft, 0, 0, 72, 72);
        window.unitTypeIcon = new Panel(window.unitQualityBackground.SceneObject)
            .NamedIcon(48)
            .At(Alignment.MiddleCenter);
        window.unitQualityIcon = header.NamedIcon(28).At(Alignment.LowerLeft, 52, 0, 28, 28);
        window.unitTypeName = header
            .Text("", TextLook.Body with { Color = Palette.Brass })
            .OneLine()
            .At(Alignment.UpperLeft, 88, 0, 260, 28);
        window.unitModelName = header.Text("", TextLook.Heading).OneLine().At(Alignment.UpperLeft, 88, -28, 300, 40);
        window.unitLevel = header
            .Text("", TextLook.Number with { Size = 28, Color = Palette.Gold })
            .OneLine()
            .At(Alignment.UpperLeft, 392, -28, 48, 40);
    }

    static void Panels(UIWindowBattleUnitShow window, Panel root) =>
        FoldPanels.Bind(window, root, propertyTop: 0, SkillRows, stacked: true);
}
