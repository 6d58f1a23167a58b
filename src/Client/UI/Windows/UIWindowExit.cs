namespace Client.UI.Windows;

/// <summary>A sticky window that may have a back button.</summary>
public abstract class UIWindowExit : UIWindowSticky
{
    [Authored]
    internal Button? exitButton;

    public override void Open()
    {
        base.Open();
        exitButton?.SetCaption(ZR.GetSingleton<ILanguageAdapter>().GetGlobal("System_Button_Back"));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        exitButton?.OnClick.Add(Close);
    }
}
