using Client.WorldMap.Nodes;
using ZRGame.Presentation.Arrows;

namespace Client.DevTools.TestScenes;

/// <summary>
/// Works the two map arrows by their own test switches: the live map's attack arrow runs between its test ends and
/// greys, and the first map's flat arrow stretches to its test target, which the bench moves from post to post.
/// </summary>
public sealed class MapArrowBench : SceneComponent
{
    [Authored]
    internal WorldMapArrowAnimation run = null!;

    [Authored]
    internal SS_Arrow pointer = null!;

    /// <summary>The attack arrow's own colour, which a run gives back after a grey.</summary>
    [Authored]
    internal Color colour = Color.White;

    /// <summary>Where the flat arrow's test target stands in turn.</summary>
    [Authored]
    internal SceneObject[] posts = [];

    int post;

    protected override void OnStart() => FitToPost();

    /// <summary>The attack arrow's test run, from its start to its end.</summary>
    public void Run()
    {
        run.SetColor(colour);
        run.TestAni = true;
    }

    public void Grey() => run.testGray = true;

    /// <summary>Moves the test target to the next post, and fits the flat arrow to it.</summary>
    public void NextPost()
    {
        post = (post + 1) % Math.Max(1, posts.Length);
        FitToPost();
    }

    void FitToPost()
    {
        if (posts.Length > 0 && pointer.test_targetObj is { } target)
            target.Position = posts[post].Position;
        pointer.FitToTest();
    }
}
