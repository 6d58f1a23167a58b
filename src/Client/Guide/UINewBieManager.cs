using System.Globalization;

namespace Client.Guide;

/// <summary>Opens a numbered guide window over the whole canvas "Canvas".</summary>
public static class UINewBieManager
{
    public const string Prefix = "Newbie_";

    public static bool OpenNewbieWindow(int id) =>
        OpenOverCanvas(Prefix + id.ToString(CultureInfo.InvariantCulture)) is not null;

    /// <summary>The template's copy, filling the canvas and in front; null, with nothing left, without the canvas.</summary>
    public static SceneObject? OpenOverCanvas(string template)
    {
        if (BuiltInResources.Load<Template>(template) is not { } found)
            return null;
        var window = found.Instantiate();
        if (SceneObject.FindInScene(CanvasNames.Main) is not { } canvas)
        {
            window.DestroyNow();
            return null;
        }
        window.SetParent(canvas, keepWorldPose: false);
        (window.LocalScale, window.LocalRotation) = (Vector3.One, Quaternion.Identity);
        var rect = window.GetUIRect();
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta, rect.AnchoredPosition) = (
            Vector2.Zero,
            Vector2.One,
            Vector2.Zero,
            Vector2.Zero
        );
        window.SetAsLastSibling();
        return window;
    }
}
