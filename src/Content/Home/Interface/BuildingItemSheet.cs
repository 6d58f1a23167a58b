using Client.Home.Buildings.Items;
using Client.UI.Widgets;
using Content.Interface.Kit;
using Content.Troops.Items;
using Engine.Text;
using Engine.UI;

namespace Content.Home.Interface;

/// <summary>The building items that no window lists yet, each on a card of one developer's sheet.</summary>
public sealed class BuildingItemSheet : Feature
{
    const float ItemWidth = UnitItemSheet.CardWidth - 24;

    public override void AddAssets(ContentAssets assets)
    {
        var cards = UnitItemSheet.Sheet(
            assets,
            BuildingItemSheetWindow.TemplatePath,
            "DevTest_Buildings_Title",
            rows: 2
        );
        Skill(UnitItemSheet.Card(cards, "DevTest_Buildings_Skill"));
        Name(UnitItemSheet.Card(cards, "DevTest_Buildings_Name"));
        Tabs(UnitItemSheet.Card(cards, "DevTest_Buildings_Tabs"));
        Hint(UnitItemSheet.Card(cards, "DevTest_Buildings_HintText"));
        Hint(UnitItemSheet.Card(cards, "DevTest_Buildings_HintAlone"));
    }

    static void Skill(Panel item)
    {
        var plate = item.Group("Skill").At(Alignment.MiddleCenter, 0, 0, 72, 72);
        var skill = plate.With<UISkillItem>();
        skill.background = plate.NamedIcon(72, Skin.RoundButton).Fill();
        skill.icon = plate.NamedIcon(40).At(Alignment.MiddleCenter);
        var badge = plate.Group("Level").At(Alignment.LowerRight, -8, -8, 32, 32);
        badge.Picture(Skin.Disc, Palette.Brass).Fill();
        skill.count = badge.Value(TextLook.Number with { Size = 18, Color = Palette.Ink }).Centered().Fill();
    }

    static void Name(Panel item)
    {
        var column = item.Column(gap: 4).Named("BuildingName").At(Alignment.MiddleCenter, 0, 0, ItemWidth, 64);
        var name = column.With<UIBuildingName>();
        name.Name = column.Text("DevTest_Buildings_Depot", TextLook.Subheading).OneLine().Centered();
        name.Level = column.Text("tips43", TextLook.Body).OneLine().Centered();
    }

    /// <summary>Two tabs on paper: the chosen one is dark under white words, the other bare under black ones.</summary>
    static void Tabs(Panel item)
    {
        var row = item.Row(gap: 8).Named("Tabs").At(Alignment.MiddleCenter, 0, 0, 2 * 140 + 8, 44);
        for (int i = 0; i < 2; i++)
        {
            var face = row.Group($"Tab{i}").Sized(140, 44);
            var tab = face.With<UIBuildingToggle>();
            tab.Background = face.Picture(Skin.Paper).Fill().With<UIIcon>();
            tab.Checkmark = face.Picture(Skin.Tab).Fill().With<UIIcon>();
            tab.title = face.Text("", TextLook.Subheading with { Size = 18 }).OneLine().Centered().Fill();
        }
    }

    static void Hint(Panel item)
    {
        var hint = item.Group("Hint").At(Alignment.MiddleCenter, 0, 0, ItemWidth, 64);
        var face = hint.With<UIBuildingHint>();
        var withText = hint.Row(gap: 10).Named("WithText").At(Alignment.MiddleCenter, 0, 0, 220, 56).Backed(Skin.Hud);
        face.state1 = withText.Object;
        face.state1icon = withText.NamedIcon(40);
        face.state1label = withText.Text("", TextLook.Body).OneLine().Sized(width: 150);
        var alone = hint.Group("Alone").At(Alignment.MiddleCenter, 0, 0, 64, 64).Backed(Skin.Hud);
        face.state2 = alone.Object;
        face.state2icon = alone.NamedIcon(44).At(Alignment.MiddleCenter);
    }
}
