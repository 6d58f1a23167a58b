/*
 * Builds the templates for a team's token in battle, its broken remains and its small top bar
 * form, and registers them with the skill badges under the paths they are looked up by. AddAssets
 * is the entry, and BuildToken assembles the full token from the Add methods. Each of those
 * creates pictures and stores them in the fields of a token component, so picture and field must
 * change together. AddBlood serves both the full and the small token, so an edit to its bar or
 * looks reaches both.
 */
using Client.Hud.Panels;
using Client.Hud.Tokens;
using Content.Interface.Kit;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Hud;

/// <summary>A team's token, what is left of it when the team dies, and its small form in the top bar.</summary>
public sealed partial class TokenTemplates : Feature
{
    public const string TokenPath = "AA/Token/UITeamFor3D";

    /// <summary>The frame's picture has a pointer below its body, and the body is what is centred.</summary>
    internal const float FrameY = -3;
    internal const float PlateY = 3.5f;

    internal static readonly Color Own = Color.Hex(0x689A32);
    static readonly Color Ally = Color.Hex(0x3F86C8);
    static readonly Color Enemy = Color.Hex(0xCC4026);
    static readonly Color Alarm = Color.Hex(0xFF6A4A);
    static readonly Color Caution = Color.Hex(0xFFD23C);

    /// <summary>One for all the battle scenes.</summary>
    public static Template Token => Shared.Get(TokenPath, BuildToken);

    public override void AddAssets(ContentAssets assets)
    {
        assets.Resources.Add(TokenPath, Token);
        // The remains get the same 44 by 40 panel as the living token, so they cover the same
        // ground.
        BuildBroken(assets.Resources.AddPanel(GameUITeamTokenManager.BrokenTemplate).Sized(44, 40));
        assets.Resources.AddWidget<BattleInfoToken>(BattleInfoManager.TokenTemplate, 32, 40, BuildInfoToken);
        foreach (var badge in SkillBadges.All)
        {
            // Each badge goes in twice under its own name, once per folder, so renaming a badge
            // moves both paths.
            assets.Resources.Add(TokenSkill.SkillIconFolder + badge.Name, CopyOf(badge));
            assets.Resources.Add(TokenSkill.BuffIconFolder + badge.Name, CopyOf(badge));
        }
    }

    static Sprite CopyOf(Sprite sprite) => new(sprite.Texture, sprite.Area, sprite.Border, sprite.PixelsPerUnit);

    static Template BuildToken()
    {
        var template = new Template("UITeamFor3D");
        template.Root.Layer = Layers.UI;
        var root = new Panel(template.Root).Sized(44, 40);
        var token = root.With<GameUITeamFor3D>();
        // This group scales everything but the covers, which hang from the root. Main lies inside
        // it and shakes alone, so morale, marks and skills keep still during a shake.
        var whole = root.Group("Panel_Animation");
        var main = whole.Group("Main");
        AddBody(token, main);
        AddMorale(token, whole.Group("Morale"));
        AddMarks(token, whole);
        AddSkills(token, whole.Group("Skill"));
        AddCovers(token, root.Group("Covers"));

        // An empty path means the panel that plays the clip. Scale ends at 1, and the shake below
        // ends at no offset, so neither leaves the token displaced.
        token.m_animation = whole.Plays(
            new AnimationClip(GameUITeamFor3D.SelectClip).Scale("", (0, 1), (0.05f, 1.25f), (0.16f, 1))
        );
        token.m_animation_main = main.Plays(
            new AnimationClip(GameUITeamFor3D.ShakeClip).Slide(
                "",
                (0, default),
                (0.05f, new(-3, 0)),
                (0.13f, new(3, 0)),
                (0.21f, new(-2, 0)),
                (0.3f, default)
            )
        );
        return template;
    }

    static void AddBody(GameUITeamFor3D token, Panel main)
    {
        // The glow belongs to Main but is handed to the blood bar component further down, as its
        // selected mark.
        var glow = main.Pin("Selected", HudSprites.TokenGlow, y: FrameY).Hidden();
        var frame = main.Group("Quality");
        var quality = token.m_quality = frame.With<TokenQuality>();
        (quality.m_qualityBGs, quality.m_qualities) = ([HudSprites.TokenBack], [.. HudSprites.TokenFrames]);
        quality.bg = frame.Pin("BG", HudSprites.TokenBack, y: FrameY);
        // Shows the first frame to begin with, so TokenFrames must not be empty.
        quality.img = frame.Pin("Image", HudSprites.TokenFrames[0], y: FrameY);

        var face = main.Group("Blood");
        var blood = token.m_blood = AddBlood(face, width: 38, y: -14.2f);
        blood.selectedMark = glow.SceneObject;
        blood.plate = face.Pin("Plate", HudSprites.TokenPlate, y: PlateY, tint: Own);
        blood.icon = face.Pin("Icon", UnitIcons.Plain[0], y: PlateY, size: 28);

        var veil = main.Pin("Invisible", HudSprites.TokenShape, y: FrameY, tint: Palette.Night.WithAlpha(0.36f));
        token.m_invisibleCover = veil.Hidden().SceneObject;

        // Stars 11 wide with a gap of -2 start 9 apart, so five take 47 of the row's 48.
        var stars = main.Row(gap: -2)
            .Named("Star")
            .At(Alignment.MiddleCenter, 4, 22, 48, 11)
            .Aligned(Alignment.MiddleCenter);
        token.m_star = stars.With<TokenStar>();
        token.m_star.imgStar = stars.Icon(HudSprites.Star, 11).Hidden();

        var reload = main.Group("Reloading");
        // Only the chip is hidden; the group that carries the reloading component stays shown.
        var node = reload.Pin("Node", HudSprites.Chip, 22, -13, 14).Hidden().Inside;
        token.m_reloading = reload.With<TokenReloading>();
        token.m_reloading.objNode = node;
        token.m_reloading.imgLoading = node.Group("Cycle")
            .Pin("Fill", Skin.Disc, size: 9, tint: Caution)
            .Filled(FillMethod.Anticlockwise);

        var chip = main.Pin("Level", HudSprites.Chip, -21, 17, 18);
        token.m_lv = chip.With<TokenLevel>();
        token.m_lv.text = chip.Inside.Line("Text", HudParts.Small with { Outline = false });
    }

    /// <summary>
    /// Puts the component on the given panel and lays a filled bar exactly over its track. The
    /// plate, icon and selected mark are left to the caller.
    /// </summary>
    internal static TokenBloodBar AddBlood(Panel face, float width, float y)
    {
        var blood = face.With<TokenBloodBar>();
        face.Picture(Skin.Solid, Color.Hex(0x3A3F44)).Named("Track").At(Alignment.MiddleCenter, 0, y, width, 5.6f);
        blood.imgBar = face.Picture(HudSprites.OwnBar)
            .Named("Image")
            .At(Alignment.MiddleCenter, 0, y, width, 5.6f)
            .Filled();
        // Position tells the looks apart: two per side, plain then with a shaded plate, in the
        // order own, ally, enemy. The ally's shaded look is thus at index 3.
        blood.looks =
        [
            .. Looks(HudSprites.OwnBar, Own),
            .. Looks(HudSprites.AllyBar, Ally),
            .. Looks(HudSprites.EnemyBar, Enemy),
        ];
        return blood;

        static TokenBloodBar.Look[] Looks(Art bar, Color side) =>
            [
                new()
                {
                    Bar = bar,
                    Icon = Color.White,
                    Plate = side,
                },
                new()
                {
                    Bar = bar,
                    Icon = Color.White,
                    Plate = side.Shade(1.25f),
                },
            ];
    }

    static void AddMarks(GameUITeamFor3D token, Panel whole)
    {
        token.m_exclamationMark = whole.Pin("Exclamation", HudSprites.Exclamation, 0, -30, 22).Hidden().SceneObject;
        // This mark and the next share one place and size, so they would overlap if both were
        // shown.
        token.m_favoriteMark = whole.Pin("Favorite", HudSprites.Strong, 24, 14, 24).Hidden().SceneObject;
        token.m_afraidMark = whole.Pin("Afraid", HudSprites.Weak, 24, 14, 24).Hidden().SceneObject;
    }

    static void BuildBroken(Panel root)
    {
        // The clip finds Flash and Ring by these names, so rename them in both places. Shape and
        // skull share a layer in order to fade and drift as one.
        var flash = root.Layer("Flash");
        flash.Pin("Shape", HudSprites.TokenShape, y: FrameY, tint: Palette.Gunmetal);
        flash.Pin("Skull", Icons.Skull, size: 26, tint: Palette.Parchment);
        root.Pin("Ring", Skin.Ring, size: 48, tint: Alarm);
        root.PlaysAtOnce(
            new AnimationClip("Break")
                .Fade("Flash", (0, 0), (0.2f, 1), (0.6f, 1), (1, 0))
                .Slide("Flash", (0.55f, default), (1, new(0, -10)))
                .Eased(Easing.Out)
                .Scale("Ring", (0, 0.6f), (0.45f, 1.6f))
                .Fade("Ring", (0, 1), (0.45f, 0))
        );
    }

    static void BuildInfoToken(BattleInfoToken token, Panel root)
    {
        token.m_teamIcon = root.Pin("Icon", UnitIcons.Own[0], y: 4, size: 32);
        // Half of the bar's 5.6 height below -16 reaches -18.8, just inside the 40 high panel's
        // edge at -20.
        token.m_tokenBloodBar = AddBlood(root.Group("Blood"), width: 30, y: -16);
    }
}
