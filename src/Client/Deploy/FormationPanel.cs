namespace Client.Deploy;

/// <summary>The sand table's controls for formation files: a name, two buttons and a line that says what happened.</summary>
public sealed class FormationPanel : SceneComponent
{
    [Authored]
    internal InputField nameField = null!;

    [Authored]
    internal UILocalLabel status = null!;

    public static string TextKeyOf(FormationResult result) => $"SandTable_Formation_{result}";

    public void Save() => Tell(GameUIC.Required.Save(nameField));

    public void Load() => Tell(GameUIC.Required.Load(nameField));

    void Tell(FormationResult result)
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        status.SetLabel(TextKeyOf(result));
        status.SceneObject.SetActive(true);
    }
}
