/*
 * Registers two templates, the panel that holds the air-support buttons and the button itself,
 * under the paths their client classes declare. The panel's builder prepares an empty one-row grid
 * and hands it over as m_skillContent. The button's builder draws the face, icon, texts and
 * cooling mask, then gives GameUISkillButton the mask, the pause text and a player with two clips.
 */
using Client.Classic.Panel;
using Content.Army;
using Content.Hud;
using Content.Interface.Kit;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Classic;

/// <summary>The earlier in-battle panel and its air-support button.</summary>
public sealed class ClassicPanelTemplates : Feature
{
    const float ButtonWidth = 168;
    const float ButtonHeight = 64;
    const float Gap = 8;

    public override void AddAssets(ContentAssets assets)
    {
        assets.Resources.AddWidget<GameUIIngameManager>(
            ClassicPanel.PanelTemplate,
            ButtonWidth,
            ButtonHeight + 16,
            Panel
        );
        assets.Resources.AddWidget<GameUISkill>(
            GameUIIngameManager.SkillTemplate,
            ButtonWidth,
            ButtonHeight,
            SkillButton
        );
    }

    /// <summary>Low on the right, clear of the troop strip and the speed buttons.</summary>
    static void Panel(GameUIIngameManager panel, Panel root)
    {
        // Sets the final size, 184 by 80, which leaves 8 on all sides of the 168 by 64 content.
        root.At(Alignment.LowerRight, -24, 96, ButtonWidth + 16, ButtonHeight + 16).Backed(Skin.Hud);
        var content = root.Group("SkillContent").At(Alignment.MiddleCenter, 0, 0, ButtonWidth, ButtonHeight);
        // The cell size matches the button template, and a single row keeps buttons side by side
        // with Gap between them.
        var grid = content.Object.AddComponent<GridLayout>();
        (grid.CellSize, grid.Spacing, grid.Rows, grid.ChildAlignment) = (
            new(ButtonWidth, ButtonHeight),
            new(Gap, 0),
            1,
            Alignment.MiddleCenter
        );
        // Sits on the same object as the grid, the one m_skillContent points to.
        content.With<GameUISkillButtonGroup>();
        panel.m_skillContent = content.Object;
    }

    static void SkillButton(GameUISkill skill, Panel root)
    {
        var face = root.Picture(Skin.ButtonSteel).Named("Face").Fill();
        skill.m_imgSkill = root.Picture(UnitIcons.Of(Tags.Fighter))
            .Named("Icon")
            .At(Alignment.MiddleLeft, 8, 0, 44, 44);
        skill.m_txtSkillName = root.Label("", TextLook.Button with { Size = 18 })
            .Named("Name")
            .At(Alignment.MiddleLeft, 60, 10, 100, 28)
            .OneLine();
        skill.m_txtUnitCount = root.Label("0X", TextLook.Number with { Size = 18 })
            .Named("Count")
            .At(Alignment.MiddleLeft, 60, -14, 100, 24);
        var button = root.With<GameUISkillButton>();
        // Made after the icon and texts so that it darkens them, and before the pause time so that
        // the figure stays readable. It fills upwards: at 0.5 the lower half is dark, and at 0
        // nothing is.
        button.m_imgMask = root.Picture(Skin.Solid, Palette.Night.WithAlpha(0.7f))
            .Named("Mask")
            .Fill()
            .Filled(FillMethod.BottomToTop);
        button.m_imgMask.FillAmount = 0;
        button.m_txtPauseTime = root.Label("", TextLook.Number with { Size = 30 }).Named("PauseTime").Fill().Centered();
        var player = root.With<ClipPlayer>();
        // ClampForever holds the last frame, so a selected button stays gold at 1.04 after
        // swelling to 1.08. "Face" must match the name given to the picture above.
        player.Add(
            new AnimationClip(GameUISkillButton.SelectClip, WrapMode.ClampForever)
                .Tint("Face", (0, Color.White), (0.15f, Palette.Gold))
                .Scale("", (0, 1f), (0.1f, 1.08f), (0.2f, 1.04f))
        );
        // Starts from the values the select clip ends on, gold and 1.04; change both together or
        // the button jumps on release.
        player.Add(
            new AnimationClip(GameUISkillButton.ReleaseClip, WrapMode.ClampForever)
                .Tint("Face", (0, Palette.Gold), (0.15f, Color.White))
                .Scale("", (0, 1.04f), (0.15f, 1f))
        );
        button.AniCmp = player;
        // Keeps the face at the back, under the icon, texts and mask.
        face.SceneObject.SetAsFirstSibling();
        // The kit's pictures let the pointer through; this one is the button's face.
        face.CatchesPointer = true;
    }
}
