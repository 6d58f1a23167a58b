using System.Collections;
using ZRGame.Maps.Preview;

namespace Client.WorldMap2.Windows;

/// <summary>
/// A map's picture for an orders window, made a step a frame: the copy of the map and its marks in the frame of the
/// tap, which also lays out the orders, the picture drawn and taken in the next, and shown in the one after, with the
/// copy let go. Drawn in the tap's frame, the picture and the copy's meshes sent for it took 20 to 40 ms of that frame
/// on a software renderer, beside the orders' own layout.
/// </summary>
public sealed class PreviewOverFrames
{
    Routine? rendering;
    MapPreviewTexCreator.Staged? staged;
    Texture? unshown;

    /// <summary>Whether a picture is still being made.</summary>
    public bool Renders => rendering is not null;

    /// <summary>
    /// Starts the picture of a copy of the map that stands before the camera, stopping any under way. The copy is
    /// readable when the picture is shown: the markers stand where its troops, arrows and targets stand.
    /// </summary>
    public void Start(
        SceneComponent owner,
        Engine.Rendering.Camera camera,
        SceneObject copy,
        IReadOnlyList<MapPreviewTexCreator.CircleParam> circles,
        Action<Texture> show
    )
    {
        Stop();
        staged = new MapPreviewTexCreator.Staged(camera, copy);
        staged.Mark(circles);
        if (owner.SceneObject.ActiveInHierarchy)
        {
            rendering = owner.StartRoutine(Steps(staged, show));
            return;
        }
        // An owner that is put away runs no routine: the picture is made at once, for when it shows.
        staged.Render();
        show(staged.Take());
        LetGo();
    }

    IEnumerator Steps(MapPreviewTexCreator.Staged picture, Action<Texture> show)
    {
        yield return null;
        // Drawn and taken in one frame: taken in the next, the picture would wait there for all its drawing.
        picture.Render();
        unshown = picture.Take();
        yield return null;
        var taken = unshown;
        unshown = null;
        show(taken);
        LetGo();
        rendering = null;
    }

    /// <summary>Stops a picture under way and lets go of its copy of the map, its marks and a picture not yet shown.</summary>
    public void Stop()
    {
        rendering?.Stop();
        rendering = null;
        LetGo();
        unshown?.Destroy();
        unshown = null;
    }

    void LetGo()
    {
        staged?.LetGo();
        staged = null;
    }
}
