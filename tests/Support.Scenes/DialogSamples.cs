/*
 * Maps short keys to actions, each of which opens windows and fills them with fixed sample values.
 * Nothing is fetched or built until an action runs with its canvases. Most actions get their
 * window from UIWindowWrapper on the dialog canvas, while a few lay theirs out in code and place
 * it over the canvases through Show. Ask, Tell and Warn prepare a dialog and return it, so that an
 * entry can chain the one call that makes it special.
 */
using Client.UI.Adapters;
using Client.UI.Dialogs;
using Client.UI.Dialogs.Variants;
using Client.UI.Loading;
using Client.UI.Overlays;
using Client.UI.Views;
using Client.UI.Windows;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Framework.Services;
using ZRData.Resources;

namespace Support.Scenes;

/// <summary>Every common window, opened and filled as a screen would do it. The tests check the same ones for fit.</summary>
public static class DialogSamples
{
    /// <summary>
    /// Shared by the disband question, both warnings and each day of the notice, so a change of its
    /// length changes the fit of them all.
    /// </summary>
    const string LongText =
        "The 2nd Armoured Company will be disbanded for good, and its stars will be lost. "
        + "Part of its cost and some reform points are returned to your stores.";

    static readonly Resource Cash = new(ZREnum.ResourceType.Steel, 12500);
    static readonly Resource Medals = new(ZREnum.ResourceType.Medal, 40);

    /// <summary>
    /// The actions read Cash, Medals and Unit when they run, not when the dictionary is built.
    /// </summary>
    public static readonly Dictionary<string, Action<SceneCanvases>> All = new()
    {
        ["question"] = _ => Ask("LEAVE THE FRONT", "Do you want to quit the game?"),
        ["dissolve"] = _ => Ask("DISBAND TROOP", LongText).SetTroopsDissolve(Unit),
        ["exchange"] = _ =>
            Ask("NOT ENOUGH CASH", "Buy the missing cash with medals?").SetResourceExchange(Cash, Medals),
        ["purchase"] = _ => Ask("BUY CASH", "The quartermaster offers:").SetResourceIap(Cash),
        ["points"] = _ =>
            Ask("NOT ENOUGH POINTS", "Buy what is missing?").SetResearchPointsExchange(Unit, 120, Cash, Medals),
        ["stamina"] = _ => Ask("BUY STAMINA", "You can buy stamina 3 more times today.").SetBuyCostPower(10, Medals),
        ["gift-cash"] = _ => Tell("WAR FUND", "You reached level 5.").SetGrowthGiftBag("Money", 5000, -1, -1),
        ["gift-elite"] = _ => Tell("WAR FUND", "You reached level 10.").SetGrowthGiftBag("ElitePoint", 50, 2, -1),
        ["gift-points"] = _ => Tell("WAR FUND", "You reached level 15.").SetGrowthGiftBag("ResearchPoint", 80, -1, 3),
        ["revenue"] = _ => Tell("REVENUE", "Your garrisons collected this while you were away.").SetShelterMoney(1840),
        ["resources"] = _ =>
            Tell("REWARD", "Headquarters sends its thanks.").SetResourceList(new ResourceGroup([Cash, Medals])),
        ["warning"] = _ => Warn().SetStyle(null),
        ["warning-choice"] = _ => Warn().SetStyle(null, null),
        ["lack-cards"] = _ => LackCards(),
        ["shop-hint"] = _ => Get<UIWindowLackIAPDialog>().Open(),
        ["notice"] = _ => Notice(),
        ["name"] = _ => EnterName(),
        ["search"] = Search,
        ["connecting"] = _ => UIConnecting.Instance.OnConnecting(true, ""),
        ["download"] = _ => Download(),
        ["pop-up"] = _ =>
            Open<UIWindowPesudoSuspension>()
                .SetPesudoContent("Stamina is spent on every attack, and comes back with time."),
        ["frame"] = _ => Open<UIWindowDailyTasks>(),
        ["loading"] = canvases => Show(canvases, panel => LoadingScreen.AddTo(panel)),
        ["guide"] = Guide,
    };

    /// <summary>
    /// Looked up anew on each use, so the data adapter has to be registered only before an entry
    /// that needs the unit runs, not before this class is first touched.
    /// </summary>
    static IUnit2ConfItem Unit => ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(3, 1, 0, 0);

    /// <summary>Lays out in a template, where no step runs before the fields are set, and shows a copy.</summary>
    public static Engine.Scenes.SceneObject Show(SceneCanvases canvases, Action<Panel> layOut)
    {
        var template = new Engine.Assets.Template("Sample");
        layOut(new Panel(template.Root).Fill());
        // The copy is what callers get, so they must look for components in it and not in the
        // panel they laid out, which belongs to the template.
        return template.Instantiate(canvases.Over);
    }

    static T Get<T>()
        where T : UIWindow => UIWindowWrapper.GetWindow<T>(null, CanvasNames.Dialog);

    static T Open<T>()
        where T : UIWindow
    {
        // Asks for the window twice, and so relies on GetWindow giving back the one just opened.
        Get<T>().Open();
        return Get<T>();
    }

    /// <summary>
    /// A question with two buttons: the two-argument SetStyle goes with the left and right button
    /// texts, as the one-argument form in Tell goes with the middle one.
    /// </summary>
    static UIWindowDialog Ask(string title, string text)
    {
        var dialog = Get<UIWindowDialog>();
        dialog.Open(blur: true, audio: false);
        dialog.SetStyle(null, null);
        dialog.SetTitle(title);
        dialog.SetContext(text, 20);
        dialog.SetLeftButtonText("CANCEL");
        dialog.SetRightButtonText("CONFIRM");
        return dialog;
    }

    static UIWindowDialog Tell(string title, string text)
    {
        // The window comes with a mask here, and is opened without the blur that Ask uses.
        var dialog = UIWindowWrapper.GetWindowAddMask<UIWindowDialog>(null, CanvasNames.Dialog);
        dialog.Open(blur: false, audio: false);
        dialog.SetStyle(null);
        dialog.SetTitle(title);
        dialog.SetContext(text, 75);
        dialog.SetMiddleButtonText("CLAIM");
        return dialog;
    }

    /// <summary>
    /// Leaves the style open, so that the entries can show the same warning with one argument to
    /// SetStyle or with two.
    /// </summary>
    static UIWindowWarningDialog Warn()
    {
        var dialog = Get<UIWindowWarningDialog>();
        dialog.Open(LongText, "WARNING", blur: true);
        return dialog;
    }

    static void LackCards()
    {
        var dialog = Get<UIWindowLackCardDialog>();
        dialog.Open("You need 3 more blueprints of this unit.", "BLUEPRINTS NEEDED");
        dialog.SetStyle(null, null);
    }

    static void Notice()
    {
        var dialog = Open<UIWindowNoticeDialog>();
        dialog.SetStyle(null, null);
        dialog.SetTitle("FROM HIGH COMMAND");
        // Joins six paragraphs, Day 1 to Day 6, with a blank line between them; each is a bold
        // heading over the whole of LongText.
        dialog.SetContext(string.Join("\n\n", Enumerable.Range(1, 6).Select(day => $"<b>Day {day}</b>\n{LongText}")));
        dialog.SetLeftButtonText("QUIT");
        dialog.SetRightButtonText("CONTINUE");
    }

    static void EnterName()
    {
        var dialog = Open<UIWindowEnterName>();
        dialog.SetMask();
        dialog.SetInitInfo("Letters A–Z and digits, 15 at most");
        dialog.SetCommitButton("RENAME");
    }

    static void Search(SceneCanvases canvases)
    {
        // Inactive objects are searched too, because the window is only shown by SetShown below
        // and may be hidden until then.
        var confirm = Show(canvases, panel => panel.SearchConfirm())
            .GetComponentInChildren<UIWindowSearchConfirm>(includeInactive: true)!;
        confirm.SetMedalNum(25);
        confirm.SetShown(true);
    }

    /// <summary>
    /// Opens two windows together: the progress of the download, and the hint with the account and
    /// version.
    /// </summary>
    static void Download()
    {
        var window = Open<UIWindowResourcesDownload>();
        window.SetText("Downloading the latest orders");
        // The rate is a fraction of one and agrees with the text below: 12.4 / 20.0 = 0.62.
        // Nothing links the two, so change them together.
        window.SetProgressRate(0.62f);
        window.SetProgressText("12.4 / 20.0 MB");
        var hint = Open<UIWindowHint>();
        hint.SetAccountText("Account 100042");
        hint.SetVersionText("Version 1.0.0");
    }

    static void Guide(SceneCanvases canvases)
    {
        var screen = Show(
            canvases,
            panel =>
            {
                panel
                    .GuidePanel<Client.UI.GuidePanels.UIWindowNewbieGuide2>("")
                    .SetTextContent("Choose the first chapter, Commander.");
                panel.FilmBars();
            }
        );
        // Runs on the copy, once it is in the scene; the callback above only filled the template.
        screen.GetComponentInChildren<ShadyManager>()!.ShowShady();
    }
}
