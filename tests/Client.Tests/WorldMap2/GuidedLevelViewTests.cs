using Client.Tests.Support;
using static Client.WorldMap2.Camera.NVMapMainCameraManager;
using static Client.WorldMap2.NVWorldMapManager;

namespace Client.Tests.WorldMap2;

/// <summary>
/// The view keeps the guided level where a tap on its hand reaches it: a level that the view left, or that the player
/// bar stands over, comes back to the middle, and a pinch out to the overview, where a level takes no tap, goes back to
/// the level's own view.
/// </summary>
public sealed class GuidedLevelViewTests : InterfaceTest
{
    [Theory]
    [InlineData(EMapLodLevel.Lod_Detail, 0.5f, 0.5f, 10, false, LevelViewFix.None)]
    [InlineData(EMapLodLevel.Lod_Detail, -0.8f, 0.5f, 10, false, LevelViewFix.Centre)]
    [InlineData(EMapLodLevel.Lod_Detail, 0.5f, 1.1f, 10, false, LevelViewFix.Centre)]
    [InlineData(EMapLodLevel.Lod_Detail, 0.5f, 0.5f, -10, false, LevelViewFix.Centre)]
    [InlineData(EMapLodLevel.Lod_Detail, 0.3f, 0.97f, 10, true, LevelViewFix.Centre)]
    [InlineData(EMapLodLevel.Lod_General, 0.5f, 0.5f, 10, false, LevelViewFix.BackToTheLevel)]
    [InlineData(EMapLodLevel.Lod_General, -0.8f, 0.5f, 10, false, LevelViewFix.BackToTheLevel)]
    [InlineData(EMapLodLevel.Lod_Unknow, -0.8f, 0.5f, 10, false, LevelViewFix.None)]
    public void TheViewComesBackToWhereTheLevelTakesATap(
        EMapLodLevel lod,
        float x,
        float y,
        float depth,
        bool covered,
        LevelViewFix expected
    )
    {
        var point = new Vector3(x * Screen.Width, y * Screen.Height, depth);
        Assert.Equal(expected, GuidedLevelViewFix(lod, point, covered));
    }
}
