/*
 * Cuts dialogue lines that are too long for their box into pages. SplitIntoPages calls SplitText
 * on the first dialogue label until no text is left, and SplitText measures ever longer prefixes
 * with CountLines. Measuring overwrites the label's text, so it must happen before a page is
 * shown.
 */
using ZRGame.ScriptedEvents;

namespace Client.Battle.Director;

public sealed partial class GameUIDialogManager
{
    const int LinesPerPage = 3;

    public static int GetTextLine(Label txt) => CountLines(txt, txt.Text);

    /// <summary>Gives the words that fit in that many lines of a label, and the rest.</summary>
    public static string SplitText(Label txtCmp, string strContent, int line, out string outContent)
    {
        var fitting = 0;
        while (fitting < strContent.Length)
        {
            var gap = strContent.IndexOfAny([' ', '\n'], fitting);
            var wordEnd = gap < 0 ? strContent.Length : gap;
            if (CountLines(txtCmp, strContent[..wordEnd]) > line)
                break;
            // Steps past the gap too, so that the rest starts on a word.
            fitting = Math.Min(wordEnd + 1, strContent.Length);
        }
        txtCmp.Text = strContent;
        outContent = strContent[fitting..];
        return strContent[..fitting].TrimEnd('\n');
    }

    static int CountLines(Label label, string text)
    {
        // A single space gives the height of one line to divide by: 60 over 20 is 3 lines.
        label.Text = " ";
        var oneLine = label.PreferredHeight;
        label.Text = text;
        return Scalar.RoundToInt(label.PreferredHeight / oneLine);
    }

    IEnumerable<Page> SplitIntoPages(GEDialogue?[] lines)
    {
        foreach (var (source, line) in lines.Index())
        {
            // A null line gives no page, yet still counts in Source.
            if (line is null)
                continue;
            var rest = TextOf(line);
            for (var first = true; first || rest.Length > 0; first = false)
            {
                var text = SplitText(m_Dialog_Content[0], rest, LinesPerPage, out rest);

                // A word that is longer than a page goes out as it is.
                if (text.Length == 0)
                    (text, rest) = (rest, "");
                yield return new Page(line.PageOf(text, withSpeaker: first), source);
            }
        }
    }
}
