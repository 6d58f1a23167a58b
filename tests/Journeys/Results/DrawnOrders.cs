namespace Journeys.Results;

/// <summary>
/// A player who has not yet seen that the battle is over and goes on drawing orders: a press, a move of a few hundred
/// pixels in steps, a release, one after another.
/// </summary>
sealed class DrawnOrders(GameDriver player)
{
    const int StepsInADrag = 10;
    const float DragPixels = 240;
    const int MostOrders = 200;

    /// <summary>Draws orders through a point for a while of unscaled seconds.</summary>
    public void For(float seconds, Vector2 through)
    {
        float start = Clock.UnscaledTime;
        Until(() => Clock.UnscaledTime - start >= seconds, $"{seconds} s of orders", through);
    }

    public void Until(Func<bool> done, string what, Vector2 through)
    {
        for (int order = 0; !done(); order++)
        {
            Assert.True(order < MostOrders, $"gave up drawing orders until {what}");
            var way = new Vector2(DragPixels, 20 * (order % 3 - 1));
            player.PressAt(through - way / 2);
            player.MoveTo(through + way / 2, StepsInADrag);
            player.Release();
        }
    }
}
