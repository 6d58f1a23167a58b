using ZRGame.Assets;

namespace Client.UI.Widgets;

/// <summary>Finds pictures by name: in the loaded bundles, then among the built-in resources.</summary>
public sealed class WidgetManager : ZRLibrary.Pattern.Singleton<WidgetManager>
{
    public const string Folder = "Texture/";
    const string TemplateFolder = Folder + "SpriteTemplate/";

    public Sprite? GetWidget(string name) => Find<Sprite>(name) ?? FromTemplate(name);

    /// <summary>For a sprite of the atlas this is the whole atlas: see <see cref="WindowParts.ShowWidget"/>.</summary>
    public Texture? GetTexture(string name) => Find<Texture>(name) ?? GetWidget(name)?.Texture;

    static T? Find<T>(string name)
        where T : Asset => AssetGame.GetInstance()?.GetSpriteUI<T>(name) ?? BuiltInResources.Load<T>(Folder + name);

    static Sprite? FromTemplate(string name)
    {
        var template = BuiltInResources.Load<Template>(TemplateFolder + name);
        var sprite = template?.Root.GetComponent<Image>()?.Sprite;
        if (sprite is null)
            ZROutput.LogError((template is null ? "UI Sprite Template:{" : "UI资源:{") + name + "} Cann't Find!");
        return sprite;
    }
}
