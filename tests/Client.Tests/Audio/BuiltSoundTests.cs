/*
 * Loads the death_building template from the built audio bundle and checks which clips its parts
 * hold and in what order they are delayed.
 */
using Client.Audio.Events;
using Client.Tests.Support;
using ZRGame.Assets;

namespace Client.Tests.Audio;

/// <summary>The sound events as the built audio bundle holds them.</summary>
public sealed class BuiltSoundTests : InterfaceTest
{
    static Template Sound(string name) => Bundle.Open(Bundle.Locator!(BundleNames.Audio)!)!.Load<Template>(name)!;

    [Fact]
    public void A_building_comes_down_before_its_rubble_falls()
    {
        var together = Sound("death_building").Root.GetComponent<TAudioEffectTogether>()!;

        // Only the first clip of each part is compared, in the order in which the parts are
        // stored; the delays below follow that same order.
        string[] parts =
        [
            .. together.audioEffectRefs.Select(part =>
                part.Root.GetComponent<TAudioEffectRandom>()!.audioClips[0]!.Name
            ),
        ];
        Assert.Equal(["clip_death_building_0", "clip_hit_debris_0", "clip_hit_debris_0"], parts);
        Assert.True(together.useDelayPlay);
        Assert.Equal([0, 0.3f, 0.75f], together.delayTimeArray);
    }
}
