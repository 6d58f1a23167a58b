/*
 * Keeps track of the current prompt and turns keys into its line. Tab flips visibility in the
 * update; while visible, the GUI pass draws the field, then either submits on Enter or adds typed
 * characters that the field did not take.
 */
namespace Client.DevTools.Prompt;

public sealed partial class TCommandInput
{
    protected override void OnEnable()
    {
        // A later prompt starts afresh and takes over.
        s_instance = this;
    }

    protected override void OnDisable()
    {
        // When a newer prompt has already taken over, disabling the older one must not clear the
        // newer one's registration.
        if (s_instance == this)
            s_instance = null;
    }

    protected override void OnUpdate()
    {
        if (Input.WasReleased(Key.Tab))
            _bShowCmdWnd = !_bShowCmdWnd;
    }

    protected override void OnGui()
    {
        if (!_bShowCmdWnd)
            return;
        var line = new Rect(0, Gui.Height - LineHeight, Gui.Width, LineHeight);
        Gui.Box(line, Backdrop);
        Gui.ContentColor = Red;
        var before = stringToEnter;
        stringToEnter = Gui.TextField(line, stringToEnter, MaxLength);
        Gui.ContentColor = Color.White;

        if (Input.WasPressed(Key.Enter))
        {
            // Submitting empties the line, so going on to the comparison below could append this
            // frame's text to it.
            Submit();
            return;
        }
        // Keys that the field took while it had the focus must not be typed twice.
        if (stringToEnter == before)
            Append(Input.TypedText);
    }

    internal void Append(string typed)
    {
        foreach (var character in typed)
            if (!char.IsControl(character) && stringToEnter.Length < MaxLength)
                stringToEnter += character;
    }
}
