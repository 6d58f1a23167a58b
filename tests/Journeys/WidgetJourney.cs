/*
 * Builds a sheet of widgets, passes it through a bundle file on disk, and works the loaded copy by
 * tapping, typing and scrolling. The "Clicked" texts and the toggle group's active entry show that
 * the widgets still respond after loading.
 */
using System.IO;
using Engine.Assets;
using Support.Scenes;

namespace Journeys;

/// <summary>Uses the gallery's widgets, after they have been through a bundle as every window is.</summary>
sealed class WidgetJourney : Journey
{
    public override void Play(GameDriver player)
    {
        var template = new Template("Widgets");
        WidgetSheet.Build(template.Root);
        Stored(template).Instantiate();

        player.Tap("Attack");
        player.WaitForText("Clicked 1");
        player.Tap("Hard");
        player.Type("Name", "A name that is much too long for its little box");
        player.Press(Key.Shift, Key.Left);
        player.Screenshot("typing");
        player.ScrollTo(player.Find("Company 12"));
        player.Tap("Company 12");
        player.WaitForText("Clicked 12");
        player.Screenshot("used");
        Assert.Equal("Hard", player.Find<ToggleGroup>().Active?.SceneObject.Name);
    }

    /// <summary>
    /// Returns the template read back from the file, not the one passed in; the name given to Add
    /// must be the one given to Load, or nothing is found.
    /// </summary>
    Template Stored(Template template)
    {
        var writer = new BundleWriter();
        writer.Add("widgets", template.Name, template);
        var path = Path.Combine(DataFolder, Bundle.FileNameOf("widgets"));
        File.WriteAllBytes(path, writer.Write("widgets"));
        return Bundle.Open(path)!.Load<Template>(template.Name)!;
    }
}
