/*
 * Builds two window templates for the map and hands their parts to the window classes. AddAssets
 * registers a builder for each path; a builder gets the window and its root panel, creates the
 * pieces and stores them in the window's fields. ChapterCompleted leaves its title and description
 * empty and its two layers hidden, so nothing of it appears until other code fills and shows them.
 */
using Client.WorldMap.Windows;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;

namespace Content.WorldMap.Windows;

/// <summary>The poster that greets a new schedule or closes a chapter: a front page over the darkened map.</summary>
public sealed class PosterWindows : Feature
{
    public const string ChapterCompletedPath = "Map/Windows/UIWindowChapterCompleted";

    public const string FoundationPath = "Map/Windows/UIWindowMap";

    public override void AddAssets(ContentAssets assets)
    {
        assets.Resources.AddWindow<UIWindowChapterCompleted>(ChapterCompletedPath, ChapterCompleted);
        assets.Resources.AddWindow<UIWindowMap>(FoundationPath, Foundation);
    }

    /// <summary>The button back to the base, in the map's lower left corner.</summary>
    public static void Foundation(UIWindowMap window, Panel root)
    {
        var button = root.Group("Foundation")
            .At(Alignment.LowerLeft, 24, 24, 112, 112)
            .AsButton<Button>(Skin.RoundButton);
        // Wrapping the button's own object in a Panel makes the icon and the caption its children.
        // Counted from the bottom of the 112 square, the caption takes 10 to 34 and the 56 icon,
        // raised 10 from the middle, takes 38 to 94.
        new Panel(button.SceneObject).Icon(Icons.Home, 56, Palette.Parchment).At(Alignment.MiddleCenter, 0, 10);
        new Panel(button.SceneObject)
            .Text("Map_ToBase", TextLook.Button with { Size = 18 })
            .Centered()
            .OneLine()
            .At(Alignment.LowerCenter, 0, 10, 96, 24);
        window.m_btnFoundation = button;
    }

    public static void ChapterCompleted(UIWindowChapterCompleted window, Panel root)
    {
        // The darkening and the poster are separate groups, so each can be shown without the
        // other. The block is made first and so lies beneath.
        var block = root.Group("Block").Fill().Hidden();
        block.Shade(Palette.Night.WithAlpha(0.8f));
        window.Block = block;

        var panel = root.Group("Poster").Fill().Hidden();
        window.WindowPanel = panel;
        panel.Shade(Palette.Night.WithAlpha(0.55f));
        var paper = panel.Paper().At(Alignment.MiddleCenter, 0, -16, 640, 280).Named("Newspaper");
        window.m_imgPaper = paper.Object.RequireComponent<Image>();
        paper
            .Text("Poster_Masthead", TextLook.Banner with { Color = Palette.Ink, Shadow = false })
            .Centered()
            .OneLine()
            .Sized(height: 64);
        paper.Divider();
        window.m_txtPic = paper
            .Label("", TextLook.Heading with { Color = Palette.Ink, Shadow = false })
            .Centered()
            .OneLine()
            .Sized(height: 44);
        window.m_txtDes = paper.Label("", TextLook.OnPaper).Sized(height: 96);
        window.m_txtDes.Wrap = true;

        window.exitButton = panel.Primary("Poster_Continue").At(Alignment.LowerCenter, 0, 24, 240, 48);
    }
}
