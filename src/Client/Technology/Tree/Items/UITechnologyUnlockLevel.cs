namespace Client.Technology.Tree.Items;

/// <summary>The marker of one headquarters level above the columns of the research tree, green once it is reached.</summary>
public sealed class UITechnologyUnlockLevel : SceneComponent
{
    public static readonly Color Reached = Tint.Rgb(140, 210, 90, 0.4f);
    public static readonly Color Ahead = Tint.Rgb(110, 110, 110, 0.4f);

    [Authored]
    internal UIIcon level = null!;

    [Authored]
    internal UILocalLabel levelText = null!;

    [Authored]
    internal Image background = null!;

    /// <summary>The unlock line that stands behind this level's column, as the template draws it.</summary>
    [Authored(Optional = true)]
    internal SceneObject? m_unlockLineObj;

    SceneObject? m_lineAnchor;
    SceneObject? m_unitItemAnchor;
    int m_curLevel;

    public int Level => m_curLevel;

    public void InitUnlockLineAnchor(SceneObject anchor1, SceneObject anchor2) =>
        (m_lineAnchor, m_unitItemAnchor) = (anchor1, anchor2);

    public void SetLevel(int level)
    {
        m_curLevel = level;
        levelText.SetLabelDirectly($"{level}");
    }

    public void SetUnitUnlockState(bool unlock) => background.Color = unlock ? Reached : Ahead;
}
