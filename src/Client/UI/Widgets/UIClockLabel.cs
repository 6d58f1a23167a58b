namespace Client.UI.Widgets;

/// <summary>Counts seconds down and styles the label on its object. The owner writes the text.</summary>
public sealed class UIClockLabel : SceneComponent
{
    public Label? m_label { get; private set; }

    public double m_seconds { get; private set; }

    public void SetClock(long seconds) => m_seconds = seconds;

    protected override void OnCreate()
    {
        m_label = GetComponent<Label>();
        m_label?.Face = FontFace.CondensedBold;
        m_label?.LineSpacing = 1;
        SceneObject.LocalScale = new Vector3(1, 1.1f, 1);
    }

    protected override void OnUpdate()
    {
        if (m_seconds > 0)
            m_seconds = Math.Max(0, m_seconds - Clock.DeltaTime);
    }
}
