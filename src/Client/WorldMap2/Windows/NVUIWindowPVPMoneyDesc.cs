namespace Client.WorldMap2.Windows;

/// <summary>How much of today's shelter money the player has taken, of the most that may be taken.</summary>
public sealed class NVUIWindowPVPMoneyDesc : SceneComponent
{
    [Authored]
    internal Slider slider = null!;

    [Authored]
    internal Label text = null!;

    public void Init(int pre, int behind)
    {
        text.Text = Global.GetSI(pre) + "/" + Global.GetSI(behind);
        slider.Value = behind > 0 ? pre / (float)behind : 1;
    }

    public void Close() => SceneObject.SetActive(false);
}
