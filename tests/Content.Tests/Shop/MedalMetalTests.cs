using Content.Interface.Kit;
using Content.Shop.Achievements;
using Engine.Maths;

namespace Content.Tests.Shop;

public class MedalMetalTests
{
    /// <summary>The disc's colour at its centre, where every medal carries the same light star.</summary>
    static Color32 Metal(Art medal)
    {
        var picture = Brush.Paint(medal.Width, medal.Height, 1, medal.Paint);
        return picture.GetPixel((int)(medal.Width / 2), (int)(medal.Height / 2));
    }

    static float Distance(Color32 a, Color32 b) =>
        MathF.Sqrt((a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B));

    /// <summary>A level's medal is told from every other by its metal alone: the fourth once read as the first.</summary>
    [Fact]
    public void Every_level_has_a_metal_of_its_own()
    {
        var metals = AchievementSprites.Medals.Select(Metal).ToArray();
        for (var i = 0; i < metals.Length; i++)
        for (var j = i + 1; j < metals.Length; j++)
            Assert.True(
                Distance(metals[i], metals[j]) > 50,
                $"levels {i + 1} and {j + 1} differ by {Distance(metals[i], metals[j]):0} in colour"
            );
    }
}
