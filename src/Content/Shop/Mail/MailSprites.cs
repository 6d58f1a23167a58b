using Client.Shop.Mail;
using Content.Interface.Kit;

namespace Content.Shop.Mail;

/// <summary>The closed envelope of an unread letter and the open one of a read letter.</summary>
[InAtlas]
public static class MailSprites
{
    public static readonly Art Unread = Icons.Mail.As(UIMailItem.UnreadIcon);

    public static readonly Art Read = new Glyph(
        Fill: "M2 10.5L12 3.5L22 10.5V20.5H2Z",
        Cut: "M2.5 11L12 17.5L21.5 11"
    ).ToArt(UIMailItem.ReadIcon);
}
