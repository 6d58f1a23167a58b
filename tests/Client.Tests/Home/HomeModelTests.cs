/*
 * Checks two parts of the base that need no loaded scene. The nested Pieces model takes its wanted
 * names from a list the test can swap, so the first test can drive UpdateModel by hand and watch
 * pieces leave, wait and load. The two theories call the static rules for taps and label lift
 * directly with rows of numbers.
 */
using Client.Home.Buildings;
using Client.Home.Scene;
using Client.Tests.Support;

namespace Client.Tests.Home;

/// <summary>The base's models: when they load and swap pieces, and when a press counts as a tap.</summary>
public sealed class HomeModelTests : InterfaceTest
{
    /// <summary>Wants whatever the test says, and counts its loads.</summary>
    sealed class Pieces : ZRDynamicModel
    {
        public List<string> Wanted = ["A", "B"];
        public int Loads;
        public float Wait;

        public Pieces() => Initialize("Pieces");

        /// <summary>
        /// Hands out a fresh list, so a caller that edits it cannot change Wanted.
        /// </summary>
        public override List<string> GetModel() => [.. Wanted];

        public override bool IsModelChanged() => DiffersFromWanted();

        public override float GetModelChangedWaitTime() => Wait;

        public override void InitModel()
        {
            base.InitModel();
            Loads++;
            // Names already held are skipped, so a piece that stays wanted keeps its scene node
            // through a reload.
            foreach (string name in Wanted.Where(name => !IsContainModel(name)))
                m_model!.Add(Client.Scenery.SceneNodeEntity.CreateEntity(name, new Template(name)));
        }

        public IEnumerable<string> Names => GetPieces()?.Select(piece => piece.GetName()) ?? [];

        public SceneObject Node(string name) => GetPieces()!.First(piece => piece.IsSame(name)).GetSceneNode();
    }

    [Fact]
    public void A_change_unloads_in_one_frame_and_loads_only_the_new_pieces_after_the_wait()
    {
        var model = new Pieces { Wait = 0.5f };
        model.UpdateModel(0.1f);
        Assert.Equal(["A", "B"], model.Names);
        var kept = model.Node("B");

        model.Wanted = ["B", "C"];
        model.UpdateModel(0.1f);
        Assert.Equal(["B"], model.Names);
        // 0.3 s is short of the 0.5 s wait even with the unloading frame's 0.1 s added; the next
        // 0.2 s reaches it.
        model.UpdateModel(0.3f);
        Assert.Equal(1, model.Loads);
        model.UpdateModel(0.2f);
        Assert.Equal(2, model.Loads);
        Assert.Equal(["B", "C"], model.Names);
        Assert.Same(kept, model.Node("B"));
    }

    [Theory]
    [InlineData(0.25f, 5, 0, false)]
    [InlineData(0.1f, 5, 11, false)]
    [InlineData(0.19f, 5, 10, true)]
    [InlineData(0.1f, 5, 3, true)]
    // A stall between the press and the release, read in the next frame, still leaves a tap; not a drag.
    [InlineData(0.6f, 1, 0, true)]
    [InlineData(0.6f, 1, 11, false)]
    public void A_release_is_a_tap_when_soon_and_near_the_press(float seconds, int frames, float pixels, bool tap)
    {
        float pressed = Clock.RealTime - seconds;
        Assert.Equal(
            tap,
            ZREventObject.IsTap(pressed, Clock.FrameCount - frames, new(100, 100), new(100 + pixels, 100))
        );
    }

    /// <summary>
    /// With d at 10, halving the scale from 0.6 to 0.3 lowers the label by half of d.
    /// </summary>
    [Theory]
    [InlineData(50, 0.6f, 10, 0)]
    [InlineData(60, 0.6f, 10, 0.9067f)]
    [InlineData(50, 0.3f, 10, -5)]
    public void A_label_is_lifted_as_the_camera_tilts_and_zooms(float pitch, float scale, float d, float lift) =>
        Assert.Equal(lift, ZRBuilding3.LabelLift(pitch * Scalar.Deg2Rad, scale, d), 3);
}
