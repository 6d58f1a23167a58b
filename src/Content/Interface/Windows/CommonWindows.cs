/*
 * Registers the windows that are shared by all scenes, each with a method that lays it out. Such a
 * method receives the window component and its root panel, builds the parts and assigns them to
 * the window's fields, which is how the window reaches them later. Simple windows are laid out
 * here, and the dialogs by QuestionDialog and SmallDialogs. Check then compares the built
 * templates with the client's own table of window paths.
 */
using Client.UI.Dialogs;
using Client.UI.Dialogs.Variants;
using Client.UI.Loading;
using Client.UI.Overlays;
using Client.UI.Widgets;
using Client.UI.Windows;
using Content.Interface.Kit;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Interface.Windows;

/// <summary>The masks, the dialogs and the small windows that every scene may open.</summary>
public sealed class CommonWindows : Feature
{
    /// <summary>The launch screen's line of the account and the version: its height, and its room under it.</summary>
    internal const float FootLineHeight = 24,
        FootLineBottom = 8;

    public override void AddAssets(ContentAssets assets)
    {
        assets.AddWindow<UIWindowMask>(Mask);
        // Unlike the mask above, this one gets no backing here: its root is only a button.
        assets.AddWindow<UIWindowSuspensionMask>((mask, root) => mask.m_maskButton = root.AsButton<UIMaskButton>());
        assets.AddWindow<UIWindowConnecting>(Connecting);
        assets.AddWindow<UIWindowHint>(Hint);
        assets.AddWindow<UIWindowResourcesDownload>(Download);
        assets.AddWindow<UIWindowPesudoSuspension>(TextPopUp);
        assets.AddWindow<UIWindowDailyTasks>((window, root) => Frame(window, root, "DailyTasks_Title"));
        assets.AddWindow<UIWindowTechnologyTree>((window, root) => Frame(window, root, "TechnologyTree_Frame_Title"));
        assets.AddWindow<UIWindowDialog>(QuestionDialog.LayOut);
        // Two dialogs share one layout, so a change to Refusal shows in both.
        assets.AddWindow<UIWindowWarningDialog>(SmallDialogs.Refusal);
        assets.AddWindow<UIWindowLackCardDialog>(SmallDialogs.Refusal);
        assets.AddWindow<UIWindowLackIAPDialog>(SmallDialogs.ShopHint);
        assets.AddWindow<UIWindowNoticeDialog>(SmallDialogs.Notice);
        assets.AddWindow<UIWindowEnterName>(SmallDialogs.EnterName);
    }

    public override void Check(ContentCheck check)
    {
        check.Global("ShopTipsWait", "the dialogs that close themselves");
        // First throws if there is no bundle of that name, so the check cannot run without the
        // built-in resources.
        var resources = check.Bundles.First(bundle => bundle.Name == BuiltInResources.BundleName);
        foreach (var (name, path) in UIWindowWrapper.Paths)
        {
            // A path without a template is passed over; only templates that exist are tested. The
            // name must equal that of the component's exact type, so a derived class under another
            // name does not count.
            if (resources.Find<Template>(path) is { } template)
                check.That(
                    template.Root.Components.Any(part => part.GetType().Name == name),
                    path,
                    $"its root has no {name}"
                );
        }
    }

    static void Mask(UIWindowMask mask, Panel root)
    {
        mask.m_maskButton = root.Backed(Skin.Solid, Palette.Shade).AsButton<Button>();
        // The shade is the button's own face, so a tint on press would recolour the whole screen.
        mask.m_maskButton.UseNoTint();
    }

    static void Connecting(UIWindowConnecting window, Panel root)
    {
        root.Shade(Palette.Night.WithAlpha(0.35f));
        var plate = root.Row(gap: 16).Padded(new Edges(24, 16)).Backed(Skin.Hud).At(Alignment.MiddleCenter);
        WaitingDots(plate.Row().Named("Dots"));
        window.connectingText = plate.Label(look: TextLook.Button);
    }

    static void WaitingDots(Panel row)
    {
        // All dots share one looping clip that runs from 0 to 1. Each track begins and ends at
        // 0.6, so the loop closes without a jump.
        var clip = new AnimationClip("Waiting", WrapMode.Loop);
        for (int i = 0; i < 3; i++)
        {
            string name = $"Dot{i}";
            // Dots start at 0.05, 0.23 and 0.41, peak 0.2 later and rest again at 0.5, 0.68 and
            // 0.86. A fourth would start at 0.59 and rest at 1.04, past the clip's end, so more
            // dots need a shorter step.
            float start = 0.05f + i * 0.18f;
            // The clip finds its target by this name, so the icon and the track must use the same
            // one.
            row.Icon(Skin.Knob, 14).Named(name);
            clip.Scale(name, (0, 0.6f), (start, 0.6f), (start + 0.2f, 1.1f), (start + 0.45f, 0.6f), (1, 0.6f));
        }
        var player = row.With<ClipPlayer>().Add(clip);
        (player.DefaultClip, player.PlaysOnEnable) = (clip, true);
    }

    static void Hint(UIWindowHint window, Panel root)
    {
        var look = TextLook.Note with { Color = Palette.Parchment, Shadow = true };
        // Both lines start hidden, so whoever fills them must also show them.
        window.accountText = root.Label(look: look)
            .At(Alignment.LowerLeft, 16, FootLineBottom, 480, FootLineHeight)
            .Hidden();
        window.versionText = root.Label(look: look)
            .At(Alignment.LowerRight, -16, FootLineBottom, 480, FootLineHeight)
            .Aligned(Alignment.MiddleRight)
            .Hidden();
    }

    static void Download(UIWindowResourcesDownload window, Panel root)
    {
        var plate = root.Column().At(Alignment.LowerCenter, y: 32, width: 640);
        var line = plate.Row().Sized(height: 28);
        // The title grows into the room that the progress text leaves, which keeps that text at
        // the right end.
        window.title = line.Text().OneLine().Grow();
        window.prograssText = line.Text(look: TextLook.Number).OneLine().Aligned(Alignment.MiddleRight);

        var bar = plate.Bar(Palette.Brass);
        // The client's slider wraps the bar: it is added to the bar's object, then given the bar
        // and its two images.
        window.slider = bar.With<UISlider>();
        (window.slider.slider, window.slider.background) = (bar, bar.GetComponent<Image>());
        window.slider.foreground = bar.Fill!.GetComponent<Image>();
    }

    static void TextPopUp(UIWindowPesudoSuspension window, Panel root)
    {
        root.With<BackKeyCloses>();
        window.pesudoContent = root.Card().At(Alignment.MiddleCenter, width: 400).Text().Centered();
    }

    static void Frame(UIWindowExit window, Panel root, string titleKey)
    {
        // Only the backdrop, title and exit button are laid out; taking UIWindowExit lets one
        // method serve both windows.
        root.Backdrop();
        root.Heading(titleKey).At(Alignment.UpperCenter, y: -16, width: 560, height: Panel.ControlHeight);
        window.exitButton = root.Secondary().At(Alignment.UpperLeft, 16, -16);
    }
}
