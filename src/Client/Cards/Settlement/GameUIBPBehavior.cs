using Client.WorldMap;
using ZRCommon.Tracks;

namespace Client.Cards.Settlement;

/// <summary>Flies a popped card from the middle of the screen down into the chest window's row.</summary>
public sealed class GameUIBPBehavior : SceneComponent
{
    const float StartScale = 1.8f;
    const float EndScale = 0.5f;

    /// <summary>The landing is reported a little early, so that the row's slide is over when the card arrives.</summary>
    const float EarlyReport = 0.05f;

    [Authored]
    internal float BlueprintFlyTime = 0.5f;

    internal bool enableFly;
    internal bool flyEnd;
    internal float endFlyTime;
    internal int quality;

    public void SetQuality(int n) => quality = n;

    /// <summary>Starts the flight once; the time at which the card lands.</summary>
    public float StartFly(string canvasName, GameUIBlueprintChest1 p, SceneObject cardContent)
    {
        if (enableFly)
            return endFlyTime;
        (enableFly, flyEnd) = (true, false);
        GetComponent<Animator>()?.Enabled = false;
        SceneObject.Find("Flag")?.GetComponent<Animator>()?.Enabled = false;
        EnterFlyState(canvasName, p, cardContent);
        endFlyTime = Clock.Time + BlueprintFlyTime - EarlyReport;
        return endFlyTime;
    }

    public void EnterFlyState(string canvasName, GameUIBlueprintChest1 p, SceneObject cardContent)
    {
        var rect = SceneObject.GetUIRect();
        var start = new Vector3(rect.AnchoredPosition.X, GameUIBlueprintChest1.PopHeight, 0);
        var end = UIMapStaticFunction.GetBluecardAnchorCenterEndPos(canvasName);
        Lerp.Run(
            SceneObject,
            start,
            end,
            BlueprintFlyTime,
            (from, to, t) => Vector3.Lerp(from, to, Eased(t)),
            value => rect.AnchoredPosition = value.XY
        );
        Lerp.Run(
            SceneObject,
            StartScale,
            EndScale,
            BlueprintFlyTime,
            (from, to, t) => float.Lerp(from, to, Eased(t)),
            value => SceneObject.LocalScale = new Vector3(value),
            () =>
            {
                flyEnd = true;
                PlaceCard(p, cardContent);
            }
        );
    }

    static float Eased(float t) => TrackAlgorithm.easeOutQuart(0, 1, Scalar.Clamp01(t));

    /// <summary>Joins the front of the row where it is on the screen; the cards already there keep their places.</summary>
    public void PlaceCard(GameUIBlueprintChest1 p, SceneObject cardContent)
    {
        if (!p.IsAlive() || !cardContent.IsAlive())
        {
            SceneObject.Destroy();
            return;
        }
        p.Landed(this);
        var row = cardContent.GetUIRect();
        foreach (var card in cardContent.Children)
            card.GetUIRect().AnchoredPosition += row.AnchoredPosition;
        row.AnchoredPosition = Vector2.Zero;
        SceneObject.SetParent(cardContent, keepWorldPose: true);
        SceneObject.SetAsFirstSibling();
        GetComponent<Animator>()?.Enabled = false;
        SceneObject.LocalScale = new Vector3(EndScale);
        p.SetRowScrolling(true);
    }
}
