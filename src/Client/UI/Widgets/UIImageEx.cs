using Client.Loading;

namespace Client.UI.Widgets;

/// <summary>Sets the sprite of the image on its object by name, and can drain its colour.</summary>
public sealed class UIImageEx : SceneComponent
{
    public const string GreyShader = "BlendGrayscale";

    Image m_image => SceneObject.RequireComponent<Image>();

    public void SetImage(string iconname) => m_image.Sprite = WidgetManager.Instance.GetWidget(iconname);

    public void SetGrayscale(bool gray) => m_image.Material = gray ? new Material(LoadGrey()) : null;

    static Shader? LoadGrey() =>
        ZRCore.Instance.LoadResource(GreyShader, new LoadTempResource(Const.TempTemplatePath)) as Shader;
}
