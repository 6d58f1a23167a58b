/*
 * Opens the marker scene and checks its name labels from two view angles, with a switch of models
 * between. Play measures the labels through NamesStandOverTheirPlaces before and after the view
 * turns, so a label that kept its old screen position would be caught. The damaged state is
 * switched on before the turn and off after it, by the same button.
 */
using Client.DevTools.TestScenes;
using Content.DevTools;
using Engine.Maths;
using Engine.Rendering;
using Salient;
using ZRGame.Maps.Markers;

namespace Journeys.DevTools;

/// <summary>
/// A developer looks over the map author's markers: each name stands over its place, the view turns and the names go
/// with it, and the town and the headquarters change to their damaged models and back.
/// </summary>
sealed class MapMarkersJourney : GameJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        Enter(MapMarkersScene.Name);
        Player.Step();
        var survey = Player.Find<MapMarkerSurvey>();
        Assert.Equal(3, survey.Placeholders.Count);
        Assert.Equal(Vector3.One, Player.Find<MapObjectHeadquarters>().SceneObject.LocalScale);
        NamesStandOverTheirPlaces();
        Look("devtools-markers");

        var town = Player.Find<MapObjectCity>();
        var post = Player.Find<MapObjectHeadquarters>();
        Player.Tap("Whole or damaged");
        Assert.True(survey.Damaged);
        // Either whole model still active fails this, so both markers must have switched.
        Assert.False(town.CityNormal!.ActiveSelf || post.HeadquartersNormal!.ActiveSelf, "a whole model still shows");
        Assert.True(town.CityDamage!.ActiveSelf && post.HeadquartersDamage!.ActiveSelf, "a damaged model is missing");

        Player.Tap("Turn the view");
        // Lets a frame pass after the turn before the labels are measured again.
        Player.Step();
        NamesStandOverTheirPlaces();
        Look("devtools-markers-turned");

        Player.Tap("Whole or damaged");
        Assert.True(town.CityNormal.ActiveSelf && !town.CityDamage.ActiveSelf, "the town was not put back");
    }

    /// <summary>
    /// Projects a point 14 units above each marker to the screen and compares it with the centre of
    /// the label bearing the marker's name. With the place at (400, 300), a label at (401, 301) is
    /// about 1.4 away and passes, while one at (402, 300) is exactly 2 away and fails.
    /// </summary>
    void NamesStandOverTheirPlaces()
    {
        var eye = Camera.Main!;
        foreach (var marker in SceneObject.FindComponents<MapObject>())
        {
            // Single throws on no match or on two, so each marker needs exactly one active label
            // with its name.
            var name = SceneObject
                .FindComponents<Label>()
                .Single(label => label.Text == marker.Name && label.SceneObject.ActiveInHierarchy);
            var place = eye.WorldToScreenPoint(marker.SceneObject.Position + Vector3.UnitY * 14).XY;
            var seen = name.SceneObject.GetUIRect().ScreenCenter;
            Assert.True(Vector2.Distance(place, seen) < 2, $"{marker.Name} stands at {seen}, its place at {place}");
        }
    }
}
