/*
 * Adds the passing signs around a troop's token: morale, skills and the short words for events
 * such as a flank attack. Each method builds children under the given panel and stores them, with
 * their clip players, in the token's fields. Nearly all of it starts hidden or transparent, and
 * clips or the components bring it into view. Clips name children by path, so names and paths must
 * change together.
 */
using Client.Hud.Tokens;
using Content.Interface.Kit;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Hud;

public sealed partial class TokenTemplates
{
    /// <summary>
    /// Height of the cover words above the token's middle; the troop name is lined up with it.
    /// </summary>
    const float CoverY = 35;

    static void AddMorale(GameUITeamFor3D token, Panel panel)
    {
        var morale = token.m_morale = panel.With<TokenMorale>();
        // Starts with no opacity; the tint in the Hoist clips makes it visible.
        morale.image = panel.Pin("Sign", HudSprites.Flag, 29, 14, 22, Caution.WithAlpha(0));
        // The clips sit on the picture's inner panel and address it with an empty path. Rally also
        // sets the scale to 1, in case it cuts a hoist short, before fading the flag away.
        morale.image.Inside.Plays(
            Hoist(TokenMorale.WaverClip, Caution),
            Hoist(TokenMorale.BreakClip, Color.White),
            Hoist(TokenMorale.CollapseClip, Color.White),
            new AnimationClip(TokenMorale.RallyClip).Scale("", (0, 1)).Fade("", (0, 1), (0.4f, 0))
        );
        panel.Pin("Down", HudSprites.Chevron, 30, 0, 13, Alarm.WithAlpha(0));
        // The same chevron turned upside down by a negative scale. Clips for it must not set a
        // scale, or it would point down again.
        panel.Pin("Up", HudSprites.Chevron, 30, 0, 13, Palette.Good.WithAlpha(0)).SceneObject.LocalScale = new Vector3(
            1,
            -1,
            1
        );
        // Its foot stays just above the plate when the token shrinks and the name does not.
        morale.txtTroopName = panel.Line("TroopName", HudParts.Small, y: CoverY - HudParts.Small.Size);
        // The line is twice its text size high, so with the pivot at its foot, at CoverY less one
        // size, its middle falls on CoverY. Scaling then leaves the foot where it is.
        morale.txtTroopName.GetComponent<UIRect>()!.Pivot = new Vector2(0.5f, 0);
        morale.txtTroopName.Enabled = false;
        morale.txt = panel.Line("Text", HudParts.Small, 46, -16).Hidden();
        morale.txt.Text = "100";

        token.m_animation_morale = panel.Plays(
            Drift(GameUITeamFor3D.DownFastClip, "Down", seconds: 0.6f, size: 0.8f, peak: 0.7f, by: -4),
            Drift(GameUITeamFor3D.DownSlowClip, "Down", seconds: 1.2f, size: 1.2f, peak: 1, by: -8),
            Drift(GameUITeamFor3D.DownSuddenClip, "Down", seconds: 0.7f, size: 1.3f, peak: 1, by: -10),
            Drift(GameUITeamFor3D.RecoverClip, "Up", seconds: 1.4f, size: 0.8f, peak: 0.7f, by: 6)
        );

        // Springs up from 0.4 past full size to 1.4 and settles at 1, in the colour that tells
        // waver from the graver states.
        static AnimationClip Hoist(string name, Color cloth) =>
            new AnimationClip(name).Tint("", (0, cloth)).Scale("", (0, 0.4f), (0.15f, 1.4f), (0.35f, 1));

        // Moves the arrow by the given amount, centred on y -4: with -4 it goes from -2 to -6,
        // with 6 from -7 to -1. It changes the size, not the scale, which preserves the flip of
        // "Up"; 0.8 gives 10.4.
        static AnimationClip Drift(string name, string arrow, float seconds, float size, float peak, float by) =>
            new AnimationClip(name)
                .Flash(arrow, seconds, peak)
                .Resize(arrow, (0, new Vector2(13 * size)))
                .Slide(arrow, (0, new(30, -4 - by / 2)), (seconds, new(30, -4 + by / 2)));
    }

    static void AddSkills(GameUITeamFor3D token, Panel panel)
    {
        var skill = token.m_tokenSkill = panel.With<TokenSkill>();
        var buffs = panel.Column(gap: 1).Named("BuffTip").At(Alignment.MiddleCenter, -29, -14, 14, 44);
        // The inner panel is kept as the icon, while the hidden state belongs to its surroundings.
        var buff = buffs.Icon(SkillBadges.All[0], 14).Named("BuffIcon").Hidden().Inside;
        // Plays on every enabling, so the icon shrinks into place each time it appears.
        buff.PlaysAtOnce(new AnimationClip("Appear").Scale("", (0, 2), (0.25f, 1)));
        (skill.buffTip, skill.buffIcon) = (buffs, buff);

        var tip = panel.Group("SkillTip");
        // Only this child is hidden. The clip player sits on its parent, which stays active and
        // can therefore bring the words back.
        var words = tip.Layer("Words").Hidden();
        skill.skillIcon = words.Pin("SkillIcon", SkillBadges.All[0], y: 68, size: 20);
        skill.skillText = words.Line("SkillText", HudParts.Small with { Color = Palette.Gold }, y: 49);
        skill.skillTip = tip.Plays(Pop(1.5f));
    }

    static void AddCovers(GameUITeamFor3D token, Panel root)
    {
        // The covers are placed straight on this root, whose rectangle lets the token handle them
        // together.
        token.m_covers = root.Rect;
        token.m_ceji = Cover(root, "Flank", Caution, 1.1f);
        token.m_beiji = Cover(root, "Rear", Alarm, 1.1f);
        token.m_zhongchuang = Cover(root, "Heavy", Color.Hex(0xFFA846), 0.9f);
        token.m_runaway = Cover(root, "Runaway", Caution, 2);
        token.m_surrender = Cover(root, "Surrender", Color.White, 2);
    }

    /// <summary>
    /// The name serves both as the child's name and as the end of its text key: "Flank" reads
    /// "Hud_Cover_Flank".
    /// </summary>
    static ClipPlayer Cover(Panel root, string name, Color color, float seconds)
    {
        // Hidden on two levels: the clip shows only "Words", so the cover itself must be shown
        // before its player can have any effect.
        var cover = root.Group(name).Hidden();
        cover
            .Layer("Words")
            .Hidden()
            .Line("Text", HudParts.Small with { Color = color, Size = 15 }, y: CoverY, key: "Hud_Cover_" + name);
        return cover.Plays(Pop(seconds));
    }

    /// <summary>Raises the child "Words" for a moment.</summary>
    static AnimationClip Pop(float seconds) =>
        new AnimationClip("Pop")
            .Show("Words", (0, true), (seconds, false))
            .Flash("Words", seconds)
            .Eased(Easing.Out)
            .Slide("Words", (0, new(0, -8)), (0.2f, default));
}
