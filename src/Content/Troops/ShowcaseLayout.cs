using Content.Army;

namespace Content.Troops;

/// <summary>The anchors of the showcase stage that the unit rows name, and where each unit's camera stands.</summary>
public static class ShowcaseLayout
{
    /// <summary>What a drag turns; the model stands on it.</summary>
    public const string Turntable = "Turntable";

    /// <summary>Where a vehicle, gun, plane or defence is placed, on the turntable.</summary>
    public const string ModelPlace = "ModelPlace";

    public const string GroundDressing = "Dressing_Ground";
    public const string AirDressing = "Dressing_Air";
    public const string WorksDressing = "Dressing_Works";

    public const int SquadSize = 5;

    /// <summary>Where the troop screens put the showcase's picture, from the middle of the screen: x, y, width, height.</summary>
    public static readonly float[] PictureRect = [-250, -6, 600, 316];

    public static string[] PictureOffset => [.. PictureRect.Select(value => $"{value}")];

    /// <summary>The camera looks down at this many degrees.</summary>
    public const float Pitch = 13;

    /// <summary>The model stands turned so that its front and its left side face the camera.</summary>
    public const float TurntableYaw = 215;

    /// <summary>Camera distance in units of a model's half length, so that it fills a little over half the picture.</summary>
    const float DistancePerRadius = 3.7f;

    /// <summary>A lone figure is looked at a little above his middle, as he stands on the plinth.</summary>
    const float FigureMiddle = 0.62f;

    /// <summary>A squad stands in a shallow wedge about this wide, in half lengths.</summary>
    const float SquadRadius = 3.4f;

    static readonly Vector3[] SquadPlaces =
    [
        new(0, 0, -1.2f),
        new(-1.6f, 0, -0.3f),
        new(1.6f, 0, -0.3f),
        new(-3.1f, 0, 0.6f),
        new(3.1f, 0, 0.6f),
    ];

    public static string SquadPlace(int index) => $"SquadPlace_{index + 1}";

    public static Vector3 SquadPlaceAt(int index) => SquadPlaces[index];

    public static string CameraOf(UnitLine unit) => $"Camera_{unit.Id}";

    public static bool IsSquad(UnitLine unit) => unit.Id is UnitIds.Riflemen or UnitIds.Grenadiers;

    /// <summary>
    /// A man of straw stands alone on the showcase, and is framed by his height: his half length is a hand's breadth,
    /// and framed by it the camera saw him from the waist down.
    /// </summary>
    public static bool StandsAlone(UnitLine unit) => unit.Body == BodyKind.Decoy;

    public static string DressingOf(UnitLine unit) =>
        unit.Class.Flies ? AirDressing
        : unit.IsTroop ? GroundDressing
        : WorksDressing;

    /// <summary>The half length that the camera frames: the largest grade's, for a squad its whole wedge.</summary>
    public static float FramedRadius(UnitLine unit) =>
        IsSquad(unit) ? SquadRadius
        : StandsAlone(unit) ? Models.Bodies.SoldierModel.Height
        : unit.Class.Radius * (1 + 0.04f * (unit.TopGrade - 1));

    /// <summary>In front of the turntable and a little above, looking at the model's middle height.</summary>
    public static (Vector3 Position, Vector3 Angles) CameraPose(UnitLine unit)
    {
        float radius = FramedRadius(unit);
        float distance = radius * DistancePerRadius;
        float pitch = unit.Class.Flies ? Pitch + 4 : Pitch;
        var target = new Vector3(
            0,
            StandsAlone(unit)
                ? FigureMiddle * Models.Bodies.SoldierModel.Height
                : radius * (IsSquad(unit) ? 0.28f : 0.42f),
            0
        );
        float rad = pitch * MathF.PI / 180;
        var offset = new Vector3(0, MathF.Sin(rad), -MathF.Cos(rad)) * distance;
        return (target + offset, new Vector3(pitch, 0, 0));
    }
}
