namespace Client.Hud.Tokens;

/// <summary>A troop's stars, side by side.</summary>
public sealed class TokenStar : SceneComponent
{
    internal const string StarSprite = "tb_xingji_01";
    const int MostStars = UnitStarExpTable.TopStar;

    /// <summary>The first child, which is copied for the others.</summary>
    [Authored]
    internal Image imgStar = null!;

    public void SetStar(int star)
    {
        while (SceneObject.ChildCount < Math.Min(star, MostStars))
            imgStar.SceneObject.Instantiate(SceneObject);
        for (var i = 0; i < SceneObject.ChildCount; i++)
            SceneObject.GetChild(i).SetActive(i < star);
    }

    public void SetAlpha(float alpha)
    {
        foreach (var image in SceneObject.GetComponentsInChildren<Image>())
            image.Alpha = alpha;
    }
}
