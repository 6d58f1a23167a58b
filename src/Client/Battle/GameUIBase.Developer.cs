using Client.DevTools;

namespace Client.Battle;

public abstract partial class GameUIBase
{
    const float CheatSeconds = 2;

    /// <summary>The halves of the screen to tap after the opening tap.</summary>
    const string CheatTaps = "LRLRR";

    /// <summary>Polled every frame: true when the quick-victory taps have just been completed.</summary>
    public bool Cheat()
    {
        if (Tables.GlobalValueInt("QuickVictory") != 1)
            return false;
        if (cheat_count >= 0 && Clock.UnscaledTime - cheat_time > CheatSeconds)
            (cheat_time, cheat_count) = (-1, -1);
        if (Input.Touches is not [{ Phase: TouchPhase.Began } tap])
            return false;

        char half = tap.Position.X < Screen.Width / 2f ? 'L' : 'R';
        if (cheat_count < 0 || half != CheatTaps[cheat_count])
            (cheat_time, cheat_count) = (Clock.UnscaledTime, 0);
        else if (++cheat_count == CheatTaps.Length)
            (cheat_time, cheat_count) = (-1, -1);
        return cheat_count < 0;
    }

    /// <summary>Takes the map's scenery away, to measure what it held.</summary>
    public void ClearGC()
    {
        if (TCScene.HasInstance)
        {
            var map = TCScene.Instance;
            foreach (var part in (SceneObject?[])[map.mapItem, map.mapBaseItem, map.mapBaseTerrain, map.mapTerrain])
                part.IfAlive()?.Destroy();
            map.mapGround.ForEach(ground => ground.IfAlive()?.Destroy());
        }
        GC.Collect();
    }

    protected override void OnGui()
    {
        if (!TestFlag.Enable() || GlobalConfManager.Instance is not { IsOpen: false })
            return;
        // Over the deployment's lists, where the sand table needs it; under the verdict once the battle is over.
        if (m_bGameOver)
            UnderWindows.Declare(SettingsButton);
        else
            SettingsButton();
    }

    static void SettingsButton()
    {
        if (Gui.Button(new Rect(Gui.Width - 128, Gui.Height / 2 - 20, 120, 40), "Global settings"))
            GlobalConfManager.Instance?.Open();
    }
}
