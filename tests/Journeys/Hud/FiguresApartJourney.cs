using Client.Hud.Notices;
using Engine.Maths;
using Journeys.Battle;

namespace Journeys.Hud;

/// <summary>
/// A charge where the lines meet, squad against squad: in every frame the figures over the units that are hit stand
/// apart, however near the units stand, and never run together into one number.
/// </summary>
sealed class FiguresApartJourney : AttackJourney
{
    protected override void Play()
    {
        StartWithEveryCard(1, 4);
        Player.Advance(3);
        Charge();
        var (near, looked) = (0, false);
        for (var frame = 0; frame < 3000 && !Battle.m_bGameOver && near < 60; frame++)
        {
            Player.Step();
            var drawn = Drawn();
            foreach (var (one, other) in drawn.SelectMany((one, i) => drawn.Skip(i + 1).Select(other => (one, other))))
            {
                Assert.False(one.Overlaps(other), $"figures at {one} and {other} run together");
                if (!Neighbours(one, other))
                    continue;
                near++;
                if (!looked)
                    (looked, _) = (true, Player.Screenshot("figures-side-by-side"));
            }
        }
        Assert.True(near >= 10, $"figures stood side by side in only {near} frames");
    }

    /// <summary>Figures side by side: as near as two of their widths, on a line.</summary>
    static bool Neighbours(Rect one, Rect other) =>
        MathF.Abs(one.Center.X - other.Center.X) < one.Width + other.Width
        && MathF.Abs(one.Center.Y - other.Center.Y) < one.Height;

    /// <summary>Where the figures on the screen draw their numbers, in pixels.</summary>
    static List<Rect> Drawn() =>
        [
            .. SceneObject
                .FindComponents<UIUnitFigure>()
                .Where(figure => figure.SceneObject.ActiveInHierarchy)
                .Select(figure =>
                    figure
                        .SceneObject.GetComponentsInChildren<Image>()
                        .Select(image => image.UIRect.ScreenArea)
                        .Aggregate((a, b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)))
                ),
        ];
}
