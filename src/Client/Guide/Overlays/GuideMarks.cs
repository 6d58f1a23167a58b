namespace Client.Guide.Overlays;

/// <summary>The guide's hands, shades and lines that stand on a canvas under a window opened over them.</summary>
public static class GuideMarks
{
    /// <summary>Those showing before the window on its canvas, which a blur behind the window would leave sharp.</summary>
    public static List<SceneObject> Under(SceneObject window)
    {
        List<SceneObject> marks = [];
        if (window.Parent is not { } canvas)
            return marks;
        for (int child = 0; child < window.SiblingIndex && child < canvas.ChildCount; child++)
        {
            var item = canvas.Children[child];
            if (item.ActiveSelf && IsMark(item))
                marks.Add(item);
        }
        return marks;
    }

    static bool IsMark(SceneObject item) =>
        item.GetComponent<FrameOnScreen>() is not null
        || item.GetComponent<UINewbieCommonMask>() is not null
        || item.GetComponent<NewBieLabelHint>() is not null;
}
