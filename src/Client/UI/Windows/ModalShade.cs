namespace Client.UI.Windows;

/// <summary>A window's own cover for what lies behind it. It gives way to a mask, which closes the window as well.</summary>
public sealed class ModalShade : SceneComponent
{
    [Authored]
    internal UIWindow window = null!;

    [Authored]
    internal Graphic shade = null!;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate() => shade.Enabled = window.GetControl(UIWindowWrapper.MaskName) is null;
}
