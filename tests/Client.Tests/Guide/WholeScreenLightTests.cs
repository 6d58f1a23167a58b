using Client.Guide;
using Client.Guide.Machine;
using Client.Tests.Support;

namespace Client.Tests.Guide;

/// <summary>
/// A round light as large as the screen lights it plainly, with no rim nor shaded corners to run through the screen's
/// headings; a light round a part keeps both.
/// </summary>
public sealed class WholeScreenLightTests : InterfaceTest
{
    [Theory]
    [InlineData(1.0f, false)]
    [InlineData(1.2f, false)]
    [InlineData(0.3f, true)]
    public void ARoundLightDrawsItsRimOnlyRoundAPart(float share, bool rim)
    {
        Player.Step();
        var handle = ZRStoryState.CreateRoundLight(Screen.Size * share);
        Assert.NotNull(handle);
        Player.Advance(0.5f);

        var cutOut = handle.SceneObject.GetComponentInChildren<UINewbieCommonMask>()!.SceneObject;
        Assert.Equal(rim, cutOut.Find(UINewbieCommonMask.Rim)!.ActiveInHierarchy);
        Assert.Equal(rim, cutOut.Find(UINewbieCommonMask.RoundCorners)!.ActiveInHierarchy);
    }
}
