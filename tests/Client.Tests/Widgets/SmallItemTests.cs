/*
 * Places two small items in a row on the main canvas and reads back the text they produce, colour
 * tags included. The count item has a dark and a light style, each with its own method, and the
 * property line takes its name, value, bonus and icon in separate calls.
 */
using Client.Tests.Support;
using Client.UI.Items;
using Content.Interface.Kit;
using Content.Interface.Windows;

namespace Client.Tests.Widgets;

/// <summary>The blueprint count and the property line that unit screens place in their templates.</summary>
public sealed class SmallItemTests : InterfaceTest
{
    /// <summary>
    /// Only the held figure changes colour, while the needed one keeps the normal colour. Holding
    /// exactly the needed number is enough, as 3 of 3 shows.
    /// </summary>
    [Theory]
    [InlineData(3, 3, false, "<color=#37281EFF>3</color><color=#37281EFF>/3</color>")]
    [InlineData(2, 3, false, "<color=#6E2828FF>2</color><color=#37281EFF>/3</color>")]
    [InlineData(4, 3, true, "<color=#ffffffff>4</color><color=#ffffffff>/3</color>")]
    [InlineData(0, 3, true, "<color=#aa2828ff>0</color><color=#ffffffff>/3</color>")]
    public void A_blueprint_count_is_coloured_by_whether_it_is_enough(int held, int needed, bool light, string text)
    {
        var item = new Panel(Canvases.Main.Group("Row")).BlueprintCount();
        if (light)
            item.SetDwgCount2(held, needed);
        else
            item.SetDwgCount(held, needed);
        Assert.Equal(text, item.dwgCount.m_label!.Text);
    }

    [Fact]
    public void A_property_line_names_its_property_and_shows_a_value_with_its_bonus()
    {
        var line = new Panel(Canvases.Main.Group("Row")).PropertyLine();
        // The line adds the colon itself, so callers pass the bare name.
        line.SetPropertyName("Armour");
        line.SetPropertyValue(120);
        Assert.Equal(("Armour:", "120"), (line.propertyName.m_label!.Text, line.propertyValue1.m_label!.Text));
        line.SetPropertyValue(120, 15);
        Assert.Contains("120", line.propertyValue1.m_label.Text);
        Assert.Contains(" +15", line.propertyValue1.m_label.Text);
        line.SetPropertyIcon("icon_C_1", new Vector2(20, 20));
        Assert.Equal(new Vector2(20, 20), line.propertyIcon.m_icon.UIRect.Size);
    }
}
