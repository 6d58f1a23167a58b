using Client.Home.Ranks;
using Client.UI.Lists;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;

namespace Content.Home.Ranks;

/// <summary>The ranking screen's three pages under their tabs, and the menu that docks under its button.</summary>
public sealed class RankListScreens : Feature
{
    const float Width = 760;
    const float Height = 520;
    const float MenuWidth = 220;
    const float MenuButton = 48;
    const float FadeHeight = 40;
    static readonly string[] PageKeys = ["RankList_Friends", "RankList_Players", "RankList_Unions"];

    public override void AddAssets(ContentAssets assets)
    {
        assets.Resources.AddWindow<UIRankListScreen>(UIRankListScreen.TemplatePath, Screen);
        assets.Resources.AddWidget<UIRanklistMenuWindow>(
            UIRankListScreen.MenuPath,
            MenuWidth,
            PageKeys.Length * (MenuButton + 8) + 8,
            Menu
        );
    }

    static void Screen(UIRankListScreen screen, Panel root)
    {
        root.Shade();
        var frame = root.Group("Frame").At(Alignment.MiddleCenter, 0, 0, Width, Height);
        frame.Picture(Skin.Shadow).Fill(new Edges(-32, -40, -32, -24));
        frame.Group("Plate").Backed(Skin.Dialog).Fill();
        var band = frame.Group("Title").At(Alignment.UpperCenter, 0, -8, Width - 32, 44).Backed(Skin.Header);
        band.Text("RankList_Title", TextLook.Heading).Centered().OneLine().Fill(new Edges(64, 2, 64, 0));
        screen.closeButton = frame.CloseButton();

        var tabs = frame.Row(gap: 8).Named("Tabs").At(Alignment.UpperLeft, 24, -64, Width - 120, 44);
        screen.tabs = [.. PageKeys.Select(key => tabs.Secondary(key).Sized(180, 44))];
        screen.menuButton = frame.IconButton(Icons.Menu, 44).At(Alignment.UpperRight, -24, -64);

        var manager = frame.Group("Manager").Sized(0, 0);
        screen.manager = manager.With<UIRanklistManager>();
        UIRanklistPage Page<T>(string key)
            where T : UIRanklistPage, new()
        {
            var area = frame.Group(key).At(Alignment.UpperCenter, 0, -120, Width - 48, Height - 144);
            var page = area.With<T>();
            var list = area.List().Fill();
            page.m_scrollView = list;
            new Panel(list.Content!.SceneObject)
                .Text("RankList_Empty", TextLook.Body with { Color = Palette.Muted })
                .Centered()
                .Sized(height: 64);
            // The rows scroll away under a shade at the list's top edge. Backed, it would stop the pointer as any
            // backed panel does; it lets every touch through to the rows instead.
            var fade = area.Group("Fade")
                .At(Alignment.UpperLeft, 0, 0, Width - 64, FadeHeight)
                .Backed(Skin.Fade, Palette.Gunmetal);
            fade.Object.AddComponent<UIRayIgnore>();
            return page;
        }
        screen.pages =
        [
            Page<UIRanklist_Friends>(PageKeys[0]),
            Page<UIRanklist_Individual>(PageKeys[1]),
            Page<UIRanklist_Union>(PageKeys[2]),
        ];
        ClosesMenus(root);
    }

    /// <summary>
    /// A press outside the open menu closes it. The unseen button over the whole screen, below the menu that opens
    /// after it, is for a menu that wants that press kept from what lies under it.
    /// </summary>
    static void ClosesMenus(Panel root)
    {
        var watcher = root.Group("FullScreen").Sized(0, 0).With<UIButtonFullScreen>();
        var block = root.Group("BlockButton").Fill();
        watcher.m_blockBtn = block.AsButton<Button>();
        block.Object.SetActive(false);
    }

    static void Menu(UIRanklistMenuWindow menu, Panel root)
    {
        root.Backed(Skin.Card);
        menu.m_bound = new Vector2(MenuWidth, PageKeys.Length * (MenuButton + 8) + 8);
        menu.m_btns =
        [
            .. PageKeys.Select(
                (key, index) =>
                    root.Secondary(key)
                        .At(Alignment.UpperCenter, 0, -8 - index * (MenuButton + 8), MenuWidth - 16, MenuButton)
                        .SceneObject
            ),
        ];
    }
}
