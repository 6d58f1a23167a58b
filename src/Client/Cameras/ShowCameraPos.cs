using System.Globalization;

namespace Client.Cameras;

/// <summary>Prints where a camera stands, for developers.</summary>
public sealed class ShowCameraPos : SceneComponent
{
    /// <summary>Under the corner where the screens keep their titles and the developer's buttons.</summary>
    static readonly Rect Place = new(8, 176, 320, 30);

    [Authored(Optional = true)]
    public SceneObject? m_cameraTrans;

    /// <summary>To a tenth of a unit, which is finer than a camera step needs and fits on one line.</summary>
    public static string Describe(Vector3 position) =>
        string.Create(CultureInfo.InvariantCulture, $"Camera:({position.X:F1}, {position.Y:F1}, {position.Z:F1})");

    protected override void OnGui()
    {
        if (m_cameraTrans.IsAlive())
            Gui.Label(Place, Describe(m_cameraTrans.Position));
    }
}
