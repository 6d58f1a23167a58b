/*
 * Draws the panel's toggle and, while that is on, a button and text fields for each row that
 * Rows() yields, writing edits straight into the row's own text list.
 */
namespace Client.DevTools.TestCases;

public abstract partial class TCBase
{
    protected override void OnGui()
    {
        var wasOpen = enableTc;
        enableTc = Gui.Toggle(ToggleArea, enableTc, GetType().Name);
        // Only the change from closed to open closes the manager's other panels.
        if (enableTc && !wasOpen)
            TCManager.Instance.Reset(this);
        if (!enableTc)
            return;

        Gui.ContentColor = Red;
        var r = 0;
        foreach (var row in Rows())
            DrawRow(row, r++);
    }

    static void DrawRow(Row row, int r)
    {
        var caption = row.Name();
        var left = startX + caption.Length * KeyWidth;
        if (row.Texts is { } texts)
        {
            var n = texts.Count;
            for (var i = 0; i < n; i++)
            {
                // Centres the fields in the row: two take 40 of its 60 units, leaving 10 above,
                // and three fill it.
                var y = startY + deltaY * r + paramDeltaY * i + (deltaY - n * paramDeltaY) * 0.5f;
                Gui.Label(new Rect(left, y, paramTitleWidth, paramDeltaY), "Param" + (i + 1) + ":");
                texts[i] = Gui.TextField(new Rect(left + paramTitleWidth, y, paramContentWidth, paramDeltaY), texts[i]);
            }
        }
        if (Gui.Button(new Rect(startX, startY + deltaY * r, caption.Length * KeyWidth, deltaY), caption))
            row.Run?.Invoke(row.Texts ?? []);
    }
}
