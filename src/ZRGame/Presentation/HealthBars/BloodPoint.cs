/*
 * Shows a health share as the width and tint of one bar, with divider marks cloned from a hidden
 * template mark. OnCreate finds the parts by path and sets a full bar, and later calls change the
 * share and the dividers independently. If a part is not found, the steps that need it are
 * skipped.
 */
namespace ZRGame.Presentation.HealthBars;

/// <summary>A segmented health bar in the scene, one unit long, that turns with the camera.</summary>
public sealed class BloodPoint : SceneComponent
{
    /// <summary>The template in the built-in resources that carries the bar.</summary>
    public const string TemplatePath = "Battle/BloodPoint";

    const int FirstSegments = 5;
    const float HealthyAbove = 0.6f;
    const float WoundedAbove = 0.3f;

    public static readonly Color m_clr_green = new Color32(100, 150, 56);
    public static readonly Color m_clr_yellow = new Color32(164, 144, 65);
    public static readonly Color m_clr_red = new Color32(170, 60, 60);

    readonly List<SceneObject> m_uiMaskCopies = [];
    Renderer? m_uiHP;
    SceneObject? m_uiMaskBar;

    /// <summary>1 is full health.</summary>
    public void SetBloodBar(float length)
    {
        float share = Scalar.Clamp01(length);
        // The bounds are exclusive: a share of exactly 0.6 is yellow, and one of exactly 0.3 is
        // red.
        m_uiHP?.Tint = share switch
        {
            > HealthyAbove => m_clr_green,
            > WoundedAbove => m_clr_yellow,
            _ => m_clr_red,
        };
        m_uiHP?.SceneObject.LocalScale = new Vector3(share, 1, 1);
    }

    /// <summary>Cuts the bar into equal segments.</summary>
    public void SetSeperator(int count)
    {
        foreach (var mark in m_uiMaskCopies)
            mark.Destroy();
        m_uiMaskCopies.Clear();

        // Marks go only between segments, so 5 segments give four marks at 0.2, 0.4, 0.6 and 0.8,
        // and a count of 1 or less gives none.
        for (int i = 1; i < count && m_uiMaskBar != null; i++)
        {
            var mark = m_uiMaskBar.Instantiate(m_uiMaskBar.Parent);
            mark.LocalPosition = new Vector3((float)i / count, 0, 0);
            mark.SetActive(true);
            m_uiMaskCopies.Add(mark);
        }
    }

    protected override void OnCreate()
    {
        m_uiHP = SceneObject.Find("Adjust/HP")?.GetComponent<Renderer>();
        m_uiMaskBar = SceneObject.Find("Adjust/Mask/Bar");
        m_uiMaskBar?.SetActive(false);
        SetBloodBar(1);
        SetSeperator(FirstSegments);
    }

    protected override void OnUpdate()
    {
        // Dropping the height from the camera's forward keeps the bar upright however far the
        // camera tilts.
        if (Camera.Main is { } camera)
            SceneObject.Forward = camera.SceneObject.Forward.WithY(0);
    }
}
