namespace Client.UI.Dialogs;

/// <summary>Reports a lack of resources, a limit or a refused name.</summary>
public sealed class UIWindowWarningDialog : RefusalDialog
{
    BackdropBlur backdrop = null!;

    public void Open(string dec, string title, bool blur)
    {
        Refuse(dec, title);
        backdrop.Begin(blur);
    }

    public override void Close()
    {
        backdrop.End();
        base.Close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        backdrop = new();
    }
}
