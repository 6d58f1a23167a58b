/*
 * Checks the stretching of a single arrow towards a target and the march of arrows along a line of
 * dots. Both components are set up by Init after their child objects exist, and are judged by the
 * scale, position or active state of those children.
 */
using Engine.Assets;
using Engine.Hosting;
using Engine.Scenes;
using ZRGame.Presentation.Arrows;

namespace ZRGame.Tests.Presentation;

public class ArrowTests
{
    [Fact]
    public void AnArrowLiesFlatAndGrowsWithTheDistance()
    {
        using var host = new HeadlessHost();
        var root = new SceneObject("Arrow");
        var arrow = root.AddComponent<SS_Arrow>();
        (arrow.arrow_body, arrow.arrow_head) = (root.AddChild("Body"), root.AddChild("Head"));
        (arrow.arrow_body_size_max.Z, arrow.arrow_head_size_min.Z) = (5, 0.5f);
        // Init follows the assignment of parts and sizes, which it may then read.
        arrow.Init();

        arrow.SetTarget(new Vector3(3.75f, 9, 0));

        // The lengths add up to the distance, 3 + 0.75 = 3.75, and the target's height of 9 plays
        // no part.
        Assert.Equal((3, 0.75f), (arrow.arrow_body.LocalScale.Z, arrow.arrow_head.LocalScale.Z));
        // The head is centred on its own length: 3 + 0.75 / 2 = 3.375.
        Assert.True(Vector3.Distance(new(3.375f, 0, 0), arrow.arrow_head.Position) < 0.001f);
    }

    /// <summary>
    /// Five more steps move the arrows on by one dot, from 1 and 5 to 2 and 6. A line of two dots
    /// has room for one arrow, and an empty line must cause no error.
    /// </summary>
    [Theory]
    [InlineData(10, 1, new[] { 0 })]
    [InlineData(10, 6, new[] { 1, 5 })]
    [InlineData(10, 11, new[] { 2, 6 })]
    [InlineData(2, 5, new[] { 0 })]
    [InlineData(0, 3, new int[0])]
    public void ArrowsMarchOverEveryFourthDot(int dotCount, int steps, int[] covered)
    {
        using var host = new HeadlessHost();
        var line = new SceneObject("Line");
        var dots = Enumerable.Range(0, dotCount).Select(_ => line.AddChild("Dot")).ToList();
        line.AddComponent<SS_ArrowAnim>().Init(new Template("Arrow"));

        host.Step(steps, frameTime: 0.31f);

        // A dot is switched off while an arrow covers it, so the inactive dots show where the
        // arrows are.
        Assert.Equal(covered, dots.Index().Where(dot => !dot.Item.ActiveSelf).Select(dot => dot.Index));
        Assert.Empty(host.Errors);
    }
}
