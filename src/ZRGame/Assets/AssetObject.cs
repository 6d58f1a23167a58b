using Engine.Assets;

namespace ZRGame.Assets;

/// <summary>A built-in list of templates by name, which can stand in for a bundle.</summary>
public sealed class AssetObject : Asset
{
    [Authored]
    public Template[] templates = [];

    public Engine.Assets.Template? GetTemplate(string name) =>
        Array.Find(templates, entry => entry.name == name)?.template;

    public sealed class Template
    {
        [Authored]
        public string name = "";

        [Authored]
        public Engine.Assets.Template template = null!;
    }
}
