/*
 * Draws two numbers, lv - 1 and lv, by cloning a picture for each digit. SetLevel clears the old
 * clones, then Write makes new ones, which the two lists keep so that Clear can destroy them.
 */
namespace Client.Hud.Results;

/// <summary>Shows a level beside the one before it, in copies of two hidden digit pictures.</summary>
public sealed class GameUISettlementUpgrade : SceneComponent
{
    const int FirstLevelShown = 10;

    [Authored]
    internal Image imgChar_Src = null!;

    [Authored]
    internal Image imgChar_Cur = null!;

    /// <summary>Half the distance between two digits.</summary>
    [Authored]
    internal float sizeX = 22;

    readonly List<SceneObject> lst_Src = [];
    readonly List<SceneObject> lst_Cur = [];

    public void SetLevel(int lv)
    {
        Clear();
        lst_Src.AddRange(Write(lv - 1, imgChar_Src));
        lst_Cur.AddRange(Write(lv, imgChar_Cur));
    }

    public void Clear()
    {
        foreach (var digit in lst_Src.Concat(lst_Cur))
            digit.Destroy();
        lst_Src.Clear();
        lst_Cur.Clear();
    }

    /// <summary>
    /// Starts on levels 9 and 10, one digit beside two.
    /// </summary>
    protected override void OnStart() => SetLevel(FirstLevelShown);

    IEnumerable<SceneObject> Write(int level, Image pattern)
    {
        var sprites = LevelDigits.Of(level);
        foreach (var (i, sprite) in sprites.Index())
        {
            var digit = pattern.SceneObject.Instantiate(pattern.SceneObject.Parent);
            digit.SetActive(true);
            digit.RequireComponent<Image>().SetWidget(sprite);
            // Centres the row on zero: with sizeX 22 one digit sits at 0, two at -22 and 22, three
            // at -44, 0 and 44.
            digit.GetUIRect().AnchoredPosition = new Vector2(sizeX * (2 * i + 1 - sprites.Length), 0);
            yield return digit;
        }
    }
}
