using Client.Hud.Results;
using Content.Cards;
using Content.Interface.Kit;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Results;

public sealed partial class ResultPanels
{
    /// <summary>Between the screen's top and the defeat's flag.</summary>
    const float TopRoom = 20;

    /// <summary>
    /// The advice runs wide and the flag stands low enough that the longest advice that the panel lets stand at its size,
    /// with the cups that a raid lost under it, still leaves the guide's line its room above the buttons on a wide
    /// screen: else the line went beside BASE, over the other ways out. A longer one the panel sets smaller.
    /// </summary>
    const float AdviceWidth = 920,
        HeadHeight = 240,
        FlagSize = 168;

    static void Defeat(GameUISettlementDefeat panel, Panel root)
    {
        root.Shade(Color.Hex(0x140C0A, 0.76f));
        // The stage hangs from the top, so that the flag stands where it stands whatever the advice's length, and the
        // advice grows downwards into the room above the buttons, where the guide's line goes.
        var stage = root.Column(gap: 8).Named(nameof(Stage)).At(Alignment.UpperCenter, y: -TopRoom, width: 1040);
        var head = stage.Group("Head").Sized(height: HeadHeight);
        head.Picture(Skin.Glow, Palette.Rust.WithAlpha(0.3f)).Middle(0, 32, 760, 520);
        head.Icon(RewardPictures.TornFlag, FlagSize).Named("Flag").At(Alignment.UpperCenter);
        head.Ribbon("Result_Defeat", Palette.Rust).At(Alignment.LowerCenter);

        panel.textDefeatReason = stage
            .Label(look: TextLook.Body with { Size = 20 })
            .Named("Reason")
            .Centered()
            .Sized(AdviceWidth);
        var cups = stage.Row().Aligned(Alignment.MiddleCenter).Named("Cups");
        panel.CupGroup = cups.With<OpacityGroup>();
        panel.textCup = Line(cups, RewardPictures.Trophy, "Result_CupsLost").Tinted(Palette.Bad);

        var exits = root.ButtonRow().At(Alignment.LowerCenter, y: ButtonY + 32);
        exits.With<OpacityGroup>();
        panel.btnGotoBase = Exit(exits.Secondary("Result_ToBase", Icons.Home), panel.OnClickGotoBase);
        panel.btnGotoMap = Exit(exits.Secondary("Result_ToMap", Icons.Map), panel.OnClickGotoWorldmap);
        Exit(exits.Primary("Result_Back", Icons.Back), panel.OnClickGotoRetry);

        Entrance(
            root,
            new AnimationClip("Show")
                .FadeIn("Stage/Head/Ribbon")
                .Scale("Stage/Head/Ribbon", (0, 1.5f), (0.35f, 1f))
                .FadeIn("Stage/Head/Flag", at: 0.2f, seconds: 0.6f)
                .FadeIn("Stage/Reason", at: 0.5f)
                .FadeIn("Buttons", at: 0.7f)
        );

        static Button Exit(Button button, Action onClick)
        {
            button.OnClick.Bind(onClick);
            button.TapsOnly = true;
            return button.Sized(width: 208);
        }
    }
}
