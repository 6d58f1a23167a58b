using System.Globalization;
using Client.UI.Anchors;
using ZRGame.Maps;
using ZRGame.Maps.Markers;

namespace Client.DevTools.TestScenes;

/// <summary>
/// Reads the markers that a map's author put on a field: each one's name is lifted out of the world into the interface
/// over its place, and the towns and headquarters are shown whole or damaged by the markers' own models.
/// </summary>
public sealed class MapMarkerSurvey : SceneComponent
{
    /// <summary>The child of a marker that carries its name tag until the tag is lifted.</summary>
    public const string TagName = "NameTag";

    /// <summary>How far above its marker a name stands, in metres.</summary>
    const float TagHeight = 14;

    /// <summary>Each turn of the view, in degrees.</summary>
    const float TurnDegrees = 40;

    [Authored]
    internal Attach2DManager lifts = null!;

    [Authored]
    internal Label readout = null!;

    MapObject[] markers = [];

    /// <summary>The markers' stand-ins left in the world, one a lifted name.</summary>
    internal List<SceneObject> Placeholders { get; } = [];

    internal bool Damaged { get; private set; }

    protected override void OnStart()
    {
        markers = SceneObject.FindComponents<MapObject>();
        foreach (var marker in markers)
            if (marker.SceneObject.FindDeep(TagName) is { } tag)
            {
                if (tag.GetComponentInChildren<Label>() is { } label)
                    label.Text = marker.Name;
                Placeholders.Add(lifts.Attach(tag, Vector3.Up * TagHeight, Vector3.Zero));
            }
        Show();
    }

    protected override void OnLateUpdate()
    {
        // The lifted names are placed in screen pixels from the middle of the screen.
        if (lifts.SceneObject.GetComponent<UIRect>()?.Canvas is { } canvas)
            lifts.SceneObject.LocalScale = new Vector3(1 / canvas.ScaleFactor);
        lifts.PlaceAll();
    }

    /// <summary>Swaps every town and headquarters between its whole and its damaged models.</summary>
    public void ToggleDamage()
    {
        Damaged = !Damaged;
        Show();
    }

    /// <summary>Turns the main camera about the middle of the markers, which the names follow.</summary>
    public void TurnView()
    {
        if (Camera.Main?.SceneObject is not { } eye || markers.Length == 0)
            return;
        var middle =
            markers.Aggregate(Vector3.Zero, (sum, marker) => sum + marker.SceneObject.Position) / markers.Length;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, TurnDegrees * MathF.PI / 180);
        eye.Position = middle + Vector3.Transform(eye.Position - middle, turn);
        eye.Rotation = turn * eye.Rotation;
    }

    void Show()
    {
        var lines = new List<string>();
        foreach (var marker in markers)
            lines.Add(
                marker switch
                {
                    MapObjectCity city => Town(city),
                    MapObjectHeadquarters headquarters => Headquarters(headquarters),
                    _ => marker.Name,
                }
            );
        foreach (var obstacle in SceneObject.FindComponents<MapGroundObstacleConf>())
            lines.Add(
                $"{obstacle.SceneObject.Name}: obstacle meant to be {(obstacle.HideObstacle ? "hidden" : "seen")}"
            );
        readout.Text = string.Join("\n", lines);
    }

    string Town(MapObjectCity city)
    {
        Swap(city.CityNormal, city.CityDamage);
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{city.Name}: town {State}, radius {city.CityRadius:0}, {city.UnitPositions.Length} unit places"
        );
    }

    string Headquarters(MapObjectHeadquarters headquarters)
    {
        Swap(headquarters.HeadquartersNormal, headquarters.HeadquartersDamage);
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{headquarters.Name}: headquarters {State}, radius {headquarters.HeadquartersRadius:0}, scale {headquarters.SceneObject.LocalScale.X:0.#}"
        );
    }

    string State => Damaged ? "damaged" : "whole";

    void Swap(SceneObject? whole, SceneObject? damaged)
    {
        whole?.SetActive(!Damaged);
        damaged?.SetActive(Damaged);
    }
}
