namespace Client.UI.GuidePanels;

/// <summary>The instruction panel of a guide step. Each step has its own class, by which its panel is found.</summary>
public class UIWindowNewbieGuideBase : SceneComponent
{
    internal const string HandName = "UINewbieHand";

    [Authored]
    internal Label CommandText = null!;

    /// <summary>
    /// Shows the words in place of the step's own text, for good. Blanks before them made room beside art that this
    /// panel does not have, and would push the words off its middle.
    /// </summary>
    public void SetTextContent(string content)
    {
        if (CommandText.GetComponent<UILocalLabel>() is { } local)
        {
            local.SetLocal(false);
            local.SetLabelDirectly(content.TrimStart());
        }
        CommandText.Text = content.TrimStart();
    }

    /// <summary>At the given status, the hand waits until the step is under way.</summary>
    protected void UpdateHand(int status)
    {
        var player = DataCenter.GetInstance().GetDataSave().player;
        if (player.newbieStatus == status)
            SceneObject.Find(HandName)?.SetActive(player.newbieStatusSub != 0);
    }
}
