using Client.DevTools.Windows;
using Client.Shop.LevelUp;
using Client.UI.Windows;
using Salient;
using ZRGame.Flow;

namespace Journeys.Wiring;

/// <summary>
/// Opens each window of the developer's list from the base, one at a time, and walks the live scene with it open: the
/// list shows pieces that no screen of the game opens yet, and so no other tour meets.
/// </summary>
sealed class DeveloperWindowsWiringJourney : WiringJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override IReadOnlyDictionary<string, string> Excused { get; } = new Dictionary<string, string>();

    /// <summary>Entries that lead away from the base into a flow of their own, which their own journeys follow.</summary>
    static readonly HashSet<string> Flows =
    [
        "Skip the guide",
        "Tutorial's film on the live map",
        "Tutorial's way into the live map",
    ];

    /// <summary>What the picture of a window shows wrong when its items are laid out wrong.</summary>
    static readonly Dictionary<string, Action> Layouts = new()
    {
        ["Research tree, second layout"] = TreeNamesClearOfPictures,
        ["Unit tree details"] = ModelInsideItsFrame,
        ["Level-up, page by page"] = () =>
            ItemsInside<UIWindowPlayerUpgradeX>("Pages", page => page.FindDeep("Units")!.Children.Where(IsShown)),
        ["Level-up, one page"] = () =>
            ItemsInside<UIWindowPlayerUpgrade>(
                "Unlocks",
                row => row.GetComponentsInChildren<Client.Troops.Items.UIUnlockItem>().Select(item => item.SceneObject)
            ),
    };

    /// <summary>
    /// Entries whose window the back key closes, giving the base back its menu and bar: the viewer hides them while it
    /// is up, under its shade, and the two pop-ups stand until the back key or their time closes them.
    /// </summary>
    static readonly HashSet<string> ClosedByTheBackKey =
    [
        "Unit viewer",
        "Upgrade success, level",
        "Upgrade success, star",
    ];

    void TheBackKeyCloses(string caption)
    {
        Player.Press(Key.Escape);
        Player.Advance(1);
        Assert.Null(Client.Troops.Showcase.UnitShowManager.Instance);
        Assert.False(Open<Client.Troops.Classic.UIWindowCompleteEffect>(), $"{caption}: the pop-up stays up");
        Assert.False(Open<Client.UI.Dialogs.UIWindowDialog>(), $"{caption}: the back key asked to quit");
        Assert.True(Window<Client.Home.Menu.UIWindowHome>().SceneObject.ActiveInHierarchy, $"{caption}: no menu");
        Assert.True(
            Window<Client.UI.PlayerBar.UIWindowPlayerInfo>().SceneObject.ActiveInHierarchy,
            $"{caption}: no player bar"
        );
    }

    /// <summary>The beginner guide's page stands over the base until its one button takes it away, once.</summary>
    void TheGuidePageClosesOnItsButton()
    {
        var page = SceneObject.FindComponent<Client.Guide.UIBeginnerGuideWindow>();
        Assert.NotNull(page);
        Assert.NotEmpty(page.desText.Text);
        Player.Tap(page.SceneObject.GetComponentInChildren<Engine.UI.Button>()!.SceneObject);
        Player.Advance(1);
        Assert.Null(SceneObject.FindComponent<Client.Guide.UIBeginnerGuideWindow>());
    }

    const string BeginnerGuide = "Beginner guide";

    static bool Open<T>()
        where T : UIWindow => UIMain.GetInstance()?.Get<T>(typeof(T).Name) is { SceneObject.ActiveInHierarchy: true };

    static bool IsShown(SceneObject item) => item.ActiveInHierarchy && item.GetUIRect() is not null;

    /// <summary>A level's name and its picture, shrunk to the level's kind, do not cover each other.</summary>
    static void TreeNamesClearOfPictures()
    {
        var nodes = SceneObject.FindComponents<Client.Technology.Tree.Items.UITechnologyTreeItem>();
        Assert.NotEmpty(nodes);
        foreach (var node in nodes.Where(node => node.SceneObject.ActiveInHierarchy))
        {
            var name = Shrunk(node.SceneObject.Find("Name")!.GetUIRect().ScreenArea);
            var picture = Shrunk(node.SceneObject.Find("Picture")!.GetUIRect().ScreenArea);
            Assert.False(name.Overlaps(picture), $"the name at {name} covers the picture at {picture}");
        }
    }

    /// <summary>The model's picture stands inside the frame drawn round it.</summary>
    static void ModelInsideItsFrame()
    {
        var window = SceneObject.FindComponent<Client.Technology.Details.UIWindowUnitTreeDetailsInfo>()!.SceneObject;
        var frame = window.FindDeep("Wireframe")!.GetUIRect().ScreenArea;
        var model = Shrunk(window.FindDeep("Model")!.GetUIRect().ScreenArea);
        Assert.True(
            frame.Contains(model.Min) && frame.Contains(model.Max),
            $"the model at {model} runs out of its frame {frame}"
        );
    }

    /// <summary>Each item shown stands across inside the window's part that holds it.</summary>
    static void ItemsInside<TWindow>(string part, Func<SceneObject, IEnumerable<SceneObject>> items)
        where TWindow : SceneComponent
    {
        var holder = SceneObject.FindComponent<TWindow>()!.SceneObject.FindDeep(part)!;
        var bounds = holder.GetUIRect().ScreenArea;
        var shown = items(holder).ToList();
        Assert.NotEmpty(shown);
        foreach (var area in shown.Select(item => Shrunk(item.GetUIRect().ScreenArea)))
            Assert.True(
                area.X >= bounds.X && area.XMax <= bounds.XMax,
                $"an item at {area} runs out of {part} at {bounds}"
            );
    }

    /// <summary>A pixel less each side, so that areas that only touch do not count as covering.</summary>
    static Engine.Maths.Rect Shrunk(Engine.Maths.Rect area) =>
        new(area.X + 1, area.Y + 1, Math.Max(0, area.Width - 2), Math.Max(0, area.Height - 2));

    protected override void Tour()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            save.player.newbieStatusSub = 0;
            save.loginReward.status.Clear();
        });
        OpenLevels(1, 1);
        foreach (var entry in DeveloperWindows.All.Where(entry => !Flows.Contains(entry.Caption)))
        {
            Enter(SceneKeys.Home);
            Player.Advance(2);
            Journeys.Shop.MedalPopups.PassAll(Player);
            entry.Open();
            Player.Advance(2);
            Judge(entry.Caption);
            if (Layouts.TryGetValue(entry.Caption, out var check))
                check();
            if (ClosedByTheBackKey.Contains(entry.Caption))
                TheBackKeyCloses(entry.Caption);
            if (entry.Caption == BeginnerGuide)
                TheGuidePageClosesOnItsButton();
        }
        Enter(SceneKeys.Home);
        Player.Advance(2);
        Judge("base after the developer's windows");
    }
}
