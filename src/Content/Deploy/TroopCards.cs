using Client.Deploy;
using Client.Hud.Tokens;
using Client.WorldMap;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;

namespace Content.Deploy;

/// <summary>The cards of the troop list and of the plane slots.</summary>
static class TroopCards
{
    /// <summary>Cards are drawn this much smaller than they are laid out, to leave more of the field in view.</summary>
    public const float Scale = 0.71f;

    public static readonly Vector2 Size = GameUIPre_TroopScroll.ItemSize - new Vector2(6, 4);

    static readonly TextLook Small = TextLook.Number with { Size = 21 };

    /// <summary>The card's inset of its figures from its right edge.</summary>
    const float Inset = 8;

    /// <summary>The inset of the name lines from either edge of the card.</summary>
    const float NameInset = 4;

    /// <summary>The mark that a troop is below the enemy's level: its size, and where it ends from the card's left edge.</summary>
    const float MarkSize = 30,
        MarkRight = 36;

    /// <summary>How high the level's line stands, and the mark beside it that the troop is below the enemy's level.</summary>
    const float LevelLine = 86;

    public static GameUIPre_TroopItem ListItem(Panel content)
    {
        var card = content.Group("Card").At(Alignment.MiddleLeft, width: Size.X, height: Size.Y);
        card.Rect.Pivot = new Vector2(0.5f);
        var item = card.With<GameUIPre_TroopItem>();
        Face(item, card);
        item.m_tokenInfo = Token(card.Group("Token").At(Alignment.UpperLeft, 6, -6, 38, 38));

        var lower = card.Group("Lower").At(Alignment.LowerLeft, MarkRight - MarkSize, LevelLine, MarkSize, MarkSize);
        lower.Picture(Skin.Disc, Palette.Rust);
        lower.Icon(Icons.Down, 22);
        item.m_lower = lower;

        var cover = card.Group("Weather").Backed(Skin.Rounded, Palette.Night.WithAlpha(0.8f));
        cover.Icon(Icons.Forbidden, 40, Palette.Bad).At(Alignment.UpperCenter, y: -16);
        cover.Label(look: Small).Fill(new Edges(8, 8, 8, 60)).Centered();
        item.m_disable = cover;
        item.details = [.. card.Object.Children.Where(part => part != item.m_uiIcon.SceneObject)];
        // Readable also where the list draws its cards smaller still, to show the whole row.
        card.ReadableAt(Scale * GameUIPre_TroopScroll.SmallestFit);
        return item;
    }

    public static void Face(TroopCard parts, Panel card)
    {
        card.Group("Plate").Backed(Skin.Card);
        parts.m_uiIcon = card.Picture(null).Named("Picture").At(Alignment.MiddleCenter, 0, 12, 136, 102);
        parts.m_uiIcon.PreserveAspect = true;

        var cost = card.Row(gap: 2)
            .Named("Cost")
            .Aligned(Alignment.MiddleRight)
            .At(Alignment.UpperRight, -8, -2, 80, 42);
        cost.Icon(Emblems.Supply, 26);
        parts.m_uiCost = cost.Label("0", TextLook.Number with { Size = 30 });
        parts.m_costObj = cost;
        parts.m_ghostObj = card.Text("Deploy_Ghost", Small).At(Alignment.UpperRight, -8, -6, 60, 34).SceneObject;

        parts.m_uiLv = card.Label(look: Small)
            .At(Alignment.LowerRight, -Inset, LevelLine, 56, 30)
            .Aligned(Alignment.MiddleRight);
        // Across the card, for a defence's count of how many more the supply pays for: the mark that a troop is below
        // the enemy's level stands a line higher, beside the level, so that the count keeps a readable size.
        parts.m_uiNumber = card.Label(look: Small)
            .At(Alignment.LowerRight, -Inset, 54, Size.X - 2 * Inset, 30)
            .Aligned(Alignment.MiddleRight)
            .OneLine();
        parts.m_uiLv.OutlineWidth = parts.m_uiNumber.OutlineWidth = 1.5f;
        parts.m_stars = card.Group("Rank").At(Alignment.LowerCenter, -4, 56, 72, 16).Stars(5, lit: 5, size: 14);
        parts.m_uiNameSrc = Line(card, 26, TextLook.Number with { Size = 23 });
        parts.m_uiName = Line(card, 3, Small with { Size = 20, Color = Palette.Brass });
    }

    /// <summary>A name's line, as wide as the plate's rim allows: the names must stay readable at the card's scale.</summary>
    static Label Line(Panel card, float y, TextLook look) =>
        card.Label(look: look).At(Alignment.LowerCenter, 0, y, Size.X - 2 * NameInset, 32).Centered().OneLine();

    /// <summary>The sign that the troop's token will carry on the field.</summary>
    static UIMapPreviewTroop Token(Panel box)
    {
        var token = box.With<UIMapPreviewTroop>();
        var sign = token.m_blood = box.With<TokenBloodBar>();
        sign.imgBar = box.Picture(Skin.Solid).Hidden();
        sign.icon = box.Icon(Skin.Blank, 38);
        var own = new TokenBloodBar.Look { Bar = Skin.Solid, Icon = Palette.Parchment };
        sign.looks = [own];
        return token;
    }
}
