namespace Client.Hud.Panels;

/// <summary>Steps through the battle's speeds.</summary>
public sealed class AccelerateButton : SceneComponent
{
    /// <summary>The battle's speeds, normal first, which the button's pictures draw as their figures.</summary>
    public static readonly float[] Speeds = [1, 2];

    [Authored]
    internal float[] timescaleBuff = [.. Speeds];

    // The picture at the first speed, and at the others.
    [Authored]
    internal Sprite sp1 = null!;

    [Authored]
    internal Sprite sp2 = null!;

    [Authored]
    internal Image img = null!;

    int curBuffIndex;

    public void OnClick()
    {
        ShowStep((curBuffIndex + 1) % timescaleBuff.Length);
        GameUIBase.Instance?.SetGameSpeed(timescaleBuff[curBuffIndex]);
    }

    /// <summary>For a controller that has put the battle back to normal speed itself.</summary>
    public void ResetSpeed() => ShowStep(0);

    void ShowStep(int index) => (curBuffIndex, img.Sprite) = (index, index == 0 ? sp1 : sp2);
}
