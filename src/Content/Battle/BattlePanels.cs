/*
 * Builds the overlays of a battle in two ways. AddAssets registers the message block, the question
 * dialog and one banner per verdict as resource templates, while AddPauseMenu and AddSlowBanner
 * put their panels straight onto the canvas they are given. Labels and buttons are stored in the
 * fields of the client classes as they are made, and clicks are bound to the methods of those
 * classes. The verdict banners have no controller here: a clip plays on them when they are
 * enabled.
 */
using Client.Battle;
using Client.WorldMap;
using Content.Interface.Kit;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Battle;

/// <summary>The menus and banners that a battle's controller shows.</summary>
public sealed class BattlePanels : Feature
{
    public override void AddAssets(ContentAssets assets)
    {
        assets.Resources.AddWindow<UIMapMessageBlock>(UIMapMessageBlock.TemplatePath, (_, root) => root.Shade());
        assets.Resources.AddWindow<GameUIAlertDialogue>(GameUIAlertDialogue.TemplatePath, Question);
        AddVerdict(assets, GameUIBase.Banner.Victory, "Battle_Victory", Palette.Gold);
        AddVerdict(assets, GameUIBase.Banner.Defeat, "Battle_Defeat", Palette.Bad);
        AddVerdict(assets, GameUIBase.Banner.Draw, "Battle_Draw", Palette.Parchment);
    }

    public static void AddPauseMenu(Panel canvas)
    {
        var root = canvas.Group("PauseMenu");
        var menu = root.With<GameUIPausePanel>();
        menu.imgBg0 = root.Group("Still").Hidden().With<RawImage>();
        root.Shade();
        root.Dialog(
            width: 360,
            body =>
            {
                body.Heading("Battle_Paused");
                menu.txtForceExit = body.Text("Battle_ForceExit").Centered().Hidden().m_label!;
                menu.btnResume = Choice(body.Primary("Battle_Resume", Icons.Play), "Resume", menu.OnClickResume);
                menu.btnResume.AddComponent<Client.UI.Windows.EnterAnswer>();
                menu.btnRetreat = Choice(body.Danger("Battle_Retreat", Icons.Retreat), "Retreat", menu.OnClickRetreat);
                menu.btnRestart = Choice(
                    body.Secondary("Battle_Leave", Icons.Exit).Hidden(),
                    "Leave",
                    menu.OnClickRestart
                );
            }
        );
    }

    public static void AddSlowBanner(Panel canvas)
    {
        // The manager goes on this root and not on the banner, so it is not hidden along with the
        // panel it holds.
        var root = canvas.Group("SlowMotion");
        var banner = root.Group("Banner").At(Alignment.LowerCenter, y: 136, width: 320, height: 36).Hidden();
        banner.Picture(Skin.Banner).Fill().CatchesPointer = false;
        banner.Label(look: TextLook.Subheading).Named("Text").Fill().Centered().CatchesPointer = false;
        root.With<GameUIBulletTimeManager>().m_panel = banner;
    }

    static SceneObject Choice(Button button, string name, Action chosen)
    {
        button.Named(name).Sized(height: 56).OnClick.Bind(chosen);
        return button.SceneObject;
    }

    /// <summary>
    /// The title, content and captions are made without text and stored in the fields of the
    /// question, so that each use can set its own words.
    /// </summary>
    static void Question(GameUIAlertDialogue question, Panel root) =>
        root.Dialog(
            width: 560,
            body =>
            {
                question.AlertTitle = body.Heading();
                question.AlertContent = body.Well().Text().Centered();
                var buttons = body.ButtonRow();
                var (no, yes) = (buttons.Secondary(), buttons.Premium());
                no.OnClick.Bind(question.OnClickNo);
                yes.OnClick.Bind(question.OnClickYes);
                (question.AlertNo, question.AlertYes) = (no.Caption, yes.Caption);
            }
        );

    static void AddVerdict(ContentAssets assets, GameUIBase.Banner verdict, string key, Color color)
    {
        // The enum number of the verdict ends the template path, so renumbering Banner renames
        // these templates, and whatever loads them has to build the path the same way.
        var root = assets.Resources.AddPanel($"{GameUIBase.BannerTemplatePrefix}{(int)verdict}").Fill();
        root.Shade(Color.Clear);
        var band = root.Group("Band").At(Alignment.MiddleCenter, y: 120, width: 880, height: 128);
        band.Picture(Skin.Banner).Fill();
        band.Text(key, TextLook.Banner with { Size = 72, Color = color }).Named("Word").Fill().Centered();
        band.With<OpacityGroup>();

        // The empty path means the band itself, which carries the OpacityGroup and the player, and
        // "Word" is the child named above. The band is fully visible at 0.3 seconds, holds until
        // 3.5 and is gone at 4, where ClampForever leaves it.
        var clip = new AnimationClip("Verdict", WrapMode.ClampForever)
            .Fade("", (0, 0), (0.3f, 1), (3.5f, 1), (4, 0))
            .Scale("Word", (0, 2.2f), (0.3f, 1f), (4, 1.08f));
        var player = band.With<ClipPlayer>().Add(clip);
        (player.DefaultClip, player.PlaysOnEnable) = (clip, true);
    }
}
