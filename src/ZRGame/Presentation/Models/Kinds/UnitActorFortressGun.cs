namespace ZRGame.Presentation.Models.Kinds;

/// <summary>Marks a fortress's gun. The fortress turns it, shows it and takes it along in death.</summary>
public sealed class UnitActorFortressGun : UnitActor
{
    public override void ReadyForDestroy() { }

    public override void PlayDieManifestation(object? param) { }

    protected override void OnCreate() { }

    protected override void StartModel() { }

    protected override void OnUpdate() { }
}
