/*
 * Builds the panel for a window of garrison posts: a dialog with a heading, a close button and one
 * row of cards. AddAssets lays out the frame and gives the row's UICopy one sample card, which
 * Card builds on a hidden shelf. Card also puts its labels, icons and buttons into the fields of
 * the card's UIShelterListItem, so the layout and that component have to change together. The
 * labels start empty, and no post's data is read here.
 */
using Client.Home.Buildings.Items;
using Client.Home.Garrison;
using Client.UI.Lists;
using Client.UI.Widgets;
using Content.Interface.Kit;
using Content.Troops.Items;
using Engine.Text;
using Engine.UI;

namespace Content.Home.Garrison;

/// <summary>The garrison posts as a row of cards, each with its bonus, weather, banned units, state and button.</summary>
public sealed class ShelterCards : Feature
{
    const float CardWidth = 256;
    const float CardHeight = 456;

    /// <summary>Four lines of the weather's words, as the longest of them takes at the card's width.</summary>
    const float WeatherHeight = 88;
    /// <summary>
    /// The card less the 16 of margin that Card leaves at either side of its column: 256 - 32 =
    /// 224.
    /// </summary>
    const float Inner = CardWidth - 32;
    static readonly TextLook Small = TextLook.Body with { Size = 16 };
    static readonly TextLook Caption = Small with { Color = Palette.Muted };

    public override void AddAssets(ContentAssets assets)
    {
        var root = assets.Resources.AddPanel(UIShelterListItem.SheetPath).Fill();
        root.Shade();
        // Four cards of 256, three gaps of 16 and 48 to spare make 1120. The 16 has to match the
        // row's gap below.
        var frame = root.Dialog(4 * CardWidth + 3 * 16 + 48, height: CardHeight + 120);
        frame.Heading("Garrison_Lable_Posts").OneLine().Centered().Sized(height: 40);
        root.CloseButton();
        var cards = frame.Row(gap: 16).Named("Cards").Sized(height: CardHeight).Aligned(Alignment.MiddleCenter);
        cards.With<UICopy>().sample = Card(root.Group("Templates").Hidden());
    }

    static SceneObject Card(Panel shelf)
    {
        var card = shelf.Group("ShelterCard").Sized(CardWidth, CardHeight).Backed(Skin.Card);
        var item = card.With<UIShelterListItem>();
        // The column is 456 - 76 - 16 = 364 high. Its sized rows take 298 and eight gaps of 6 take
        // 48, which leaves 18 for the divider, so a taller row needs room from elsewhere. The 76
        // clears the button strip, which reaches 16 + 48 = 64 up the card.
        var column = card.Column(gap: 6).Fill(new Edges(16, 76, 16, 16)).Aligned(Alignment.UpperLeft);

        var head = column.Group("Head").Sized(Inner, 32);
        item.defenceName = head.Text("", TextLook.Subheading with { Size = 22 })
            .OneLine()
            .At(Alignment.MiddleLeft, 0, 0, Inner, 30);
        var state = column.Group("State").Sized(Inner, 28);
        item.taskStatusIcon = state.NamedIcon(22).At(Alignment.MiddleLeft, 0, 0, 22, 22);
        item.taskStatusName = state
            .Text("", Small with { Color = Palette.Good })
            .OneLine()
            .At(Alignment.MiddleLeft, 28, 0, 96, 26);
        item.staffStateIcon = state.NamedIcon(22).At(Alignment.MiddleRight, -96, 0, 22, 22);
        item.timeLabel = UnitItems.TimeLabel(state.Group("Time").At(Alignment.MiddleRight, 0, 0, 92, 26));
        column.Divider();

        item.staffEffectTitle = column.Text("", Caption).OneLine().Sized(Inner, 22);
        var bonus = column.Group("Bonus").Sized(Inner, 48);
        item.staffIcon = bonus.NamedIcon(32).At(Alignment.MiddleLeft, 0, 0, 32, 32);
        item.staffEffectDec = Wrapped(bonus.Text("", Small).At(Alignment.MiddleLeft, 40, 0, Inner - 40, 48));

        item.weatherEffectTitle = column.Text("", Caption).OneLine().Sized(Inner, 22);
        var weather = column.Group("Weather").Sized(Inner, WeatherHeight);
        item.weatherIcon = weather.NamedIcon(32).At(Alignment.UpperLeft, 0, -4, 32, 32);
        item.weatherEffectDec = Wrapped(
            weather.Text("", Small).At(Alignment.UpperLeft, 40, 0, Inner - 40, WeatherHeight)
        );

        item.prohibitUseTitle = column.Text("", Caption).OneLine().Sized(Inner, 22);
        var banned = column.Group("BannedUnits").Sized(Inner, 36);
        var bans = banned.Row(gap: 4).Named("Banned").Fill();
        item.noProhibitUnitHint = banned.Text("", Small).OneLine().At(Alignment.MiddleLeft, 0, 0, Inner, 30);
        item.prohibitUnitAnchor = bans;
        // Hidden itself because it stands in the row that is shown, while the sample card is
        // hidden by its shelf.
        var ban = bans.Group("Unit").Sized(36, 36).Hidden();
        ban.Picture(Skin.Disc, Palette.Rust.WithAlpha(0.6f)).Fill();
        ban.With<UIProhibitUnitItem>().icon = ban.NamedIcon(28).At(Alignment.MiddleCenter);
        bans.With<UICopy>().sample = ban;

        var buttons = card.Group("Buttons").At(Alignment.LowerCenter, 0, 16, Inner, 48);
        // Both buttons fill the same strip, so only one of them should be on show at a time.
        item.defenceButton = buttons.Primary(icon: Icons.Shield).Fill();
        item.updateDefenceButton = buttons.Secondary(icon: Icons.Edit).Fill();
        return card.Object;
    }

    /// <summary>
    /// Sets up the Label on the same object and returns the label it was given, so that a call fits
    /// inside an assignment.
    /// </summary>
    static UILocalLabel Wrapped(UILocalLabel label)
    {
        var text = label.SceneObject.RequireComponent<Label>();
        (text.Wrap, text.Alignment) = (true, Alignment.UpperLeft);
        return label;
    }
}
