/*
 * Registers two widgets for classic battles, the small token and the hint that floats over it, and
 * builds both. Each builder makes the pictures and at once stores them in the fields of the
 * component it was given, so a part without an assignment is out of that component's reach.
 * Smaller components for health, class, level, count and stars sit on parts of the token and are
 * wired in the same way. The token also carries the hint manager, whose HintTemplate is the name
 * the hint is registered under.
 */
using Client.Classic.Tokens;
using Client.Hud.Tokens;
using Content.Hud;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;

namespace Content.Classic;

/// <summary>The small token of a classic battle, and the floating word of its hints.</summary>
public sealed class ClassicTokenTemplates : Feature
{
    static readonly Color Own = Color.Hex(0x689A32);
    static readonly Color Ally = Color.Hex(0x3F86C8);
    static readonly Color Enemy = Color.Hex(0xCC4026);

    public override void AddAssets(ContentAssets assets)
    {
        // The hint has no size of its own, so its parts are placed around a single point.
        assets.Resources.AddWidget<TokenStateHint>(TokenStateHintManager.HintTemplate, 0, 0, Hint);
        assets.Resources.AddWidget<SmallToken>(SmallToken.Template, 40, 44, Token);
    }

    static void Hint(TokenStateHint hint, Panel root)
    {
        // Letters are 11 wide with no gap, so the row of 240 holds 21 of them, which take 231.
        var layout = root.Row(gap: 0)
            .Named("Layout")
            .At(Alignment.MiddleCenter, 0, 34, 240, 17)
            .Aligned(Alignment.MiddleCenter);
        hint.rtLayout = layout.Object.GetUIRect();
        // One hidden letter is made, at 11 by 17 to match the grid the letters are drawn on;
        // another size would stretch the strokes.
        hint.imgChar = layout.Picture(HintLetters.Letters[0]).Named("Text").Sized(11, 17).Hidden();
        hint.m_icon = root.Picture(HintLetters.Letters[0]).Named("Icon").Hidden();
        hint.m_tip = root.Picture(HintLetters.Letters[0]).Named("Tip").Hidden();
    }

    static void Token(SmallToken token, Panel root)
    {
        (token.m_selfColor, token.m_selfColorBG) = (Color.White, Own);
        (token.m_alianceColor, token.m_alianceColorBG) = (Color.White, Ally);
        (token.m_enemyColor, token.m_enemyColorBG) = (Color.White, Enemy);
        (token.m_cover, token.m_coverSelect) = (Palette.Night, Palette.Gunmetal);

        // The plates and the icon share the centre 0, 4 and shrink from 40 to 32 to 26, so 4 of
        // the back plate and then 3 of the front one show as rims. Move them together.
        token.m_BG1 = root.Pin("BG1", ClassicSprites.TokenPlate, 0, 4, 40);
        token.m_BG = root.Pin("BG", ClassicSprites.TokenPlate, 0, 4, 32);
        token.m_teamIcon = root.Pin("Icon", UnitIcons.Plain[0], 0, 4, 26);
        token.m_invisibleCover = root.Pin("Cover", ClassicSprites.TokenCover, 0, 4, 40, Palette.Night);

        var blood = root.Group("Blood").At(Alignment.MiddleCenter, 0, -19, 38, 6);
        var bar = token.m_tokenBloodBar = blood.With<TokenBloodBar>();
        blood.Picture(Skin.Solid, Color.Hex(0x3A3F44)).Named("Track").Fill();
        // Made after the track, which fills the same area, so that the bar lies over it and the
        // track shows where health is gone.
        bar.imgBar = blood.Picture(HudSprites.OwnBar).Named("Image").Fill().Filled();

        var quality = root.Pin("Class", Skin.Disc, 14, 19, 12, Palette.Brass);
        token.m_teamClass = quality.Inside.With<TokenClass>();
        token.m_teamClass.imgCharClass = quality;

        var chip = root.Pin("Level", HudSprites.Chip, -18, 18, 16);
        token.m_teamLv = chip.Inside.With<TokenLevel>();
        token.m_teamLv.text = chip.Inside.Line("Text", HudParts.Small with { Outline = false });

        // There are pictures for tens and ones only, so 99 is the highest count that can be shown.
        var count = root.Group("Count").At(Alignment.MiddleCenter, 14, -8, 24, 10);
        token.m_teamCount = count.With<TokenUnitCount>();
        token.m_teamCount.imgCharX = count.Pin("X", HudSprites.CountSign, -8, 0, 8);
        token.m_teamCount.imgChar10 = count.Pin("Tens", HudSprites.Counts[0], 0, 0, 8);
        token.m_teamCount.imgChar1 = count.Pin("Ones", HudSprites.Counts[1], 7, 0, 8);

        // Stars are 10 wide and overlap by 2, so each one after the first adds 8: five take 42 of
        // the 48, six would need 50.
        var stars = root.Row(gap: -2)
            .Named("Star")
            .At(Alignment.MiddleCenter, 0, 26, 48, 10)
            .Aligned(Alignment.MiddleCenter);
        token.m_teamStar = stars.With<TokenStar>();
        token.m_teamStar.imgStar = stars.Icon(HudSprites.Star, 10).Hidden();

        token.m_ghostHint = root.Pin("Ghost", ClassicSprites.GhostMark, -15, -8, 12);
        token.m_exclamationMark = root.Pin("Exclamation", HudSprites.Exclamation, 0, -32, 20).Hidden().SceneObject;
        // This mark and the next one share a place, so only one of them can be shown at a time.
        token.m_favoriteMark = root.Pin("Favorite", HudSprites.Strong, 22, 4, 20).Hidden().SceneObject;
        token.m_afraidMark = root.Pin("Afraid", HudSprites.Weak, 22, 4, 20).Hidden().SceneObject;
        token.m_stateHintManager = root.Group("Hints").Fill().With<TokenStateHintManager>();
        // Lets the pointer pass through the token to what lies beneath. An opacity group already
        // on the root is used again, so there is no second one.
        root.Object.GetOrAddComponent<OpacityGroup>().CatchesPointer = false;
    }
}
