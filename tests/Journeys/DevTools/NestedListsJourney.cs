using Client.DevTools.Windows;
using Client.UI.Lists;
using Client.UI.Widgets;
using Salient;

namespace Journeys.DevTools;

/// <summary>
/// A developer opens the nested lists: a drag down scrolls the page under it alone, a drag across turns the pages
/// alone, and the heading below stands in the middle of the screen.
/// </summary>
sealed class NestedListsJourney : GameJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        DeveloperWindows.Get("Nested lists and a centred heading")!.Open();
        Player.Advance(1);
        Look("devtools-nested-lists");

        var outer = Player.Find("LayoutSheet/" + LayoutSheetWindow.PagesName).GetComponent<UIScrollRect>()!;
        var inner = outer.SceneObject.GetComponentInChildren<UICrossScrollRect>()!;
        var (across, down) = (outer.Content.AnchoredPosition, inner.Content.AnchoredPosition);
        var middle = GameDriver.PositionOf(inner.SceneObject);

        Player.Drag(middle, middle + new Vector2(0, 40));
        Player.Advance(1);
        Assert.True(inner.Content.AnchoredPosition.Y > down.Y + 1, "the page did not scroll down");
        Assert.Equal(across, outer.Content.AnchoredPosition);

        down = inner.Content.AnchoredPosition;
        Player.Drag(middle, middle - new Vector2(160, 0));
        Player.Advance(1);
        Assert.True(outer.Content.AnchoredPosition.X < across.X - 1, "the pages did not turn");
        Assert.Equal(down, inner.Content.AnchoredPosition);

        var heading = Player.Find("LayoutSheet/" + LayoutSheetWindow.HeadingName);
        Assert.True(
            Math.Abs(GameDriver.PositionOf(heading).X - Screen.Width / 2f) < Screen.Width / 4f,
            "the heading is not near the middle"
        );
        Look("devtools-nested-lists-turned");
    }
}
