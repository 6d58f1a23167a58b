namespace Gallery.Pages;

/// <summary>The home base as the player enters it at the first, a middle and the top headquarters level.</summary>
sealed class HomeBasePages : PageSet
{
    public override IEnumerable<Page> Pages =>
        [
            .. ((int[])[1, 5, 10]).Select(level => new Page($"home-base-{level}", studio => Show(studio, level))),
            new("home-base-full", studio => Show(studio, 10, fillSlots: true)),
        ];

    static void Show(Studio studio, int level, bool fillSlots = false)
    {
        HomeViews.Load(level, fillSlots);
        // Long enough for the camera to settle and the labels to find their places.
        studio.Host.Advance(1.5f);
    }
}
