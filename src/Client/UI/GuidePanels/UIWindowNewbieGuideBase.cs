namespace Client.UI.GuidePanels;

/// <summary>The instruction panel of a guide step. Each step has its own class, by which its panel is found.</summary>
public class UIWindowNewbieGuideBase : SceneComponent
{
    internal const string HandName = "UINewbieHand";

    [Authored]
    internal Label CommandText = null!;

    public void SetTextContent(string content) => CommandText.Text = content;

    /// <summary>At the given status, the hand waits until the step is under way.</summary>
    protected void UpdateHand(int status)
    {
        var player = DataCenter.GetInstance().GetDataSave().player;
        if (player.newbieStatus == status)
            SceneObject.Find(HandName)?.SetActive(player.newbieStatusSub != 0);
    }
}
