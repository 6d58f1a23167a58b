/*
 * Registers the shared atlas texture, its sprites and three separate pictures by name under the
 * widget folder, and hands the keys of localised labels to the content check.
 */
using Client.UI.Widgets;

namespace Content.Interface.Kit;

/// <summary>Ships the kit's pictures with the program, where the game finds them by name.</summary>
public sealed class KitAssets : Feature
{
    public override void AddAssets(ContentAssets assets)
    {
        assets.Resources.Add(WidgetManager.Folder + Atlas.Shared.Texture.Name, Atlas.Shared.Texture);
        foreach (var sprite in Atlas.Shared.Sprites.Concat([Backdrops.ChartTable, Backdrops.Cover, Portraits.Officer]))
            assets.Resources.Add(WidgetManager.Folder + sprite.Name, sprite);
    }

    public override void Check(ContentCheck check)
    {
        // Panel.Text clears m_islocal when given no key, so labels filled at run time are passed
        // over.
        foreach (var (label, where) in check.Components<UILocalLabel>().Where(found => found.Component.m_islocal))
            check.Text(label.content, $"{where}: {label.SceneObject.Path}");
    }
}
