using Client.Home.Inputs;

namespace Client.UI.Windows;

/// <summary>A window that comes to the front and keeps the pointer from the home base while it is open.</summary>
public class UIWindowSticky : UIWindow
{
    public override void Open()
    {
        ZROutput.Log($"{GetType().Name} Open!");
        ZRTouchInputMouseHandleModel.underControl = false;
        base.Open();
        UIWindowWrapper.SetWindowSticky(this);
        Dialogs.QuitQuestion.KeepInFront(this);
    }

    public override void Close()
    {
        base.Close();
        ZRTouchInputMouseHandleModel.underControl = true;
        ZROutput.Log($"{GetType().Name} Close!");
    }
}
