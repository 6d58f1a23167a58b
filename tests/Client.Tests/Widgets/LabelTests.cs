/*
 * Covers the widgets that put text on the screen: looked-up labels, counting figures, prices,
 * typed text, letter spacing and the language file behind the lookups. Most tests show one widget
 * through the base class, set it, let the player run for a stated time and read the label again.
 * The spacing and language tests work on a bare mesh and a component of their own, without waiting
 * for frames.
 */
using System.Text;
using Client.UI.Arranging;
using Client.UI.Localization;
using Content.Interface.Kit;

namespace Client.Tests.Widgets;

public sealed class LabelTests : WidgetTest
{
    [Fact]
    public void A_local_label_looks_its_content_up_and_a_literal_one_does_not()
    {
        var label = Show(root => root.Text().Local());
        label.SetLabel("G_time_day", 3);
        Assert.Equal(Language.GetInstance().GetText("G_time_day", 3), label.m_label!.Text);
        // Switching the lookup off redraws the label at once, with the key itself, without another
        // SetLabel.
        label.SetLocal(false);
        Assert.Equal("G_time_day", label.m_label.Text);
    }

    [Fact]
    public void A_bar_shows_its_first_amount_at_once_and_counts_to_later_ones()
    {
        var bar = Show(root => root.ResourceBar());
        var label = bar.value.m_label!;
        bar.SetAddButton(true);
        bar.SetSlider(0.5f);
        bar.SetValue(1500, standard: true, ZREnum.ResourceType.Steel);
        Assert.Equal("1,500K", label.Text);

        bar.SetValue(2500, standard: false, ZREnum.ResourceType.Steel);
        // The count from 1500 to 2500 should be near its middle, 2000, after 0.3 seconds and over
        // by 0.7.
        Player.Advance(0.3f);
        Assert.InRange(int.Parse(label.Text), 1900, 2100);
        Player.Advance(0.4f);
        Assert.Equal("2500", label.Text);
        Assert.True(bar.addButton!.ActiveSelf);
    }

    [Fact]
    public void A_text_ends_a_running_count()
    {
        var counter = Show(root => root.Counter());
        counter.SetLabel(1000);
        Player.Advance(0.1f);
        // The count to 1000 is still running here. If it went on, its next frame would write a
        // figure over the text, and the second that follows gives it time to do so.
        counter.SetLabelDirectly("MAX");
        Player.Advance(1);
        Assert.Equal("MAX", counter.m_label!.Text);
    }

    [Theory]
    [InlineData(300, true)]
    [InlineData(301, false)]
    public void A_cost_turns_red_only_above_what_the_player_has(int cost, bool enough)
    {
        const int medals = ZREnum.ResourceType.Medal;
        var price = Show(root => root.ResourceLabel());
        DataCenter.GetInstance().GetDataSave().player = new() { medal = 300 };
        price.SetResource(new Resource(medals, cost), standard: false, UIResourceLabel.OnDark);
        // Having exactly the cost is enough: 300 of 300 keeps the normal colour and 301 turns to
        // the lacking one.
        Assert.Equal(enough ? price.enoughColor1 : price.lackColor1, price.value.m_label!.Color);
        Assert.Equal(Emblems.Medal.Name, price.icon.m_icon.Sprite!.Name);
    }

    [Fact]
    public void Typing_asked_for_in_the_first_frame_runs_and_reports_once()
    {
        const string words = "Hold the line, men!!";
        var typer = Show(root => root.Label().With<TyperEffect>());
        var ends = 0;
        typer.OnStart(_ => ends++, words);
        Player.Advance(0.5f);
        // The text has 20 characters, and about half of them should stand after half a second.
        Assert.InRange(typer.GetComponent<Label>()!.Text.Length, 8, 11);
        Player.Advance(1);
        Assert.Equal((words, 1), (typer.GetComponent<Label>()!.Text, ends));
    }

    [Fact]
    public void Letter_spacing_grows_each_centred_line_both_ways()
    {
        const string text = "ABCDE\nFG";
        var effect = Show(root => root.Label(text).Centered().With<TextSpacing>());
        effect.spacing = 10;
        var mesh = new UIMesh();
        // One quad for each character, the line break included, which makes 8. All start at zero,
        // so the positions read afterwards are the shifts themselves.
        mesh.Vertices.AddRange(new UIVertex[text.Length * UIMesh.VerticesPerQuad]);
        effect.ModifyMesh(mesh);
        // Five letters at a spacing of 10 spread from -20 to 20 around the middle one, and two
        // letters go to -5 and 5. The line break between them stays at 0.
        Assert.Equal(
            [-20, -10, 0, 10, 20, 0, -5, 5],
            mesh.Vertices.Chunk(UIMesh.VerticesPerQuad).Select(quad => quad[^1].Position.X)
        );
    }

    [Fact]
    public void A_language_file_is_read_and_comes_back_after_an_unknown_language()
    {
        var file = new DataAsset
        {
            Name = "English",
            Bytes = Encoding.UTF8.GetBytes("A = 1\r\n//B=2\nC=\nD=x\\ny={0}\nK=desk\nK Mobile=phone"),
        };
        var texts = new SceneObject().AddComponent<LocalizationEx>(made => made.languages.Add(file));
        // Spaces around a key and its value are dropped. A commented line and an empty value both
        // give the key back, and the Mobile entry wins over the plain K.
        Assert.Equal(["1", "//B", "C", "phone"], new[] { "A", "//B", "C", "K" }.Select(texts.Get));
        // Only the first equals sign splits a line, so the value keeps its own, and a written
        // backslash and n become a line break.
        Assert.Equal("x\ny=7", UICommonEx.LocalizationStringFormat("D", 7));

        // With no file for the language, a lookup returns its key, and the unknown name is not
        // kept in the preferences.
        texts.currentLanguage = "Unknown";
        Assert.Equal(("A", false), (texts.Get("A"), Preferences.Has("Language")));
        texts.currentLanguage = "English";
        Assert.Equal("1", texts.Get("A"));
    }
}
