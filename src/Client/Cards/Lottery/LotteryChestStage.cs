namespace Client.Cards.Lottery;

/// <summary>A chest of the lottery on a stage of its own, filmed by its camera into the picture that its item shows.</summary>
public sealed class LotteryChestStage : SceneComponent
{
    [Authored]
    internal Camera camera = null!;

    /// <summary>Pixels; the picture is made when the stage is, since one read from a bundle has no place on the device.</summary>
    [Authored]
    internal Vector2 viewSize = new(384, 288);

    public RenderTexture? View => camera.TargetTexture;

    protected override void OnCreate() =>
        camera.TargetTexture = new RenderTexture((int)viewSize.X, (int)viewSize.Y) { Name = SceneObject.Name };

    protected override void OnDestroy() => View?.Destroy();
}
