namespace Kestrovar.LocalServices;

/// <summary>What banner and poster have in common.</summary>
static class CardWidgets
{
    /// <summary>The card's picture, afloat in a square.</summary>
    public static void CardPicture(this Node parent, Card card, float size, float x = 0, float y = 0)
    {
        var slot = parent.Area("Subject", size, size, x, y).PictureSlot(size, size);
        slot.ImagePath = card.Picture;
        slot.Node.Attach(new Floating(size / 30));
    }
}
