using Client.Battle.Director;
using Client.Guide;
using Client.WorldMap2.Windows;
using Framework.Tasks;
using ZRGame.ScriptedEvents;

namespace Client.WorldMap2.Chapters;

/// <summary>A level's story, or a lesson, told by the commander under a shade; ends when the player has read it.</summary>
public sealed class NVLevelPlotDialogTask(string value, int chapter, int level, NVUIWindowPVETask? wnd) : TTask(null)
{
    public string dialogValue = value;
    public bool end;

    /// <summary>A second end condition, which holds from the start.</summary>
    public bool newbieEnd = true;

    public int ChapterId = chapter;
    public int LevelId = level;

    /// <summary>The PvE dispatch window that asked for the story, if any.</summary>
    public NVUIWindowPVETask? PvEWnd = wnd;

    public override bool Enter()
    {
        if (dialogValue.Length == 0)
            return false;
        var lines = ParseDialogue(dialogValue);
        // Every entry was malformed: there is nothing to read, and an empty dialogue would never end.
        if (lines.Count == 0)
            return false;
        ShadyManager.Instance?.ShowShady();
        end = false;
        if (
            Newbie.GetNewbieStatus()
            is UINewbieEventDefine.NewbieStatuePVE0_2_End
                or UINewbieEventDefine.NewbieStatuePVE0_3_End
                or UINewbieEventDefine.NewbieStatuePVE0_4_End
        )
            newbieEnd = true;
        EngineLog.Info("Dialog:" + dialogValue);
        if (
            NVUIMapCanvas.Instance is not { CommandDialog: { } box } canvas
            || box.GetComponent<GameUIDialogManager>() is null
        )
        {
            end = true; // no dialogue box to show the lines in
            return true;
        }
        canvas.OpenCommandDialog([.. lines], OnComplete);
        return true;
    }

    /// <summary>
    /// The lines of a dialogue text: entries split by ";", each "parts:emotion,text[,voice]" with four or six
    /// portrait parts split by "|". A malformed entry is logged and left out, so the dialogue gets no empty line.
    /// </summary>
    public static List<GEDialogue> ParseDialogue(string text)
    {
        List<GEDialogue> lines = [];
        foreach (var entry in text.Split(';'))
        {
            var a = entry.Split(',');
            var b = a[0].Split(':');
            var p = b[0].Split('|');
            if (a.Length is not (2 or 3))
                EngineLog.Error("===>PVE Plot CONF Error(TextID):" + entry);
            else if (p.Length is not (4 or 6))
                EngineLog.Error("===>PVE Plot CONF Error(avatar):" + entry);
            else if (b.Length != 2)
                EngineLog.Error("===>PVE Plot CONF Error(Animation):" + entry);
            else
                lines.Add(
                    new GEDialogue
                    {
                        Body = p[0],
                        Hat = p[1],
                        Head = p[2],
                        Hand = p[3],
                        LeftHand = p.Length == 6 ? p[4] : null,
                        RightHand = p.Length == 6 ? p[5] : null,
                        Emotion = b[1],
                        Position = GEDialogue.PositionType.BottomLeft,
                        TextId = a[1],
                        Voice = a.Length == 3 ? a[2] : null,
                    }
                );
        }
        return lines;
    }

    public override bool Tick() => !end || !newbieEnd;

    public override void Exit() => ShadyManager.Instance?.HideShady();

    public void OnComplete() => end = true;

    public void OnPlayerNewbieComplete(int code)
    {
        ZROutput.Log("OnPlayerNewbieComplete=" + code);
        newbieEnd = true;
    }
}
