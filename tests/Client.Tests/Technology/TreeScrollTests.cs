using Client.Technology.Tree;
using Client.Tests.Support;

namespace Client.Tests.Technology;

/// <summary>The research tree's board, which a page's rows and columns can outrun.</summary>
public sealed class TreeScrollTests : InterfaceTest
{
    public TreeScrollTests()
    {
        var (save, blank) = (DataCenter.GetInstance().GetDataSave(), DataSave.CreateBlank());
        foreach (var field in typeof(DataSave).GetFields().Where(field => !field.IsStatic && !field.IsInitOnly))
            field.SetValue(save, field.GetValue(blank));
        save.building.commandLevel = 5;
        StartAssets();
    }

    [Fact]
    public void EveryCardOfEveryPageReadsWholeAtOneEndOfTheScrollOrAnotherAndTheBarsSayThatItScrolls()
    {
        var tree = UIWindowWrapper.GetWindow<UIWindowTechnologyTree3>();
        tree.Open();
        LetFadesEnd();
        var scroll = tree.m_unitItemScrollRect;
        foreach (int page in (int[])[1, 2, 3, 4])
        {
            tree.InitWindowTechnology(page);
            Player.Step(2);
            var cards = tree.GetUnitItemObjList().Values.ToList();
            Assert.NotEmpty(cards);
            var seen = new HashSet<SceneObject>();
            foreach (var end in (Vector2[])[new(0, 1), new(1, 1), new(0, 0), new(1, 0)])
            {
                scroll.NormalizedPosition = end;
                Player.Step(2);
                var view = scroll.View.ScreenArea;
                foreach (var card in cards)
                    if (Within(Plate(card), view))
                        seen.Add(card);
            }
            var hidden = cards.Where(card => !seen.Contains(card)).Select(card => card.Path).ToList();
            Assert.True(hidden.Count == 0, $"page {page}: never whole in view: {string.Join(", ", hidden)}");

            // A page wider or taller than the board shows a bar for that way.
            scroll.NormalizedPosition = new(0, 1);
            Player.Step(2);
            var (content, board) = (scroll.Content.ScreenArea, scroll.View.ScreenArea);
            Assert.Equal(content.Height > board.Height + 1, scroll.Thumb!.SceneObject.ActiveSelf);
            Assert.Equal(content.Width > board.Width + 1, scroll.HorizontalThumb!.SceneObject.ActiveSelf);
            // Each bar is as long a share of its track as the board shows of the page.
            Assert.Equal(
                Math.Min(1, board.Width / content.Width),
                scroll.HorizontalThumb.AnchorMax.X - scroll.HorizontalThumb.AnchorMin.X,
                0.01f
            );
            Assert.Equal(
                Math.Min(1, board.Height / content.Height),
                scroll.Thumb.AnchorMax.Y - scroll.Thumb.AnchorMin.Y,
                0.01f
            );
        }
    }

    /// <summary>The card's face, name and all, without the arrow that runs on to the next.</summary>
    static Rect Plate(SceneObject card) => card.Children.First(child => child.Name == "Card").GetUIRect().ScreenArea;

    static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X - 0.5f
        && inner.Y >= outer.Y - 0.5f
        && inner.XMax <= outer.XMax + 0.5f
        && inner.YMax <= outer.YMax + 0.5f;
}
