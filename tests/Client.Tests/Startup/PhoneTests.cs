/*
 * Runs start-up on a simulated phone: the display preset and memory tier chosen from the device's
 * facts, and the entry scene's wait for permission. The constructor moves the documents root to a
 * temporary folder and installs the phone as the platform bridge before the physical resolution is
 * saved, since the presets are scaled from the phone's display. Dispose puts back a desktop bridge
 * and the former root, because both are shared by the whole process.
 */
using System.IO;
using Client.Startup;
using Client.Startup.Platform;
using Client.Startup.Video;
using Driver;
using ZRGame.Downloads;
using ZRLibrary.IO;

namespace Client.Tests.Startup;

public sealed class PhoneTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("salient-phone-");
    /// <summary>
    /// Read by a field initializer, which runs before the constructor body changes the root.
    /// </summary>
    readonly string outerRoot = FileDocumentsManager.GetInstance().Root;
    readonly Phone phone = new();

    public PhoneTests()
    {
        FileDocumentsManager.GetInstance().SetRoot(folder.FullName);
        DataCache.CreateInstance();
        IPlatformBridge.Current = phone;
        VideoSettings.SavePhysicResolution();
    }

    public void Dispose()
    {
        IPlatformBridge.Current = new DesktopBridge();
        FileDocumentsManager.GetInstance().SetRoot(outerRoot);
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The preset fixes the height and the width keeps the display's 2340:1080 shape: 640 * 2340 /
    /// 1080 = 1386.7, rounded to 1387. The last two rows report no memory, so the model decides.
    /// </summary>
    [Theory]
    [InlineData("Any", 4096, 1560, 720, 2, 2)]
    [InlineData("Any", 3600, 1387, 640, 1, 2)]
    [InlineData("Any", 1024, 1040, 480, 0, 1)]
    [InlineData("iPhone7,2", 0, 1387, 640, 1, 0)]
    [InlineData("iPad6,11", 0, 2340, 1080, 2, 1)]
    public void ADeviceGetsItsPresetAndKeepsItInTheFile(
        string model,
        int memory,
        int width,
        int height,
        int level,
        int tier
    )
    {
        phone.Facts = phone.Facts with { Model = model, SystemMemory = memory };
        VideoSettings.Initialize(new ZRVideoSettingConfig().GetConfig());
        var expected = new DisplayMode(width, height, FullScreen: true) { QualityLevel = level };
        Assert.Equal((expected, tier), (phone.Display, ZRVideoSettingConfig.memory));

        // Spoils the display first, so that the expected mode can come back only from what the
        // first Initialize stored.
        phone.Display = new(1, 1);
        VideoSettings.SetDefault();
        VideoSettings.Initialize("");
        Assert.Equal(expected, phone.Display);
    }

    [Fact]
    public void TheEntryWaitsForPermissionAndQuitsWhenItIsRefused()
    {
        using var player = GameDriver.Headless();
        new SceneObject().AddComponent<SceneEntry>();
        player.Advance(2);
        Assert.False(Application.QuitRequested);
        phone.Permission = OSUtils.Refused;
        // The entry keeps asking while it waits, so a refusal that comes later is noticed within
        // 0.3 seconds.
        player.Advance(0.3f);
        Assert.True(Application.QuitRequested);
    }

    sealed class Phone : IPlatformBridge
    {
        public RunningPlatform Platform => RunningPlatform.Android;
        public DeviceFacts Facts { get; set; } = new("Any", 4096, 2048, 2400, "OpenGL ES 3.2");
        public DisplayMode Display { get; set; } = new(2340, 1080);
        public int Permission { get; set; }

        /// <summary>
        /// Gives the same answer to every call, so a test steers the permission check through the
        /// property alone.
        /// </summary>
        public int CallStatic(string className, string method, params string[] arguments) => Permission;
    }
}
