namespace Client.UI.Widgets;

/// <summary>Fills the label on its object with a literal text, or with the text of a key.</summary>
public class UILocalLabel : SceneComponent
{
    [Authored]
    internal string content = "DefalutText";

    /// <summary>Whether <see cref="content"/> is a key.</summary>
    [Authored]
    internal bool m_islocal;

    object?[]? m_args;
    Label? m_labelValue;

    public Label? m_label => m_labelValue = m_labelValue.IfAlive() ?? GetComponent<Label>();

    public virtual void UpdateLabel() =>
        Write(m_islocal ? ZR.GetSingleton<IUIGetData>().LocalLanguage(content, m_args ?? []) : content);

    /// <summary>Changes the content only: on a local label it is still taken for a key.</summary>
    public virtual void SetLabelDirectly(string content) => Store(content, m_args);

    public virtual void SetLabel(string content, params object?[]? args) => Store(content, args);

    public void SetLocal(bool islocal)
    {
        if (m_islocal == islocal)
            return;
        m_islocal = islocal;
        UpdateLabel();
    }

    public void SetColor(Color color) => m_label?.Color = color;

    public void SetFontSize(int size) => m_label?.FontSize = size;

    public void SetFontAlignment(Alignment alignment) => m_label?.Alignment = alignment;

    protected override void OnStart() => UpdateLabel();

    protected void Write(string text)
    {
        if (m_label is { } label)
            label.Text = text;
        else
            ZROutput.LogError("UILocalLabel.UpdateLabel Error!");
    }

    void Store(string newContent, object?[]? args)
    {
        if (content == newContent && m_args == args)
            return;
        (content, m_args) = (newContent, args);
        UpdateLabel();
    }
}
