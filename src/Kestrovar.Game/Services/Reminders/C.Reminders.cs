namespace Kestrovar.Framework;

public static partial class C
{
    public const string LocalNotificationTitle = "Kestrovar";
    public const string TotalNotificationKey = "total_notification";

    /// <summary>What a reminder says when there is news of a quest.</summary>
    public static class NoticficationContent
    {
        public const string ClaimQuest = "Quest reward(s) ready, claim now!";
        public const string NewQuest = "New Quest(s) ready, fight now!";
    }
}
