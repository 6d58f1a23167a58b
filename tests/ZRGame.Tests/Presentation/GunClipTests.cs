using ZRGame.Presentation.Models.Kinds;

namespace ZRGame.Tests.Presentation;

public class GunClipTests
{
    [Theory]
    [InlineData("ArtyF_155mmM1_2", "ArtyF_155mmM1_")]
    [InlineData("TDF_128mmPak44_1", "TDF_128mmPak44_")]
    [InlineData("ArtyF_Field3", "ArtyF_Currency_")]
    [InlineData("TDF_Pak1", "TDF_Currency_")]
    // The light anti-aircraft gun sets up with clips of its own, in battle and in the deploy preview alike.
    [InlineData("AA_37mmFlak_1", "AA_37mmFlak_")]
    [InlineData("AA_Bofors2", "AA_Currency_")]
    [InlineData("Tank_Pz1", "ArtyF_TDF_Currency_")]
    public void A_guns_clips_are_named_by_the_start_of_its_models_name(string model, string prefix) =>
        Assert.Equal(prefix, TowedGunActor.ClipPrefixOf(model));
}
