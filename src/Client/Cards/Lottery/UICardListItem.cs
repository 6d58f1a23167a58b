namespace Client.Cards.Lottery;

/// <summary>A kind of chest on offer in the lottery: its picture, type, price and buy button.</summary>
public sealed class UICardListItem : SceneComponent
{
    const int Medal = ZREnum.ResourceType.Medal;

    [Authored]
    internal UIImageEx cardImage = null!;

    [Authored]
    internal UIResourceLabel boxPrice = null!;

    [Authored]
    internal UILocalLabel cardType = null!;

    [Authored]
    internal UILocalLabel cardCount = null!;

    [Authored]
    internal SceneObject hintAnchor = null!;

    [Authored]
    internal Button purchase = null!;

    [Authored]
    internal RawImage texture = null!;

    public Button GetPurchase() => purchase;

    public RawImage GetTexture() => texture;

    public void SetBoxImage(string name) => cardImage.SetImage(name);

    /// <summary>Shows the filmed case of a chest kind; a missing picture leaves the one before.</summary>
    public void SetBoxTexture(int kind)
    {
        if (BuiltInResources.Load<Texture>(ChestKindPictures.ViewPath(kind)) is { } picture)
            texture.Texture = picture;
    }

    public void SetBoxPrice(IResource resources)
    {
        boxPrice.SetResource(resources.Get(Medal), standard: true, enough: true, UIResourceLabel.OnDark);
        boxPrice.SetColor(Color.White);
        boxPrice.SetIcon(ZR.GetSingleton<IUIGetData>().GetResourceIcon(Medal));
    }

    public void SetBoxType(string type) => cardType.SetLabelDirectly(type);

    public void SetCardCount(string count) => cardCount.SetLabelDirectly(count);
}
