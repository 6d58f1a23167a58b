using Client.Classic.Cameras;

namespace Client.Classic;

/// <summary>
/// Makes a battle classic when a developer asked for it: the older camera, touch control, tokens, panel and result
/// screen in place of the live ones. A new part of the classic battle is one more line in <see cref="Parts"/>.
/// </summary>
public static class ClassicBattle
{
    /// <summary>Each mounts itself on the scene, in this order, while the battle's controller is created.</summary>
    static readonly Action<ClassicScene>[] Parts =
    [
        ClassicCameras.Mount,
        Touch.ClassicTouch.Mount,
        Tokens.ClassicTokens.Mount,
        Panel.ClassicPanel.Mount,
        DevTools.Overlays.ClassicOverlays.Mount,
    ];

    /// <summary>Null for the live battle.</summary>
    public static ClassicOptions? Options { get; set; }

    /// <summary>The classic battle now running, or null.</summary>
    public static ClassicScene? Current
    {
        get => field is { Battle: var battle } && battle.IsAlive() ? field : null;
        private set;
    }

    /// <summary>Called by a battle's controller as it is created; does nothing unless a classic battle was asked for.</summary>
    public static void SetUp(GameUIBase battle)
    {
        if (Options is not { } options)
            return;
        var scene = new ClassicScene(battle, options);
        Current = scene;
        foreach (var part in Parts)
            part(scene);
    }
}
