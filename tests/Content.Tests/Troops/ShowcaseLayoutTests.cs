using Content.Army;
using Content.Models.Bodies;
using Content.Troops;

namespace Content.Tests.Troops;

public sealed class ShowcaseLayoutTests
{
    /// <summary>The showcase camera's field of view, top to bottom, in degrees.</summary>
    const float FieldOfView = Client.Troops.Showcase.UnitUISceneHelper.FieldOfView;

    /// <summary>Of the half field above and below the middle, what the figure may fill.</summary>
    const float Margin = 0.9f;

    /// <summary>
    /// A man of straw stands alone, soles to helmet inside the showcase's frame, where it was framed by its half length
    /// and cut off above the waist.
    /// </summary>
    [Fact]
    public void A_figure_that_stands_alone_is_framed_whole()
    {
        var alone = Roster.Troops.Where(ShowcaseLayout.StandsAlone).ToList();
        Assert.NotEmpty(alone);
        foreach (var unit in alone)
        {
            var (eye, angles) = ShowcaseLayout.CameraPose(unit);
            float pitch = angles.X * MathF.PI / 180;
            var forward = new Vector3(0, -MathF.Sin(pitch), MathF.Cos(pitch));
            var up = new Vector3(0, MathF.Cos(pitch), MathF.Sin(pitch));
            foreach (float height in new[] { 0, SoldierModel.Height })
            {
                var toward = new Vector3(0, height, 0) - eye;
                float degrees = MathF.Atan2(Vector3.Dot(toward, up), Vector3.Dot(toward, forward)) * 180 / MathF.PI;
                Assert.True(
                    MathF.Abs(degrees) < FieldOfView / 2 * Margin,
                    $"{unit.Name} at a height of {height}: {degrees:0.0} degrees from the middle of the frame"
                );
            }
        }
    }
}
