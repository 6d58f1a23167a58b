/*
 * Lists the built bundles on disk and makes a page of each template in them that has something to
 * draw. Listing opens the bundles and loads their templates, so it needs the built content; the
 * drawing loads the template again by its path. A root with a UIRect is shown on the stage's
 * canvases, any other as a model.
 */
using System.IO;
using Client.UI.Windows;
using Content.Interface.Windows;
using Engine.UI;

namespace Gallery.Pages;

/// <summary>Every template of the built content as it is authored, named "template-BUNDLE-PATH".</summary>
sealed class TemplatePages : PageSet
{
    const float SettlingSeconds = 0.5f;

    public override IEnumerable<Page> Pages =>
        from file in Directory.GetFiles(Studio.BundleFolder, "*" + Bundle.Extension)
        let bundle = Path.GetFileNameWithoutExtension(file)
        from path in Studio.OpenBundle(bundle).Paths.ToList()
        where Studio.OpenBundle(bundle).Load<Template>(path) is { } template && IsSeen(template)
        select new Page(
            $"template-{bundle}-{path.Replace('/', '-')}",
            studio => Show(studio, Studio.OpenBundle(bundle).Load<Template>(path)!)
        );

    static bool IsSeen(Template template) => Has<Graphic>(template) || Has<Renderer>(template);

    /// <summary>
    /// Inactive children count too, as a template may be authored with its visible parts switched
    /// off.
    /// </summary>
    static bool Has<T>(Template template)
        where T : class => template.Root.GetComponentInChildren<T>(includeInactive: true) is not null;

    static void Show(Studio studio, Template template)
    {
        if (template.Root.GetComponent<UIRect>() is null)
            Studio.Present(template.Instantiate());
        else
            ShowOnCanvas(template, DialogPages.SetStage());
        studio.Host.Advance(SettlingSeconds);
    }

    static void ShowOnCanvas(Template template, SceneCanvases canvases)
    {
        // A template with a canvas of its own stands alone, and the others need one as their
        // parent.
        var copy = template.Instantiate(template.Root.GetComponent<Canvas>() is null ? canvases.Over.Object : null);
        // Not Open: most windows expect their owner to have filled them first.
        copy.SetActive(true);
        copy.GetComponent<UIWindow>()?.GetGroup().Alpha = 1;
    }
}
