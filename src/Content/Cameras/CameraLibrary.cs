/*
 * Builds one template, "CameraEditor", in the PvE event bundle and hangs on it the camera moves
 * that scripts pick by name. AddAssets makes the template, AddViews attaches the near and far
 * views, and Add attaches one move per call. The string constants are stored as the moves' names,
 * so changing a value breaks scripts that spell out the old one.
 */
using ZRGame.Assets;
using ZRGame.ScriptedEvents;
using Key = (float Seconds, float Distance, float Direction, float Pitch);

namespace Content.Cameras;

/// <summary>The camera animations that battle scripts can name.</summary>
public sealed class CameraLibrary : Feature
{
    public const string Orbit = "Orbit";
    public const string CloseIn = "CloseIn";
    public const string PullBack = "PullBack";
    public const string Chase = "Chase";

    public override void AddAssets(ContentAssets assets)
    {
        var library = assets.Bundle(BundleNames.GameEventPvE).AddTemplate("CameraEditor");
        AddViews(library);
        // Passes the front symmetrically: the direction goes 130, 180, 230 while the distance dips
        // from 95 to 80 and returns.
        Add(library, Orbit, "Sweeps across the front.", (0, 95, 130, 26), (1.5f, 80, 180, 22), (1.5f, 95, 230, 26));
        Add(library, CloseIn, "Drops in from behind.", (0, 200, 0, 40), (2, 90, 25, 26));
        Add(library, PullBack, "Rises away.", (0, 80, 20, 24), (2.5f, 260, 0, 44));
        Add(library, Chase, "Follows from behind.", (0, 70, 10, 22), (2, 90, 10, 28));
    }

    /// <summary>The nearest and farthest views of the earlier battle camera, which reads them from here.</summary>
    static void AddViews(SceneObject library)
    {
        var views = library.AddComponent<GECameraInitParam>();
        // Distances are negative in these views but positive in the keys given to Add.
        views.Near = new()
        {
            Pitch = 20,
            Distance = -104,
            OffsetY = 0,
            FOV = 45,
            MoveLimit = new(-193, -174, 193, 174),
        };
        views.Far = new()
        {
            Pitch = 60,
            Distance = -570,
            OffsetY = -36,
            FOV = 45,
            MoveLimit = new(-60, -60, 60, 60),
        };
        views.GameLerp = 0.5f;
    }

    static void Add(SceneObject library, string name, string note, params Key[] keys)
    {
        var animation = library.AddComponent<GECameraAnimation>();
        (animation.AnimationName, animation.AnimationDesc) = (name, note);
        // Times are copied as given, not summed: Orbit's frames carry 0, 1.5 and 1.5. Height and
        // FOV are the same in every frame, so a move changes only distance, direction and pitch.
        animation.Frames = Array.ConvertAll(
            keys,
            key => new GECameraAnimation.Frame
            {
                Time = key.Seconds,
                Parameter = new()
                {
                    Distance = key.Distance,
                    Direction = key.Direction,
                    Pitch = key.Pitch,
                    Height = 3,
                    FOV = 45,
                },
            }
        );
    }
}
