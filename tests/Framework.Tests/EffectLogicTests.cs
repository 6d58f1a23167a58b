/*
 * Runs an effect's logic against a player that only records names, to check when it plays, stops
 * and creates.
 */
using Framework.Players;

namespace Framework.Tests;

public sealed class EffectLogicTests : HostedTest
{
    sealed class Recording(List<string> calls) : IEffectPlayer
    {
        public void Play(EffectEntity entity) => calls.Add("play " + entity.GetName());

        public void Stop(EffectEntity entity) => calls.Add("stop " + entity.GetName());
    }

    [Fact]
    public void An_effect_is_made_from_its_creator_once_and_played_and_stopped_through_the_player()
    {
        var root = new SceneObject("Root");
        root.AddChild("Spark");
        var logic = new ZREffectLogic(new ZREffectCreator(root, "Spark", loadResource: null), new Recording(Calls));
        // Stopping before the first Execute reaches no player. Executing twice plays twice, but
        // the root still has a single Spark.
        logic.Stop();
        Expect("");
        logic.Execute();
        logic.Execute();
        logic.Stop();
        Expect("play Spark, play Spark, stop Spark");
        Assert.Single(root.Children, child => child.Name == "Spark");
    }
}
