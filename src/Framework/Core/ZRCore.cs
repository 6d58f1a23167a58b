using Framework.Controls;
using ZRLibrary.Pattern;

namespace Framework.Core;

/// <summary>The root of the framework: the current game, the current view's controller and the resource loader.</summary>
public sealed class ZRCore : Singleton<ZRCore>
{
    ZRGame? game;
    ControlWrapper? control;
    ZRResource resource = new(null);

    // Each start of the game makes a new root and drops the old one, but the list of every singleton ever made would
    // keep every old root alive, and with it that game's scenes and pictures. A reset has destroyed them all.
    static ZRCore() => FrameLoop.Resetting += ClearAllSingletons;

    public void InitGame() => game = new ZRGame();

    public void UninitGame() => game = null;

    /// <summary>Null before <see cref="InitGame"/>, which start-up calls ahead of every scene.</summary>
    public ZRGame GetGame() => game!;

    public void Update() => game?.Update();

    /// <summary>Null while no view exists.</summary>
    public ControlWrapper? GetControl() => control;

    public void RegsiterControl(ControlWrapper wrapper) => control = wrapper;

    public void UnregsiterControl() => control = null;

    public void InitResource(ILoadResource loadResource) => resource = new ZRResource(loadResource);

    public EngineObject? LoadResource(string resid) => resource.LoadResource(resid);

    /// <summary>Loads through another loader, this once.</summary>
    public EngineObject? LoadResource(string resid, ILoadResource? loadResource)
    {
        var installed = resource.GetImp();
        resource.SetImp(loadResource);
        try
        {
            return LoadResource(resid);
        }
        finally
        {
            resource.SetImp(installed);
        }
    }
}
