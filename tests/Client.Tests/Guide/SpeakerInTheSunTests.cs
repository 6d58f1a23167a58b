using Client.Battle.Director;

namespace Client.Tests.Guide;

/// <summary>The speaker of a talk turns with the scene's sun, whatever other light stands before it in the scene.</summary>
public sealed class SpeakerInTheSunTests : TalkTest
{
    [Fact]
    public void TheSpeakerTurnsWithTheSunAndNotWithAnotherLight()
    {
        StartAssets();
        var lamp = new SceneObject("Lamp");
        lamp.AddComponent<Light>();
        lamp.Rotation = Rotation.Euler(45, 30, 0);
        var sun = new SceneObject(ScenePartNames.Sun);
        sun.AddComponent<Light>();
        sun.Rotation = Rotation.Euler(45, 90, 0);

        Talk();
        var speakers = GameUIIcon3DManager.Instance!;
        Assert.NotNull(speakers.Speaking);
        // A battle's dialogue, unlike the story window, hands the speakers no light: they look for the sun themselves.
        speakers.SetLight(null);
        var speaker = SceneObject.FindInScene(GameUIIcon3DManager.OfficerName)!;
        Player.Step();
        float before = Heading(speaker);
        sun.Rotation = Rotation.Euler(45, 180, 0);
        Player.Step();

        Assert.Equal(90, float.Round((Heading(speaker) - before + 360) % 360));
    }

    /// <summary>Degrees about the upright axis.</summary>
    static float Heading(SceneObject thing) => float.RadiansToDegrees(MathF.Atan2(thing.Forward.X, thing.Forward.Z));
}
