namespace Kestrovar.Scenes.Popup;

/// <summary>The card on which the help pages explain one thing: a picture, a name and a sentence.</summary>
static class HelpCards
{
    public const float Width = 800;

    /// <param name="topic">Its texts are "howto_name_" and "howto_des_" followed by this.</param>
    public static Node HelpCard(this Node parent, string picture, string topic)
    {
        var card = parent.namedCard(topic);
        card.PictureSlot(190, 130, x: -285, y: 3).ImagePath = picture;
        return card;
    }

    /// <summary>A card that shows its subject alive, just as it looks in the yard.</summary>
    public static void HelpCard(this Node parent, string rig, string clip, string topic) =>
        parent.namedCard(topic).RigView(rig, clip, x: -285, y: 5, scale: 0.88f);

    static Node namedCard(this Node parent, string topic)
    {
        var card = parent.Panel("Ui/card", Width, 190);
        card.Caption($"howto_name_{topic}", x: 102, y: 52, width: 550, color: Theme.Red, align: Align.Left);
        card.Paragraph($"howto_des_{topic}", x: 102, y: -22, size: Theme.SmallSize, width: 550, align: Align.Left);
        return card;
    }
}
