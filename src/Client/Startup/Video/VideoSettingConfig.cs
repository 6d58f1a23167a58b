/*
 * Collects video settings one at a time over the groups' defaults, and GetConfig writes them as
 * INI text for VideoSettings.Initialize or Set. The setters neither check nor apply a value: the
 * display changes only once that text has been handed over and accepted.
 */
namespace Client.Startup.Video;

/// <summary>Builds the text that <see cref="VideoSettings"/> reads.</summary>
public class VideoSettingConfig
{
    readonly VideoSettings.Resolution resolution = new();
    readonly VideoSettings.GraphicsQuality graphicsQuality = new();
    readonly VideoSettings.Other other = new();

    public void SetLimitHeight(int value) => resolution.limitHeight = value;

    public void SetRenderWidth(int value) => resolution.renderWidth = value;

    public void SetRenderHeight(int value) => resolution.renderHeight = value;

    public void SetRefreshRate(int value) => resolution.refreshRate = value;

    /// <summary>
    /// Anything above 0 means full screen.
    /// </summary>
    public void SetFullScreen(int value) => resolution.fullScreen = value;

    public void SetCurrentLevel(int value) => graphicsQuality.currentLevel = value;

    public void SetVSync(int value) => other.vSync = value;

    public void SetLimitFPS(int value) => other.limitFPS = value;

    public string GetConfig() => VideoSettings.ToText(resolution, graphicsQuality, other);
}
